namespace Plindar.Engine;

/// <summary>A sound whose length in seconds is known without reading its samples.</summary>
/// <param name="name">The clip's name.</param>
/// <param name="length">Its length in seconds.</param>
/// <param name="readWav">Gives the bytes of a 16-bit PCM WAV file; called only when the clip is really played.</param>
/// <param name="fileBytes">The size of a WAV file that lies on its own on the disk; 0 for a clip in a bundle.</param>
public sealed class SoundClip(string name, float length, Func<byte[]> readWav, long fileBytes = 0) : Asset(name)
{
    /// <summary>
    /// The seconds that it lasts, known before its samples are read; a sound source counts its play by it.
    /// </summary>
    public float Length => length;

    /// <summary>
    /// The size of the clip's own file, known before it is read; 0 when it lies in a bundle. Only such a file may be read
    /// off the game's thread, as a bundle is read on it.
    /// </summary>
    public long FileBytes => fileBytes;

    /// <summary>Where a sound that belongs to no bundle lies in the content folder.</summary>
    public static string PathOf(string name) => $"sounds/{name}.wav";

    /// <summary>
    /// The bytes of the WAV file, read now; the speaker calls it when the clip is first really played.
    /// </summary>
    public byte[] ReadWav() => readWav();
}
