/*
 * Works the ship panel at the station by presses, keys and waits, and checks the officer list's
 * order, the back key, paying to finish construction, and scrapping. Each test prepares the saves,
 * enters the station and selects a platform by index, then compares labels, balances and ship
 * records. Buying a ship starts a cut-scene and a flight, so those tests wait for the platform
 * before they open its panel. Where something must be paid only once, the test repeats the action
 * or cuts off a save and compares the balance again.
 */
using System.Globalization;

namespace Plindar.Tests;

public sealed class ShipOptionJourneys : StationTest
{
    [Fact]
    public void TheOfficerListBesideAShipOpensFromAEveryTimeHoweverItWasLastSorted()
    {
        OpenStation(() => Hire(4));
        // Rows are read by their sibling index, which is the order on the screen, and afresh on
        // each call.
        List<string> Names() =>
            [
                .. Store
                    .officerStatsList.OrderBy(row => row.Node.SiblingIndex)
                    .Select(row => row.currentOfficerData.label),
            ];
        Select(0);
        var fromA = Names();
        Assert.Equal(fromA.Order(StringComparer.InvariantCulture), fromA);

        Press(Store.nameSortButton);
        // One press on the name button turns the list round, which leaves it in the wrong order
        // for the next opening.
        Assert.Equal(Enumerable.Reverse(fromA), Names());
        foreach (var _ in Enumerable.Range(0, 2))
        {
            // The first round starts from the reversed list and the second from one already in
            // order, so opening has to set the order and not merely flip it.
            Select(0);
            Select(0);
            Assert.Equal(fromA, Names());
        }
    }

    [Fact]
    public void TheBackKeyClosesTheOfficerListThenTheShipsPanelBeforeItOffersToQuit()
    {
        OpenStation();
        Select(0);
        Assert.True(Hud.shipOptionpanel.IsShown() && Hud.IsStoreOpen);

        // Each press of the key takes away one layer, and the half second lets it finish closing
        // before the next press.
        game.PressKey(Key.Escape);
        game.Play(0.5f);
        Assert.False(Hud.IsStoreOpen);
        Assert.True(Hud.shipOptionpanel.IsShown());

        game.PressKey(Key.Escape);
        game.Play(0.5f);
        Assert.False(Hud.shipOptionpanel.IsShown());
        Assert.False(PopUp.IsPopupExists(), "the first key after the panels asks to quit, not the second");

        game.PressKey(Key.Escape);
        game.Play(0.5f);
        Assert.Equal(English("EXIT_ALERT"), game.TextOf("AlertWithOneButton_New/Panel/descText"));
    }

    [Fact]
    public void FinishForExactlyThePriceLeavesNoZembriteAndAPanelOpenWhenTheWorkEndsOffersNoSpeedUp()
    {
        OpenStation();
        Select(2);
        ShipStore.Instance.BuyShip(ForSale);
        // The construct state, the end of the flight and the platform's image are waited for one
        // by one, so the panel is not opened halfway through the arrival.
        game.PlayUntil(() => Platform(2).Machine is { fs_ShipState: Const.FLEETSETUPSHIP_STATE.CONSTRUCT }, seconds: 5);
        // The purchase's cut-scene, then the ship's flight onto its platform.
        game.PlayUntil(() => !Hud.flyingShipPanel.IsShown(), seconds: 10);
        game.PlayUntil(() => Platform(2).shipImage!.Node.IsShown(), seconds: 5);
        game.Play(1);

        Select(2);
        Assert.Equal(English("UI_FINISH"), Panel.upgradeButtonTxt!.Text);
        Assert.False(Panel.scrapButton!.Interactable);
        // The price is read from the label, so the test pays exactly what the player is shown.
        // Being at least 1, it can be lowered by one without going below zero.
        var price = int.Parse(Panel.speedUpCostText!.Text, CultureInfo.InvariantCulture);
        Assert.InRange(price, 1, 1000);
        Hud._CollectibleZembrite = price - 1;
        Press(Panel.upgradeButton!);
        // One Zembrite short, the press takes nothing and the construction goes on.
        Assert.Equal(price - 1, Hud._CollectibleZembrite);
        Assert.True(Platform(2).Machine!.IsCurrentState<FSShipStateConstruct>());
        Hud.ClearAllPopUp();
        game.Play(0.5f);

        // The exact price is enough, and the balance ends at 0.
        Hud._CollectibleZembrite = price;
        Press(Panel.upgradeButton!);
        Assert.Equal((0, English("CONSTRUCTION_SUCCESSFUL_MSG")), (Hud._CollectibleZembrite, Toast));
        game.PlayUntil(() => Platform(2).Machine!.IsCurrentState<FSShipStateIdle>(), seconds: 2);
        Hud.ClearAllPopUp();
        game.Play(1);

        // The panel is still open over a finished ship: the action it offers now is the idle ship's, and a late
        // speed-up pays for nothing.
        Select(2);
        Assert.Equal(English("UI_UPGRADE"), Panel.upgradeButtonTxt.Text);
        // The balance was 0, where a charge might not show, so 50 is put in before the speed-up is
        // called directly.
        Hud._CollectibleZembrite = 50;
        FleetBattleSetup.Instance!.ShipConstructionSpeedUpPopUp();
        Assert.Equal(50, Hud._CollectibleZembrite);
        Assert.True(Panel.scrapButton.Interactable);
    }

    /// <summary>
    /// A construction finished for Zembrite is paid in the player's record, counted toward the award for Zembrite spent
    /// in the achievements' save and ended in the ships' save, all in the frame of the tap; a stop may keep any one of
    /// them from the disk.
    /// </summary>
    [Theory]
    [InlineData(SaveFiles.Common)]
    [InlineData(SaveFiles.Ships)]
    [InlineData(SaveFiles.Achievements)]
    public void AConstructionFinishedForZembriteIsPaidOnceAndEndsWhicheverSaveAStopCutsOff(string cutOff)
    {
        OpenStation();
        Select(2);
        ShipStore.Instance.BuyShip(ForSale);
        game.PlayUntil(() => Platform(2).Machine is { fs_ShipState: Const.FLEETSETUPSHIP_STATE.CONSTRUCT }, seconds: 5);
        game.PlayUntil(() => !Hud.flyingShipPanel.IsShown(), seconds: 10);
        game.PlayUntil(() => Platform(2).shipImage!.Node.IsShown(), seconds: 5);
        game.Play(1);
        Select(2);
        // Around runs the tap and notes which saves were written during it.
        var cut = SavesCut.Around(() => game.Tap(Panel.upgradeButton!.Node));
        var kept = Kept();
        // The last word is the constructing flag, so the snapshot to compare with is of a finished
        // ship.
        Assert.EndsWith(" False", kept, StringComparison.Ordinal);
        Assert.Contains(cutOff, cut.Written);

        game.Restart(killed: true);
        // The chosen save is put last and one fewer than all are kept, so its write alone is lost:
        // of three, the other two stay. This is done after the kill and before the launch, so the
        // game loads the cut state.
        cut.KeepFirst([.. cut.Written.Where(name => name != cutOff), cutOff], cut.Written.Count - 1);
        game.LaunchAboard();
        game.Play(1);
        Assert.Equal(kept, Kept());

        // Everything is read through the current instances on each call, so after the relaunch the
        // text shows what was loaded and repaired, not what was held in memory before.
        static string Kept() =>
            $"{Hud.Instance._CollectibleZembrite} {Hud.Instance._currentXP} "
            + $"{AchievementSessionSavedData.Instance.GetAchievedCount("o269")} {Record(ForSale).isShipConstructing}";
    }

    [Fact]
    public void AScrappedShipLeavesItsPlatformAndPaysItsPriceOverTheDividerOnce()
    {
        Board(
            () =>
            {
                // Captaincy returns an action, hence the second pair of brackets that runs it.
                Captaincy(level: 10, funds: 1000)();
                TutorialSessionSavedData.Instance.SaveTutorialData("FLEETSETUPCOMPLETED", true);
                Ships.SaveShipPurchased(ForSale, updateToFile: true);
                Ships.UpdateFleetShipData();
            },
            info =>
            {
                // A divider of 3 and a price of 9000 make the refund 3000.
                info.Master["ShipScrapCostDivider"] = "3";
                info.Cost(ForSale)["command"] = 9000;
            }
        );
        EnterStation();
        // The platform is chosen by the save code, so the test reads it from the record.
        var place = Record(ForSale).occupiedSpaceStationPlatformIndex;
        Assert.Equal(ForSale, Platform(place).shipCode);
        Settle(place);
        Select(place);
        Assert.True(Panel.scrapButton!.Interactable);
        Press(Panel.scrapButton);
        Assert.Equal(English("DISCARD_SHIP_MSG"), PopUp.Instance._popupObject!.Get<Label>("Panel/descText").Text);
        Assert.Equal(English("UI_REFUND"), PopUp.Instance._popupObject!.Get<Label>("Panel/CostPanel/Text").Text);
        // The storage is raised to 10000 to leave room for the refund on top of the 1000 in hand.
        Hud._commandTotal = 10000;
        var confirm = PopUp.Instance._popupObject!.Child("Panel/Button1");
        Assert.Equal("button_red", confirm.Get<Image>().Sprite!.Name);
        game.Tap(confirm);
        game.Play(0.7f);

        Assert.False(Ships.IsShipPurchased(ForSale));
        Assert.True(Platform(place).isEmpty);
        // 1000 in hand and 9000 / 3 back make 4000.
        Assert.Equal(4000, Hud._CollectibleCommand);
        Assert.DoesNotContain(ForSale, Ships.fleetShipsSelected);
        // A second resale of a ship no longer owned is asked for directly, with 3000 to pay, and
        // must add nothing.
        FleetBattleSetup.Instance!.ResaleShip(new ShipSessionData { code = ForSale }, 3000, 0, 0, 0);
        Assert.Equal(4000, Hud._CollectibleCommand);
    }
}
