namespace Plindar.Engine;

/// <summary>Plays one clip at a time. It keeps time by the run, so it behaves the same without a sound device.</summary>
public sealed class SoundSource : Component
{
    private IVoice? voice;
    private double endsAt;

    public SoundClip? Clip { get; set; }

    /// <summary>Takes effect at the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1; it acts on the playing sound at once.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            voice?.SetVolume(field);
        }
    } = 1;

    public bool IsPlaying => Clock.ExactUnscaledTime < endsAt;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !Node.ActiveInScene)
            return;
        endsAt = Loop ? double.PositiveInfinity : Clock.ExactUnscaledTime + Clip.Length;
        voice = Run.Current.Options.Speaker?.Play(Clip, Loop, Volume);
    }

    public void Stop()
    {
        voice?.Dispose();
        (voice, endsAt) = (null, 0);
    }

    internal static void PauseAll(bool paused)
    {
        foreach (var source in World.FindAll<SoundSource>())
            if (source.IsPlaying)
                source.voice?.SetPaused(paused);
    }

    protected internal override void OnDisabled() => Stop();

    protected internal override void OnCloned() => (voice, endsAt) = (null, 0);
}
