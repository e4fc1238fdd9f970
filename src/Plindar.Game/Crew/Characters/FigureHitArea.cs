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

    // Every frame for every figure aboard, so it allocates nothing.
    private void Fit()
    {
        var (min, max, seen) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), false);
        foreach (var part in parts)
        {
            if (part.Sprite is null)
                continue;
            var bounds = part.Bounds;
            (min, max, seen) = (Vector2.Min(min, bounds.Min), Vector2.Max(max, bounds.Max), true);
        }
        if (!seen)
            return;
        var margin = new Vector2(Margin / Sprite.DefaultPixelsPerUnit);
        (min, max) = (min - margin, max + margin);
        var (origin, scale) = (Node.Position.XY(), Node.Scale.XY());
        (area.Size, area.Offset) = ((max - min) / scale, ((min + max) / 2 - origin) / scale);
    }
}
