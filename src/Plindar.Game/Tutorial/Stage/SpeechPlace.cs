namespace Plindar.Game;

/// <summary>
/// Lifts the officer's panel, which stands on the bottom of the screen, clear of the HUD's bar; or, while a window keeps
/// a <see cref="SpeechRoom"/> for it, sets it into that room, where it covers nothing of the window. Where that place
/// would cover what the step speaks of, the panel moves to another corner, the one that covers least.
/// </summary>
public sealed class SpeechPlace : Component
{
    private float homeX;

    protected override void OnCreated() => homeX = Node.Box.AnchoredPosition.X;

    protected override void OnLateFrame()
    {
        var box = Node.Box;
        var origin = Node.Parent?.Box.ScreenRect.Min ?? Vector2.Zero;
        var scaleFactor = Canvas.ScaleFactor;
        float scale;
        Vector2 first;
        if (SpeechRoom.Open is { Node: var home } open && ScreenPlace.Of(home) is { IsEmpty: false } room)
        {
            // A window grows into place as it opens and shrinks as it closes, and the panel with it, so that it
            // never stands over the rows of a window that is smaller than itself.
            scale = open.KeepsSize ? 1 : ScaleOf(home) / ScaleOf(Node.Parent);
            first = new(room.Center.X - box.Width * scale * scaleFactor / 2, room.Min.Y);
        }
        else
        {
            scale = 1;
            var bar = ScreenPlace.Of(Hud.Instance.OrNull()?.go_HUDBottomPanel);
            var barTop = bar.IsEmpty ? 0 : bar.Max.Y / scaleFactor;
            first = origin + new Vector2(homeX, barTop + Kit.Px(Kit.Gap)) * scaleFactor;
        }
        Node.LocalScale = new Vector3(scale);
        var size = new Vector2(box.Width, box.Height) * scale * scaleFactor;
        var spot = LeastCovering(first, size, Kit.Px(Kit.Gap) * scaleFactor);
        box.AnchoredPosition = (spot - origin) / scaleFactor;
    }

    /// <summary>The first of the places that covers nothing of the step, or else the one that covers least.</summary>
    private static Vector2 LeastCovering(Vector2 first, Vector2 size, float gap)
    {
        var keptFree = TutorialStateMachine.Instance.OrNull()?.WhatTheSpeechLeavesFree() ?? [];
        if (keptFree.Count == 0)
            return first;
        var (left, middle, right) = (gap, (Screen.Width - size.X) / 2, Screen.Width - size.X - gap);
        var top = Screen.Height - size.Y - gap;
        List<Vector2> places = [first];
        // Along the bottom and the top, and then just above or below each thing to leave free.
        float[] rows =
        [
            first.Y,
            gap,
            top,
            .. keptFree.SelectMany(kept => new[] { kept.Place.Min.Y - gap - size.Y, kept.Place.Max.Y + gap }),
        ];
        foreach (var row in rows.Where(row => row >= gap && row <= top))
            places.AddRange([new(right, row), new(middle, row), new(left, row)]);
        var best = first;
        var least = float.MaxValue;
        foreach (var place in places)
        {
            var cover = Covered(Rect.Between(place, place + size), keptFree);
            if (cover == 0)
                return place;
            if (cover < least)
                (best, least) = (place, cover);
        }
        return best;
    }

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
