namespace Plindar.Game;

/// <summary>
/// Fits a figure's tap area to the body and head that it shows now, in whatever pose and facing, with a margin all
/// round: the figures are small and do not stand still.
/// </summary>
public sealed class FigureHitArea : Component
{
    /// <summary>In art pixels of the ship.</summary>
    private const float Margin = 2;

    private BoxTrigger area = null!;
    private SpriteRenderer[] parts = [];

    protected override void OnCreated()
    {
        area = Node.Get<BoxTrigger>();
        parts =
        [
            Node.Get<SpriteRenderer>(VMGameManager.FigureBody),
            Node.Get<SpriteRenderer>(VMGameManager.FigureHead),
        ];
        Fit();
    }

    // Late, when the animation has chosen the frame that is drawn.
    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        var shown = parts.Where(part => part.Sprite is not null).Select(part => part.Bounds).ToList();
        if (shown.Count == 0)
            return;
        var margin = new Vector2(Margin / Sprite.DefaultPixelsPerUnit);
        var (min, max) = (
            shown.Aggregate(shown[0].Min, (all, b) => Vector2.Min(all, b.Min)) - margin,
            shown.Aggregate(shown[0].Max, (all, b) => Vector2.Max(all, b.Max)) + margin
        );
        var (origin, scale) = (Node.Position.XY(), Node.Scale.XY());
        (area.Size, area.Offset) = ((max - min) / scale, ((min + max) / 2 - origin) / scale);
    }
}
