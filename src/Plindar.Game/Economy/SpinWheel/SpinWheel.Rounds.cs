namespace Plindar.Game;

// A round: the checks when the spin button is pressed, and the prize where the wheel stops. The spin button, the close
// button and the back key come back after every round, and after a refused one.
public sealed partial class SpinWheel
{
    /// <summary>The wheel's spin button was pressed, before its round is admitted.</summary>
    [Pending("Economy")]
    public void OnSpinPressed() { }

    /// <summary>The wheel refused the round.</summary>
    [Pending("Economy")]
    public void OnRoundRefused() { }

    /// <param name="number">The segment where the wheel stopped.</param>
    [Pending("Economy")]
    public void OnFinishSpinning(int number) { }
}
