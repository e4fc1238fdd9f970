namespace Plindar.Game;

/// <summary>Keeps the fingertip on its target, wherever that moves and whatever the window's size.</summary>
public sealed class PointingHand : Component
{
    // In art pixels from the fingertip.
    private const float HandLength = 26;
    private const float HandWidth = 18;
    private const float FarthestAside = 22;

    /// <summary>How much of the hand's length lies beyond its fingertip, away from the target.</summary>
    private const float HandRise = 0.8f;

    /// <summary>How far off its middle, as a share of its width, the hand points at a thing in the world.</summary>
    private const float WorldShare = 0.2f;

    public Node finger = null!;

    /// <summary>Without one the hand stays where it is put.</summary>
    public Node? Target { get; set; }

    /// <summary>The way out of a window that the player opened over the target: the hand shows it instead, for a while.</summary>
    public Node? Detour { get; set; }

    /// <summary>Where the fingertip is: the detour's place while there is one.</summary>
    public Node? Shown => Detour.OrNull() ?? Target;

    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var place = ScreenPlace.Of(Shown);
        finger.SetActive(Shown is null || !place.IsEmpty);
        if (place.IsEmpty)
            return;

        // Off the middle, so that the caption stays readable; from above where there is no room below. A thing on a
        // canvas in the world may be drawn smaller than the interface, beside neighbours that overlap its corners.
        var share = Canvas.RootOf(Target) is { Mode: CanvasMode.World } ? WorldShare : 0.3f;
        var tip =
            place.Center
            + new Vector2(Math.Min(share * place.Width, FarthestAside * Canvas.Zoom), -0.15f * place.Height);
        var isFromAbove = tip.Y < HandLength * Canvas.Zoom;
        if (isFromAbove)
            tip.Y = place.Center.Y + 0.2f * place.Height;
        tip.X = Math.Min(KeptClearOfBadges(place, tip, isFromAbove), Screen.Width - HandWidth * Canvas.Zoom);
        Node.LocalScale = new(1, isFromAbove ? -1 : 1, 1);
        Node.Box.AnchoredPosition = ScreenPlace.FromCentre(Node.Parent!, tip);
    }

    /// <summary>
    /// The fingertip's place along the target, moved to the left where the hand would lie over a badge on the target's
    /// corner: the badge's count stays in sight while the hand shows where to tap.
    /// </summary>
    private float KeptClearOfBadges(Rect place, Vector2 tip, bool isFromAbove)
    {
        var (width, length) = (HandWidth * Canvas.Zoom, HandLength * Canvas.Zoom);
        // The fingertip is a third across the hand, and the hand lies above it, or below it when it points from above.
        var top = isFromAbove ? tip.Y - length * (1 - HandRise) : tip.Y - length * HandRise;
        var hand = Rect.Between(new(tip.X - width / 3, top), new(tip.X + width * 2 / 3, top + length));
        foreach (var child in Shown!.Children)
        {
            // A badge stands out of the corner of what carries it.
            var badge = ScreenPlace.Of(child);
            if (badge.IsEmpty || badge.Max.X <= place.Max.X || !badge.Overlaps(hand))
                continue;
            tip.X = Math.Max(place.Min.X + width / 3, badge.Min.X - width * 2 / 3 - Canvas.Zoom);
            hand = Rect.Between(new(tip.X - width / 3, top), new(tip.X + width * 2 / 3, top + length));
        }
        return tip.X;
    }
}
