namespace Plindar.Game;

// The draw and the turn. Where it stops is WheelDraw's.
public sealed partial class PrizeWheel
{
    /// <summary>The spin button.</summary>
    [Pending("Economy")]
    public void Spin() { }

    /// <summary>An admitted round: the draw, then the turn.</summary>
    [Pending("Economy")]
    public void StartRound() { }

    /// <summary>Each knot that passes the needle bends it.</summary>
    [Pending("Economy")]
    private void KnockNeedle() { }
}
