namespace Plindar.Tests;

/// <summary>
/// The game's data comes from the server: a master value that the start reads and cannot use is reported, and the
/// start goes on with its default to the ship.
/// </summary>
public sealed class DamagedGameDataTests : LaunchTest
{
    private const string Colours = "20#40#94,35#80#176,74#144#240,168#212#255,1#2#3&57#68#87,86#101#124";

    public static TheoryData<string, string> Values() =>
        new()
        {
            { "CrewColorValueFemale", Colours },
            { "CrewColorValueFemale", "blue&green" },
            { "CrewColourCountFemale", "four" },
            { "Probetimer", "ten" },
            { "BridgeRoomHotspotValues", "left,up,one,Stand#" },
            { "TransporterRoomHotspots", "83.52" },
            { "MainEngineeringL1Hotspots", "x#y#z" },
            { "MainCameraUniverseSVDepth", "deep" },
            { "defaultCommandValue", "plenty" },
        };

    [Theory]
    [MemberData(nameof(Values))]
    public void A_start_with_a_malformed_master_value_reports_it_and_reaches_the_ship(string key, string value)
    {
        game.ServeGameInfo(info => info.Master[key] = value);
        game.ExpectFault(key);
        Board();
        GoToTheMap();
        GoAboard();
        Assert.True(IsAboard);
        Assert.NotEmpty(People.Everyone);
    }
}
