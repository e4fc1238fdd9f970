namespace Plindar.Game;

/// <summary>
/// Keeps the toast in the middle under the counters, or, while the store is out and would be touched, in the room that
/// the store leaves between itself and the player's plate. Over an open window it moves up or down to the nearest band
/// where it covers none of the window's parts, and where there is none, to where it covers the least.
/// </summary>
public sealed class ToastPlace : Component
{
    /// <summary>The toast's own width, in art pixels.</summary>
    public float width;

    /// <summary>How far the toast keeps from a window, in art pixels.</summary>
    private const float Clearance = 2;

    private float homeTop;

    protected override void OnCreated() => homeTop = -Node.Box.AnchoredPosition.Y;

    protected override void OnLateFrame()
    {
        if (Hud.Instance.OrNull() is not { } hud || Node.Parent is not { } screen)
            return;
        var box = Node.Box;
        var (left, size) = Across(hud, screen);
        var top = Down(screen, left, size, box.Size.Y);
        box.Size = box.Size with { X = size };
        box.AnchoredPosition = new(left + size / 2 - screen.Box.Width / 2, -top);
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
    private float Down(Node screen, float left, float size, float height)
    {
        var windows = KeepClear.InSight().Select(window => Units(screen, window)).ToList();
        var (clearance, bottom) = (Kit.Px(Clearance), screen.Box.Height - height);
        float[] tops =
        [
            homeTop,
            0,
            .. windows.SelectMany(window => new[] { window.Top - clearance - height, window.Bottom + clearance }),
        ];
        return tops.Where(top => top >= 0 && top <= bottom)
            .OrderBy(top => Covered(windows, new Band(left, top, left + size, top + height)))
            .ThenBy(top => Math.Abs(top - homeTop))
            .First();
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
        public float Overlap(Band other) =>
            Math.Max(0, Math.Min(Right, other.Right) - Math.Max(Left, other.Left))
            * Math.Max(0, Math.Min(Bottom, other.Bottom) - Math.Max(Top, other.Top));
    }
}
