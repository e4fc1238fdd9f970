/*
 * Runs OfficerDraw on a small fixed table and checks which officers a pack holds and how the pity
 * counters move. Pack builds the rule from a rule string, and Draw joins the table, the owned
 * codes and the counters into a draw. The counters object is changed by the draw, so a test reads
 * its results there, and passing one object to several draws plays a cycle of packs. The tests set
 * due numbers and odds so that the outcome is fixed, or assert only what holds whatever chance
 * brings.
 */
namespace Plindar.Tests;

public sealed class OfficerDrawTests : IDisposable
{
    /// <summary>
    /// A smaller number is a rarer officer, which is why the tests below count rare and super rare
    /// together as rarity &lt;= Rare.
    /// </summary>
    private const int SuperRare = 1;
    private const int Rare = 2;
    private const int Medium = 3;
    private const int Basic = 4;

    /// <summary>
    /// The order matters: new officers are taken in table order, so moving a row changes the codes
    /// the tests expect.
    /// </summary>
    private static readonly OfficerStruct[] Table =
    [
        new("s1", SuperRare),
        new("s2", SuperRare),
        new("r1", Rare),
        new("r2", Rare),
        new("m1", Medium),
        new("m2", Medium),
        new("m3", Medium),
        new("m4", Medium),
        new("b1", Basic),
        new("b2", Basic),
        new("b3", Basic),
        new("b4", Basic),
    ];

    // Chance comes from the run.
    private readonly TestGame game = new();

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each one gets and disposes its
    /// own game.
    /// </summary>
    public void Dispose() => game.Dispose();

    /// <summary>Windows far from the counts used, so that only the rule's odds and guarantee choose.</summary>
    private static PackData Pack(int number, int medium = 30, int basic = 70, string mandatory = "0#0#0:0") =>
        new OfficerPackBuild().GetNewPackData($"0&{number}&50#60&50#60&{medium}&{basic}&{mandatory}");

    /// <summary>
    /// From three purchased packs on no pick is new, and at ten a new cycle begins; tests place
    /// purchasedCount around these two limits.
    /// </summary>
    private static OfficerDraw Draw(PityCounters counters, params string[] owned) =>
        new(Table, owned.ToHashSet(), counters, uniqueLimit: 3, duplicateLimit: 10);

    private static string Codes(IEnumerable<OfficerStruct> drawn) => string.Join(" ", drawn.Select(o => o.code));

    [Fact]
    public void The_first_pick_is_the_first_new_officer_of_its_rarity_and_later_slots_follow_the_odds()
    {
        // 30 ÷ 70 × 4, × 3 and × 2 beat 0.75, × 1 does not: three medium slots, then a basic one.
        var counters = new PityCounters { superRareSelectedNo = 55, rareSelectedNo = 55 };
        // The guarantee is one officer of rarity 3 to 3. With m1 to m3 owned, m4 is the one new
        // medium; the three medium slots then use up the owned ones, so all five differ.
        var drawn = Draw(counters, "m1", "m2", "m3", "b1").Draw(Pack(5, mandatory: "1#1#3:3"));
        Assert.Equal("m4", drawn[0].code);
        Assert.Equal([Medium, Medium, Medium, Basic], drawn.Skip(1).Select(officer => officer.rarity));
        Assert.Equal(5, drawn.Distinct().Count());
        Assert.Equal(1, counters.purchasedCount);
    }

    [Fact]
    public void With_no_new_officer_of_the_rarity_the_first_pick_is_an_owned_one()
    {
        // Both rares are owned, so the guaranteed rare must be a repeat. Either may come, hence
        // the check against the pair.
        var counters = new PityCounters { superRareSelectedNo = 55, rareSelectedNo = 55 };
        var drawn = Draw(counters, "r1", "r2").Draw(Pack(1, mandatory: "1#1#2:2"));
        Assert.Contains(drawn[0].code, new[] { "r1", "r2" });
    }

    [Fact]
    public void Past_the_unique_limit_no_pick_is_new_but_the_top_up_fills_a_pack_of_owned_officers_only_so_far()
    {
        // Three purchases meet the unique limit of 3, and a medium share of 0 keeps the odds at 0
        // for any slot, so the slots ask for basics and b1 is the only owned one.
        var counters = new PityCounters
        {
            purchasedCount = 3,
            superRareSelectedNo = 55,
            rareSelectedNo = 55,
        };
        var drawn = Draw(counters, "m1", "b1").Draw(Pack(3, medium: 0));
        // The owned basic is taken once, and the top-up brings new medium and basic officers in table order.
        Assert.Equal("b1 m2 m3", Codes(drawn));
    }

    [Fact]
    public void The_pity_counters_bring_the_super_rare_and_the_rare_officer_on_their_counts_within_a_cycle()
    {
        var counters = new PityCounters();
        // The windows 2#3 and 1#2 each leave a single possible due number, which makes the cycle
        // predictable despite the random draw.
        var rule = new OfficerPackBuild().GetNewPackData("0&3&2#3&1#2&30&70&0#0#0:0");
        var owned = new HashSet<string>();
        var packs = new List<List<OfficerStruct>>();
        // Counters and owned codes carry over from pack to pack. The due numbers are matched
        // against the purchases made before the pack: the second pack (count 1) brings the rare,
        // the third (count 2) the super rare.
        for (var pack = 0; pack < 4; pack++)
        {
            var drawn = new OfficerDraw(Table, owned, counters, uniqueLimit: 10, duplicateLimit: 10).Draw(rule);
            packs.Add(drawn);
            owned.UnionWith(drawn.Select(officer => officer.code));
        }
        // Due numbers are drawn below the window's upper limit: 2 and 1.
        Assert.Equal((2, 1), (counters.superRareSelectedNo, counters.rareSelectedNo));
        Assert.Equal(0, packs[0].Count(officer => officer.rarity <= Rare));
        Assert.Equal("r1", packs[1][0].code);
        Assert.Equal("s1", packs[2][0].code);
        Assert.Equal(0, packs[3].Count(officer => officer.rarity <= Rare));
    }

    [Fact]
    public void At_the_duplicate_limit_a_new_cycle_starts_with_new_due_numbers()
    {
        // Ten purchases equal the duplicate limit. The old due numbers 7 and 4 lie outside the
        // window 50#60, so finding values from 50 to 59 proves that they were drawn anew.
        var counters = new PityCounters
        {
            purchasedCount = 10,
            superRareSelectedNo = 7,
            rareSelectedNo = 4,
        };
        var draw = Draw(counters);
        draw.Draw(Pack(1));
        Assert.True(draw.DueNumbersChosen);
        // The count restarts before this pack is added, giving 1 and not 11.
        Assert.Equal(1, counters.purchasedCount);
        Assert.InRange(counters.superRareSelectedNo, 50, 59);
        Assert.InRange(counters.rareSelectedNo, 50, 59);
    }

    [Fact]
    public void A_pack_of_no_officers_still_makes_its_first_pick_and_too_few_officers_leave_it_short()
    {
        var counters = new PityCounters { superRareSelectedNo = 55, rareSelectedNo = 55 };
        Assert.Single(Draw(counters).Draw(Pack(0, medium: 0)));
        // All but b4 are owned, five purchases are past the unique limit, and the due numbers at
        // 55 are far off. A pack as large as the whole table therefore cannot be filled, and the
        // draw has to end short instead of looping or failing.
        var owned = Table.Select(officer => officer.code).Except(["b4"]).ToArray();
        Assert.True(
            Draw(
                    new PityCounters
                    {
                        purchasedCount = 5,
                        superRareSelectedNo = 55,
                        rareSelectedNo = 55,
                    },
                    owned
                )
                .Draw(Pack(12))
                .Count < 12
        );
    }
}
