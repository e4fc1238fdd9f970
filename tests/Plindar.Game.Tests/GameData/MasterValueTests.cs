/*
 * Checks how the tuning values served with the game info are read: plain numbers, damage bands,
 * curves by room level and separated lists. Set overlays chosen values on the info and loads it,
 * after which the shared MVController answers from them. The last test loads the info without
 * changes and checks the shipped lists themselves.
 */
namespace Plindar.Tests;

public sealed class MasterValueTests : IDisposable
{
    private readonly TestGame game = new();

    private static MVController Master => MVController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AMissingKeyIsNoFaultButAMalformedValueIs()
    {
        // Nothing is loaded yet, so these two calls show what is answered without data: an empty
        // string and a built-in tutorial list.
        Assert.Equal("", Master.getStringMasterValueBasedOnKey("any"));
        Assert.Equal("o116,o11:o142,o12", Master.getTutorialInfo());

        Set(
            new()
            {
                ["number"] = 7,
                ["text"] = "7",
                ["fraction"] = 1.5,
            }
        );
        // A number written as text is read like a number, and an absent key gives 0 without a
        // fault.
        Assert.Equal([7, 7, 0], new[] { "number", "text", "absent" }.Select(Master.getMasterValueBasedOnKey));
        Assert.Equal(1.5f, Master.getFloatValueBasedOnKey("fraction"));
        Assert.Equal(23456, Master.getMasterServerPortNumber());
        game.Step();

        // 1.5 is fine when read as a float, but read as a whole number it is reported and gives 0.
        game.ExpectFault("\"fraction\" needs a whole number");
        Assert.Equal(0, Master.getMasterValueBasedOnKey("fraction"));
    }

    [Fact]
    public void DamageBandsIncludeBothEnds()
    {
        Set(new() { ["roomDamagePercent"] = "0-10:5,11-50:20,51-100:40" });
        // 10 still belongs to the first band and 11 opens the second. 101 lies in no band and
        // gives 0.
        Assert.Equal([5, 20, 40, 0], new[] { 10, 11, 100, 101 }.Select(Master.getRoomDamagePercent));
    }

    [Fact]
    public void EachRoomCurveCoversItsOwnLevels()
    {
        const string list = "10,20,30,40";
        Set(
            new()
            {
                ["RoomUpgradePriceIncrement"] = list,
                ["RoomResourceUpgradeIncrement"] = list,
                ["RoomUpgradeTimer"] = list,
                ["RoomsRepairCost"] = 3,
                ["RoomRepairTimer"] = 0,
            }
        );
        int[] levels = [1, 2, 3, 4, 5];
        // The first entry belongs to level 2, so level 1 adds nothing and level 5 takes the fourth
        // entry, 40.
        Assert.Equal([0, 10, 20, 30, 40], levels.Select(Master.getRoomUpgradePriceIncrementBasedOnLevel));
        // The repair cost is the price increment divided by RoomsRepairCost and rounded down: 20 /
        // 3 gives 6 at level 3, and 40 / 3 gives 13 at level 5.
        Assert.Equal([0, 3, 6, 10, 13], levels.Select(Master.getUpgradedRoomRepairCostsBasedOnLevel));
        // This curve stops after level 4 and the timer after level 3, though the list has entries
        // left.
        Assert.Equal([0, 10, 20, 30, 0], levels.Select(Master.getRoomResourceUpgradeIncrementBasedOnLevel));
        Assert.Equal([0, 10, 20, 0, 0], levels.Select(Master.getRoomUpgradeTimerBasedOnLevel));
        // A RoomRepairTimer of 0 must give 0 at each level and not fail.
        Assert.Equal([0, 0, 0, 0, 0], levels.Select(Master.getRoomRepairTimerBasedOnLevel));
    }

    /// <summary>Their readers split these without looking, and would fail in the middle of play.</summary>
    [Theory]
    [InlineData("DefaultXPForActions", ',', 10)]
    [InlineData("EnableSocialAchievements", ',', 2)]
    [InlineData("InitialLevelTimer", ',', 2)]
    [InlineData("LevelOfficerPack", ',', 2)]
    [InlineData("TimeToZembrite", ',', 3)]
    [InlineData("ZembriteResourceFormula", '#', 4)]
    [InlineData("ZinnikWheelBaseReward", ',', 6)]
    [InlineData("AMpercentageHD", ',', 4)]
    [InlineData("DuplicateOfficerAMStore", ',', 2)]
    public void TheShippedListsAreComplete(string key, char separator, int length)
    {
        game.LoadGameInfo();
        // A missing or zero entry fails here, so the length is the number of positive entries
        // needed from the start of the list.
        Assert.All(Enumerable.Range(0, length), index => Assert.True(Master.GetListEntry(key, index, separator) > 0));
    }

    private void Set(ValueMap values) => game.LoadGameInfo(info => info.Master.SetAll(values));
}
