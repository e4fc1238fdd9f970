namespace Plindar.Content;

/// <summary>
/// One way of drawing the figure: the deck's, or another that a .figure file names in its first line,
/// <c>view NAME ppu=N torso=ROWS shoulders=NEAR,FAR lying=X,Y ring=MARK shadow=WIDTH outline=PATH preview=W,H</c>.
/// The controllers and frames of a named view are called NAME, a "_" and the deck's names. Its heads are the deck's.
/// </summary>
internal sealed record FigureView(string Name)
{
    public static readonly FigureView Deck = new("");

    public bool IsDeck => Name == "";

    public string Prefix => IsDeck ? "" : Name + "_";

    /// <summary>Pixels to a world unit.</summary>
    public float PixelsPerUnit { get; init; } = 30;

    /// <summary>Rows of a torso, which stands on the legs and carries the head.</summary>
    public int TorsoHeight { get; init; } = 6;

    /// <summary>Where the near and the far arm hang, across from the middle of the torso.</summary>
    public (int Near, int Far) Shoulders { get; init; } = (-3, 2);

    /// <summary>Where the feet and the spine come to rest when the figure lies on its back.</summary>
    public (int X, int Y) LyingFeet { get; init; } = (10, -5);

    /// <summary>The ring that sweeps over a beamed figure, centred on the figure, its bottom row at -1.</summary>
    public Sketch Ring { get; init; } =
        Sketch.Of(".cd..........dc.", "cdW..........Wdc", ".cddWWWWWWWWddc.").Moved(-8, -3);

    /// <summary>The name of a mark to sweep instead of the deck's ring.</summary>
    public string? RingMark { get; init; }

    /// <summary>The width of the shadow on the floor under the figure; none when 0.</summary>
    public int ShadowWidth { get; init; }

    /// <summary>A child of body and head that shows their rim in the animations marked "outline".</summary>
    public string? OutlinePath { get; init; }

    public (int Width, int Height) Preview { get; init; } = (32, 30);

    /// <summary>The view that a .figure file draws for.</summary>
    public static string NameOf(Source source) => source.Lines is [{ Words: ["view", var name, ..] }, ..] ? name : "";

    public static FigureView Read(SourceLine line)
    {
        line.Allow(2, "ppu", "torso", "shoulders", "lying", "ring", "shadow", "outline", "preview");
        var deck = Deck;
        (int, int) PairOr(string name, (int, int) fallback) =>
            line.Option(name) is { } text ? line.Pair(text) : fallback;
        return new FigureView(line.Words[1])
        {
            PixelsPerUnit = line.NumberOr("ppu", deck.PixelsPerUnit),
            TorsoHeight = (int)line.NumberOr("torso", deck.TorsoHeight),
            Shoulders = PairOr("shoulders", deck.Shoulders),
            LyingFeet = PairOr("lying", deck.LyingFeet),
            RingMark = line.Option("ring"),
            ShadowWidth = (int)line.NumberOr("shadow", 0),
            OutlinePath = line.Option("outline"),
            Preview = PairOr("preview", deck.Preview),
        };
    }
}
