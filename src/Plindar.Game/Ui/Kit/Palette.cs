using System.Globalization;

namespace Plindar.Game;

/// <summary>The tones of content/palette.txt that layouts and code colour things with.</summary>
public static class Palette
{
    public static readonly Color Void = Color.Hex(0x07070f);
    public static readonly Color Space = Color.Hex(0x0e1024);
    public static readonly Color SteelDark = Color.Hex(0x232a38);
    public static readonly Color Steel = Color.Hex(0x56657c);
    public static readonly Color Muted = Color.Hex(0x8294aa);
    public static readonly Color Silver = Color.Hex(0xb9c7d6);
    public static readonly Color Text = Color.Hex(0xeef4f8);

    public static readonly Color Teal = Color.Hex(0x1fb2ad);
    public static readonly Color TealLight = Color.Hex(0x7ff0dc);
    public static readonly Color Amber = Color.Hex(0xf2a02e);
    public static readonly Color AmberLight = Color.Hex(0xffe08a);
    public static readonly Color Red = Color.Hex(0xe5484d);
    public static readonly Color RedLight = Color.Hex(0xff9c8a);
    public static readonly Color Green = Color.Hex(0x5cc45e);
    public static readonly Color GreenLight = Color.Hex(0xc2f08a);
    public static readonly Color Blue = Color.Hex(0x4a90f0);
    public static readonly Color BlueLight = Color.Hex(0xa8d4ff);
    public static readonly Color Violet = Color.Hex(0xb060e0);
    public static readonly Color VioletLight = Color.Hex(0xf0b8ff);

    /// <summary>Laid over the game behind a pop-up.</summary>
    public static readonly Color Shade = Void with { A = 0.72f };

    /// <summary>Every tone of the palette turned to the steel of like lightness: the look of a control that cannot be used.</summary>
    public static readonly ColorSwap Greyed = GreyedTones();

    private static ColorSwap GreyedTones()
    {
        // The ramps of content/palette.txt, and white.
        const string Ramps =
            "07070f 0e1024 191d3a 2a2f5a | 232a38 394457 56657c 8294aa b9c7d6 eef4f8 | 0b3a45 12707a 1fb2ad 7ff0dc | "
            + "5a2e12 b05e1a f2a02e ffe08a | 4a1226 9c2238 e5484d ff9c8a | 14392a 2a7a44 5cc45e c2f08a | "
            + "14285e 2350b0 4a90f0 a8d4ff | 2e1650 6a2fa0 b060e0 f0b8ff | 3d2419 6e4129 a86d45 d9a273 f5d2b0 | ffffff";
        // The darkest tone stays the outline, so that an icon keeps its shape; the lightest is left to the words.
        const string Greys = "07070f 232a38 394457 56657c 8294aa b9c7d6";
        var tones = Tones(Ramps);
        var greys = Tones(Greys);
        return new ColorSwap(
            tones,
            tones.Select(tone => greys.MinBy(grey => Math.Abs(Lightness(grey) - Lightness(tone))))
        );

        static List<Color> Tones(string hex) =>
            [
                .. hex.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                    .Where(tone => tone != "|")
                    .Select(tone => Color.Hex(int.Parse(tone, NumberStyles.HexNumber, CultureInfo.InvariantCulture))),
            ];

        static float Lightness(Color color) => 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
    }
}
