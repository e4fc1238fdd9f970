/*
 * Looks the wanted controllers up in the loaded bundles and draws each distinct, non-empty state
 * as one strip for the contact sheets. Of does the lookup inside a HeadlessRun and leaves the
 * drawing to StripOf. Its list is filled completely before the run is disposed, so no drawing is
 * left to happen afterwards.
 */
namespace Plindar.Content;

/// <summary>Shows each state of an animator controller as its frames in a row, standing on their pivots.</summary>
internal static class AnimationStrips
{
    private const int MostWidth = 780;

    /// <summary>States that show the same frames as an earlier one of their controller are left out.</summary>
    public static List<(Item Item, string Label, Picture Picture)> Of(
        IEnumerable<Item> controllers,
        Workspace workspace
    )
    {
        using var run = new HeadlessRun(workspace);
        var bundles = Assets.Bundles.ToDictionary(bundle => bundle.Name);
        return
        [
            .. from item in controllers
            let states = bundles[item.Bundle].Find<AnimatorController>(item.Path)?.States ?? []
            from state in states.DistinctBy(each => string.Join(' ', each.Sprites))
            where state.Sprites.Count > 0
            select (item, $"{item.Name}: {state.Name}", StripOf(state.Sprites)),
        ];
    }

    private static Picture StripOf(IReadOnlyList<Sprite> frames)
    {
        // Pivot.Y counts from the bottom edge, hence the 1 minus. The largest Left and Above fix
        // one standing point for all cells.
        static int Left(Sprite sprite) => (int)(sprite.Pivot.X * sprite.Width);
        static int Above(Sprite sprite) => (int)((1 - sprite.Pivot.Y) * sprite.Height);

        var (left, above) = (frames.Max(Left), frames.Max(Above));
        var width = left + frames.Max(sprite => sprite.Width - Left(sprite)) + 1;
        var height = above + frames.Max(sprite => sprite.Height - Above(sprite));
        // A cell 100 wide gives 780 / 100 = 7 columns, so 10 frames take (10 + 6) / 7 = 2 rows. A
        // cell wider than 780 still gets one column.
        var columns = Math.Clamp(MostWidth / width, 1, frames.Count);
        var strip = new Picture(columns * width, (frames.Count + columns - 1) / columns * height);
        foreach (var (index, sprite) in frames.Index())
        {
            var (x, y) = (
                index % columns * width + left - Left(sprite),
                index / columns * height + above - Above(sprite)
            );
            strip.Draw(Picture.From(sprite.Width, sprite.Height, sprite.PixelAt), x, y);
        }
        return strip;
    }
}
