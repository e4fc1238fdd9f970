/*
 * Checks the station tutorial for players whose ships or officers differ from a new player's. Each
 * test shapes the save inside SignOn's callback or in the files, then launches, and most of them
 * let a Pupil play the tutorial through. Own supplies the level, the funds and, if asked, a second
 * ship. The results are read from the saved ships, the pupil's taps and the platforms.
 */
namespace Plindar.Tests;

/// <summary>The station's tutorial where the player's fleet or crew is not what a new player's is.</summary>
public sealed class StationTutorialRuleJourneys : StoreTest
{
    private const string Kossivar = Const.SHIP_CODE_o116;
    private const string Ambrevik = Const.SHIP_CODE_o395;

    public StationTutorialRuleJourneys() => GuidedStartStation.SwitchOnStation();

    private static SessionShipSavedData Ships => SessionShipSavedData.Instance;

    /// <summary>
    /// The choices hold two pairs parted by a colon, each with the ship's code before the comma.
    /// The ship to buy is the starting ship that is neither flagship nor owned: with o116 as
    /// flagship it is o395, and with both owned there is none.
    /// </summary>
    [Theory]
    [InlineData("o116,o11:o395,o12", Kossivar, null, Ambrevik)]
    [InlineData("o116,o11:o395,o12", Ambrevik, null, Kossivar)]
    // The second choice names no ship the game has: the player is not sent to buy the flagship again.
    [InlineData("o116,o11:o142,o12", Ambrevik, null, Kossivar)]
    [InlineData("o116,o11:o142,o12", Kossivar, null, Ambrevik)]
    [InlineData("o116,o11:o395,o12", Kossivar, Ambrevik, null)]
    public void The_ship_to_buy_is_a_starting_ship_not_yet_owned(
        string choices,
        string flagship,
        string? owned,
        string? toBuy
    )
    {
        game.SignOn(
            flagship,
            () =>
            {
                GuidedStartStation.BeforeTheStation();
                Own(owned);
            }
        );
        // Served before the launch, so that the game starts with these choices.
        game.ServeGameInfo(info => info.Master["IntroShipAndCaptains"] = choices);
        game.LaunchAboard();

        Assert.Equal(toBuy, TutorialStateMachine.ChooseShipToBuy());
        // When no ship is to be bought the field is compared with itself, so this line then asks
        // nothing of it.
        Assert.Equal(toBuy ?? TutorialStateMachine.tutorialShipToBuy, TutorialStateMachine.tutorialShipToBuy);
    }

    [Fact]
    public void With_both_starting_ships_owned_it_skips_the_purchase_and_goes_on_with_the_other()
    {
        game.SignOn(
            Kossivar,
            () =>
            {
                GuidedStartStation.BeforeTheStation();
                Own(Ambrevik);
            }
        );
        game.LaunchAboard();
        var pupil = new Pupil(game);

        pupil.LeadThroughStation(game);

        // The purchase is passed over, but the officer must still be sent aboard the ship already
        // owned.
        Assert.DoesNotContain("BuyButton", pupil.Tapped);
        Assert.Contains("AssignButton", pupil.Tapped);
        Assert.Equal(Ambrevik, Ships.currentFlagShipCode);
        Assert.Single(Ships.getShipData(Ambrevik)!.officersAssigned);
    }

    [Fact]
    public void With_no_officer_free_to_go_aboard_no_hand_is_shown_and_it_goes_on_to_the_flagship()
    {
        game.SignOn(
            Kossivar,
            () =>
            {
                GuidedStartStation.BeforeTheStation();
                Captaincy(level: 2)();
            }
        );
        game.LaunchAboard();
        // One is aboard the flagship, and one, with no duty, lets the station open but is still being healed.
        var (aboard, healing) = (Officer("o13"), Officer("o14"));
        // The officer data exists only once the game is launched, so both are changed here, and
        // stored before the pupil enters the station.
        aboard.shipAssigned = Ships.getCurrentFlagShipData()!.label;
        healing.isHealing = true;
        SessionOfficerSavedData.Instance.UpdateOfficerData(aboard);
        SessionOfficerSavedData.Instance.UpdateOfficerData(healing);
        var pupil = new Pupil(game);

        pupil.LeadThroughStation(game);

        Assert.DoesNotContain("AssignButton", pupil.Tapped);
        Assert.Equal(Ambrevik, Ships.currentFlagShipCode);
        // The ship becomes the flagship even with nobody aboard.
        Assert.Empty(Ships.getShipData(Ambrevik)!.officersAssigned);
    }

    [Fact]
    public void Resumed_at_the_flagship_with_no_second_ship_it_ends_with_every_platform_free()
    {
        // Null gives the level and the funds but no second ship, so the saved step below points at
        // a swap that has nothing to swap to.
        game.SignOn(Kossivar, () => Own(null));
        var path = SaveFiles.PathOf(SaveFiles.Tutorial);
        var tutorial = SaveFiles.Read(path)!;
        tutorial["FLEETSETUPCOMPLETED"] = false;
        tutorial["FLEETSETUPLASTSTEP"] = "ASSIGNOFFICER";
        // The steps up to the last one are marked as done too, so that the save does not
        // contradict itself.
        foreach (var step in new[] { "FLEETINS", "BUYSHIP", "FINISHSHIP", "ASSIGNOFFICER" })
            tutorial[step] = true;
        SaveFiles.Write(path, tutorial);
        game.LaunchAboard();

        new Pupil(game).LeadThroughStation(game);

        // A platform still locked here would mean that the tutorial ended without giving the
        // station back.
        Assert.All(SpaceStation.Instance!.allPlatformButtonArray, button => Assert.True(button.Interactable));
    }

    private static new SessionOfficerData Officer(string code) =>
        SessionOfficerSavedData.Instance.getOfficerData(code)!;

    private static void Own(string? ship)
    {
        // Captaincy only returns an action, so the second pair of brackets is needed to carry it
        // out. Its defaults give 900 of each store and 100 zembrite.
        Captaincy(level: 2)();
        if (ship is not null)
            Ships.SaveShipPurchased(ship, updateToFile: true);
    }
}
