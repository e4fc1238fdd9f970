namespace Plindar.Game;

/// <summary>
/// Follows a text with one, two and three dots in turn, for as long as its node is shown. Dots that the text ends with
/// already give way to the moving ones.
/// </summary>
public sealed class AddEllipsesScript : Component
{
    /// <summary>What a text may already end with that the dots take the place of.</summary>
    private const string OwnDots = ".…。．";

    public string baseTextvalue = "";

    public static IEnumerable<Wait> Dots(Label label, string text, float seconds)
    {
        var (bare, dot) = Bare(text);
        for (var step = 0; label.IsAlive(); step++)
        {
            label.Text = bare + new string(dot, step % 3 + 1);
            yield return Wait.Seconds(seconds);
        }
    }

    /// <summary>
    /// The text without the dots it ends with, so that "Please wait..." does not grow to six; a text written with a
    /// full-width ellipsis or full stop keeps a full-width ellipsis for its dots rather than Latin ones.
    /// </summary>
    public static (string Bare, char Dot) Bare(string text)
    {
        var trimmed = text.TrimEnd();
        var bare = trimmed.TrimEnd(OwnDots.ToCharArray()).TrimEnd();
        var own = trimmed[bare.Length..];
        return (bare, own.Any(c => c != '.') ? '…' : '.');
    }

    protected override void OnEnabled() => StartRoutine(Dots(Node.Get<Label>(), baseTextvalue, 0.2f));

    protected override void OnDisabled() => StopRoutines();
}
