namespace Plindar.Game;

/// <summary>
/// Keeps the place of a row that has been claimed and gone until its rewards have flown off, so that the row that
/// follows does not slide under them, and then closes up.
/// </summary>
public sealed class ClosingGap(float height, float holdSeconds) : Component
{
    private const float ClosingSeconds = 0.25f;

    private LayoutSize size = null!;
    private float openedAt;

    /// <summary>Puts a gap as tall as the row where the row stands now.</summary>
    public static void Behind(Node row, float holdSeconds)
    {
        var gap = Kit.Spot("Gap").With(new ClosingGap(row.Box.Height, holdSeconds));
        row.Parent!.Add(gap);
        gap.SiblingIndex = row.SiblingIndex;
    }

    protected override void OnCreated()
    {
        size = Node.GetOrAdd<LayoutSize>();
        size.PreferredHeight = height;
        openedAt = Clock.Time;
    }

    protected override void OnFrame()
    {
        var closing = (Clock.Time - openedAt - holdSeconds) / ClosingSeconds;
        if (closing >= 1)
            Node.Destroy();
        else if (closing > 0)
            size.PreferredHeight = height * (1 - closing);
    }
}
