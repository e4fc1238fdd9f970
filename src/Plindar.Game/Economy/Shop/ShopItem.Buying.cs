/*
 * Labels a tile from its record and sells what the tile stands for. BuyButtonClick branches on the
 * kind of pack: officer and resource packs are paid in Zembrite on the spot, while Zembrite packs
 * with a store product go through the purchase service, which answers through IapCallback. The
 * officer path calls IapCallback itself once the price is charged. A resource pack is first
 * measured against the storage by Fit, and one that would only fill it up is left to
 * StorageFullAlert, which may complete the sale later. SetData must run first, since price, kind
 * and product come from what it stores.
 */
namespace Plindar.Game;

// Buying from a tile: Zembrite for officer and resource packs, the store for Zembrite packs.
public sealed partial class ShopItem
{
    private const float PressedPrice = 0.7f;
    private const float Pressed = 0.8f;
    private const float FullToastSeconds = 2;

    private ShipView.RESOURCE Kind => (ShipView.RESOURCE)resourceType;

    /// <summary>Labels the tile.</summary>
    public void SetData(StructShopDetail record, Sprite? sprite)
    {
        hudInstance = Hud.Instance;
        mainDriverInstance = MainDriver.Instance;
        // Has to be set before GetItemCommonStruct is called below, which reads the record from
        // this field.
        shopItemDetail = record;
        if (packName is not null)
            Texts.SetText(packName, record.title);
        // The indexer replaces an earlier entry, so when a tile and its copy among the offers
        // share a record, the later SetData leaves the entry that stays.
        if (record.iapIdentifier != "")
            GameInfo.GetPurchasedDataDict()[record.code] = GetItemCommonStruct();

        if (icon is not null)
            icon.Sprite = sprite;
        resourceType = record.resourceType;
        code = record.code;
        // Both start hidden, so a tile cloned from one already labelled still ends with a single
        // price button.
        zembriteButton?.Node.SetActive(false);
        packcostButton?.Node.SetActive(false);
        productIdentifier = record.productidAndroid;

        // An officer pack without a store product is paid in Zembrite too, so its price stands beside that icon.
        if (productIdentifier == "")
            Show(zembriteButton, record.packCost);
        else
            Show(packcostButton, Purchaser.LocalPrice(productIdentifier, record.packCost));
        // The value of a Zembrite pack is worked out from its price in CreateZembriteItem, which
        // sets it on the tile itself.
        if (Kind != ShipView.RESOURCE.ZEMBRITE)
            packValue = record.resourceValue;
        discountText?.Node.SetActive(record.isDiscount == 1);

        // Takes back the price button shown above, as the free pack has a claim button in its
        // place.
        if (code == ShopController.FREE_OFFICER_PACK)
        {
            zembriteButton?.Node.SetActive(false);
            packcostButton?.Node.SetActive(false);
            claimButton?.Node.SetActive(true);
            if (claimButton?.Node.Find("Cost")?.TryGet<Label>() is { } cost)
                Texts.SetText(cost, "CLAIM");
        }
    }

    /// <summary>The price buttons and the free pack's claim button.</summary>
    public void BuyButtonClick()
    {
        // SetData leaves at most one price button on show; for the free pack both are hidden and
        // neither is animated here.
        if ((zembriteButton?.Node).IsShown())
            Tweens.ButtonFeedback(zembriteButton!.Node, PressedPrice);
        else if ((packcostButton?.Node).IsShown())
            Tweens.ButtonFeedback(packcostButton!.Node, PressedPrice);

        switch (Kind)
        {
            case ShipView.RESOURCE.OFFICERS:
                // A refused purchase has changed no amounts, so the store cards are not refreshed.
                if (!BuyOfficerPack())
                    return;
                break;
            // The when clause belongs to the ZEMBRITE label alone, so a pack of officers with
            // Zembrite goes to the store whatever its product identifier is.
            case ShipView.RESOURCE.OFFICER_AND_ZEMBRITE:
            case ShipView.RESOURCE.ZEMBRITE when productIdentifier != "":
                BuyWithMoney();
                break;
            default:
                if (productIdentifier == "" && !BuySoftResource())
                    return;
                break;
        }
        RefreshStoreCards();
    }

    /// <summary>The result of a purchase.</summary>
    public void IapCallback(bool success)
    {
        // Takes itself off the event, so that the next purchase does not run this tile's callback
        // again. On the Zembrite path it was not added for this purchase, and removing an absent
        // handler does nothing.
        Purchaser.Instance.OnPurchaseSuccess -= IapCallback;
        var record = shopItemDetail!;
        // Just the officer packs, type 0, are handed over here; for another pack this method only
        // counts the purchase.
        if (record.type == 0)
        {
            InitiatingOfficerPurchase(record.code);
            if (record.code == ShopController.FREE_OFFICER_PACK)
            {
                // The claim is recorded and saved before the tile changes its look. The tile is
                // then locked directly, without waiting for RefreshOfficerItems.
                hudInstance!.isFreeOfficerPackUnlocked = 1;
                SessionCommon.Instance.SaveFreeOfficerPackStatus();
                if (claimButton is not null)
                    claimButton.Interactable = false;
                if (superRareOfficerGO is { } note)
                {
                    note.Node.SetActive(true);
                    ShopController.ShowFreePackLock(note);
                }
            }
        }
        SessionCommon.Instance.UpdatePurchaseCountData();
    }

    /// <summary>The product as the purchase service sees it.</summary>
    public ShopItemCommonStruct GetItemCommonStruct()
    {
        var record = shopItemDetail!;
        // Taken from the record, not from the tile's field of the same name, which SetData fills
        // after it has called this.
        var resourceType = (ShipView.RESOURCE)record.resourceType;
        var callback =
            resourceType == ShipView.RESOURCE.OFFICER_AND_ZEMBRITE ? ShowSuccessfullPurchasedPopUp : (Action?)null;
        return ShopItemCommonStruct.For(record, resourceType, callback) with { zembriteValue = record.resourceValue };
    }

    /// <summary>Offers to fill the storage up when the pack does not fit it.</summary>
    public void StorageFullAlert(ShopItem tile)
    {
        var popUps = PopUp.Instance;
        var alert = popUps.CreatePopUp(3, "ALERT_TITLE", "RESOURCE_LIMIT_REACHEAD", "ALERT_YES", "UI_CANCEL");
        if (alert is null)
            return;
        alert.Child("Panel/Button3").SetActive(false);
        var yes = alert.Get<Button>("Panel/Button1");
        var no = alert.Get<Button>("Panel/Button2");
        no.OnClick.Set(() =>
        {
            Play(SoundManager.SOUND_ID.SFX_POPUP_CLOSE);
            Tweens.ButtonFeedback(no.Node, Pressed);
            popUps.Destroy(0, null);
        });
        popUps.negativeActionButton = no;
        yes.OnClick.Set(() =>
        {
            Play(SoundManager.SOUND_ID.SFX_AM_GENERIC_COLLECTION);
            Tweens.ButtonFeedback(yes.Node, Pressed);
            // Measured again at the tap, as the storage may have changed while the box stood open.
            // If the pack is no longer a fill-up, the box closes without a sale.
            if (tile.Fit() is { Fit: StorageFit.FillUp } offer)
            {
                // Collected before Grant, so the level reported is the one at which the player
                // bought.
                var parameters = tile.Parameters();
                tile.Grant(offer);
                popUps.Destroy(0, null);
                tile.Report(offer.Amount, parameters);
            }
            else
                popUps.Destroy(0, null);
        });
    }

    /// <summary>What a resource pack sells with the storage of the moment.</summary>
    private FillUpOffer Fit()
    {
        var hud = Hud.Instance;
        // Kinds without a storage get 0 of 0, but BuySoftResource returns for them before it calls
        // this.
        var (held, capacity) = Kind switch
        {
            ShipView.RESOURCE.COMMAND => (hud._CollectibleCommand, hud._commandTotal),
            ShipView.RESOURCE.RESEARCH => (hud._CollectibleResearch, hud._researchTotal),
            ShipView.RESOURCE.POWER => (hud._CollectiblePower, hud._powerTotal),
            _ => (0, 0),
        };
        return FillUpOffer.For(held, capacity, packValue, PackPrice);
    }

    /// <summary>
    /// Parsed at each read, so a discount that the shop's refresh writes into the record is charged
    /// without touching the tile.
    /// </summary>
    private int PackPrice => Value.Int(shopItemDetail!.packCost);

    /// <summary>Pays an officer pack in Zembrite: whether it was bought.</summary>
    private bool BuyOfficerPack()
    {
        Tweens.ButtonFeedback(zembriteButton?.Node, Pressed);
        Play(SoundManager.SOUND_ID.SFX_AM_GENERIC_COLLECTION);
        var hud = Hud.Instance;
        int price = PackPrice;
        // With 150 held and a price of 200 the pop-up names the missing 50 and nothing is charged;
        // holding exactly the price is enough.
        if (hud._CollectibleZembrite < price)
        {
            ShowShortage(price - hud._CollectibleZembrite);
            return false;
        }
        // The price is kept in the player's record, the officers in their own save.
        SpreadGrants.Grant(() =>
        {
            // The fourth amount is Zembrite. It is charged before IapCallback hands the officers
            // over.
            hud.UpdateResources(0, 0, 0, price, subtract: true);
            IapCallback(true);
        });
        return true;
    }

    /// <summary>Pays a resource pack in Zembrite: whether the store's cards are to be refreshed.</summary>
    private bool BuySoftResource()
    {
        var hud = Hud.Instance;
        int price = PackPrice;
        // The whole pack price has to be at hand before the storage is looked at, although Grant
        // charges the price of the offer that Fit returns.
        if (hud._CollectibleZembrite < price)
        {
            ShowShortage(price - hud._CollectibleZembrite);
            return false;
        }
        if (Kind is not (ShipView.RESOURCE.COMMAND or ShipView.RESOURCE.RESEARCH or ShipView.RESOURCE.POWER))
        {
            Report(0, Parameters());
            return true;
        }

        var offer = Fit();
        switch (offer.Fit)
        {
            case StorageFit.Full:
                hud.ShowPopUpMsg("PLACE_ROOM_DES", FullToastSeconds, Const.COLOR_ALERT);
                return false;
            // Nothing is sold yet: the Yes button of the box calls Grant and Report itself.
            // Returning false keeps BuyButtonClick from refreshing the cards.
            case StorageFit.FillUp:
                StorageFullAlert(this);
                return false;
        }
        var parameters = Parameters();
        // The pack's quest is kept with what it sells, in the quests' save beside the player's record.
        SpreadGrants.Grant(() =>
        {
            Grant(offer);
            if (Kind == ShipView.RESOURCE.RESEARCH)
                QuestManager.Instance.CheckBuyResearcePackQuest();
        });
        Report(offer.Amount, parameters);
        return true;
    }

    /// <summary>Charges the pack's price and adds what it sells, saves both, then shows the box.</summary>
    private void Grant(FillUpOffer offer)
    {
        var hud = Hud.Instance;
        // Two calls, since one call either adds or subtracts its amounts: first the price goes
        // out, then the resource of this kind comes in while the others get 0.
        hud.UpdateResources(0, 0, 0, offer.Price, subtract: true);
        hud.UpdateResources(
            Kind == ShipView.RESOURCE.COMMAND ? offer.Amount : 0,
            Kind == ShipView.RESOURCE.RESEARCH ? offer.Amount : 0,
            Kind == ShipView.RESOURCE.POWER ? offer.Amount : 0,
            0,
            subtract: false,
            bought: true,
            isUpdatinghud: false
        );
        // The counter waits for the box, the save does not: a game that stops meanwhile keeps what it paid for.
        hud.Shown.SaveAmounts();
        PlayResourceAnimation(resourceType);
    }

    /// <summary>
    /// Makes a new dictionary at each call, because Report adds the amount sold to the one it is
    /// given.
    /// </summary>
    private Dictionary<string, object?> Parameters() =>
        new() { ["Current_level"] = Hud.Instance._currentLevel, ["Zembrite_Cost"] = shopItemDetail!.packCost };

    private void Report(int amount, Dictionary<string, object?> parameters)
    {
        var (eventName, name) = Kind switch
        {
            ShipView.RESOURCE.POWER => (VMAnalytics.EVENT_NAME.ZEMBRITE_TO_POWER, "Power"),
            ShipView.RESOURCE.RESEARCH => (VMAnalytics.EVENT_NAME.ZEMBRITE_TO_RESEARCH, "Research"),
            ShipView.RESOURCE.COMMAND => (VMAnalytics.EVENT_NAME.ZEMBRITE_TO_COMMAND, "Command"),
            _ => (VMAnalytics.EVENT_NAME.ZEMBRITE_TO_COMMAND, null),
        };
        if (name is not null)
            parameters[name] = amount;
        VMAnalytics.Instance.OnLogEvent(VMAnalytics.ANALYTICS_TYPE.FLURRY, eventName, parameters);
        // The price goes in as a negative number, being currency spent, while the amount sold is
        // passed as it is under its own resource and 0 under the other two.
        VMGameManager.Instance.TriggerEconamyTransactionEvents(
            eventName.ToString(),
            "Converting hard currency to soft currency",
            -PackPrice,
            Kind == ShipView.RESOURCE.COMMAND ? amount : 0,
            Kind == ShipView.RESOURCE.RESEARCH ? amount : 0,
            Kind == ShipView.RESOURCE.POWER ? amount : 0,
            null,
            "Shop"
        );
    }

    private void BuyWithMoney()
    {
        // The handler is added inside the callback, right before the purchase starts, so none is
        // left on the event when the callback does not run. IapCallback takes it off again.
        Purchaser.FindProduct(
            this,
            productIdentifier,
            shopItemDetail?.code,
            product =>
            {
                Purchaser.Instance.OnPurchaseSuccess += IapCallback;
                Purchaser.Instance.BuyConsumable(product);
            }
        );
    }

    private static void ShowShortage(int missing) =>
        PopUp.Instance.CreateResourcePopUp("COMMON_RESOURCE_SHORAGE", 0, 0, 0, missing, isPoor: true);

    /// <summary>
    /// A purchase changes what the player can afford, so the cards of the room and ship stores are
    /// brought up to date. Without a RoomStore neither store is refreshed, and ship cards no longer
    /// alive are passed over.
    /// </summary>
    private static void RefreshStoreCards()
    {
        if (RoomStore.Instance is not { } store)
            return;
        foreach (var card in store.roomthumbnailDict.Values)
            card.unlockBasedOnLevel();
        foreach (var card in ShipStore.Instance.allShipThumbnails.Where(card => card.IsAlive()))
            card.UpdateCostTextColor();
    }

    /// <summary>
    /// A tile may lack the button, or the button its "Amount" label; whichever is missing is passed
    /// over.
    /// </summary>
    private static void Show(Button? button, string amount)
    {
        if (button is null)
            return;
        button.Node.SetActive(true);
        if (button.Node.Find("Amount")?.TryGet<Label>() is { } label)
            label.Text = amount;
    }
}
