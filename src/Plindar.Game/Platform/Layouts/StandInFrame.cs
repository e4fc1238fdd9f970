namespace Plindar.Game;

/// <summary>What the windows of all outside services have in common.</summary>
internal static class StandInFrame
{
    // Above the HUD and its panels, as a system's own window would be.
    private const int SortingOrder = Hud.CanvasOrder + 10;

    public static Node Build(string name, StandInWindow window, string titleKey, Vector2 size, params Node[] content) =>
        Kit.Screen(name, SortingOrder)
            .With(
                window,
                Kit.Cover("Shade"),
                Kit.Window("Panel", size.X, size.Y, titleKey, window.Close).With(content)
            );

    /// <summary>A button at the bottom of the window, some way from the middle.</summary>
    public static Node InFooter(this Node button, float x = 0) =>
        button.At(Anchors.Bottom, x, Kit.Margin, 116, Kit.ButtonHeight);
}
