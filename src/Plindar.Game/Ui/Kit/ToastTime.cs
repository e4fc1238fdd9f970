namespace Plindar.Game;

/// <summary>How long a passing message stays: as long as it is asked to, and at least long enough to be read. It fades as it goes.</summary>
public sealed class ToastTime : Component
{
    public const float FadeSeconds = 0.3f;

    /// <summary>Time to notice a message, before reading it.</summary>
    private const float NoticeSeconds = 1.5f;

    private const float SecondsPerCharacter = 0.06f;

    /// <summary>A message longer than this is for a window, not a toast; it need not wait for the slowest reader.</summary>
    private const float LongestReading = 6;

    /// <summary>
    /// Where a script writes a word in a character or two, as Chinese, Japanese and Korean do, a character takes as long
    /// to read as this many letters.
    /// </summary>
    private const int LettersToAWideCharacter = 2;

    /// <summary>The first character of the scripts that are written in wide characters.</summary>
    private const char FirstWideCharacter = '\u2E80';

    private float endsAt;

    /// <summary>The seconds that a message stays, for a caller who asks for so many.</summary>
    public static float For(string text, float seconds)
    {
        var letters = Markup.Strip(text).Sum(c => c >= FirstWideCharacter ? LettersToAWideCharacter : 1);
        return Math.Max(seconds, Math.Min(LongestReading, NoticeSeconds + SecondsPerCharacter * letters));
    }

    /// <summary>Shows the message whole, and lets it fade out in the last moments of so many seconds.</summary>
    public void Start(float seconds)
    {
        endsAt = Clock.Time + seconds;
        Node.GetOrAdd<Fade>().Alpha = 1;
    }

    protected override void OnFrame() =>
        Node.GetOrAdd<Fade>().Alpha = Maths.Clamp01((endsAt - Clock.Time) / FadeSeconds);
}
