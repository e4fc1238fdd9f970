namespace Plindar.Engine;

/// <summary>The host's sound device.</summary>
public interface ISpeaker
{
    /// <summary>Begins to play; null when no voice is free.</summary>
    IVoice? Play(SoundClip clip, bool loop, float volume);
}

/// <summary>One playing sound. Disposing of it stops it.</summary>
public interface IVoice : IDisposable
{
    void SetVolume(float volume);

    void SetPaused(bool paused);
}
