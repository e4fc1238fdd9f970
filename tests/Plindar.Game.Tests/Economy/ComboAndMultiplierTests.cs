/*
 * Checks how a combo pack's quantity text is read, which kind of pack its goods make and where
 * they stand on the tile, and how two countdowns are worded. Tile and Record build a pack from the
 * quantity alone, with fixed values for the other fields.
 */
namespace Plindar.Tests;

public sealed class ComboAndMultiplierTests
{
    /// <summary>
    /// The place expected for a good that the pack does not hold.
    /// </summary>
    private static readonly Vector3 Hidden = Vector3.Zero;

    /// <summary>
    /// The quantity holds an officer's code, three resource amounts and the zembrite, parted by #,
    /// with 0 for none. Zembrite gives the Z, an officer the O, and the amounts above zero are
    /// counted after R. One sort of good alone is DEFAULT.
    /// </summary>
    [Theory]
    [InlineData("o349#0#0#0#150", ComboPackItem.TypePack.Z_O)]
    [InlineData("0#500#0#200#0", ComboPackItem.TypePack.R_TWO)]
    [InlineData("0#0#0#0#150", ComboPackItem.TypePack.DEFAULT)]
    [InlineData("0#500#0#0#0", ComboPackItem.TypePack.DEFAULT)]
    [InlineData("o349#500#500#500#100", ComboPackItem.TypePack.Z_O_R_THREE)]
    [InlineData("0#0#300#0#50", ComboPackItem.TypePack.Z_R_ONE)]
    [InlineData("o350#1#1#1#0", ComboPackItem.TypePack.O_R_THREE)]
    public void A_combo_is_of_the_kind_that_its_goods_make(string quantity, ComboPackItem.TypePack kind) =>
        Assert.Equal(kind, Tile(quantity).GetPackType());

    [Fact]
    public void The_goods_stand_where_the_kind_and_the_present_pair_place_them()
    {
        Assert.Equal((At(36, 32), At(-49, -53), Hidden, Hidden, Hidden), Tile("o349#0#0#0#150").Places(Kind("Z_O")));
        // The last three places belong to the three resource amounts in order, so a first and
        // third amount fill the third and fifth.
        Assert.Equal(
            (Hidden, Hidden, At(-118, -18), Hidden, At(-40, -75)),
            Tile("0#500#0#200#0").Places(Kind("R_TWO"))
        );
        Assert.Equal(
            (At(0, 30), At(-80, -65), Hidden, At(102, -55), Hidden),
            Tile("o349#0#9#0#5").Places(Kind("Z_O_R_ONE"))
        );
        // The template's own places stay for these two.
        Assert.Null(Tile("o349#1#1#1#5").Places(Kind("Z_O_R_THREE")));
        Assert.Null(Tile("0#0#0#0#5").Places(Kind("DEFAULT")));
    }

    [Fact]
    public void A_combo_without_a_number_for_its_officers_still_names_its_pack()
    {
        var record = Record("o349#0#0#0#150");
        Assert.Equal(("o349", 0, 150), (record.officerPackCode, record.officerCount, record.zembriteValue));
    }

    /// <summary>
    /// From 86400 seconds on, whole days are shown and the hours dropped; one second less gives a
    /// clock, which leaves out the hours below 3600.
    /// </summary>
    [Theory]
    [InlineData(3 * 86400 + 5 * 3600, "3 days")]
    [InlineData(5 * 3600, "05:00:00")]
    [InlineData(86399, "23:59:59")]
    [InlineData(3599, "59:59")]
    public void The_sale_counts_down_in_days_from_a_day_on(int seconds, string text) =>
        Assert.Equal(text, ResourceMultiplierPackItem.SaleLeft(seconds, "days"));

    /// <summary>
    /// The change comes at 172800 seconds, so below it the clock's hours run past 24. 200000 is two
    /// days and 27200 seconds, which gives 7 whole hours; no hours are written when there are none.
    /// </summary>
    [Theory]
    [InlineData(3 * 86400 - 1, "2 days 23 h")]
    [InlineData(3 * 86400, "3 days")]
    [InlineData(200000, "2 days 7 h")]
    [InlineData(172800, "2 days")]
    [InlineData(172799, "47:59:59")]
    [InlineData(100000, "27:46:40")]
    [InlineData(3599, "59:59")]
    public void The_multiplier_counts_down_in_days_and_hours_from_two_days_on(int seconds, string text) =>
        Assert.Equal(text, ResourceMultiplierTimerController.TimeLeft(seconds, "days", "h"));

    private static ComboPackItem.TypePack Kind(string name) => Enum.Parse<ComboPackItem.TypePack>(name);

    private static Vector3 At(float x, float y) => new(x, y, 0);

    private static ComboPackItem Tile(string quantity) => new() { dataRef = Record(quantity) };

    private static ComboPackDataClass Record(string quantity) =>
        new(
            new ValueMap
            {
                ["code"] = "o641",
                ["label"] = "PACK",
                ["packCost"] = "$2.99",
                ["description"] = "",
                ["productidIos"] = "",
                ["iapIdentifier"] = "",
                ["productidAndroid"] = "",
                ["isdiscount"] = "0",
                ["packQuantity"] = quantity,
            }
        );
}
