/*
 * Checks which ships the store offers, sells and keeps in the hangar, and how a ship's upgrades
 * are priced and unlocked. Each test boards a game, some with edited prices or switches in the
 * game data, then shows a tab and reads its cards. After a change of level, hangar or used
 * upgrades, the tab is shown again before the cards are read, since that is what brings them up to
 * date.
 */
namespace Plindar.Tests;

public sealed class ShipStoreJourneys : StoreTest
{
    private const string Flagship = "o116";
    private const string ForSale = "o395";
    private const string OfLevelFive = "o600";

    private static ShipStore Ships => ShipStore.Instance;

    [Fact]
    public void CardsShowPriceLockAndOwnershipAndAPurchaseNeedsAPlatformAndTheFunds()
    {
        Board(Captaincy(level: 3, funds: 650));
        // Filling the list twice must not double it: the count below expects one card for each
        // ship.
        Ships.InitializeShipInfo();
        Ships.InitializeShipInfo();
        OpenShips();
        Assert.Equal(GameInfoController.Instance.GetShipsDataDict().Count, Store._shipContentObj.ChildCount);
        // With the hangar empty, the one tab is as wide as one of two, and no second title under the window's.
        Assert.InRange(Store._tabHolderObj.Child("ShipTab").Box.Width, 1, Store._tabHolderObj.Box.Width / 2);
        // The three ships stand for the three states at level three: owned, for sale, and locked
        // until level five.
        Assert.Equal((false, false, true), Offer(Flagship));
        Assert.Equal((true, false, false), Offer(ForSale));
        Assert.Equal((false, true, false), Offer(OfLevelFive));
        Look("store-ships");
        Press(game.ScrollTo(ShipCard(OfLevelFive).infoButton.Node));
        Look("store-ship-details");

        Press(game.ScrollTo(ShipCard(ForSale).buyButton.Node));
        // No station stands yet, so there is no platform for the ship and the press has bought
        // nothing.
        Assert.False(SessionShipSavedData.Instance.IsShipPurchased(ForSale));
        Confirm();

        Hud._currentLevel = 5;
        OpenShips();
        Assert.Equal((true, false, false), Offer(OfLevelFive));
        // A station with a single platform, built by hand. The same berth and button stand both in
        // the station's arrays and in the node tree.
        var (berth, button) = (new PVPShipPlatform(), new Button());
        _ = new Node("Station")
        {
            new SpaceStation { allPlatformButtonArray = [button], allPlatformArray = [berth] },
            new Node("Platform0")
            {
                button,
                new Node("FleetSetUpShip") { berth },
            },
        };
        // The ship of level five asks for research, which the player lacks; the other does not.
        Hud._CollectibleResearch = 0;
        Ships.BuyShip(OfLevelFive);
        Assert.Equal(
            (650, false),
            (Hud._CollectibleCommand, SessionShipSavedData.Instance.IsShipPurchased(OfLevelFive))
        );
        Ships.BuyShip(ForSale);
        // The ship costs 600 command, which leaves 50 of the 650. The refused purchase before it
        // took nothing.
        Assert.Equal((50, 50), (Hud._CollectibleCommand, Hud._CollectiblePower));
        Assert.Equal((false, false, true), Offer(ForSale));
    }

    [Fact]
    public void TheHangarKeepsOneCardForEachShipInIt()
    {
        Board();
        // The tab is opened after each ship, not once at the end: a refill that kept the old cards
        // would show the first ship twice.
        foreach (var code in new[] { ForSale, OfLevelFive })
        {
            var saved = SessionShipSavedData.Instance;
            saved.SaveShipPurchased(code, updateToFile: false);
            var ship = saved.getShipData(code)!;
            ship.isInInventory = true;
            saved.UpdateShipData(code, ship, updateToFile: false);
            OpenShips();
        }
        Press(Store._tabHolderObj.Child("ShipInventoryTab"));
        Assert.Equal([ForSale, OfLevelFive], Store._inventoryShipsConentObj.Children.Select(card => card.Name));
        // Under the last card, one line says that the hangar holds nothing more.
        var note = Store._inventoryShipsScrollPanel.Child("Viewport/Nothing");
        Assert.True(note.IsShown());
        // Screen heights grow upwards, so this is the gap between the card's lower edge and the
        // top of the note.
        Assert.InRange(
            Store._inventoryShipsConentObj.Children.Last().Box.ScreenRect.Min.Y - note.Box.ScreenRect.Max.Y,
            1,
            40
        );
        Look("store-hangar");
    }

    [Fact]
    public void UpgradesSellInOrderAtMultiplesOfTheFirstPrice()
    {
        Board(edit: info =>
        {
            info.Master["ShipUpgradeCostMultiplier"] = "1.5";
            info.Cost("o183")["command"] = 1000;
        });
        // The upgrades tab works on the ship set here, so it is set before the tab is shown.
        var ship = Hud.shipOption.ship = SessionShipSavedData.Instance.getCurrentFlagShipData()!;
        Hud.ShowStore(Hud.ShipUpgradesTab);
        var cards = ShipUpgradeStore.Instance.allShipUpgradeThumbnails;
        // From the second upgrade on, the price is the first price times 1.5 times the number of
        // upgrades before it: 1000 × 1.5 × 1 = 1500, × 2 = 3000, × 3 = 4500.
        Assert.Equal([1000, 1500, 3000, 4500], cards.Select(card => card.partUpgradeCost.command));
        Assert.Equal(["1,000", "1,500", "3,000", "4,500"], cards.Select(card => card.priceTag.costInCommand.Text));
        Assert.Equal([true, false, false, false], cards.Select(card => card.upgradeButton.Interactable));

        // Marks the first upgrade as used without paying. The next showing must then open the
        // second one alone, on the same list of cards taken above.
        ship.usedUpgrades.Add("o183");
        Hud.ShowStore(Hud.ShipUpgradesTab);
        game.Play(0.5f);
        Assert.Equal([false, true, false, false], cards.Select(card => card.upgradeButton.Interactable));
        Assert.False(cards[0].upgradeButton.Node.IsShown());
        Look("store-upgrades");
    }

    [Fact]
    public void AnUpgradeSwitchedOffInTheGameDataIsLeftOutAndTheRestSellInOrder()
    {
        Board(edit: info =>
        {
            info.Master["ShipUpgradeCostMultiplier"] = "1.5";
            info.Cost("o183")["command"] = 1000;
            // A status of 0 takes this upgrade out of the tab.
            info["o176"]["status"] = 0;
        });
        var ship = Hud.shipOption.ship = SessionShipSavedData.Instance.getCurrentFlagShipData()!;
        Hud.ShowStore(Hud.ShipUpgradesTab);
        var cards = ShipUpgradeStore.Instance.allShipUpgradeThumbnails;
        Assert.Equal(["o183", "o185", "o173"], cards.Select(card => card.Node.Name));
        // Prices follow the place among the upgrades that are left, so there is no gap where the
        // missing one stood.
        Assert.Equal([1000, 1500, 3000], cards.Select(card => card.partUpgradeCost.command));

        ship.usedUpgrades.Add("o183");
        Hud.ShowStore(Hud.ShipUpgradesTab);
        Assert.Equal([false, true, false], cards.Select(card => card.upgradeButton.Interactable));
    }

    private static ShipThumbnail ShipCard(string code) => Store._shipContentObj.Get<ShipThumbnail>(code);

    /// <summary>
    /// Reads the card as it now stands, so the ships' tab must have been filled before.
    /// </summary>
    private static (bool CanBuy, bool IsLocked, bool IsOwned) Offer(string code) =>
        (ShipCard(code).buyButton.Interactable, ShipCard(code).lockPanel.IsShown(), ShipCard(code).isPurchased);

    private void OpenShips()
    {
        Hud.ShipButtonAction();
        game.Play(0.5f);
    }
}
