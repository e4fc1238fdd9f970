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

    [Pending("Economy")]
    public static PityCounters Of(Hud hud) => new();

    /// <summary>Writes the counters back to the player's state; the caller saves them.</summary>
    [Pending("Economy")]
    public void CopyTo(Hud hud) { }

    /// <summary>Starts a new cycle when the count has reached the duplicate limit. True when it did.</summary>
    [Pending("Economy")]
    public bool StartCycleIfDue(int duplicateLimit) => false;

    /// <summary>
    /// Chooses the due counts still at 0, each below the upper end of its window of the pack's rule. True when one
    /// was chosen, so that both are saved at once.
    /// </summary>
    [Pending("Economy")]
    public bool ChooseDueNumbers(PackData pack) => false;

    /// <summary>The super-rare officer is due at this count, which lies inside the rule's window, ends included.</summary>
    [Pending("Economy")]
    public bool IsSuperRareDue(PackData pack, int count) => false;

    [Pending("Economy")]
    public bool IsRareDue(PackData pack, int count) => false;

    /// <summary>Counts one drawn pack.</summary>
    [Pending("Economy")]
    public void Count() { }
}
