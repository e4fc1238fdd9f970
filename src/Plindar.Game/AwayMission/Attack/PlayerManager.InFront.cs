namespace Plindar.Game;

// In the combat view the fighters stand on their slabs above the dimmed board; what stands in front of a slab, such as
// a crate or a mast, is drawn over it, as dim as the rest of the board, so that no slab cuts through it.
public sealed partial class PlayerManager
{
    /// <summary>Above the fighters, their tiles and their slabs on the view's layer.</summary>
    private const int InFrontOrder = 2000;

    private readonly Dictionary<SpriteRenderer, DrawnBefore> drawnInFront = [];
    private readonly List<AutoSort> boardSorts = [];
    private readonly List<(Rect Place, int Order)> slabs = [];

    private readonly record struct DrawnBefore(SortingLayer Layer, int Order, Color Color);

    /// <summary>Once a frame of the view: raises what stands in front of a slab and over it, and lowers the rest.</summary>
    private void KeepWhatStandsInFrontOfTheSlabs()
    {
        slabs.Clear();
        if (bAttackAnimRunning)
            foreach (var fighter in new[] { _attackAnimPlayerGO.OrNull(), _attackAnimEnemyGO.OrNull() })
                if (fighter?.Find("tile") is { ActiveInScene: true } tile)
                    foreach (var renderer in tile.FindAllBelow<SpriteRenderer>())
                        if (renderer.Sprite is not null)
                            slabs.Add((renderer.Bounds, OrderAt(tile.Position.Y)));
        if (slabs.Count == 0)
        {
            PutBackWhatStoodInFront();
            return;
        }
        var lowest = slabs.Min(slab => slab.Order);
        var dim = 1 - (screenFade.OrNull()?.TryGet<SpriteRenderer>()?.Color.A ?? 0);
        World.FindAll(boardSorts);
        foreach (var sort in boardSorts)
        {
            if (sort.Node.TryGet<SpriteRenderer>() is not { Sprite: not null } renderer || IsFighter(sort.Node))
                continue;
            var isRaised = drawnInFront.TryGetValue(renderer, out var before);
            if (!isRaised && renderer.SortingLayer != SortingLayer.Layer0)
                continue;
            var order = isRaised ? before.Order : renderer.SortingOrder;
            var bounds = renderer.Bounds;
            if (!slabs.Exists(slab => order > slab.Order && slab.Place.Overlaps(bounds)))
            {
                if (isRaised)
                    PutBack(sort, renderer, before);
                continue;
            }
            if (!isRaised)
            {
                before = new DrawnBefore(renderer.SortingLayer, renderer.SortingOrder, renderer.Color);
                drawnInFront[renderer] = before;
                sort.Enabled = false;
                renderer.SortingLayer = SortingLayer.Midground;
                renderer.SortingOrder = InFrontOrder + order - lowest;
            }
            renderer.Color = before.Color with
            {
                R = before.Color.R * dim,
                G = before.Color.G * dim,
                B = before.Color.B * dim,
            };
        }
    }

    private void PutBackWhatStoodInFront()
    {
        foreach (var (renderer, before) in drawnInFront.ToList())
            if (renderer.OrNull() is not null)
                PutBack(renderer.Node.TryGet<AutoSort>(), renderer, before);
        drawnInFront.Clear();
    }

    private void PutBack(AutoSort? sort, SpriteRenderer renderer, DrawnBefore before)
    {
        drawnInFront.Remove(renderer);
        (renderer.SortingLayer, renderer.SortingOrder, renderer.Color) = (before.Layer, before.Order, before.Color);
        sort?.Enabled = true;
    }

    private bool IsFighter(Node node)
    {
        for (var each = node; each is not null; each = each.Parent)
            if (each == _attackAnimPlayerGO || each == _attackAnimEnemyGO)
                return true;
        return false;
    }

    /// <summary>The order that the board's sorting gives what stands at a height of the world.</summary>
    private static int OrderAt(float y) => (int)MathF.Round(-y * 100);
}
