namespace Plindar.Game;

/// <summary>
/// Lifts the officer's panel, which stands on the bottom of the screen, clear of the HUD's bar; or, while a window keeps
/// a <see cref="SpeechRoom"/> for it, sets it into that room, where it covers nothing of the window.
/// </summary>
public sealed class SpeechPlace : Component
{
    private float homeX;

    protected override void OnCreated() => homeX = Node.Box.AnchoredPosition.X;

    protected override void OnLateFrame()
    {
        var box = Node.Box;
        var origin = Node.Parent?.Box.ScreenRect.Min ?? Vector2.Zero;
        if (SpeechRoom.Open is { Node: var home } open && ScreenPlace.Of(home) is { IsEmpty: false } room)
        {
            // A window grows into place as it opens and shrinks as it closes, and the panel with it, so that it
            // never stands over the rows of a window that is smaller than itself.
            var scale = open.KeepsSize ? 1 : ScaleOf(home) / ScaleOf(Node.Parent);
            Node.LocalScale = new Vector3(scale);
            var middle = (room.Center.X - origin.X) / Canvas.ScaleFactor;
            box.AnchoredPosition = new(middle - box.Width * scale / 2, (room.Min.Y - origin.Y) / Canvas.ScaleFactor);
            return;
        }
        Node.LocalScale = Vector3.One;
        var bar = ScreenPlace.Of(Hud.Instance.OrNull()?.go_HUDBottomPanel);
        var barTop = bar.IsEmpty ? 0 : bar.Max.Y / Canvas.ScaleFactor;
        box.AnchoredPosition = new(homeX, barTop + Kit.Px(Kit.Gap));
    }

    private static float ScaleOf(Node? node)
    {
        var scale = 1f;
        for (; node is not null; node = node.Parent)
            scale *= node.LocalScale.Y;
        return scale;
    }
}
