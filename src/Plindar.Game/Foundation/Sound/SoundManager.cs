namespace Plindar.Game;

/// <summary>
/// Plays all sound. Each sound is a child of the holder "Sounds". A looped sound is music: it replaces everything that
/// sounds, and so stays the first child while effects come and go after it.
/// </summary>
public sealed partial class SoundManager : Component
{
    /// <summary>The preference that is 1 while looped sounds may play.</summary>
    public const string MusicKey = "Music";

    /// <summary>The preference that is 1 while sounds that play once may play.</summary>
    public const string EffectsKey = "sfx";

    public const string TemplateName = "SoundManager";

    /// <summary>The number in the name of every sound that was not started under its own.</summary>
    private const int Anonymous = 0;

    private static readonly SOUND_ID[] AwayMissionLoops =
    [
        SOUND_ID.LOOP_AM,
        SOUND_ID.AM_LOOP_TWO,
        SOUND_ID.AM_LOOP_THREE,
        SOUND_ID.AM_LOOP_FOUR,
    ];

    /// <summary>The state of the HUD's sound button. Only the preferences decide what plays.</summary>
    public bool enableSound = true;

    /// <summary>The away-mission loop chosen last, from 1.</summary>
    public int amRandomMusicID;

    public SOUND_ID lastSoundPlayed = SOUND_ID.NONE;

    /// <summary>The clips by the number of their <see cref="SOUND_ID"/>.</summary>
    public SoundClip?[] musicClips = [];

    private Node? holder;

    public static SoundManager Instance =>
        World.Cached<SoundManager>()
        ?? ResourceDatabase.Instance.GetPrefab(TemplateName)!.Instantiate().Get<SoundManager>();

    private Node soundObj => holder = holder.OrNull() ?? new Node("Sounds") { new DontDestroyOnLoad() };

    /// <summary>Switches music and effects on unless the player has chosen, as on a device new to a restored game.</summary>
    public static void EnableUnlessChosen()
    {
        Preferences.SetInt(MusicKey, Preferences.GetInt(MusicKey, 1));
        Preferences.SetInt(EffectsKey, Preferences.GetInt(EffectsKey, 1));
    }

    /// <param name="isBackgroundMsic">Names the sound by its id, so that <see cref="stopSound(int)"/> finds it.</param>
    /// <param name="isFadeIn">Rises to full volume, whatever <paramref name="volume"/> says.</param>
    public void playSound(
        SOUND_ID id,
        bool loop = false,
        bool isBackgroundMsic = false,
        float volume = 1,
        bool isFadeIn = false
    )
    {
        if (id < 0 || (int)id >= musicClips.Length)
            return;
        if (loop)
            stopMusic();
        if (Preferences.GetInt(loop ? MusicKey : EffectsKey) == 0)
            return;
        if (loop)
            stopAllSounds();

        var soundObject = soundObj.Add(new Node(NameOf(isBackgroundMsic ? (int)id : Anonymous)));
        var source = soundObject.Add(
            new SoundSource
            {
                Clip = musicClips[(int)id],
                Loop = loop,
                Volume = volume,
            }
        );
        if (isFadeIn)
            StartRoutine(FadeIn(source, VoiceFadeTime));
        else
            source.Play();
        lastSoundPlayed = id;
        if (!loop && source.Clip is not null)
            StartRoutine(RemoveWhenOver(source));
    }

    public void stopSound(int id) => soundObj.Find(NameOf(id))?.DestroyNow();

    public void stopSound(SOUND_ID id) => stopSound((int)id);

    /// <summary>Stops the first sound without a name of its own: the music, or with no music the oldest effect.</summary>
    public void stopMusic()
    {
        if (soundObj.Find(NameOf(Anonymous)) is not { } music)
            return;
        music.DestroyNow();
        lastSoundPlayed = SOUND_ID.NONE;
    }

    public void stopAllSounds()
    {
        while (soundObj.Children is [.., var last])
            last.DestroyNow();
    }

    public void enableSounds(bool value)
    {
        enableSound = value;
        stopAllSounds();
    }

    public void PlayRandomAMMusic(bool stop = false)
    {
        if (stop)
        {
            stopMusic();
            return;
        }
        amRandomMusicID = Chance.Range(0, AwayMissionLoops.Length) + 1;
        playSound(AwayMissionLoops[amRandomMusicID - 1], loop: true);
    }

    private static string NameOf(int id) => $"Sound_{id}";

    // A delayed destruction would follow the time scale, and cut sounds short while combat runs at double speed.
    private static IEnumerable<Wait> RemoveWhenOver(SoundSource source)
    {
        while (source.IsAlive() && source.IsPlaying)
            yield return Wait.NextFrame;
        source.Node.Destroy();
    }
}
