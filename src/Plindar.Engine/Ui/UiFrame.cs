namespace Plindar.Engine;

/// <summary>
/// A box as it is drawn and tapped: a plane of art pixels from its bottom left corner, with what it inherits from
/// above. Each box is snapped within its parent, so a panel that moves or scales does so as one rigid picture.
/// </summary>
internal record struct UiFrame(Matrix3x2 ToScreen, Vector2 Size, Rect Clip, Color Tint, bool CatchesTaps, bool IsShown)
{
    /// <summary>The colours that pictures without a swap of their own are drawn in, as a disabled control asks.</summary>
    public ColorSwap? Swap { get; set; }

    public readonly bool IsVisible => IsShown && Tint.A > 0 && !Clip.IsEmpty;

    public readonly Rect Area => new(0, 0, Size.X, Size.Y);

    public readonly Rect ScreenBounds => Rect.Between(ToScreen.Translation, Vector2.Transform(Size, ToScreen));

    private static Rect WholeScreen => new(0, 0, Screen.Width, Screen.Height);

    /// <summary>The frame of a node at or below a canvas.</summary>
    public static UiFrame Of(Node node, in Matrix3x2 worldToScreen)
    {
        if (Canvas.RootOf(node.Parent) is not null)
            return Of(node.Parent!, worldToScreen).Inside(node.Parent!).Enter(node);

        var toOwnPlane = Matrix3x2.CreateScale(Canvas.UnitsPerPixel) with { Translation = node.LocalRect.Min };
        var frame = new UiFrame(
            toOwnPlane * node.ToWorld * worldToScreen,
            default,
            WholeScreen,
            Color.White,
            true,
            true
        );
        return frame.WithSettingsOf(node);
    }

    public static Matrix3x2 TurnAndScaleOf(Node node)
    {
        var scale = Matrix3x2.CreateScale(node.LocalScale.XY());
        return node.LocalRotation == 0
            ? scale
            : scale * Matrix3x2.CreateRotation(float.DegreesToRadians(node.LocalRotation));
    }

    /// <summary>The frame that the node's children see.</summary>
    public readonly UiFrame Inside(Node node)
    {
        if (node.FindEnabled<Clip>() is null)
            return this;
        var bounds = ScreenBounds;
        return this with { Clip = Clip.Intersect(Rect.Between(Rounded(bounds.Min), Rounded(bounds.Max))) };
    }

    public readonly UiFrame Enter(Node child)
    {
        var toParent = TurnAndScaleOf(child);
        var corner = child.LocalPosition.XY() + Vector2.Transform(child.LocalRect.Min, toParent);
        corner = (corner - child.Parent!.LocalRect.Min) / Canvas.UnitsPerPixel;
        var keepsPixelsWhole =
            child.LocalRotation % 90 == 0 && float.IsInteger(child.LocalScale.X) && float.IsInteger(child.LocalScale.Y);
        toParent.Translation = keepsPixelsWhole ? Rounded(corner) : corner;
        return (this with { ToScreen = toParent * ToScreen }).WithSettingsOf(child);
    }

    public readonly bool Contains(Vector2 pixel) =>
        Clip.Contains(pixel)
        && Matrix3x2.Invert(ToScreen, out var toPlane)
        && Area.Contains(Vector2.Transform(pixel, toPlane));

    private static Vector2 Rounded(Vector2 point) => new(PixelGrid.Round(point.X), PixelGrid.Round(point.Y));

    private readonly UiFrame WithSettingsOf(Node node)
    {
        var frame = this with { Size = Rounded(node.LocalRect.Size / Canvas.UnitsPerPixel) };
        if (node.FindEnabled<Fade>() is { } fade)
        {
            frame.Tint = Tint with { A = Tint.A * fade.Alpha };
            frame.CatchesTaps &= fade.CatchesTaps;
        }
        if (node.TryGet<Canvas>() is { } canvas)
        {
            frame.CatchesTaps &= canvas.CatchesTaps;
            frame.IsShown &= canvas.Enabled;
            frame.Clip = canvas.OverrideSorting ? WholeScreen : Clip;
        }
        return frame;
    }
}
