namespace Plindar.Tests;

/// <summary>Grey pictures under the names of the mission's art, for tests that run without its bundles.</summary>
internal static class StandInArt
{
    private const int Width = 32;
    private const int Height = 8;

    /// <summary>Opens a bundle of grey strips at 64 pixels to a unit under the names given; none opens nothing.</summary>
    public static void Placeholders(params string[] names)
    {
        if (names.Length == 0)
            return;
        var page = new Texture("", Width, Height, Enumerable.Repeat(0xff808080u, Width * Height).ToArray());
        var sprite = new StoredSprite
        {
            Image = "page",
            Area = (0, 0, Width, Height),
            PixelsPerUnit = 64,
        };
        BundleEntry[] entries =
        [
            new(AssetKind.Atlas, "page", page.ToPng()),
            .. names.Select(name => new BundleEntry(AssetKind.Sprite, name, sprite.ToBytes())),
        ];
        Bundle.Open(BundleArchive.Write("standins", 1, entries));
    }
}
