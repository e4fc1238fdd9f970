namespace Plindar.Engine;

/// <summary>The window's drawing area. Screen places are pixels from its bottom left.</summary>
public static class Screen
{
    private static readonly PerRun<(int Width, int Height)> Pixels = new(() => (1280, 720));

    public static int Width => Pixels.Value.Width;

    public static int Height => Pixels.Value.Height;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>Whether renderers of equal layer and order are drawn far to near, or just oldest first.</summary>
    public static bool SortsByDepth
    {
        get => Painter.SortsByDepth;
        set => Painter.SortsByDepth = value;
    }

    /// <summary>Called by the host when the window has changed.</summary>
    public static void Resize(int width, int height) => Pixels.Value = (Math.Max(1, width), Math.Max(1, height));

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
