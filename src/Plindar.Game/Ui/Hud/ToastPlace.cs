namespace Plindar.Game;

/// <summary>
/// Keeps a toast at its place at the top or the bottom of the screen, in the middle, or, while the store is out and
/// would be touched, in the room that the store leaves between itself and the player's plate. Over an open window or
/// the HUD's buttons it moves up or down to the nearest band where it covers none of them. Where there is none, it
/// covers no button of the HUD, then as little as it can of what the player reads or presses (the HUD's counters and
/// the player's plate, under a window too, and the windows' titles and the controls that a tap would reach), then of
/// the windows, as near its place as it can.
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

    // Asked every frame, so what it looks through is kept from one frame to the next.
    private readonly WindowsInSight sight = new();
    private readonly List<Rect> places = [];
    private readonly List<Rect> pressable = [];
    private readonly List<Band> windows = [];
    private readonly List<Band> titles = [];
    private readonly List<Band> controls = [];
    private readonly List<Band> readouts = [];
    private readonly List<Band> buttons = [];
    private readonly List<Band> plates = [];
    private readonly List<Band> margins = [];
    private readonly List<Node> parts = [];
    private readonly List<Node> hits = [];

    /// <summary>The interface and the screen as they stood when the toast was last placed.</summary>
    private (int Tree, int Interface, int Width, int Height)? placedAt;

    protected override void OnCreated() =>
        (homeOffset, isAtBottom) = (Math.Abs(Node.Box.AnchoredPosition.Y), Node.Box.Anchors.Pivot.Y == 0);

    protected override void OnLateFrame()
    {
        if (Hud.Instance.OrNull() is not { } hud || Node.Parent is not { } screen)
            return;
        // Looking over the windows is costly; while nothing on the screen has moved, the toast stands where it was.
        var (tree, ui) = UiLayout.Mark;
        if (placedAt == (tree, ui, Screen.Width, Screen.Height))
            return;
        var box = Node.Box;
        var fromBottom = screen.Box.Height - box.Size.Y;
        var homeTop = isAtBottom ? fromBottom - homeOffset : homeOffset;
        // Beside the store it stands in the middle of the room that the store leaves, as the window there does, unless
        // that puts it on the player's plate.
        var (left, size) = Across(hud, screen, besideThePlate: false);
        var top = Down(hud, screen, left, size, homeTop);
        if (IsOnThePlate(hud, screen, left, size, top))
        {
            (left, size) = Across(hud, screen, besideThePlate: true);
            top = Down(hud, screen, left, size, homeTop);
        }
        box.Size = box.Size with { X = size };
        box.AnchoredPosition = new(left + size / 2 - screen.Box.Width / 2, isAtBottom ? fromBottom - top : -top);
        // Its own move is counted as a change, and is no reason to look again.
        var (placedTree, placedUi) = UiLayout.Mark;
        placedAt = (placedTree, placedUi, Screen.Width, Screen.Height);
    }

    /// <summary>
    /// The toast's left edge and width, in canvas units from the screen's left: in the middle of the screen, else of the
    /// room left of the store, from the screen's edge or from the player's plate.
    /// </summary>
    private (float Left, float Size) Across(Hud hud, Node screen, bool besideThePlate)
    {
        var (full, gap) = (Kit.Px(width), Kit.Px(Kit.Gap));
        var middle = screen.Box.Width / 2;
        var storeLeft = hud.roomStorePanel.ActiveInScene
            ? Units(screen, hud.roomStorePanel.Box.ScreenRect).Left
            : float.MaxValue;
        if (middle + full / 2 <= storeLeft - gap)
            return (middle - full / 2, full);
        var left = besideThePlate ? Units(screen, hud.go_HUDInfoBox.Box.ScreenRect).Right + gap : gap;
        var size = WholeArtPixels(Math.Min(full, storeLeft - gap - left));
        return ((left + storeLeft - gap - size) / 2, size);
    }

    private bool IsOnThePlate(Hud hud, Node screen, float left, float size, float top) =>
        hud.roomStorePanel.ActiveInScene
        && hud.go_HUDInfoBox.ActiveInScene
        && Units(screen, hud.go_HUDInfoBox.Box.ScreenRect)
            .Grown(Kit.Px(Clearance))
            .Overlap(new(left, top, left + size, top + Node.Box.Size.Y)) > 0;

    /// <summary>The toast's top, in canvas units from the screen's top.</summary>
    private float Down(Hud hud, Node screen, float left, float size, float homeTop)
    {
        var height = Node.Box.Size.Y;
        sight.Look();
        ToUnits(screen, sight.windows, windows);
        ToUnits(screen, sight.titles, titles);
        ToUnits(screen, sight.controls, controls);
        places.Clear();
        hud.AddReadouts(places);
        ToUnits(screen, places, readouts);
        // The HUD's plates that a window has taken the taps of are edges to stand against, and may be covered; but the
        // player reads the counters off them still.
        places.Clear();
        pressable.Clear();
        hud.AddFurniture(places, pressable, parts, hits);
        ToUnits(screen, places, plates);
        ToUnits(screen, pressable, buttons);
        var clearance = Kit.Px(Clearance);
        margins.Clear();
        AddGrown(windows, clearance);
        AddGrown(titles, clearance);
        AddGrown(plates, clearance);

        // Home, the top and the bottom, then against each edge of a cover: clear of it if there is room, else touching
        // it. The first of those that cover least is taken.
        var tops = new Tops(left, left + size, height, homeTop, screen.Box.Height - height);
        Choice? best = null;
        Consider(ref best, tops, homeTop);
        Consider(ref best, tops, 0);
        Consider(ref best, tops, tops.Lowest);
        foreach (var cover in windows)
            ConsiderEdges(ref best, tops, cover, clearance);
        foreach (var title in titles)
            ConsiderEdges(ref best, tops, title, clearance);
        foreach (var plate in plates)
            ConsiderEdges(ref best, tops, plate, clearance);
        return best?.Top ?? 0;
    }

    private void ConsiderEdges(ref Choice? best, in Tops tops, Band cover, float clearance)
    {
        Consider(ref best, tops, cover.Top - clearance - tops.Height);
        Consider(ref best, tops, cover.Bottom + clearance);
        Consider(ref best, tops, cover.Top - tops.Height);
        Consider(ref best, tops, cover.Bottom);
    }

    private void Consider(ref Choice? best, in Tops tops, float top)
    {
        if (top < 0 || top > tops.Lowest)
            return;
        var toast = new Band(tops.Left, top, tops.Right, top + tops.Height);
        var choice = new Choice(
            top,
            Covered(buttons, toast),
            Covered(readouts, toast) + Covered(titles, toast) + CoveredInReach(toast),
            Covered(windows, toast),
            Covered(margins, toast),
            Math.Abs(top - tops.Home)
        );
        if (best is not { } sofar || choice.IsBetterThan(sofar))
            best = choice;
    }

    private static float Covered(List<Band> covers, Band toast)
    {
        // Added up in double precision, as a sum of single numbers was.
        var sum = 0d;
        foreach (var cover in covers)
            sum += cover.Overlap(toast);
        return (float)sum;
    }

    /// <summary>How much of the windows' controls the toast covers, of those that a tap would reach.</summary>
    private float CoveredInReach(Band toast)
    {
        var sum = 0d;
        for (var i = 0; i < controls.Count; i++)
            if (controls[i].Overlap(toast) is > 0 and var covered && sight.IsInReach(i))
                sum += covered;
        return (float)sum;
    }

    private void AddGrown(List<Band> covers, float by)
    {
        foreach (var cover in covers)
            margins.Add(cover.Grown(by));
    }

    private static void ToUnits(Node screen, List<Rect> places, List<Band> into)
    {
        into.Clear();
        foreach (var place in places)
            into.Add(Units(screen, place));
    }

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

    /// <summary>Where the toast may stand across, how tall it is, and between which tops it may stand.</summary>
    private readonly record struct Tops(float Left, float Right, float Height, float Home, float Lowest);

    /// <summary>A place for the toast, and what it covers there.</summary>
    private readonly record struct Choice(
        float Top,
        float Buttons,
        float Matters,
        float Windows,
        float Margins,
        float FromHome
    )
    {
        public bool IsBetterThan(Choice other) =>
            Buttons != other.Buttons ? Buttons < other.Buttons
            : Matters != other.Matters ? Matters < other.Matters
            : Windows != other.Windows ? Windows < other.Windows
            : Margins != other.Margins ? Margins < other.Margins
            : FromHome < other.FromHome;
    }

    private readonly record struct Band(float Left, float Top, float Right, float Bottom)
    {
        public Band Grown(float by) => new(Left - by, Top - by, Right + by, Bottom + by);

        public float Overlap(Band other) =>
            Math.Max(0, Math.Min(Right, other.Right) - Math.Max(Left, other.Left))
            * Math.Max(0, Math.Min(Bottom, other.Bottom) - Math.Max(Top, other.Top));
    }
}
