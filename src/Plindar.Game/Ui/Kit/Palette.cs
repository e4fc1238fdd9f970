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
}
