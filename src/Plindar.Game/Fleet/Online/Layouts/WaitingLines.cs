namespace Plindar.Game;

/// <summary>
/// The lobby's waiting box: its line stands in the middle while the clock below it is blank or put away, as in the
/// first battle's lesson, and above the clock while it counts. A wait's clock ends with the wait.
/// </summary>
internal sealed class WaitingLines(Node line, Label clock) : Component
{
    private const float LineHeight = 11;
    private const float Margin = 6;
    private const float TopLine = 4;

    private bool? isAlone;

    protected override void OnLateFrame()
    {
        var alone = clock.Text.Length == 0 || !clock.Node.ActiveSelf;
        if (alone == isAlone)
            return;
        isAlone = alone;
        if (alone)
            line.At(Anchors.MiddleRow, 0, 0, -2 * Margin, LineHeight);
        else
            line.AlongTop(TopLine, LineHeight, Margin);
    }

    protected override void OnDisabled() => clock.Text = "";

    /// <summary>The box's two lines, the clock's under the message's.</summary>
    public static Node Build(string name, float width, float height) =>
        Kit.Glass(name)
            .Sized(width, height)
            .With(
                Kit.Text("Text", "", TextStyle.Accent).AlongTop(TopLine, LineHeight, Margin).Into(out Node text),
                Kit.Text("Timer", "", TextStyle.Value)
                    .AlongTop(TopLine + LineHeight + 2, LineHeight, Margin)
                    .Into(out Label timer)
            )
            .With(new WaitingLines(text, timer));
}
