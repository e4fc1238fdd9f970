namespace Plindar.Engine;

/// <summary>Plays one clip at a time. It keeps time by the run, so it behaves the same without a sound device.</summary>
public sealed class SoundSource : Component
{
    private IVoice? voice;
    private double endsAt;

    /// <summary>The clip that <see cref="Play"/> plays; a change reaches only the next play.</summary>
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

    /// <summary>
    /// True while the clip is still sounding by the run's clock, with or without a sound device; a looped clip plays
    /// until stopped.
    /// </summary>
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

    /// <summary>Stops the sound at once; a stopped source is silent until the next <see cref="Play"/>.</summary>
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

    /// <summary>A disabled source, or one on a hidden node, falls silent.</summary>
    protected internal override void OnDisabled() => Stop();

    /// <summary>A copy plays nothing of what its source plays.</summary>
    protected internal override void OnCloned() => (voice, endsAt) = (null, 0);
}
