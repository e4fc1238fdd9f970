namespace Plindar.Game;

/// <summary>
/// Follows a text with one, two and three dots in turn, for as long as its node is shown. Dots that the text ends with
/// already give way to the moving ones.
/// </summary>
public sealed class AddEllipsesScript : Component
{
    public string baseTextvalue = "";

    public static IEnumerable<Wait> Dots(Label label, string text, float seconds)
    {
        for (var step = 0; label.IsAlive(); step++)
        {
            label.Text = text + new string('.', step % 3 + 1);
            yield return Wait.Seconds(seconds);
        }
    }

    protected override void OnEnabled() =>
        StartRoutine(Dots(Node.Get<Label>(), baseTextvalue.TrimEnd('.', '…', ' '), 0.2f));

    protected override void OnDisabled() => StopRoutines();
}
