namespace Plindar.Engine;

/// <summary>A sprite as a bundle stores it: a rectangle of an atlas, or of a texture of its own.</summary>
public sealed record StoredSprite
{
    /// <summary>The path of the atlas or texture.</summary>
    public string Image { get; init; } = "";

    /// <summary>
    /// True when <see cref="Image"/> is a texture of this sprite's alone, false when it is an atlas shared with others.
    /// </summary>
    public bool HasOwnTexture { get; init; }

    /// <summary>In pixels from the top left of the image.</summary>
    public (int X, int Y, int Width, int Height) Area { get; init; }

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>See <see cref="Sprite.PixelsPerUnit"/>.</summary>
    public float PixelsPerUnit { get; init; } = Sprite.DefaultPixelsPerUnit;

    /// <summary>See <see cref="Sprite.Border"/>.</summary>
    public Border Border { get; init; }

    /// <summary>Reads what <see cref="ToBytes"/> wrote.</summary>
    public static StoredSprite Read(BinaryReader reader) =>
        new()
        {
            Image = reader.ReadString(),
            HasOwnTexture = reader.ReadBoolean(),
            Area = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32()),
            Border = new Border(reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32()),
            Pivot = new Vector2(reader.ReadSingle(), reader.ReadSingle()),
            PixelsPerUnit = reader.ReadSingle(),
        };

    /// <summary>The stored form, which <see cref="Read"/> reads back.</summary>
    public byte[] ToBytes()
    {
        var buffer = new MemoryStream();
        using var writer = new BinaryWriter(buffer);
        writer.Write(Image);
        writer.Write(HasOwnTexture);
        int[] sizes = [Area.X, Area.Y, Area.Width, Area.Height, Border.Left, Border.Top, Border.Right, Border.Bottom];
        foreach (var size in sizes)
            writer.Write(size);
        writer.Write(Pivot.X);
        writer.Write(Pivot.Y);
        writer.Write(PixelsPerUnit);
        return buffer.ToArray();
    }
}
