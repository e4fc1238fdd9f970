namespace Plindar.Content;

/// <summary>The pieces of the .faces files, and how they make a portrait and a head for the deck.</summary>
internal sealed class Faces(IEnumerable<Source> sources)
{
    public const int PortraitSize = 32;

    private const char Eye = '@';
    private const char Mouth = '_';
    private const string FaceLetters = Sketch.Skin + "@_";
    private const int HeadHalfWidth = 4;
    private const int CollarHalfWidth = 3;

    private static readonly float[] HaloRadii = [13.5f, 16.5f];

    /// <summary>Where the top of the collar is on the grid of a deck head.</summary>
    private static readonly (int X, int Y) Neck = (7, 13);

    private readonly ILookup<string, Piece> pieces = sources
        .SelectMany(source => LineBlock.Split(source.Lines, "piece"))
        .ToLookup(block => block.Header.Words[1], ReadPiece);

    /// <summary>A plate with cut corners in three tones, dark to light, with a halo where the head goes.</summary>
    public static Sketch Plate(string tones) =>
        Sketch.Of(
            from y in Enumerable.Range(0, PortraitSize)
            from x in Enumerable.Range(0, PortraitSize)
            where Math.Min(x, PortraitSize - 1 - x) + y > 1
            let distance = Vector2.Distance(new Vector2(x, y), new Vector2(PortraitSize / 2 - 1))
            let dithered = distance + (x + y) % 2 * 2
            select (x, y, tones[2 - HaloRadii.Count(radius => dithered > radius)])
        );

    /// <summary>Head and shoulders from the front.</summary>
    public Sketch Bust(IEnumerable<string> names, Place origin) =>
        Compose(names, piece => piece.Portrait, origin).Outlined();

    /// <summary>The head as the pose shows it, with the top of the collar at the origin.</summary>
    public Sketch DeckHead(IEnumerable<string> names, Pose pose, Place origin)
    {
        var head = Compose(names, piece => piece.Deck, origin).Moved(-Neck.X, -Neck.Y);
        var hasCrown = names.Any(name => pieces[name].Any(piece => piece.HasCrown));
        head = pose.FromBehind ? FromBehind(head, hasCrown) : head.Map((x, y, _) => Expression(head, x, y, pose.Face));
        // The collar shows under the chin in place of a rim.
        return head.Outlined().Map((x, y, letter) => y == 0 && IsOverCollar(x) ? head[x, y] : letter);
    }

    private static bool IsOverCollar(int x) => x is >= -CollarHalfWidth and < CollarHalfWidth;

    private static Piece ReadPiece(LineBlock block)
    {
        var words = block.Header.Words;
        var places = words.Where(word => word.Contains(',')).Select(block.Header.Pair).ToList();
        Sketch Grid(int column) =>
            column < places.Count && places[column] is var (x, y) ? Sketch.Read(block.Body, column).Moved(x, y) : new();
        return new Piece(Grid(0), Grid(1), words.Contains("shadow"), words.Contains("behind"), words.Contains("crown"));
    }

    private static char Expression(Sketch head, int x, int y, string? face) =>
        (head[x, y], face) switch
        {
            (Eye, "shut") => head[x, y + 1] == Eye ? 'H' : 'F',
            (Eye, _) => Sketch.Ink,
            (Mouth, "talk") => 'i',
            (Mouth, _) => 'G',
            var (letter, _) => letter,
        };

    // Seen from behind, the face gives way to the back of the head. A head with a crown shows its hair down to a shaded
    // hairline, then ears and nape in skin; any other is its skin, modelled from the upper left like everything else.
    private static Sketch FromBehind(Sketch head, bool hasCrown)
    {
        var face = head.Cells.Where(cell => FaceLetters.Contains(cell.Letter)).Select(cell => cell.Y).ToList();
        if (face.Count == 0)
            return head;
        // Goggles and bands across the eyes are hidden behind the head as well.
        var rows = Enumerable.Range(face.Min(), face.Max() - face.Min() + 1).ToList();
        var spans = rows.ToDictionary(
            y => y,
            y =>
            {
                var xs = head.Cells.Where(cell => cell.Y == y && IsOnHead(cell.X)).Select(cell => cell.X).ToList();
                return (Left: xs.DefaultIfEmpty().Min(), Right: xs.DefaultIfEmpty().Max());
            }
        );
        return head.Map(
                (x, y, letter) =>
                    rows.IndexOf(y) is var row and >= 0 && IsOnHead(x)
                        ? (hasCrown ? Hair(x, row, rows.Count, spans[y]) : Scalp(x, row, rows.Count, spans[y]))
                        : letter
            )
            .Swapped($"{Eye}{Mouth}", "HG");
    }

    private static bool IsOnHead(int x) => x is >= -HeadHalfWidth and < HeadHalfWidth;

    private static char Hair(int x, int row, int rows, (int Left, int Right) span) =>
        (rows - 1 - row) switch
        {
            0 => x == span.Right ? 'G' : 'H',
            1 => x == span.Left || x == span.Right ? 'G' : 'K',
            2 when rows > 3 && (x == span.Left || x == span.Right) => 'H',
            _ when x == span.Right || x == span.Right - 1 && row > 0 => 'K',
            _ when row == 0 && x - span.Left is 1 or 2 || row == 1 && x == span.Left => 'M',
            _ => 'L',
        };

    private static char Scalp(int x, int row, int rows, (int Left, int Right) span) =>
        x == span.Right || row == rows - 1 ? 'G'
        : x == span.Left || row == 0 && x < 0 ? 'I'
        : 'H';

    private Sketch Compose(IEnumerable<string> names, Func<Piece, Sketch> gridOf, Place origin)
    {
        var chosen = names.SelectMany(name =>
            pieces.Contains(name) ? pieces[name] : throw new ContentException(origin, $"There is no piece \"{name}\".")
        );
        var sketch = new Sketch();
        foreach (var piece in chosen.OrderBy(piece => !piece.IsBehind))
        {
            var grid = gridOf(piece);
            if (piece.CastsShadow)
                sketch = sketch.Map(
                    (x, y, letter) => letter is 'H' or 'I' && grid[x, y - 1] != Sketch.Blank ? 'G' : letter
                );
            sketch = sketch.Under(grid);
        }
        return sketch;
    }

    private sealed record Piece(Sketch Portrait, Sketch Deck, bool CastsShadow, bool IsBehind, bool HasCrown);
}
