namespace Plindar.Tests;

/// <summary>Plain pictures under the names of the mission's art, for tests that do not open its bundles, and the camera that photographs its art.</summary>
internal static class TestArt
{
    /// <summary>The main camera at a mission's zoom, over a window of 1280 × 720 on the dark of space, at the height given.</summary>
    public static Camera MissionCamera(float y)
    {
        Screen.Resize(1280, 720);
        return new Node { Tag = Camera.MainTag }
            .PlacedAt(0, y, -10)
            .Add(
                new Camera
                {
                    Size = 2.8125f,
                    PixelGrid = 64,
                    Background = Color.Hex(0x07070f),
                }
            );
    }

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
