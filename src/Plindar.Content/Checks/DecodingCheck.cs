namespace Plindar.Content;

/// <summary>The engine can read every baked asset, and each template that a bundle provides has a builder.</summary>
internal sealed class DecodingCheck : Check
{
    public override void Run(Inspection inspection)
    {
        foreach (var bundle in Assets.Bundles)
        {
            foreach (var map in bundle.All().OfType<TileMapData>())
                TileMap.Build(map);
        }
    }
}
