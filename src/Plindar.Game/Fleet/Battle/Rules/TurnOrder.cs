namespace Plindar.Game;

/// <summary>
/// Whose turn it is in a fleet battle: the ships sorted once by diplomacy, the place of the one acting, and the
/// number of its turn, which every relayed action carries so that both devices end each turn exactly once.
/// </summary>
public sealed class TurnOrder<T>(List<T> ships)
    where T : class
{
    private T? acting;
    private bool ended;

    public List<T> Ships => ships;

    public int Index { get; set; }

    /// <summary>Counts the turns begun, from 1 at the first.</summary>
    public int TurnNumber { get; private set; }

    /// <summary>The ship at the index, or none when the order is empty.</summary>
    public T? Current => Index >= 0 && Index < ships.Count ? ships[Index] : null;

    /// <summary>Highest diplomacy first; ships of equal diplomacy keep their order, alike on both devices.</summary>
    public void Sort(Func<T, int> diplomacy)
    {
        // The list is shared with the ship manager, so it is reordered in place; OrderBy keeps ties as they stand.
        var sorted = ships.OrderByDescending(diplomacy).ToList();
        ships.Clear();
        ships.AddRange(sorted);
    }

    /// <summary>Takes a destroyed ship out; the index stays on the ship that was to act next.</summary>
    public void Remove(T ship)
    {
        for (var i = 0; i < Math.Min(Index, ships.Count); i++)
            if (ReferenceEquals(ships[i], ship))
                Index--;
        ships.RemoveAll(s => ReferenceEquals(s, ship));
        Index = Math.Max(Index, 0);
    }

    /// <summary>Ends the turn of that number; false for a turn already ended or for another turn.</summary>
    public bool TryEnd(int turnNumber)
    {
        if (TurnNumber == 0 || turnNumber != TurnNumber || ended)
            return false;
        ended = true;
        return true;
    }

    /// <summary>
    /// Moves to the next ship that can act, wrapping to the first; true when that starts a new cycle. The turn number
    /// grows by one.
    /// </summary>
    /// <remarks>
    /// The first turn starts at the index itself, and so does the turn after one whose ship was taken out: the index
    /// already stands on the ship that followed it.
    /// </remarks>
    public bool Advance(Func<T, bool> canAct)
    {
        var newCycle = false;
        var next = TurnNumber == 0 || acting is null || !ReferenceEquals(Current, acting) ? Index : Index + 1;
        TurnNumber++;
        ended = false;
        acting = null;
        for (var tried = 0; tried <= ships.Count; tried++, next++)
        {
            if (next >= ships.Count)
            {
                if (ships.Count == 0)
                    break;
                next = 0;
                newCycle = true;
            }
            if (canAct(ships[next]))
            {
                Index = next;
                acting = ships[next];
                return newCycle;
            }
        }
        return newCycle;
    }
}
