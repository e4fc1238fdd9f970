namespace Plindar.Game;

/// <summary>Lifts a box that stands on the bottom of the screen clear of the HUD's bar.</summary>
public sealed class AboveBottomBar : Component
{
    protected override void OnLateFrame()
    {
        var bar = ScreenPlace.Of(Hud.Instance.OrNull()?.go_HUDBottomPanel);
        var barTop = bar.IsEmpty ? 0 : bar.Max.Y / Canvas.ScaleFactor;
        Node.Box.AnchoredPosition = Node.Box.AnchoredPosition with { Y = barTop + Kit.Px(Kit.Gap) };
    }
}
