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
            { "TimeToZembrite", "5" },
            { "EnableSocialAchievements", "3" },
            { "DefaultXPForActions", "1" },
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

    /// <summary>A flagship's record that counts more backdrops than its map has, or fewer than none.</summary>
    [Theory]
    [InlineData(9)]
    [InlineData(-2)]
    public void A_flagship_whose_record_miscounts_its_backdrops_is_boarded_all_the_same(int backdrops)
    {
        game.ServeGameInfo(info => info[Const.SHIP_CODE_o116]["shipbgcount"] = backdrops);
        game.ExpectFault("shipbgcount");
        Board();
        Assert.True(IsAboard);
        Assert.NotEmpty(People.Everyone);
    }

    private const string IntroChoices = "IntroShipAndCaptains";

    /// <summary>The game data's intro ships and captains as given, or none where none is given.</summary>
    private void ServeIntroChoices(string? value) =>
        game.ServeGameInfo(info =>
        {
            if (value is null)
                info.Master.Remove(IntroChoices);
            else
                info.Master[IntroChoices] = value;
        });

    /// <summary>The intro's ships and captains, missing, naming what the game does not have, or one pair short.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData("o9999,o9998:o9997,o9996")]
    [InlineData("o116,o11")]
    [InlineData("o116,o11:o9999,o12")]
    [InlineData("o116,o11:o9999,o13:o395,o12")]
    public void A_new_player_whose_intro_choices_are_malformed_still_takes_a_ship_with_its_captain(string? value)
    {
        ServeIntroChoices(value);
        if (value is not null)
            game.ExpectFault(IntroChoices);
        game.LaunchToShipChoice();
        game.ChooseShip(Const.SHIP_CODE_o395);
        game.PlayUntil(() => Driver.IsIntroCompleted() && IsAboard, 60);

        Assert.Equal(Const.SHIP_CODE_o395, SessionShipSavedData.Instance.currentFlagShipCode);
        Assert.Equal(["o12"], SessionShipSavedData.Instance.getCurrentFlagShipData()!.officersAssigned);
    }

    /// <summary>The intro's captains go with its ships by their order, whatever ships the master value names.</summary>
    [Theory]
    [InlineData(null, Const.SHIP_CODE_o395)]
    [InlineData("o395,o12:o116,o11", Const.SHIP_CODE_o116)]
    [InlineData("o395,o12:o116,o11", Const.SHIP_CODE_o395)]
    public void The_captain_on_a_ships_card_is_the_one_who_comes_aboard_with_it(string? value, string ship)
    {
        ServeIntroChoices(value);
        game.LaunchToShipChoice();
        var card = ship == Const.SHIP_CODE_o116 ? "Caldrexa" : "Ambrevik";
        var shown = game.TextOf($"IntroCanvas/Choice/{card}/Captain/Name");
        game.ChooseShip(ship);
        game.PlayUntil(() => Driver.IsIntroCompleted() && IsAboard, 60);

        var captain = Assert.Single(SessionShipSavedData.Instance.getCurrentFlagShipData()!.officersAssigned);
        Assert.Equal(
            LocalizationManager.Instance.Capitalized(GameInfoController.Instance.GetOfficerDataDict()[captain].label),
            shown
        );
    }
}
