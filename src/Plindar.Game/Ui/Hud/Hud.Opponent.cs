namespace Plindar.Game;

// The opponent of the fleet battle under way or being set up.
public sealed partial class Hud
{
    /// <summary>The opponent's global rank as the lobby shows it; 0 when unknown.</summary>
    public int _publicRankOfOpponent;
}
