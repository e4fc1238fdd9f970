namespace Plindar.Engine;

/// <summary>The window's drawing area. Screen places are pixels from its bottom left.</summary>
public static class Screen
{
    private static readonly PerRun<(int Width, int Height)> Pixels = new(() => (1280, 720));

    /// <summary>The window's drawing width in pixels.</summary>
    public static int Width => Pixels.Value.Width;

    /// <summary>The window's drawing height in pixels.</summary>
    public static int Height => Pixels.Value.Height;

    /// <summary>The window's drawing area in pixels.</summary>
    public static Vector2 Size => new(Width, Height);

    /// <summary>The width over the height, for a layout that differs between a wide window and a squarer one.</summary>
    public static float Aspect => (float)Width / Height;

    /// <summary>Whether renderers of equal layer and order are drawn far to near, or just oldest first.</summary>
    public static bool SortsByDepth
    {
        get => Painter.SortsByDepth;
        set => Painter.SortsByDepth = value;
    }

    /// <summary>Called by the host when the window has changed.</summary>
    public static void Resize(int width, int height) => Pixels.Value = (Math.Max(1, width), Math.Max(1, height));

    /// <summary>
    /// Writes what the screen shows now to a PNG file through the host; without a host it does nothing.
    /// </summary>
    public static void SaveCapture(string file) => Run.Current.Options.Desktop?.SavePicture(Drawn(), file);

    /// <summary>What the screen shows now. It needs no graphics device.</summary>
    public static Texture Capture() => Rasterizer.Render(Drawn());

    private static DrawList Drawn()
    {
        var list = new DrawList();
        Run.Current.Draw(list);
        return list;
    }
}
