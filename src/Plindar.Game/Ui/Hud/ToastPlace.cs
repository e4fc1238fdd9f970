namespace Plindar.Game;

/// <summary>
/// Keeps a toast at its place at the top or the bottom of the screen, in the middle, or, while the store is out and
/// would be touched, in the room that the store leaves between itself and the player's plate. Over an open window or
/// the HUD's buttons it moves up or down to the nearest band where it covers none of them. Where there is none, it
/// covers no button of the HUD, and of the windows as little as it can, as near its place as it can.
/// </summary>
public sealed class ToastPlace : Component
{
    /// <summary>The toast's own width, in art pixels.</summary>
    public float width;

    /// <summary>How far the toast keeps from a window, in art pixels.</summary>
    private const float Clearance = 2;

    /// <summary>How far its place is from the edge of the screen that it is held to.</summary>
    private float homeOffset;

    private bool isAtBottom;

    protected override void OnCreated() =>
        (homeOffset, isAtBottom) = (Math.Abs(Node.Box.AnchoredPosition.Y), Node.Box.Anchors.Pivot.Y == 0);

    protected override void OnLateFrame()
    {
        if (Hud.Instance.OrNull() is not { } hud || Node.Parent is not { } screen)
            return;
        var box = Node.Box;
        var (left, size) = Across(hud, screen);
        var fromBottom = screen.Box.Height - box.Size.Y;
        var top = Down(hud, screen, left, size, isAtBottom ? fromBottom - homeOffset : homeOffset);
        box.Size = box.Size with { X = size };
        box.AnchoredPosition = new(left + size / 2 - screen.Box.Width / 2, isAtBottom ? fromBottom - top : -top);
    }

    /// <summary>The toast's left edge and width, in canvas units from the screen's left.</summary>
    private (float Left, float Size) Across(Hud hud, Node screen)
    {
        var (full, gap) = (Kit.Px(width), Kit.Px(Kit.Gap));
        var middle = screen.Box.Width / 2;
        var storeLeft = hud.roomStorePanel.ActiveInScene
            ? Units(screen, hud.roomStorePanel.Box.ScreenRect).Left
            : float.MaxValue;
        if (middle + full / 2 <= storeLeft - gap)
            return (middle - full / 2, full);
        var left = Units(screen, hud.go_HUDInfoBox.Box.ScreenRect).Right + gap;
        var size = WholeArtPixels(Math.Min(full, storeLeft - gap - left));
        return ((left + storeLeft - gap - size) / 2, size);
    }

    /// <summary>The toast's top, in canvas units from the screen's top.</summary>
    private float Down(Hud hud, Node screen, float left, float size, float homeTop)
    {
        var height = Node.Box.Size.Y;
        var windows = KeepClear.InSight().Select(window => Units(screen, window)).ToList();
        var buttons = hud.FurnitureInReach().Select(button => Units(screen, button)).ToList();
        // The HUD's plates that a window has taken the taps of are edges to stand against, but may be covered.
        var plates = hud.FurnitureInSight().Select(plate => Units(screen, plate)).ToList();
        var (clearance, bottom) = (Kit.Px(Clearance), screen.Box.Height - height);
        float[] tops =
        [
            homeTop,
            0,
            // Against an edge, clear of it if there is room, else touching it.
            .. windows
                .Concat(plates)
                .SelectMany(cover =>
                    new[] { cover.Top - clearance - height, cover.Bottom + clearance, cover.Top - height, cover.Bottom }
                ),
        ];
        var margins = windows.Concat(plates).Select(cover => cover.Grown(clearance)).ToList();
        return tops.Where(top => top >= 0 && top <= bottom)
            .Select(top => (Top: top, Toast: new Band(left, top, left + size, top + height)))
            .OrderBy(each => Covered(buttons, each.Toast))
            .ThenBy(each => Covered(windows, each.Toast))
            .ThenBy(each => Covered(margins, each.Toast))
            .ThenBy(each => Math.Abs(each.Top - homeTop))
            .First()
            .Top;
    }

    private static float Covered(List<Band> windows, Band toast) => windows.Sum(window => window.Overlap(toast));

    /// <summary>A screen rectangle in canvas units, measured from the screen's top left.</summary>
    private static Band Units(Node screen, Rect pixels)
    {
        var (origin, scale) = (screen.Box.ScreenRect, Canvas.ScaleFactor);
        return new(
            (pixels.Min.X - origin.Min.X) / scale,
            (origin.Max.Y - pixels.Max.Y) / scale,
            (pixels.Max.X - origin.Min.X) / scale,
            (origin.Max.Y - pixels.Min.Y) / scale
        );
    }

    private static float WholeArtPixels(float units) => Kit.Px(MathF.Floor(units / Kit.Px(1)));

    private readonly record struct Band(float Left, float Top, float Right, float Bottom)
    {
        public Band Grown(float by) => new(Left - by, Top - by, Right + by, Bottom + by);

        public float Overlap(Band other) =>
            Math.Max(0, Math.Min(Right, other.Right) - Math.Max(Left, other.Left))
            * Math.Max(0, Math.Min(Bottom, other.Bottom) - Math.Max(Top, other.Top));
    }
}
