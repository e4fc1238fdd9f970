namespace Plindar.Game;

public sealed partial class SoundManager
{
    private const float VoiceFadeTime = 1.2f;
    private const float MusicFadeInTime = 2;
    private const float MusicFadeOutTime = 1;

    /// <summary>Sets the volume of everything that sounds now. Later sounds keep their own.</summary>
    public void HandleVolume(float volume)
    {
        foreach (var sound in soundObj.Children)
            sound.Get<SoundSource>().Volume = volume;
    }

    /// <summary>Fades out for a volume of 0, and otherwise in from the start of the clip.</summary>
    public void HandleVolumeForSpecificSound(float volume, int soundID) => FadeInFadeOut(volume != 0, soundID);

    public void HandleVolumeForSpecificSound(float volume, SOUND_ID id) => FadeInFadeOut(volume != 0, id);

    public void FadeInFadeOut(bool fadeIn, SOUND_ID id) => FadeInFadeOut(fadeIn, (int)id);

    /// <summary>Fades the oldest sound, which is the music if any plays, unless it is named for another id.</summary>
    public void FadeInFadeOut(bool fadeIn, int soundID)
    {
        if (GetAudioSource(soundID) is { } source)
            StartRoutine(fadeIn ? FadeIn(source, MusicFadeInTime) : FadeOut(source, MusicFadeOutTime));
    }

    private SoundSource? GetAudioSource(int soundID) =>
        soundObj.Children is [var first, ..] && (first.Name == NameOf(Anonymous) || first.Name == NameOf(soundID))
            ? first.Get<SoundSource>()
            : null;

    /// <summary>Takes twice the fade time.</summary>
    private static IEnumerable<Wait> FadeIn(SoundSource source, float fadeTime)
    {
        source.Volume = 0;
        source.Play();
        while (source.IsAlive() && source.Volume < 1)
        {
            source.Volume += 0.5f * Clock.Delta / fadeTime;
            yield return Wait.NextFrame;
        }
    }

    private static IEnumerable<Wait> FadeOut(SoundSource source, float fadeTime)
    {
        var startVolume = source.Volume;
        while (source.IsAlive() && source.Volume > 0)
        {
            source.Volume -= startVolume * Clock.Delta / fadeTime;
            yield return Wait.NextFrame;
        }
        source.Node.DestroyNow();
    }
}
