namespace Plindar.Game;

/// <summary>A cover over the screen that swallows taps, but for a hole that follows its target.</summary>
public sealed class Spotlight : Component
{
    /// <summary>The cover hangs from its four sides.</summary>
    public Box hole = null!;

    public Node? Target { get; set; }

    /// <summary>In canvas units, as are the other lengths.</summary>
    public Vector2 Offset { get; set; }

    public Vector2? FixedSize { get; set; }

    /// <summary>How much wider than the target the hole is on each side.</summary>
    public float Slack { get; set; }

    /// <summary>Closes the hole while there is no target to be seen, instead of leaving it where it was.</summary>
    public bool Shuts { get; init; }

    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var place = ScreenPlace.Of(Target);
        if (place.IsEmpty && Target is not null && !Shuts)
            return;
        var middle = place.IsEmpty ? Vector2.Zero : ScreenPlace.FromCentre(Node, place.Center);
        hole.Size = (FixedSize ?? place.Size / Canvas.ScaleFactor) + new Vector2(2 * Slack);
        hole.AnchoredPosition = middle + Offset;
    }
}
