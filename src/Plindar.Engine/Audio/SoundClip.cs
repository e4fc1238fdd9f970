namespace Plindar.Engine;

/// <summary>A sound whose length in seconds is known without reading its samples.</summary>
/// <param name="name">The clip's name.</param>
/// <param name="length">Its length in seconds.</param>
/// <param name="readWav">Gives the bytes of a 16-bit PCM WAV file; called only when the clip is really played.</param>
public sealed class SoundClip(string name, float length, Func<byte[]> readWav) : Asset(name)
{
    public float Length => length;

    /// <summary>Where a sound that belongs to no bundle lies in the content folder.</summary>
    public static string PathOf(string name) => $"sounds/{name}.wav";

    public byte[] ReadWav() => readWav();
}
