/*
 * Shows one ship and passes presses of its button to ShipStore. Describe loads the ship's data
 * into shipdataStruct, which the other methods read, so one of the two Init methods has to run
 * first. For a ship on sale, UpdateBuyButton then works out whether it is owned and unlocked, and
 * draws the button and lock panel from that. A hangar card skips those steps and only offers to
 * place its ship.
 */
namespace Plindar.Game;

/// <summary>The card of a ship that is for sale, or of one in the hangar.</summary>
public sealed class ShipThumbnail : Component
{
    /// <summary>A ship's picture is made for the wide card of the first choice; the store's card shows it at half.</summary>
    private const float ThumbnailShrink = 2;

    public Label shipNameText = null!;
    public Label shipDesc = null!;
    public Label unlockCondition = null!;
    public Image shipImage = null!;
    public Node lockPanel = null!;
    public Node infoPanel = null!;
    public PriceTag priceTag = null!;
    public Button buyButton = null!;
    public Button infoButton = null!;
    public ShipStatsUI stats = null!;

    public ShipDataStruct shipdataStruct;
    public bool isPurchased;
    public bool isUnlocked;

    /// <summary>
    /// Set when the card is initialised for the hangar and not cleared again, so a card keeps that
    /// role.
    /// </summary>
    private bool isInHangar;

    /// <summary>
    /// Empty until Describe has run, as the struct's code is null before that.
    /// </summary>
    public string shipCode => shipdataStruct.code ?? "";

    private static Hud Hud => Hud.Instance;

    private static SessionShipSavedData Saved => SessionShipSavedData.Instance;

    private Label BuyText => buyButton.Node.Get<Label>("Text");

    public void InitShipThumbnail(string code)
    {
        Describe(code);
        var ship = shipdataStruct;
        // The same unlockValue is a rank or a level, depending on the ship's flags.
        unlockCondition.Text = ship.isUnlockedByRank
            ? TextOf("REQUIRED", ship.unlockValue)
            : TextOf("UNLOCK_AT_LEVEL", ship.unlockValue);
        UpdateBuyButton();
    }

    public void InitShipThumbnailForInventory(string code)
    {
        isInHangar = true;
        Describe(code);
        priceTag.Hide();
        BuyText.Text = TextOf("ROOM_PLACE");
    }

    /// <summary>
    /// Reaching the mark exactly is enough: level 5 meets an unlockValue of 5. Saves are only ever
    /// raised to unlocked here; below the mark the method returns and leaves them alone.
    /// </summary>
    public void CheckShipLockStatus()
    {
        var ship = shipdataStruct;
        isUnlocked =
            (ship.isUnlockedByLevel && Hud._currentLevel >= ship.unlockValue)
            || (ship.isUnlockedByRank && Hud._rankPoints >= ship.unlockValue);
        if (!isUnlocked)
            return;
        if (!Saved.GetShipUnlockStatus(shipCode))
            Saved.UpdateShipUnlockedStatus(shipCode, true);
        // A ship without saved data does not match the pattern and is skipped. One that has data
        // carries its own unlocked flag, which is brought into line and written to file.
        if (Saved.getShipData(shipCode) is { isShipUnlocked: false } owned)
        {
            owned.isShipUnlocked = true;
            Saved.UpdateShipData(shipCode, owned, updateToFile: true);
        }
    }

    public void UpdateBuyButton()
    {
        // Ownership and lock state are both settled before the button and UpdateCostPanel read
        // them.
        isPurchased = Saved.GetShipPurchasedStatus(shipCode);
        CheckShipLockStatus();
        buyButton.Interactable = isUnlocked && !isPurchased;
        BuyText.Text = TextOf(isPurchased ? "FLEET_OWNED" : "COMMON_BUY").ToUpperInvariant();
        UpdateCostPanel();
    }

    public void UpdateCostPanel()
    {
        // An owned ship never looks locked, even if the player is below its level or rank.
        var isShut = !isUnlocked && !isPurchased;
        lockPanel.SetActive(isShut);
        unlockCondition.Node.SetActive(isShut);
        shipImage.Color = isShut ? Palette.Steel : Color.White;
        UpdateCostTextColor();
    }

    public void UpdateCostTextColor() => priceTag.Show(shipdataStruct.shipCost);

    public void BuyButtonAction()
    {
        Play(SFX_AM_GENERIC_COLLECTION);
        Tweens.ButtonFeedback(buyButton.Node);
        // Tested first, because the hangar's Init does not work out isUnlocked and the press would
        // otherwise fall through to Unlock.
        if (isInHangar)
            ShipStore.Instance.PlaceShipOnPlatform(shipCode);
        else if (isUnlocked)
            Buy();
        else
            Unlock();
    }

    public void InfoButtonAction()
    {
        Play(SFX_TAP_GENERIC);
        Tweens.ButtonFeedback(infoButton.Node);
        RoomStore.Instance!.Info.Toggle(Node, infoPanel);
    }

    private void Describe(string code)
    {
        var ship = shipdataStruct = GameInfo.GetShipsDataDict()[code];
        var picture = ResourceDatabase.Instance.FindSprite($"{code}_card");
        shipNameText.Text = ShownName(ship.label);
        shipDesc.Text = TextOf(ship.description);
        // Without a card picture of its own, the ship keeps the sprite that the card already has.
        shipImage.Sprite = picture ?? shipImage.Sprite;
        // Restores the full size before the division. Cards are described again at each refresh,
        // so without this a picture 400 wide would go to 200, then 100.
        shipImage.SetNativeSize();
        shipImage.Node.Box.Size /= ThumbnailShrink;
        if (Saved.getShipData(code) is { } owned)
            stats.SetShipStats(owned, picture);
        else
            stats.SetShipStats(ship, picture);
    }

    private void Buy()
    {
        ShipStore.Instance.BuyShip(shipCode);
        if (!Driver.IsFleetSetupTutorialCompleted())
            VMGameManager.Instance.TriggerTutorialEventOtherThanHalvorine(EVENT_NAME.FLEET_TUT_5);
    }

    private void Unlock()
    {
        if (!Hud.CheckIfResourceAvailable(new() { zembrite = shipdataStruct.unlockCost.zembrite }, null))
            return;
        // The unlock, its price and the count of the Zembrite spent are kept as one.
        SpreadGrants.Grant(() =>
        {
            // Sets the field and the save in one step; UnlockShip itself only pays and logs.
            Saved.UpdateShipUnlockedStatus(shipCode, isUnlocked = true);
            ShipStore.Instance.UnlockShip(shipCode);
        });
        UpdateCostPanel();
    }
}
