namespace Plindar.Content;

/// <summary>
/// Letters on an endless grid, with Y down. Besides the palette's letters it holds stand-ins for the ramps that differ
/// from person to person, which are swapped for real ones before it becomes a picture.
/// </summary>
internal sealed class Sketch
{
    public const string Skin = "FGHI";
    public const string Hair = "JKLM";
    public const string Accent = "NOPQ";
    public const string Uniform = "RSTU";
    public const string Trim = "XYZ";

    public const char Blank = '.';
    public const char Ink = '1';

    /// <summary>A shadow that lets what is under it show through.</summary>
    public const char Shade = ',';

    private const uint ShadeColor = 0x6a0f0707;

    private static readonly string[] OutlinedRamps = [Skin, Hair, Accent, Uniform];
    private static readonly (int X, int Y)[] Sides = [(0, 1), (1, 0), (-1, 0), (0, -1)];

    private readonly Dictionary<(int X, int Y), char> cells = [];

    public IEnumerable<(int X, int Y, char Letter)> Cells => cells.Select(c => (c.Key.X, c.Key.Y, c.Value));

    public int Top => cells.Keys.Min(cell => cell.Y);

    /// <summary>The smallest area that holds every letter; one cell for an empty sketch.</summary>
    public (int Left, int Top, int Width, int Height) Bounds
    {
        get
        {
            if (cells.Count == 0)
                return (0, 0, 1, 1);
            var left = cells.Keys.Min(cell => cell.X);
            return (left, Top, cells.Keys.Max(cell => cell.X) - left + 1, cells.Keys.Max(cell => cell.Y) - Top + 1);
        }
    }

    public char this[int x, int y]
    {
        get => cells.GetValueOrDefault((x, y), Blank);
        set
        {
            if (value != Blank)
                cells[(x, y)] = value;
        }
    }

    /// <summary>Reads one of the grids that stand side by side in some lines.</summary>
    public static Sketch Read(IEnumerable<SourceLine> rows, int column) =>
        Of(rows.Select(row => row.Words.ElementAtOrDefault(column) ?? ""));

    public static Sketch Of(params IEnumerable<string> rows) =>
        Of(rows.SelectMany((row, y) => row.Select((letter, x) => (x, y, letter))));

    public static Sketch Of(IEnumerable<(int X, int Y, char Letter)> cells)
    {
        var sketch = new Sketch();
        foreach (var (x, y, letter) in cells)
            sketch[x, y] = letter;
        return sketch;
    }

    /// <summary>This sketch with others laid over it, the last on top.</summary>
    public Sketch Under(params IEnumerable<Sketch> layers) => Of(Cells.Concat(layers.SelectMany(layer => layer.Cells)));

    public Sketch Moved(int dx, int dy) => Of(Cells.Select(cell => (cell.X + dx, cell.Y + dy, cell.Letter)));

    public Sketch Mirrored() => Of(Cells.Select(cell => (-cell.X, cell.Y, cell.Letter)));

    public Sketch Map(Func<int, int, char, char> letterAt) =>
        Of(Cells.Select(cell => (cell.X, cell.Y, letterAt(cell.X, cell.Y, cell.Letter))));

    public Sketch Swapped(string from, string to) =>
        Map((_, _, letter) => from.IndexOf(letter) is >= 0 and var index ? to[index] : letter);

    /// <summary>Adds a rim in the darkest tone of what it touches.</summary>
    public Sketch Outlined()
    {
        var rim = from side in Sides from cell in Cells select (cell.X + side.X, cell.Y + side.Y, Darkest(cell.Letter));
        return Of(rim).Under(this);
    }

    public Picture ToPicture((int Left, int Top, int Width, int Height) area, Palette palette, Place origin) =>
        Picture.From(
            area.Width,
            area.Height,
            (x, y) =>
                this[area.Left + x, area.Top + y] is var letter && palette.Letters.TryGetValue(letter, out var color)
                    ? color
                : letter == Shade ? ShadeColor
                : throw new ContentException(origin, $"A grid of this picture has the unknown letter '{letter}'.")
        );

    private static char Darkest(char letter) => Array.Find(OutlinedRamps, ramp => ramp.Contains(letter))?[0] ?? Ink;
}
