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
    /// <summary>Changes the loudness of the sound while it plays, from 0 to 1.</summary>
    void SetVolume(float volume);

    /// <summary>Holds the sound where it is, or lets it go on, while the game is in the background.</summary>
    void SetPaused(bool paused);
}
