/*
 * Paints the drawings of .pix files and hands over their frames, sprites as pictures for a bundle
 * and props as previews. Prepare builds the studio from all sources and has to run before Import
 * or Dependencies, which both read it. Import paints the drawings of one source in parallel, then
 * names the frames and adds them.
 */
using System.Globalization;

namespace Plindar.Content;

/// <summary>Paints the sprites of .pix files.</summary>
internal sealed class ArtImporter : FileImporter
{
    private Studio studio = null!;

    public override IReadOnlyList<string> Extensions => [".pix"];

    public override void Import(Source source, Output output)
    {
        var drawings = studio[source].Drawings;
        // Each drawing writes to an Output of its own, so the parallel runs share none. Including
        // them in file order makes the result independent of which one finishes first.
        var results = drawings.Select(_ => new Output()).ToArray();
        Parallel.For(0, results.Length, i => results[i].Guard(() => Import(drawings[i], results[i])));
        foreach (var result in results)
            output.Include(result);
    }

    protected override void Prepare(IReadOnlyList<Source> sources, Output output) =>
        studio = new Studio(Bake, sources, output);

    protected override IEnumerable<Source> Dependencies(Source source) => studio.SourcesBehind(studio[source]);

    private void Import(Drawing drawing, Output output)
    {
        var frames = studio.Paint(drawing);
        // This painter paints nothing; it is made to read the options of the header.
        var options = new FramePainter(studio, drawing, 0).Header;
        // All frames share one look, whose border is checked against the first frame.
        var look = drawing.IsShipped ? LookOf(options, frames[0]) : null;
        var sheet = options.Has("sheet") ? options.Text("sheet") + "/" : "";
        foreach (var (name, frame) in NamesOf(drawing, options, frames.Length).Zip(frames))
        {
            if (drawing.IsShipped)
                output.AddPicture(drawing.Bundle, sheet + name, frame, drawing.Header.Line, look);
            else
                output.AddPreview(name, frame, drawing.Header.Line);
        }
    }

    private static StoredSprite LookOf(Stroke options, Picture picture)
    {
        var pivot = options.Numbers("pivot", 0.5, 0.5);
        var edges = options.Ints("border", 0, 0, 0, 0);
        // The first and third edge share the width, the second and fourth the height. They may use
        // it up exactly: a picture 16 wide takes 8,0,8,0 but not 8,0,9,0.
        if (edges[0] + edges[2] > picture.Width || edges[1] + edges[3] > picture.Height)
            throw options.Error("The border is larger than the picture.");
        return new StoredSprite
        {
            Pivot = new Vector2((float)pivot[0], (float)pivot[1]),
            PixelsPerUnit = (float)options.Number("ppu", Sprite.DefaultPixelsPerUnit),
            Border = new Border(edges[0], edges[1], edges[2], edges[3]),
            HasOwnTexture = options.Choice("texture", "shared", "own") == "own",
        };
    }

    private static IEnumerable<string> NamesOf(Drawing drawing, Stroke options, int count)
    {
        if (count == 1 && !options.Has("names"))
            return [drawing.Name];
        var pattern = options.Text("names", drawing.Name + "_%");
        // The number of % signs is the least number of digits, and they are replaced as one run,
        // so they must stand together. Three frames with names=flag%% and first=8 become flag08,
        // flag09 and flag10. Without names=, those of "flag" are flag_0 to flag_2.
        var digits = pattern.Count(letter => letter == '%');
        if (digits > 0)
        {
            return Enumerable
                .Range(options.Int("first", 0), count)
                .Select(number => number.ToString($"D{digits}", CultureInfo.InvariantCulture))
                .Select(number => pattern.Replace(new string('%', digits), number));
        }
        // Without a % the names are a list with commas, one for each frame.
        var names = pattern.Split(',');
        return names.Length == count
            ? names
            : throw options.Error($"There are {names.Length} names for {count} frames.");
    }
}
