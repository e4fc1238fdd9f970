namespace Plindar.Game;

internal static class ScreenPlace
{
    /// <summary>What can be tapped of a control, or of a thing in the world, in screen pixels; empty when it is out of sight.</summary>
    public static Rect Of(Node? target)
    {
        if (!target.IsAlive() || !target.ActiveInScene)
            return default;
        if (Canvas.RootOf(target) is not null)
            return UiPointer.VisibleRect(target);
        if (Camera.Main is not { } camera || target.TryGet<BoxTrigger>() is not { } box)
            return default;

        Vector2 Corner(float side) =>
            camera.WorldToScreen(target.Position + (box.Offset + side * box.Size / 2).WithZ() * target.Scale);
        return Rect.Between(Corner(-1), Corner(1));
    }

    /// <summary>A screen pixel as the anchored position of a box that is centred on a screen-filling parent.</summary>
    public static Vector2 FromCentre(Node parent, Vector2 pixel) =>
        parent.Box.ScreenToLocal(pixel) - parent.Box.Rect.Center;
}
