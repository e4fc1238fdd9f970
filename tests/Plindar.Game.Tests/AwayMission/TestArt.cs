namespace Plindar.Tests;

/// <summary>Plain pictures under the names of the mission's art, for tests that do not open its bundles.</summary>
internal static class TestArt
{
    /// <summary>Opens a bundle of grey squares of 64 × 32 pixels, at 64 to a unit, under the names given.</summary>
    public static void Placeholders(params string[] names)
    {
        var page = new Texture("", 64, 32, Enumerable.Repeat(0xff808080u, 64 * 32).ToArray());
        var sprite = new StoredSprite
        {
            Image = "page",
            Area = (0, 0, 64, 32),
            PixelsPerUnit = 64,
        };
        BundleEntry[] entries =
        [
            new(AssetKind.Atlas, "page", page.ToPng()),
            .. names.Select(name => new BundleEntry(AssetKind.Sprite, name, sprite.ToBytes())),
        ];
        Bundle.Open(BundleArchive.Write("placeholders", 1, entries));
    }
}
