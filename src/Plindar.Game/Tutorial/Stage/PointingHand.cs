namespace Plindar.Game;

/// <summary>Keeps the fingertip on its target, wherever that moves and whatever the window's size.</summary>
public sealed class PointingHand : Component
{
    // In art pixels from the fingertip.
    private const float HandLength = 26;
    private const float HandWidth = 18;
    private const float FarthestAside = 22;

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
        tip.X = Math.Min(tip.X, Screen.Width - HandWidth * Canvas.Zoom);
        Node.LocalScale = new(1, isFromAbove ? -1 : 1, 1);
        Node.Box.AnchoredPosition = ScreenPlace.FromCentre(Node.Parent!, tip);
    }
}
