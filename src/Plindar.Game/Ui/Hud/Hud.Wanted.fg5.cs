namespace Plindar.Game;

public sealed partial class Hud
{
    /// <summary>The opponent's public rank, which the search writes; 0 when it has none.</summary>
    public int _publicRankOfOpponent;
}
