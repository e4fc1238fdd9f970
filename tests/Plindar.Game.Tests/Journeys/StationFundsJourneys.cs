/*
 * Plays the station tutorial from a prepared earlier save to check how the stores are topped up
 * for the second ship. The constructor writes the save files before any launch, so a test can
 * still change them through Edit until it calls LaunchAboard. Listening makes a pupil whose Fidget
 * callback gathers the officer's lines and checks where they stand while the pupil follows the
 * hand. The tests then compare those lines and the Funds with the ship's price.
 */
namespace Plindar.Tests;

/// <summary>The station's tutorial for an earlier save whose stores cannot pay for the second ship.</summary>
public sealed class StationFundsJourneys : LaunchTest
{
    private const string Ambrevik = Const.SHIP_CODE_o395;

    public StationFundsJourneys()
    {
        game.Run.Enter();
        GuidedStartStation.SwitchOnStation();
        // The clock is set to the moment of the save, so the launch finds no time gone by since
        // it.
        game.WallClock.UtcNow = EarlierSave.SavedAt;
        EarlierSave.CopyInto(game.DataFolder);
        Edit(SaveFiles.Tutorial, tutorial => tutorial["FLEETSETUPCOMPLETED"] = false);
        Edit(
            SaveFiles.Common,
            common =>
            {
                // Together these must fall short of the ship's price in at least one of the two,
                // which the first test asserts before it relies on it.
                common["command"] = 400;
                common["power"] = 320;
            }
        );
        // The second starting ship is still to be bought.
        Edit(
            SaveFiles.Ships,
            ships =>
            {
                // The ship has to go from both maps and from the selected fleet, or the save would
                // still name a ship the player does not own.
                ships.Map("storeShips")!.Remove(Ambrevik);
                ships.Map("AllShipData")!.Remove(Ambrevik);
                ships["fleetShipsSelected"] = new List<object?> { Const.SHIP_CODE_o116 };
            }
        );
    }

    [Fact]
    public void The_station_makes_up_what_the_stores_lack_once_and_the_ship_is_bought_at_its_price()
    {
        game.LaunchAboard();
        var price = ShipStore.PriceOf(Ambrevik);
        Assert.True(Funds.Command < price.command || Funds.Power < price.power, $"{Funds} pays {price}.");
        // Each store is expected to rise to the price only where it lies below it: 400 held
        // against a price of 500 gives 500, while 600 held would stay 600.
        var granted = (
            Math.Max(Funds.Command, price.command),
            Math.Max(Funds.Research, price.research),
            Math.Max(Funds.Power, price.power),
            Math.Max(Funds.Zembrite, price.zembrite)
        );
        List<string> lines = [];
        var pupil = Listening(lines);

        pupil.EnterStation(game);
        // Stops while the hand points at the button and before it is tapped, so the grant is seen
        // whole, with nothing yet spent.
        pupil.FollowUntil(() => Pupil.Tutorial.PointedAt?.Name == "BuyButton");
        Assert.Contains(Line(TutorialFleetPurchase.ShortfallLine), lines);
        Assert.Equal(granted, Funds);

        // Killed before the purchase: the grant was kept, and comes no more.
        game.Restart(killed: true).LaunchAboard();
        Assert.Equal(granted, Funds);
        // Both pupils write into the same list, so it is emptied to hold only what is said after
        // the restart.
        lines.Clear();
        pupil = Listening(lines);
        pupil.LeadThroughStation(game);

        Assert.DoesNotContain(Line(TutorialFleetPurchase.ShortfallLine), lines);
        Assert.Contains("BuyButton", pupil.Tapped);
        Assert.Equal(Ambrevik, SessionShipSavedData.Instance.currentFlagShipCode);
        Assert.Equal(
            (granted.Item1 - price.command, granted.Item2 - price.research, granted.Item3 - price.power),
            (Funds.Command, Funds.Research, Funds.Power)
        );
    }

    [Theory]
    [InlineData("de")]
    [InlineData("ja")]
    [InlineData("ru")]
    public void The_officers_word_of_it_fits_in_every_language(string language)
    {
        Preferences.SetString(LocalizationManager.ChoiceKey, language);
        game.LaunchAboard();
        var pupil = new Pupil(game);

        pupil.EnterStation(game);
        // Waits for the shortfall line itself, since CheckTexts judges the texts on screen at that
        // moment.
        pupil.FollowUntil(() => Pupil.Line == Line(TutorialFleetPurchase.ShortfallLine));

        Assert.Equal(language, LocalizationManager.Instance.GetCurrentLanguage());
        game.CheckTexts();
    }

    [Fact]
    public void Stores_that_cover_the_price_are_left_as_they_are()
    {
        // Sets both stores to 900 in the file; after the launch the edit would come too late to be
        // loaded.
        Edit(SaveFiles.Common, common => common["command"] = common["power"] = 900);
        game.LaunchAboard();
        var before = Funds;
        List<string> lines = [];
        var pupil = Listening(lines);

        pupil.EnterStation(game);
        pupil.FollowUntil(() => Pupil.Tutorial.PointedAt?.Name == "BuyButton");

        Assert.DoesNotContain(Line(TutorialFleetPurchase.ShortfallLine), lines);
        Assert.Equal(before, Funds);
    }

    private Pupil Listening(List<string> lines) =>
        new(game)
        {
            Fidget = () =>
            {
                // A line stays up over many calls, so it is noted once, in the order of first
                // appearance.
                if (Pupil.Line != "" && !lines.Contains(Pupil.Line))
                    lines.Add(Pupil.Line);
                if (Pupil.Line != "" && Pupil.Tutorial.PointedAt is { } target)
                {
                    var line = Pupil.Tutorial.TutorialPanel.Child("PopUpBG").Box.ScreenRect;
                    Assert.False(line.Overlaps(target.Box.ScreenRect), $"\"{Pupil.Line}\" covers {target.Name}.");
                }
            },
        };

    private static string Line(string key) => LocalizationManager.Instance.GetText(key);

    private static void Edit(string file, Action<ValueMap> change)
    {
        // The file must exist already, which is why the constructor copies the earlier save in
        // before its first Edit.
        var path = SaveFiles.PathOf(file);
        var saved = SaveFiles.Read(path)!;
        change(saved);
        SaveFiles.Write(path, saved);
    }
}
