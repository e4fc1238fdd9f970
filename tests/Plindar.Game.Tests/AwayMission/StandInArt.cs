namespace Plindar.Tests;

/// <summary>Blank sprites under the names that a test's templates ask for, so that no missing picture is reported.</summary>
public static class StandInArt
{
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
}

/// <summary>Runs a step of a plain class once a frame, as the scene's controller would.</summary>
public sealed class EachFrame(Action step) : Component
{
    protected override void OnFrame() => step();
}
