using System.Globalization;

namespace Plindar.Engine;

/// <summary>A colour with channels from 0 to 1. Alpha is not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    /// <summary>Opaque white: the tint that shows a sprite as it is drawn.</summary>
    public static readonly Color White = new(1, 1, 1);

    /// <summary>Opaque black, (0, 0, 0).</summary>
    public static readonly Color Black = new(0, 0, 0);

    /// <summary>Half way between black and white, (0.5, 0.5, 0.5).</summary>
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);

    /// <summary>Opaque red, (1, 0, 0).</summary>
    public static readonly Color Red = new(1, 0, 0);

    /// <summary>Opaque green, (0, 1, 0).</summary>
    public static readonly Color Green = new(0, 1, 0);

    /// <summary>Opaque blue, (0, 0, 1).</summary>
    public static readonly Color Blue = new(0, 0, 1);

    /// <summary>A warm yellow, (1, 0.92, 0.016), softer than full red and green.</summary>
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);

    /// <summary>Opaque cyan, (0, 1, 1).</summary>
    public static readonly Color Cyan = new(0, 1, 1);

    /// <summary>Black with alpha 0: a tint that hides what it tints, and the start of a fade in.</summary>
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>The four bytes in memory order: red in the lowest, alpha in the highest.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>A colour from channels of 0 to 255, as art tools and data write them.</summary>
    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>The colour that <see cref="Packed"/> gives.</summary>
    public static Color FromPacked(uint packed) =>
        FromBytes((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => FromBytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255);

    /// <summary>Reads "RRGGBB" or "RRGGBBAA" in any case, with or without a leading '#'.</summary>
    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = default;
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.HexNumber, null, out var value))
            return false;
        color = text.Length == 6 ? Hex((int)value) : Hex((int)(value >> 8)) with { A = (value & 255) / 255f };
        return true;
    }

    /// <summary>Blends every channel, alpha included; <paramref name="t"/> is not held between 0 and 1.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    /// <summary>Multiplies channel by channel, as a tint darkens a sprite.</summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    private static uint ToByte(float channel) => (uint)(Math.Clamp(channel, 0f, 1f) * 255f + 0.5f);
}
