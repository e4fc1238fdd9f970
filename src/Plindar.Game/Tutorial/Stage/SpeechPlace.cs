namespace Plindar.Game;

/// <summary>
/// Lifts the officer's panel, which stands on the bottom of the screen, clear of the HUD's bar; or, while a window keeps
/// a <see cref="SpeechRoom"/> for it, sets it into that room, where it covers nothing of the window. Where that place
/// would cover what the step speaks of, the panel moves to another corner, the one that covers least.
/// </summary>
public sealed class SpeechPlace : Component
{
    private const float Tolerance = 0.5f;

    private const string WordsPath = "Speech/Title";

    /// <summary>How much wider a shape is than the last tried, in canvas units: eight art pixels.</summary>
    private static readonly float WideningStep = Kit.Px(8);

    /// <summary>
    /// Controls of the screen behind that the panel stands above where no room places it, as the bar's buttons under
    /// the keeper's welcome; it always stands above the HUD's bottom bar.
    /// </summary>
    public Node[] standsAbove = [];

    /// <summary>
    /// What the window that speaks through the panel shows and the panel leaves in sight, beside what the tutorial's
    /// step speaks of: the shop's cards under its welcome.
    /// </summary>
    public Func<IEnumerable<Node?>>? keepsFree;

    private float homeX;
    private Vector2 homeSize;
    private ((string, float, float, int, int) Key, Vector2? Shape)? wider;

    protected override void OnCreated() => (homeX, homeSize) = (Node.Box.AnchoredPosition.X, Node.Box.Size);

    protected override void OnLateFrame()
    {
        var box = Node.Box;
        var origin = Node.Parent?.Box.ScreenRect.Min ?? Vector2.Zero;
        var scaleFactor = Canvas.ScaleFactor;
        float scale;
        Vector2 first;
        Vector2[] shapes = [homeSize];
        if (SpeechRoom.Open is { Node: var home } open && ScreenPlace.Of(home) is { IsEmpty: false } room)
        {
            // A window grows into place as it opens and shrinks as it closes, and the panel with it, so that it
            // never stands over the rows of a window that is smaller than itself.
            scale = open.KeepsSize ? 1 : ScaleOf(home) / ScaleOf(Node.Parent);
            // A room's shape, or where that covers the step, its width at the panel's own height, two lines fewer.
            if (open.ShapesPanel && room.Size / (scaleFactor * scale) is var shape)
                shapes = [shape, shape with { Y = Math.Min(shape.Y, homeSize.Y) }];
            if (open.ShapesPanel && open.Beside is { } beside)
                shapes = [.. shapes, new Vector2(Kit.Px(beside.X), Kit.Px(beside.Y))];
            first = new(room.Center.X - shapes[0].X * scale * scaleFactor / 2, room.Min.Y);
        }
        else
        {
            scale = 1;
            var barTop = standsAbove
                .Prepend(Hud.Instance.OrNull()?.go_HUDBottomPanel)
                .Select(ScreenPlace.Of)
                .Where(place => !place.IsEmpty)
                .Select(place => place.Max.Y / scaleFactor)
                .DefaultIfEmpty(0)
                .Max();
            first = origin + new Vector2(homeX, barTop + Kit.Px(Kit.Gap)) * scaleFactor;
        }
        // Where her words leave room below them, the panel may stand shorter than its own height, to cover nothing.
        var mayWiden = shapes.Length == 1;
        if (shapes.Length == 1 && SpareHeight() is > 0 and var spare)
            shapes = [homeSize, homeSize with { Y = homeSize.Y - spare }];
        Node.LocalScale = new Vector3(scale);
        var (toScreen, gap, kept) = (scale * scaleFactor, Kit.Px(Kit.Gap) * scaleFactor, KeptFree());
        var (spot, chosen, cover) = LeastCovering(first, shapes, toScreen, gap, kept);
        // Where each of those covers something, a wider panel, in which her words take a line fewer and which stands so
        // much lower, may cover nothing, as between the worlds' plates and the foot of a wide screen.
        if (
            cover > 0
            && mayWiden
            && Wider() is { } wider
            && LeastCovering(first, [wider], toScreen, gap, kept) is { Cover: 0 } clear
        )
            (spot, chosen) = (clear.Spot, clear.Shape);
        box.Size = chosen;
        // A narrower panel leaves her name out beside Continue; her face says who speaks.
        Node.Find("Speech/Speaker")?.SetActive(chosen.X >= homeSize.X);
        box.AnchoredPosition = (spot - origin) / scaleFactor;
    }

    /// <summary>
    /// How much shorter than its own height the panel may stand, in whole art pixels and at most a line, with her words
    /// still whole.
    /// </summary>
    private float SpareHeight()
    {
        if (Node.Find(WordsPath)?.TryGet<Label>() is not { Text.Length: > 0 } words)
            return 0;
        var roomAtHome = words.Node.Box.Rect.Size.Y + homeSize.Y - Node.Box.Size.Y;
        var spare = Math.Min(roomAtHome - words.PreferredHeight, Kit.Px(SpeechLayout.LineHeight));
        return Kit.Px(MathF.Floor(spare / Kit.Px(1)));
    }

    /// <summary>
    /// The narrowest shape, up to half as wide again as the panel's own and within the screen, in which her words take
    /// a line fewer than at home, as much shorter as that line; null where no such shape is.
    /// </summary>
    private Vector2? Wider()
    {
        if (Node.Find(WordsPath)?.TryGet<Label>() is not { Text.Length: > 0 } words)
            return null;
        var (width, height) = (words.Node.Box.Rect.Size.X, words.Node.Box.Rect.Size.Y);
        var (atHome, roomAtHome) = (width + homeSize.X - Node.Box.Size.X, height + homeSize.Y - Node.Box.Size.Y);
        var key = (words.Text, atHome, roomAtHome, Canvas.Zoom, Screen.Width);
        if (wider is not { } known || known.Key != key)
            wider = known = (key, WiderFor(words, atHome, roomAtHome));
        return known.Shape;
    }

    private Vector2? WiderFor(Label words, float atHome, float roomAtHome)
    {
        var lines = words.HeightWrappedTo(atHome);
        var widest = Math.Min(homeSize.X * 3 / 2, Screen.Width / Canvas.ScaleFactor - 2 * Kit.Px(Kit.Gap));
        for (var wider = homeSize.X + WideningStep; wider <= widest; wider += WideningStep)
        {
            var fewer = words.HeightWrappedTo(atHome + wider - homeSize.X);
            if (fewer >= lines)
                continue;
            var spare = Kit.Px(MathF.Floor((roomAtHome - fewer) / Kit.Px(1)));
            return new Vector2(wider, homeSize.Y - spare);
        }
        return null;
    }

    /// <summary>
    /// The first of the places that covers nothing of the step, in the first of the shapes for which there is one, or
    /// else the place and shape that cover least; with how much they cover.
    /// </summary>
    private static (Vector2 Spot, Vector2 Shape, float Cover) LeastCovering(
        Vector2 first,
        Vector2[] shapes,
        float toScreen,
        float gap,
        List<(Rect Place, float Weight)> keptFree
    )
    {
        if (keptFree.Count == 0)
            return (first, shapes[0], 0);
        var best = (Spot: first, Shape: shapes[0]);
        var least = float.MaxValue;
        foreach (var shape in shapes)
        foreach (var place in Places(first, shape * toScreen, gap, keptFree))
        {
            if (!IsOnScreen(Rect.Between(place, place + shape * toScreen)))
                continue;
            var cover = Covered(Rect.Between(place, place + shape * toScreen), keptFree);
            if (cover == 0)
                return (place, shape, 0);
            if (cover < least)
                (best, least) = ((place, shape), cover);
        }
        return (best.Spot, best.Shape, least);
    }

    private List<(Rect Place, float Weight)> KeptFree()
    {
        List<(Rect Place, float Weight)> kept =
        [
            .. TutorialStateMachine.Instance.OrNull()?.WhatTheSpeechLeavesFree() ?? [],
        ];
        foreach (var part in keepsFree?.Invoke() ?? [])
            if (ScreenPlace.Of(part) is { IsEmpty: false } place)
                kept.Add((place, 1));
        return kept;
    }

    /// <summary>The first place, then along the top and the bottom, and just above or below each thing to leave free.</summary>
    private static List<Vector2> Places(
        Vector2 first,
        Vector2 size,
        float gap,
        List<(Rect Place, float Weight)> keptFree
    )
    {
        var (left, middle, right) = (gap, (Screen.Width - size.X) / 2, Screen.Width - size.X - gap);
        var bottom = Screen.Height - size.Y - gap;
        List<Vector2> places = [first];
        float[] rows =
        [
            first.Y,
            gap,
            bottom,
            .. keptFree.SelectMany(kept => new[] { kept.Place.Min.Y - gap - size.Y, kept.Place.Max.Y + gap }),
        ];
        // Along the edges a corner first; beside a thing to leave free, first in the middle, under or over it.
        foreach (
            var (row, index) in rows.Select((row, index) => (row, index))
                .Where(row => row.row >= gap && row.row <= bottom)
        )
            places.AddRange(
                index < 3
                    ? [new(right, row), new(middle, row), new(left, row)]
                    : [new(middle, row), new(right, row), new(left, row)]
            );
        // Last, flush with the foot or the head of the screen, where a window fills all but its bars: the shop's.
        foreach (var row in new[] { Screen.Height - size.Y, 0 })
            places.AddRange([new(middle, row), new(right, row), new(left, row)]);
        return places;
    }

    // A taller shape than the room's would stand out of the screen at the room's own place.
    private static bool IsOnScreen(Rect panel) =>
        panel.Min.X >= -Tolerance
        && panel.Min.Y >= -Tolerance
        && panel.Max.X <= Screen.Width + Tolerance
        && panel.Max.Y <= Screen.Height + Tolerance;

    private static float Covered(Rect panel, List<(Rect Place, float Weight)> keptFree) =>
        keptFree.Sum(kept =>
            panel.Intersect(kept.Place) is { IsEmpty: false } both ? both.Width * both.Height * kept.Weight : 0
        );

    private static float ScaleOf(Node? node)
    {
        var scale = 1f;
        for (; node is not null; node = node.Parent)
            scale *= node.LocalScale.Y;
        return scale;
    }
}
