namespace Plindar.Tests;

/// <summary>Pictures under the names that a test's templates ask for, for tests that run without the mission's bundles.</summary>
public static class StandInArt
{
    private const int Width = 32;
    private const int Height = 8;

    /// <summary>Blank sprites under the names given, so that no missing picture is reported.</summary>
    public static void Open(params string[] sprites)
    {
        var page = new StoredSprite { Image = "page", Area = (0, 0, 1, 1) }.ToBytes();
        BundleEntry[] entries =
        [
            new(AssetKind.Atlas, "page", new Texture("", 1, 1, [0]).ToPng()),
            .. sprites.Select(name => new BundleEntry(AssetKind.Sprite, name, page)),
        ];
        Bundle.Open(BundleArchive.Write("standins", 1, entries));
    }

    /// <summary>Grey strips at 64 pixels to a unit under the names given; none opens nothing.</summary>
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
        Bundle.Open(BundleArchive.Write("placeholders", 1, entries));
    }
}

/// <summary>Runs a step of a plain class once a frame, as the scene's controller would.</summary>
public sealed class EachFrame(Action step) : Component
{
    protected override void OnFrame() => step();
}
