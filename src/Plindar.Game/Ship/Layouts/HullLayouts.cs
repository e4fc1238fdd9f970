/*
 * Builds the tile map for a ship's code, then adds a renderer and a looping animation to the
 * exhaust nodes already in it.
 */
namespace Plindar.Game;

/// <summary>A ship's map object: its deck map, with a flame at each of the map's exhausts.</summary>
internal static class HullLayouts
{
    private const int FlameOrder = 99;
    private const float FlameFps = 14;

    [Template("Ships/o116")]
    [Template("Ships/o395")]
    [Template("Ships/o600")]
    [Template("Ships/o601")]
    [Template("Ships/o602")]
    [Template("Ships/o603")]
    [Template("Ships/o604")]
    [Template("Ships/o605")]
    public static Node Build(string code)
    {
        var ship = TileMap.Build(code);
        // A map without an Exhausts node is returned as it was built, with no flames.
        foreach (var exhaust in ship.Find($"{code}_xml/Exhausts")?.Children ?? [])
        {
            var flicker = new AnimationClip("Burn") { Loops = true }.Frames(
                "",
                FlameFps,
                ShipBackdrop.Frames("ship_exhaust", 4)
            );
            // Each flame draws its own speed, from 14 * 0.8 = 11.2 to 14 * 1.2 = 16.8 frames a
            // second, so that neighbours do not flicker in step.
            exhaust.With(
                new SpriteRenderer { SortingLayer = SortingLayer.Background, SortingOrder = FlameOrder },
                new Animator(flicker) { Speed = Chance.Range(0.8f, 1.2f) }
            );
        }
        return ship;
    }
}
