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
        if (ScreenPlace.Of(SpeechRoom.Open?.Node) is { IsEmpty: false } room)
        {
            var middle = (room.Center.X - origin.X) / Canvas.ScaleFactor;
            box.AnchoredPosition = new(middle - box.Width / 2, (room.Min.Y - origin.Y) / Canvas.ScaleFactor);
            return;
        }
        var bar = ScreenPlace.Of(Hud.Instance.OrNull()?.go_HUDBottomPanel);
        var barTop = bar.IsEmpty ? 0 : bar.Max.Y / Canvas.ScaleFactor;
        box.AnchoredPosition = new(homeX, barTop + Kit.Px(Kit.Gap));
    }
}
