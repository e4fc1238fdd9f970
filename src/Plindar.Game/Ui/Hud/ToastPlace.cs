namespace Plindar.Game;

/// <summary>
/// Keeps the toast in the middle under the counters, or, while the store is out and would be touched, in the room that
/// the store leaves between itself and the player's plate.
/// </summary>
public sealed class ToastPlace : Component
{
    /// <summary>The toast's own width, in art pixels.</summary>
    public float width;

    protected override void OnLateFrame()
    {
        if (Hud.Instance.OrNull() is not { } hud || Node.Parent is not { } screen)
            return;
        var (box, full, gap) = (Node.Box, Kit.Px(width), Kit.Px(Kit.Gap));
        var middle = screen.Box.Width / 2;
        var (centre, size) = (middle, full);
        var storeLeft = hud.roomStorePanel.ActiveInScene
            ? InUnits(hud.roomStorePanel.Box.ScreenRect.Min.X)
            : float.MaxValue;
        if (middle + full / 2 > storeLeft - gap)
        {
            var left = InUnits(hud.go_HUDInfoBox.Box.ScreenRect.Max.X) + gap;
            size = WholeArtPixels(Math.Min(full, storeLeft - gap - left));
            centre = (left + storeLeft - gap) / 2;
        }
        box.Size = box.Size with { X = size };
        box.AnchoredPosition = box.AnchoredPosition with { X = centre - middle };

        float InUnits(float screenX) => (screenX - screen.Box.ScreenRect.Min.X) / Canvas.ScaleFactor;
    }

    private static float WholeArtPixels(float units) => Kit.Px(MathF.Floor(units / Kit.Px(1)));
}
