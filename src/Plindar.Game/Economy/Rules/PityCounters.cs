namespace Plindar.Game;

/// <summary>
/// The counters that bring the guaranteed officers of packs: the packs drawn in this cycle, and the counts at which
/// the super-rare and the rare officer are due (0 while not chosen). They live in the player's state and are saved.
/// </summary>
public sealed class PityCounters
{
    public int purchasedCount;
    public int superRareSelectedNo;
    public int rareSelectedNo;

    public static PityCounters Of(Hud hud) =>
        new()
        {
            purchasedCount = hud.purchasedCount,
            superRareSelectedNo = hud.superRareSelectedNo,
            rareSelectedNo = hud.rareSelectedNo,
        };

    /// <summary>Writes the counters back to the player's state; the caller saves them.</summary>
    public void CopyTo(Hud hud)
    {
        hud.purchasedCount = purchasedCount;
        hud.superRareSelectedNo = superRareSelectedNo;
        hud.rareSelectedNo = rareSelectedNo;
    }

    /// <summary>Starts a new cycle when the count has reached the duplicate limit. True when it did.</summary>
    public bool StartCycleIfDue(int duplicateLimit)
    {
        if (purchasedCount != duplicateLimit)
            return false;
        (purchasedCount, superRareSelectedNo, rareSelectedNo) = (0, 0, 0);
        return true;
    }

    /// <summary>
    /// Chooses the due counts still at 0, each below the upper end of its window of the pack's rule. True when one
    /// was chosen, so that both are saved at once.
    /// </summary>
    public bool ChooseDueNumbers(PackData pack)
    {
        var chosen = false;
        if (superRareSelectedNo == 0)
        {
            superRareSelectedNo = Chance.Range(pack.SRPLowLimit, pack.SRPMaxLimit);
            chosen = true;
        }
        if (rareSelectedNo == 0)
        {
            rareSelectedNo = Chance.Range(pack.RPClowLimit, pack.RPCMaxLimit);
            chosen = true;
        }
        return chosen;
    }

    /// <summary>The super-rare officer is due at this count, which lies inside the rule's window, ends included.</summary>
    public bool IsSuperRareDue(PackData pack, int count) =>
        pack.SRPLowLimit <= count && count <= pack.SRPMaxLimit && count == superRareSelectedNo;

    public bool IsRareDue(PackData pack, int count) =>
        pack.RPClowLimit <= count && count <= pack.RPCMaxLimit && count == rareSelectedNo;

    /// <summary>Counts one drawn pack.</summary>
    public void Count() => purchasedCount++;
}
