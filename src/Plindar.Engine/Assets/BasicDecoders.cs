/*
 * Turns bundle entries into texts, textures, templates, sprites and sounds. AssetDecoder collects
 * the marked methods by reflection, and a bundle's slot calls one when its asset is first needed.
 * What they throw is caught there and reported, leaving the asset null.
 */
namespace Plindar.Engine;

internal static class BasicDecoders
{
    [AssetDecoder(AssetKind.Text)]
    private static TextAsset DecodeText(AssetData data) => new(data.Name, () => data.Text);

    [AssetDecoder(AssetKind.Texture)]
    private static Texture DecodeTexture(AssetData data) => Texture.FromPng(data.Name, data.Bytes);

    [AssetDecoder(AssetKind.Template)]
    private static Template DecodeTemplate(AssetData data) =>
        Template.Find(data.Path) ?? throw new InvalidDataException("No builder is marked with this path.");

    [AssetDecoder(AssetKind.Sprite)]
    private static Sprite DecodeSprite(AssetData data)
    {
        using var reader = new BinaryReader(data.Open());
        var stored = StoredSprite.Read(reader);
        // Sprites on one atlas share its texture, which the bundle caches by path.
        var texture = stored.HasOwnTexture ? data.Bundle.Find<Texture>(stored.Image) : data.Bundle.Atlas(stored.Image);
        var (x, y, width, height) = stored.Area;
        return new Sprite(data.Name, texture ?? throw new InvalidDataException("It has no image."), x, y, width, height)
        {
            Pivot = stored.Pivot,
            PixelsPerUnit = stored.PixelsPerUnit,
            Border = stored.Border,
        };
    }

    [AssetDecoder(AssetKind.Sound)]
    private static SoundClip DecodeSound(AssetData data)
    {
        using var reader = new BinaryReader(data.Open());
        return new SoundClip(data.Name, WavSeconds(reader), () => data.Bytes);
    }

    /// <summary>
    /// Divides the size of the samples by the byte rate: 176400 bytes at 88200 per second last 2
    /// seconds.
    /// </summary>
    public static float WavSeconds(BinaryReader wav)
    {
        const int FileHeaderSize = 12;
        const int ByteRateOffset = 8;

        wav.ReadBytes(FileHeaderSize);
        // Ends only at the data chunk or by an exception, as ReadInt32 throws at the end of the
        // stream.
        for (var bytesPerSecond = 0; ; )
        {
            var (chunk, size) = (wav.ReadBytes(4), wav.ReadInt32());
            if (chunk.AsSpan().SequenceEqual("data"u8))
                return bytesPerSecond > 0 ? (float)size / bytesPerSecond : throw new InvalidDataException("No format.");
            // Chunks are padded to even length, so a size of 5 takes 6 bytes.
            var body = wav.ReadBytes(size + size % 2);
            if (chunk.AsSpan().SequenceEqual("fmt "u8))
                bytesPerSecond = BitConverter.ToInt32(body, ByteRateOffset);
        }
    }
}
