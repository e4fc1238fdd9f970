namespace Plindar.Game;

/// <summary>
/// Whose turn it is in a fleet battle: the ships sorted once by diplomacy, the place of the one acting, and the
/// number of its turn, which every relayed action carries so that both devices end each turn exactly once.
/// </summary>
public sealed class TurnOrder<T>(List<T> ships)
    where T : class
{
    public List<T> Ships => ships;

    public int Index { get; set; }

    /// <summary>Counts the turns begun, from 1 at the first.</summary>
    public int TurnNumber { get; private set; }

    /// <summary>The ship at the index, or none when the order is empty.</summary>
    [Pending("Fleet")]
    public T? Current => null;

    /// <summary>Highest diplomacy first; ships of equal diplomacy keep their order, alike on both devices.</summary>
    [Pending("Fleet")]
    public void Sort(Func<T, int> diplomacy) { }

    /// <summary>Takes a destroyed ship out; the index stays on the ship that was to act next.</summary>
    [Pending("Fleet")]
    public void Remove(T ship) { }

    /// <summary>Ends the turn of that number; false for a turn already ended or for another turn.</summary>
    [Pending("Fleet")]
    public bool TryEnd(int turnNumber) => false;

    /// <summary>
    /// Moves to the next ship that can act, wrapping to the first; true when that starts a new cycle. The turn number
    /// grows by one.
    /// </summary>
    [Pending("Fleet")]
    public bool Advance(Func<T, bool> canAct) => false;
}
