/*
 * Compiles arithmetic into functions by recursive descent. Read parses a list, List calls Chain
 * for each formula, Chain climbs through the operator levels, and Term reads numbers, names,
 * brackets and calls. They share the cursor "at", which moves on as text is taken. Names are
 * looked up once, while parsing, whereas operators and functions are worked out each time the
 * result is run.
 */
using System.Globalization;

namespace Plindar.Content;

/// <summary>Reads arithmetic such as "x+sin(t)*3" into a function that can be run for every pixel.</summary>
internal sealed class Formula
{
    /// <summary>From the loosest binding to the tightest. Comparisons give 1 or 0.</summary>
    private static readonly (string Sign, Func<double, double, double> Apply)[][] Operators =
    [
        [("|", (a, b) => Truth(a != 0 || b != 0))],
        [("&", (a, b) => Truth(a != 0 && b != 0))],
        [
            ("==", (a, b) => Truth(a == b)),
            ("!=", (a, b) => Truth(a != b)),
            ("<=", (a, b) => Truth(a <= b)),
            (">=", (a, b) => Truth(a >= b)),
            ("<", (a, b) => Truth(a < b)),
            (">", (a, b) => Truth(a > b)),
        ],
        [("+", (a, b) => a + b), ("-", (a, b) => a - b)],
        [("*", (a, b) => a * b), ("/", (a, b) => a / b), ("%", (a, b) => a - b * Math.Floor(a / b))],
    ];

    private readonly string text;
    private readonly Func<string, Func<double>> variable;
    private readonly Stroke stroke;
    private int at;

    private Formula(string text, Func<string, Func<double>> variable, Stroke stroke) =>
        (this.text, this.variable, this.stroke) = (text, variable, stroke);

    /// <summary>Reads one or more formulas with commas between them.</summary>
    public static Func<double>[] Read(string text, Func<string, Func<double>> variable, Stroke stroke)
    {
        var formula = new Formula(text, variable, stroke);
        var list = formula.List();
        // Anything left over is an error, so "2+3)" is refused rather than read as 5.
        return formula.at == text.Length ? list : throw formula.Unreadable();
    }

    /// <summary>
    /// Since truth is a number, a comparison can be used in arithmetic: x*(y&gt;3) is x or 0.
    /// </summary>
    private static double Truth(bool holds) => holds ? 1 : 0;

    private Func<double>[] List()
    {
        var list = new List<Func<double>>();
        do list.Add(Chain(0));
        while (Take(","));
        return [.. list];
    }

    private Func<double> Chain(int level)
    {
        if (level == Operators.Length)
            return Term();
        var value = Chain(level + 1);
        // Take moves the cursor when a sign matches, and the first match wins, so "<=" must stand
        // before "<" in its level. When none matches, Find gives an empty tuple whose Apply is
        // null, which ends the loop.
        while (Array.Find(Operators[level], each => Take(each.Sign)).Apply is { } apply)
        {
            // Copying value into left matters: the new function would otherwise call itself. Each
            // step wraps the one before, so 7-2-1 is (7-2)-1 = 4. Both sides are run, even for &
            // and |.
            var (left, right) = (value, Chain(level + 1));
            value = () => apply(left(), right());
        }
        return value;
    }

    private Func<double> Term()
    {
        // A minus takes only the next term, so -x*2 is (-x)*2.
        if (Take("-"))
        {
            var negated = Term();
            return () => -negated();
        }
        if (Take("+") || Take("$"))
            return Term();
        if (Take("("))
            return Closed(Chain(0), ")");
        if (Take("{"))
            return Closed(Chain(0), "}");

        var start = at;
        while (at < text.Length && (Statement.IsNameLetter(text[at]) || text[at] == '.'))
            at++;
        var word = at > start ? text[start..at] : throw Unreadable();
        // Signs and exponents are not part of a number here; a word such as 1e3 is taken for a
        // name.
        if (double.TryParse(word, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var number))
            return () => number;
        return Take("(") ? Call(word, Closed(List(), ")")) : variable(word);
    }

    /// <summary>
    /// Matches the name together with the number of arguments, so a wrong count fails like an
    /// unknown name. Arguments arrive as functions not yet run: "if" and "pick" run only the chosen
    /// one, and a rand in the other draws nothing. Angles are in turns, so sin(0.25) is 1 and
    /// angle(0,1) is 0.25.
    /// </summary>
    private Func<double> Call(string name, Func<double>[] arguments) =>
        (name, arguments) switch
        {
            ("sin", [var turns]) => () => double.SinPi(2 * turns()),
            ("cos", [var turns]) => () => double.CosPi(2 * turns()),
            ("angle", [var x, var y]) => () => (double.Atan2Pi(y(), x()) / 2 + 1) % 1,
            ("abs", [var x]) => () => Math.Abs(x()),
            ("floor", [var x]) => () => Math.Floor(x()),
            ("round", [var x]) => () => Math.Floor(x() + 0.5),
            ("sqrt", [var x]) => () => Math.Sqrt(x()),
            ("pow", [var x, var power]) => () => Math.Pow(x(), power()),
            ("dist", [var x, var y]) => () => double.Hypot(x(), y()),
            ("min", [var a, var b]) => () => Math.Min(a(), b()),
            ("max", [var a, var b]) => () => Math.Max(a(), b()),
            ("clamp", [var x, var low, var high]) => () => Math.Min(Math.Max(x(), low()), high()),
            ("mix", [var a, var b, var share]) => () => double.Lerp(a(), b(), share()),
            ("if", [var test, var yes, var no]) => () => test() != 0 ? yes() : no(),
            ("pick", [var index, _, ..]) => () => arguments[1 + Noise.Wrap((int)index(), arguments.Length - 1)](),
            ("rand", [var low, var high]) => () => stroke.Dice.Between((int)low(), (int)high()),
            ("hash", [var x, var y]) => () => Noise.At((int)Math.Floor(x()), (int)Math.Floor(y()), stroke.Seed),
            ("noise", [var x, var y]) => () => Noise.Clouds(x(), y(), stroke.Seed, 3),
            _ => throw stroke.Error($"There is no function {name} of {arguments.Length} numbers."),
        };

    /// <summary>
    /// The caller's argument is parsed before this body runs, so the cursor already stands where
    /// the bracket should be.
    /// </summary>
    private T Closed<T>(T inside, string bracket) => Take(bracket) ? inside : throw Unreadable();

    /// <summary>
    /// Moves the cursor only on a match, and skips no spaces.
    /// </summary>
    private bool Take(string sign)
    {
        var found = text.AsSpan(at).StartsWith(sign);
        at += found ? sign.Length : 0;
        return found;
    }

    private ContentException Unreadable() => stroke.Error($"\"{text}\" is not a number or a formula.");
}
