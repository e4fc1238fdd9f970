/*
 * Packs captioned pictures into rows from left to right, and rows into pages from top to bottom.
 * Pages places the cells and yields a page lazily once the next row no longer fits, while Draw
 * paints the collected cells. Cell sizes already include the spacing, so placement only adds them
 * up.
 */
namespace Plindar.Content;

/// <summary>Lays labelled pictures out on pages, magnified as far as their size allows.</summary>
internal static class ContactSheet
{
    private const int PageWidth = 1600;
    private const int PageHeight = 1200;
    private const int Gap = 10;

    private static readonly uint Paper = Color.Hex(0x20222c).Packed;
    private static readonly uint[] Checks = [Color.Hex(0x3c3f4e).Packed, Color.Hex(0x444858).Packed];
    private static readonly uint Lettering = Color.Hex(0xc8d0dc).Packed;

    public static IEnumerable<Picture> Pages(IEnumerable<(string Label, Picture Picture)> pictures, int? zoom)
    {
        var cells = new List<Cell>();
        var (x, top, bottom) = (Gap, Gap, Gap);
        foreach (var (label, picture) in pictures)
        {
            var cell = new Cell(label, picture, zoom ?? ZoomFor(picture));
            // A cell wider than the page stays at the left margin, since wrapping an empty row
            // would gain nothing.
            if (x > Gap && x + cell.Width > PageWidth)
                (x, top) = (Gap, bottom);
            // Tested only at the start of a row, so a taller cell later in the row can pass
            // PageHeight. Draw sizes the page by its cells, so nothing is cropped.
            if (x == Gap && cells.Count > 0 && top + cell.Height > PageHeight)
            {
                yield return Draw(cells);
                cells.Clear();
                top = bottom = Gap;
            }
            cells.Add(cell with { X = x, Y = top });
            x += cell.Width;
            bottom = Math.Max(bottom, top + cell.Height);
        }
        if (cells.Count > 0)
            yield return Draw(cells);
    }

    /// <summary>
    /// Each limit keeps the magnified picture within PageWidth: 780 * 2 = 1560, which still leaves
    /// room for the gaps. AnimationStrips.MostWidth is the same 780.
    /// </summary>
    private static int ZoomFor(Picture picture) =>
        Math.Max(picture.Width, picture.Height) switch
        {
            <= 32 => 6,
            <= 190 => 4,
            <= 500 => 3,
            <= 780 => 2,
            _ => 1,
        };

    private static Picture Draw(List<Cell> cells)
    {
        var page = new Picture(cells.Max(cell => cell.X + cell.Width), cells.Max(cell => cell.Y + cell.Height));
        Array.Fill(page.Pixels, Paper);
        foreach (var cell in cells)
        {
            var picture = cell.Picture;
            // Blended before magnifying, so a check covers four picture pixels at any zoom.
            uint OnChecks(int x, int y) => Picture.Blend(picture[x, y], Checks[(x / 4 + y / 4) % 2]);
            Caption.Write(page, cell.Label, cell.X, cell.Y, Lettering);
            var magnified = Picture.From(picture.Width, picture.Height, OnChecks).Magnified(cell.Zoom);
            page.Draw(magnified, cell.X, cell.Y + Caption.Height + Gap / 2);
        }
        return page;
    }

    private sealed record Cell(string Label, Picture Picture, int Zoom, int X = 0, int Y = 0)
    {
        public int Width => Math.Max(Picture.Width * Zoom, Caption.WidthOf(Label)) + Gap;

        public int Height => Picture.Height * Zoom + Caption.Height + 2 * Gap;
    }
}
