namespace Plindar.Tests;

/// <summary>Pictures of the interface keep its pixel size: each of their own pixels is a whole number of art pixels.</summary>
internal static class WholeArtPixels
{
    /// <summary>The pictures under the node that are shown and keep their sprite's shape, as portraits and icons do.</summary>
    public static IEnumerable<Image> Pictures(Node root) =>
        root.SelfAndDescendants()
            .Where(node => node.IsShown())
            .Select(node => node.TryGet<Image>())
            .OfType<Image>()
            .Where(image => image.PreserveAspect && image.Sprite is not null);

    /// <summary>Each picture is drawn, and at a whole number of art pixels to each of its own.</summary>
    public static void Assert(TestGame game, string where, IEnumerable<Image> images, bool allDrawn = true)
    {
        var pictures = images.ToList();
        Xunit.Assert.NotEmpty(pictures);
        var drawn = new DrawList();
        game.Run.Draw(drawn);
        var quads = drawn.Quads.ToArray();
        var seen = 0;
        foreach (var image in pictures)
        {
            var shown = quads.Where(quad => ReferenceEquals(quad.Sprite, image.Sprite)).ToList();
            Xunit.Assert.True(!allDrawn || shown.Count > 0, $"{where}: {image.Node.Path} is not drawn");
            seen += shown.Count;
            foreach (var quad in shown)
            foreach (
                var (screen, own) in new[]
                {
                    (quad.Bounds.Width, quad.Source.Width),
                    (quad.Bounds.Height, quad.Source.Height),
                }
            )
            {
                var perArtPixel = screen / own / Canvas.Zoom;
                Xunit.Assert.True(
                    perArtPixel >= 1 && Math.Abs(perArtPixel - MathF.Round(perArtPixel)) < 0.01f,
                    $"{where}: {image.Node.Path} ({image.Sprite!.Name}) shows {perArtPixel:0.##} art pixels for each of its own"
                );
            }
        }
        Xunit.Assert.True(seen > 0, $"{where}: no picture is drawn");
    }
}
