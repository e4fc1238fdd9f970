/*
 * Checks which sounds play together, what stops them and how their volume changes. The constructor
 * applies the default switches before it fetches the shared player, and each test starts sounds by
 * id. Results are read from the sound sources in the world: Playing joins the clip names of those
 * still sounding, and finished sources are expected to be gone.
 */
using static Plindar.Game.SoundManager.SOUND_ID;

namespace Plindar.Tests;

public sealed class SoundManagerTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly SoundManager sound;

    public SoundManagerTests()
    {
        SoundManager.EnableUnlessChosen();
        sound = SoundManager.Instance;
    }

    private static List<SoundSource> Sources => World.FindAll<SoundSource>();

    private static string Playing => string.Join(' ', Sources.Where(s => s.IsPlaying).Select(s => s.Clip!.Name));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Effects_play_over_the_music_until_they_end_or_a_new_loop_begins()
    {
        sound.playSound(LOOP_SV, loop: true);
        sound.playSound(SFX_TAP_GENERIC);
        Assert.Equal("LOOP_SV SFX_TAP_GENERIC", Playing);
        game.Play(1);
        // The tap has ended after a second and its source is removed, not merely silent.
        Assert.Equal("LOOP_SV", Assert.Single(Sources).Clip!.Name);

        sound.playSound(SFX_LEVEL_UP);
        // A new loop ends the running effect as well as the old loop.
        sound.playSound(LOOP_SYSTEM, loop: true);
        Assert.Equal("LOOP_SYSTEM", Playing);
    }

    [Theory]
    [InlineData(SoundManager.MusicKey, "SFX_ALERT")]
    [InlineData(SoundManager.EffectsKey, "LOOP_SV")]
    public void Each_switch_mutes_only_its_own_kind_and_keeps_the_players_choice(string key, string playing)
    {
        Preferences.SetInt(key, 0);
        // Called again after the choice is stored: it may fill in a missing switch but must keep
        // the 0.
        SoundManager.EnableUnlessChosen();
        sound.playSound(LOOP_SV, loop: true);
        sound.playSound(SFX_ALERT);
        sound.playSound(NONE);
        Assert.Equal(playing, Playing);
    }

    [Fact]
    public void Only_a_sound_started_under_its_id_is_stopped_by_it()
    {
        sound.playSound(LOOP_AM, loop: true);
        // This loop was started without the background flag, so stopping by id does not reach it.
        sound.stopSound(LOOP_AM);
        Assert.Equal("LOOP_AM", Playing);

        sound.playSound(LOOP_MUSIC_STORE, loop: true, isBackgroundMsic: true);
        sound.playSound(SFX_ALERT);
        Assert.NotNull(World.Find("Sounds/Sound_139"));
        // The store's loop was started with the flag and has a node of its own named after id 139.
        // Stopping the music ends the alert and clears the last sound, but that loop needs its own
        // stop.
        sound.stopMusic();
        Assert.Equal(("LOOP_MUSIC_STORE", NONE), (Playing, sound.lastSoundPlayed));
        sound.stopSound(139);
        Assert.Equal("", Playing);
    }

    [Fact]
    public void A_voice_line_fades_in_over_2_4_seconds_and_out_over_one()
    {
        sound.playSound(VO_SV_OUT_FIRST_JOB, isFadeIn: true);
        var voice = Assert.Single(Sources);
        game.Play(1.2f);
        // Half of the 2.4 seconds gives half the volume.
        Assert.Equal(0.5f, voice.Volume, 0.02f);
        game.Play(1.2f);
        Assert.Equal(1, voice.Volume, 0.001f);

        game.Step(2);
        sound.FadeInFadeOut(false, VO_SV_OUT_FIRST_JOB);
        game.Play(0.9f);
        Assert.True(voice.IsPlaying);
        // This makes 1.05 seconds in all, just past the one-second fade, when the source must be
        // gone.
        game.Play(0.15f);
        Assert.Empty(Sources);
    }

    [Fact]
    public void Ducking_leaves_later_sounds_alone_and_double_speed_cuts_nothing_short()
    {
        sound.PlayRandomAMMusic();
        sound.HandleVolume(0.4f);
        sound.playSound(SFX_LEVEL_UP);
        Assert.Equal([0.4f, 1], Sources.Select(source => source.Volume));

        Clock.Scale = 2;
        // A tenth of the clip is still to come. A cut-off timed on the doubled clock would count
        // 1.8 lengths and end it early.
        game.Play(Sources[1].Clip!.Length * 0.9f);
        sound.PlayRandomAMMusic(stop: true);
        Assert.Equal("SFX_LEVEL_UP", Playing);
    }

    [Fact]
    public void The_player_is_built_anew_after_a_reset()
    {
        sound.playSound(LOOP_SV, loop: true);
        foreach (var marker in World.FindAll<DontDestroyOnLoad>())
        {
            Assert.True(marker.Node.SurvivesScenes);
            marker.Node.DestroyNow();
        }
        // The field still refers to the destroyed player, so the instance is asked for again.
        SoundManager.Instance.playSound(SFX_ALERT);
        Assert.Equal("SFX_ALERT", Playing);
    }
}
