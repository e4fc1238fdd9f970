/*
 * Fills the store's two ship lists and carries out buying, paying for an unlock and placing from
 * the hangar. Each card's node is named after its ship's code, and CardsFor relies on that name to
 * keep, add or destroy cards. A press on a ShipThumbnail comes here: BuyShip tests for a free
 * platform and then the price before Purchase grants the ship, while PlaceShipOnPlatform needs
 * only the platform. InitializeShipInfo has to run before the refresh and button updates have
 * cards to work on.
 */
namespace Plindar.Game;

/// <summary>The store's two lists of ships: all that can be bought, and those of the player's that wait in the hangar.</summary>
public sealed class ShipStore
{
    private const string CardTemplate = "Prefabs/FleetSetup/ShipNew";

    public List<ShipThumbnail> allShipThumbnails = [];
    public List<ShipThumbnail> allInventoryShipThumbnails = [];

    public static ShipStore Instance => PerRun.Single<ShipStore>();

    /// <summary>A scrapped ship refunds its price divided by this.</summary>
    public int shipScrapCostDivider => Master.getMasterValueBasedOnKey(MVController.SHIP_SCRAP_COST_DIVIDER);

    private static Hud Hud => Hud.Instance;

    private static RoomStore Store => RoomStore.Instance!;

    private static SessionShipSavedData Saved => SessionShipSavedData.Instance;

    /// <summary>
    /// A missing station counts as having no free platform, so code past this test may use
    /// SpaceStation.Instance without a null check.
    /// </summary>
    private static bool HasFreePlatform => SpaceStation.Instance?.IsEmptyPlatformAvailable() == true;

    public void InitializeShipInfo()
    {
        EnableOrDisableShipHanger();
        // Ships with fewer rooms come first in the list.
        var codes = GameInfo.GetShipsDataDict().Values.OrderBy(ship => ship.noOfRooms).Select(ship => ship.code);
        allShipThumbnails = CardsFor([.. codes], Store._shipContentObj);
        // The node's name supplies the code here, because a new card's shipCode is still empty
        // until it has been initialised.
        allShipThumbnails.ForEach(card => card.InitShipThumbnail(card.Node.Name));
    }

    public void EnableOrDisableShipHanger()
    {
        // Reads the hangar from the save. The tab is hidden when no ship waits there, and
        // FillHangar still runs so that old cards go.
        List<string> codes = [.. GameInfo.GetShipsDataDict().Keys.Where(Saved.IsShipInInventory)];
        Store._tabHolderObj.Child("ShipInventoryTab").SetActive(codes.Count > 0);
        FillHangar(codes);
    }

    /// <summary>Reads every card anew, and moves the ships that can be had to the top.</summary>
    public void RefreshShipStoreOnOpen()
    {
        // The cards are read before the sorting below, since reading one can save its ship as
        // unlocked when the player's level or rank has reached the mark.
        allShipThumbnails.ForEach(card => card.InitShipThumbnail(card.shipCode));
        allInventoryShipThumbnails.ForEach(card => card.InitShipThumbnailForInventory(card.shipCode));
        // Copied into a list first, because moving a card changes the children being read. With A
        // locked and B and C unlocked, B goes to 0 and C to 1, which leaves B, C, A.
        List<Node> unlocked = [.. Store._shipContentObj.Children.Where(card => Saved.GetShipUnlockStatus(card.Name))];
        foreach (var (index, card) in unlocked.Index())
            card.SiblingIndex = index;
    }

    public void ResetShipStoreScroll()
    {
        RoomStore.ScrollToTop(Store._shipScrollPanel);
        RoomStore.ScrollToTop(Store._inventoryShipsScrollPanel);
    }

    public void UpdateBuyButtonStatus(string shipCode) =>
        allShipThumbnails.Find(card => card.shipCode == shipCode)?.UpdateBuyButton();

    /// <summary>
    /// Union keeps a code that is already present just once, so placing the same ship again adds no
    /// second card.
    /// </summary>
    public void PlaceShipToInventory(string shipCode) =>
        FillHangar([.. allInventoryShipThumbnails.Select(card => card.shipCode).Union([shipCode])]);

    /// <summary>
    /// Works from the cards on show, not from the save. The store closes once the last hangar card
    /// is gone.
    /// </summary>
    public void RemoveShipFromInventory(ShipSessionData ship)
    {
        FillHangar([.. allInventoryShipThumbnails.Select(card => card.shipCode).Except([ship.code])]);
        SpaceStation.Instance?.ResetFleetStation();
        if (allInventoryShipThumbnails.Count == 0)
            Hud.DisableStore();
    }

    /// <summary>
    /// Only pays and logs. The caller checks the balance and saves the unlocked status, and it
    /// makes this call inside the same grant.
    /// </summary>
    public void UnlockShip(string shipCode)
    {
        var ship = GameInfo.GetShipsDataDict()[shipCode];
        var price = new Cost { zembrite = Driver.IsPurchaseCheatEnabled() ? 0 : ship.unlockCost.zembrite };
        Hud.Pay(price);
        LogToAll(EVENT_NAME.SHIP_INSTANT_UNLOCK, ("Zembrite_Cost", price.zembrite), ("Ship_name", ship.label));
    }

    public void BuyShip(string shipCode)
    {
        // Tested before the price, so a player without a platform is not asked to find resources
        // first.
        if (!HasFreePlatform)
        {
            Play(SFX_ALERT);
            PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "POPUP_NO_EMPTY_SLOT", "OK");
            return;
        }
        var ship = GameInfo.GetShipsDataDict()[shipCode];
        var price = PriceOf(shipCode);
        // Holds zero for each resource that suffices: a price of 500 command against 300 in store
        // lacks 200, and against 800 lacks 0. Only an all-zero result leads to the purchase.
        // Otherwise the tutorial's state picks the pop-up, and the one shown after the tutorial
        // gets a callback that starts BuyShip over, with platform and price tested anew.
        var lacking = Shortfall(price);
        if (lacking == default)
            Purchase(ship, price);
        else if (Driver.IsFleetSetupTutorialCompleted())
            Hud.ShowInsufficientResourcePopup(
                price.command,
                price.research,
                price.power,
                price.zembrite,
                () => BuyShip(shipCode)
            );
        else
            PopUp.Instance.DirectToAnotherScenePopUp(
                "ALERT_RESOURCE_DEFICIENCY",
                lacking.command,
                lacking.research,
                lacking.power,
                0
            );
    }

    public void PlaceShipOnPlatform(string shipCode)
    {
        if (!HasFreePlatform)
        {
            Refuse("ALERT_NO_SPACE");
            return;
        }
        FleetBattleSetup.Instance!.PlaceShipFromInventoryToStation(shipCode);
        SpaceStation.Instance!.PlacePurchasedShipOnSelectedPlatform(shipCode, isfromInventory: true);
        Saved.UpdateFleetShipData();
    }

    /// <summary>What buying the ship takes from the player's stores.</summary>
    public static Cost PriceOf(string shipCode) =>
        Driver.IsPurchaseCheatEnabled() ? default : GameInfo.GetShipsDataDict()[shipCode].shipCost;

    /// <summary>What the player's stores lack of a price, for each resource.</summary>
    public static Cost Shortfall(Cost price) =>
        new()
        {
            command = Math.Max(0, price.command - Hud._CollectibleCommand),
            research = Math.Max(0, price.research - Hud._CollectibleResearch),
            power = Math.Max(0, price.power - Hud._CollectiblePower),
            zembrite = Math.Max(0, price.zembrite - Hud._CollectibleZembrite),
        };

    /// <summary>Leaves exactly one card for each of these ships in a list, keeping those that it has.</summary>
    private static List<ShipThumbnail> CardsFor(List<string> codes, Node content)
    {
        // ToList finishes the search before anything is destroyed, as destroying a card changes
        // the children being searched.
        foreach (var stale in content.Children.Where(card => !codes.Contains(card.Name)).ToList())
            stale.DestroyNow();
        // The result follows the order of the codes, but a kept card stays where it is among the
        // children.
        return codes.ConvertAll(code =>
            (content.Find(code) ?? Assets.Template(CardTemplate).Instantiate(content).Named(code)).Get<ShipThumbnail>()
        );
    }

    /// <summary>
    /// Replaces the whole list, then initialises each card for the hangar, which makes its button
    /// place the ship instead of buying it.
    /// </summary>
    private void FillHangar(List<string> codes)
    {
        allInventoryShipThumbnails = CardsFor(codes, Store._inventoryShipsConentObj);
        allInventoryShipThumbnails.ForEach(card => card.InitShipThumbnailForInventory(card.Node.Name));
    }

    /// <summary>
    /// Expects BuyShip to have found a free platform and enough resources; it tests neither again.
    /// </summary>
    private void Purchase(ShipDataStruct ship, Cost price)
    {
        // The ship is kept with its price, in the ships' save beside the player's record.
        SpreadGrants.Grant(() =>
        {
            Hud.Pay(price);
            Saved.UpdateShipPurchaseStatus(ship.code, true);
            Saved.UpdateShipUnlockedStatus(ship.code, true);
            Saved.SaveShipPurchased(ship.code, updateToFile: true);
            SpaceStation.Instance!.PlacePurchasedShipOnSelectedPlatform(ship.code, isfromInventory: false);
        });
        Toast("SV_BUY_SUCCESSFUL");
        // Must follow the grant, because the card reads the purchased status from the save to show
        // the ship as owned and switch its button off.
        UpdateBuyButtonStatus(ship.code);
        Driver.shipMapAssetDownloader.LoadAssetBundle([Saved.getShipData(ship.code), "ShipPurchaseCutScene"]);
        LogToAll(
            EVENT_NAME.SHIP_PURCHASE,
            ("Command", price.command),
            ("Research", price.research),
            ("Power", price.power),
            ("Zembrite_Cost", price.zembrite),
            ("Ship_name", ship.label)
        );
        LogPayment("Ship_Purchase", "Purchasing new ship", price, ship.label);
        Saved.UpdateFleetShipData();
    }
}
