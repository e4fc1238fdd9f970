namespace Plindar.Game;

/// <summary>
/// Draws the officers of a pack: a first, new officer while the cycle is young, then rounds of super-rare, rare,
/// medium or basic picks, topped up with new medium and basic officers. Chance comes from the run.
/// </summary>
/// <param name="table">Every officer of the game, in the order of the officer table.</param>
/// <param name="owned">The codes of the officers that the player has.</param>
public sealed class OfficerDraw(
    IReadOnlyList<OfficerStruct> table,
    IReadOnlySet<string> owned,
    PityCounters counters,
    int uniqueLimit,
    int duplicateLimit
)
{
    public IReadOnlyList<OfficerStruct> Table => table;
    public IReadOnlySet<string> Owned => owned;
    public PityCounters Counters => counters;
    public int UniqueLimit => uniqueLimit;
    public int DuplicateLimit => duplicateLimit;

    /// <summary>The drawn officers in pick order. Counts the pack on <see cref="Counters"/>.</summary>
    [Pending("Economy")]
    public List<OfficerStruct> Draw(PackData pack) => [];

    /// <summary>
    /// A medium officer rather than a basic one: medium ÷ basic × the officers still to draw, at most 1, beats a random
    /// number for the pack's first pick and 0.75 for the later ones. A random number is drawn either way.
    /// </summary>
    [Pending("Economy")]
    public static bool IsMedium(int basic, int medium, int left, bool isUnique) => false;
}
