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
    private const int SuperRare = (int)Const.OFFICER_RARITY.SuperRare;
    private const int Rare = (int)Const.OFFICER_RARITY.Rare;
    private const int Medium = (int)Const.OFFICER_RARITY.Medium;
    private const int Basic = (int)Const.OFFICER_RARITY.Basic;

    public IReadOnlyList<OfficerStruct> Table => table;
    public IReadOnlySet<string> Owned => owned;
    public PityCounters Counters => counters;
    public int UniqueLimit => uniqueLimit;
    public int DuplicateLimit => duplicateLimit;

    /// <summary>True once a draw has chosen a due number, which is then saved at once.</summary>
    public bool DueNumbersChosen { get; private set; }

    /// <summary>The drawn officers in pick order. Counts the pack on <see cref="Counters"/>.</summary>
    public List<OfficerStruct> Draw(PackData pack)
    {
        var fresh = table.Where(officer => !owned.Contains(officer.code)).ToList();
        var freshSuperRare = fresh.Where(officer => officer.rarity == SuperRare).ToList();
        var freshRare = fresh.Where(officer => officer.rarity == Rare).ToList();
        var had = table.Where(officer => owned.Contains(officer.code)).ToList();
        List<OfficerStruct> OwnedOf(int rarity) => had.Where(officer => officer.rarity == rarity).ToList();
        var (ownedSuperRare, ownedRare, ownedMedium, ownedBasic) = (
            OwnedOf(SuperRare),
            OwnedOf(Rare),
            OwnedOf(Medium),
            OwnedOf(Basic)
        );

        counters.StartCycleIfDue(duplicateLimit);
        var count = counters.purchasedCount;
        DueNumbersChosen = counters.ChooseDueNumbers(pack);

        var mandatory = 0;
        var (onFirst, onLater) = (false, false);
        if (pack.MandatoryOrOptional == 1)
        {
            mandatory = Chance.Range(pack.mandatoryRarityLimitOne, pack.mandatoryRarityLimitTwo + 1);
            (onFirst, onLater) = count < uniqueLimit ? (true, false) : (false, true);
        }

        var drawn = new List<OfficerStruct>();
        var firstPicks = 0;
        if (count < uniqueLimit)
        {
            var (rarity, fallback) =
                (onFirst && mandatory == SuperRare) || counters.IsSuperRareDue(pack, count)
                    ? (SuperRare, ownedSuperRare)
                : (onFirst && mandatory == Rare) || counters.IsRareDue(pack, count) ? (Rare, ownedRare)
                : (onFirst && mandatory == Medium) || IsMedium(pack.BpPercentage, pack.MpPercentage, pack.number, true)
                    ? (Medium, ownedMedium)
                : (Basic, ownedBasic);
            var first = fresh.FirstOrDefault(officer => officer.rarity == rarity);
            if (first.code is not null)
                drawn.Add(first);
            else if (fallback.Count > 0)
                drawn.Add(Chance.Pick(fallback));
            firstPicks = 1;
        }

        var rareTaken = false;
        for (var i = 0; i < pack.number - firstPicks; i++)
        {
            if (!rareTaken && ((onLater && mandatory == SuperRare) || counters.IsSuperRareDue(pack, count)))
                rareTaken = PickRare(ownedSuperRare, freshSuperRare);
            else if (!rareTaken && ((onLater && mandatory == Rare) || counters.IsRareDue(pack, count)))
                rareTaken = PickRare(ownedRare, freshRare);
            else if (
                (onLater && mandatory == Medium)
                || IsMedium(pack.BpPercentage, pack.MpPercentage, pack.number - firstPicks - i, false)
            )
                PickMedium();
            else
                PickBasic();
        }

        foreach (var officer in fresh.Where(officer => officer.rarity is Medium or Basic && !drawn.Contains(officer)))
        {
            if (drawn.Count >= pack.number)
                break;
            drawn.Add(officer);
        }

        counters.Count();
        return drawn;

        bool PickRare(List<OfficerStruct> had, List<OfficerStruct> fresh)
        {
            if (had.Count == 0)
            {
                if (fresh.Count > 0)
                    drawn.Add(Chance.Pick(fresh));
                return true;
            }
            var pick = Chance.Pick(had);
            if (drawn.Contains(pick))
                return false;
            drawn.Add(pick);
            return true;
        }

        void PickMedium()
        {
            if (ownedMedium.Count == 0)
                return;
            var pick = Chance.Pick(ownedMedium);
            if (drawn.Contains(pick))
                pick = ownedMedium.FirstOrDefault(officer => !drawn.Contains(officer));
            if (pick.code is not null)
                drawn.Add(pick);
        }

        void PickBasic()
        {
            for (var tries = ownedBasic.Count; tries > 0; tries--)
            {
                var pick = Chance.Pick(ownedBasic);
                if (drawn.Contains(pick))
                    continue;
                drawn.Add(pick);
                ownedBasic.Remove(pick);
                return;
            }
        }
    }

    /// <summary>
    /// A medium officer rather than a basic one: medium ÷ basic × the officers still to draw, at most 1, beats a random
    /// number for the pack's first pick and 0.75 for the later ones. A random number is drawn either way.
    /// </summary>
    public static bool IsMedium(int basic, int medium, int left, bool isUnique)
    {
        float share = (float)medium / basic * left;
        var chance = MathF.Min(share, 1);
        var draw = Chance.Value;
        return chance > (isUnique ? draw : 0.75f);
    }
}
