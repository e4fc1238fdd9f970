namespace Plindar.Game;

/// <summary>The aliens of one race on the map: placed, killed and befriended, and the injured ones placed and healed.</summary>
public sealed class RaceTally
{
    /// <summary>Placed from the hostile category, whatever their disposition.</summary>
    public int total;

    public int defeated;
    public int befriended;
    public int injuredTotal;
    public int healed;
}
