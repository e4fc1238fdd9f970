/*
 * Fills a combo pack's tile and carries its purchase from the button to the goods. UpdateData
 * comes first, because it sets the dataRef and productIdentifier that the rest read. BuyButton
 * checks the storage, if need be through StorageFullAlert, and passes the product to the
 * Purchaser. OnFinishedPurchased, handed out in the struct of GetItemCommonStruct, adds the
 * amounts and then either draws the officers or shows a congratulation. EndWithoutPurchase tells
 * the special offer to let the sale go where a purchase stops early or draws no officers.
 */
using System.Globalization;

namespace Plindar.Game;

// Buying a combo: the storage check, the store, then the grant and the flights. Everything the pack gives is granted
// and kept when the store reports the sale; only the showing waits for the player.
public sealed partial class ComboPackItem
{
    private const float Pressed = 0.8f;
    private const float FlightDelay = 0.2f;
    private const float FlightsTime = 1;

    public void UpdateData(ComboPackDataClass record)
    {
        dataRef = record;
        if (titleText is not null)
            Texts.SetText(titleText, record.title);
        // Files the sale's callback and amounts under the pack's code, for packs that have a store
        // identifier. Filing the same code again replaces the entry, so the callback belongs to
        // the tile updated last.
        if (record.iapIdentifier != "")
            GameInfoController.Instance.GetPurchasedDataDict()[record.code] = GetItemCommonStruct(record);
        productIdentifier = record.productidAndroid;
        officerPack?.SetActive(record.officerPackCode != ComboPackDataClass.NoOfficerPack);

        ShowAmount(command, commandQuantityText, record.commandValue);
        ShowAmount(research, researchQuantityText, record.researchValue);
        ShowAmount(power, powerQuantityText, record.powerValue);
        ShowAmount(zembrite, zembriteQuantityText, record.zembriteValue);
        // The officer group above follows the pack code, but this number follows officerCount: a
        // pack with a code and a count of 0 shows the group while the label's parent is hidden.
        if (record.officerCount < 1)
            officerQuantityText?.Node.Parent?.SetActive(false);
        else if (officerQuantityText is not null)
            officerQuantityText.Text = record.officerCount.ToString(CultureInfo.InvariantCulture);

        packCostButton?.OnClick.Set(BuyButton);
        if (packCostText is not null)
            packCostText.Text = Purchaser.LocalPrice(productIdentifier, record.packCost);
        // Runs after dataRef is set, since the places are chosen from the pack's contents.
        AlignUIByPack();
    }

    /// <summary>
    /// Takes the common fields from the record and adds the four amounts. The callback is bound to
    /// this tile, so the sale later reads this tile's dataRef.
    /// </summary>
    public ShopItemCommonStruct GetItemCommonStruct(ComboPackDataClass record) =>
        ShopItemCommonStruct.For(record, ShipView.RESOURCE.ZEMBRITE_RESOURCE_COMBO, OnFinishedPurchased) with
        {
            zembriteValue = record.zembriteValue,
            commandValue = record.commandValue,
            researchValue = record.researchValue,
            powerValue = record.powerValue,
        };

    /// <summary>The same for a multiplier pack.</summary>
    public ShopItemCommonStruct GetItemCommonStruct(MultiplierPackDataClass record) =>
        ShopItemCommonStruct.For(record, ShipView.RESOURCE.RESOURCE_MULTIPLIER, OnFinishedPurchased);

    /// <summary>The price button, and the special offer's purchase of this pack.</summary>
    public void BuyButton()
    {
        Tweens.ButtonFeedback(packCostButton?.Node, Pressed);
        // The flag is true only when the player has just accepted the storage alert, which calls
        // this method again. It lets that one call pass.
        if (!hasStorageChecked && !IsEnoughStorage())
        {
            StorageFullAlert();
            return;
        }
        // Cleared at once, so that the next press checks the storage afresh.
        hasStorageChecked = false;
        Purchaser.FindProduct(
            this,
            productIdentifier,
            dataRef?.code,
            product => Purchaser.Instance.BuyConsumable(product),
            EndWithoutPurchase
        );
    }

    /// <summary>The store has sold the pack.</summary>
    public void OnFinishedPurchased()
    {
        if (dataRef is not { } record)
            return;
        // A sale granted again after a stop adds only the part that the stop did not keep.
        var purchaser = Purchaser.Instance;
        // The amounts are added and saved here, before any pop-up or flight, so closing the game
        // during the show does not lose them.
        if (purchaser.GrantsAmounts)
        {
            UpdateResourcesBasedOnReward();
            SessionCommon.Instance.UpdatePurchaseCountData();
        }
        var hud = Hud.Instance;
        if (IsOfficerPackPresent() && purchaser.DrawsOfficers)
        {
            // The opening is the pack's own congratulation; its officers are drawn and kept now, with the sale.
            hud.StartRoutine(PurchaseAnimationSequence());
            // The method is an iterator, so nothing in it runs until it is enumerated. It yields
            // no waits, and this empty loop therefore completes the whole draw within this call.
            foreach (var _ in ComboPackPurchaseSuccess(record.officerPackCode)) { }
            return;
        }

        EndWithoutPurchase();
        // Without the pop-up the flights are skipped too, but the amounts have already been added.
        if (StorePopUp.Instance is not { } popUps)
            return;
        popUps.CreateStorePopUp("CONGRATULATION_TITLE", "PURCHASED", record.title);
        if (popUps._popupObject.OrNull() is not { } popUp)
            return;
        popUp.Find("Panel/Button2")?.SetActive(false);
        var ok = popUp.Get<Button>("Panel/Button1");
        // The flights wait for the player's tap. The HUD runs them, so they do not depend on the
        // tile staying on show.
        ok.OnClick.Set(() =>
        {
            Play(SoundManager.SOUND_ID.SFX_TAP_CONFIRM);
            Tweens.ButtonFeedback(ok.Node, Pressed);
            popUps.Destroy();
            hud.StartRoutine(PurchaseAnimationSequence());
        });
    }

    /// <summary>Every resource of the pack fits the free storage.</summary>
    public bool IsEnoughStorage()
    {
        // With no record there is nothing to store, so the check passes.
        if (dataRef is not { } record)
            return true;
        // Zembrite and officers are not measured against storage; a pack with nothing else passes
        // without a look at the HUD.
        if (record is { commandValue: 0, researchValue: 0, powerValue: 0 })
            return true;
        var hud = Hud.Instance;
        // Free room is the total less what is already collected. With a total of 1000 and 800
        // collected, a pack of 200 fits and one of 201 does not. One resource that does not fit
        // fails the whole pack.
        return hud._commandTotal - hud._CollectibleCommand >= record.commandValue
            && hud._researchTotal - hud._CollectibleResearch >= record.researchValue
            && hud._powerTotal - hud._CollectiblePower >= record.powerValue;
    }

    /// <summary>
    /// Asks whether to buy although the storage is too small. Yes goes back into BuyButton with the
    /// check waived; no ends the purchase, as does an alert that could not be created.
    /// </summary>
    public void StorageFullAlert()
    {
        var popUps = PopUp.Instance;
        if (popUps.CreatePopUp(3, "ALERT_TITLE", "RESOURCE_LIMIT_REACHEAD", "ALERT_YES", "UI_CANCEL") is not { } alert)
        {
            EndWithoutPurchase();
            return;
        }
        alert.Find("Panel/Button3")?.SetActive(false);
        var yes = alert.Get<Button>("Panel/Button1");
        var no = alert.Get<Button>("Panel/Button2");
        yes.OnClick.Set(() =>
        {
            popUps.Destroy(0, null);
            Play(SoundManager.SOUND_ID.SFX_AM_GENERIC_COLLECTION);
            // Must be set before BuyButton is called, or the check there would raise this alert
            // again.
            hasStorageChecked = true;
            BuyButton();
        });
        no.OnClick.Set(() =>
        {
            Play(SoundManager.SOUND_ID.SFX_POPUP_CLOSE);
            Tweens.ButtonFeedback(no.Node, Pressed);
            EndWithoutPurchase();
            popUps.Destroy(0, null);
        });
        popUps.negativeActionButton = no;
    }

    /// <summary>
    /// Adds the four amounts one by one, skipping those of zero, without refreshing the shown HUD.
    /// SaveAmounts comes last so that one save covers them all.
    /// </summary>
    public void UpdateResourcesBasedOnReward()
    {
        if (dataRef is not { } record)
            return;
        var hud = Hud.Instance;
        if (record.commandValue > 0)
            hud.UpdateResources(record.commandValue, 0, 0, 0, subtract: false, bought: true, isUpdatinghud: false);
        if (record.researchValue > 0)
            hud.UpdateResources(0, record.researchValue, 0, 0, subtract: false, bought: true, isUpdatinghud: false);
        if (record.powerValue > 0)
            hud.UpdateResources(0, 0, record.powerValue, 0, subtract: false, bought: true, isUpdatinghud: false);
        if (record.zembriteValue > 0)
            hud.UpdateResources(0, 0, 0, record.zembriteValue, subtract: false, bought: true, isUpdatinghud: false);
        hud.Shown.SaveAmounts();
    }

    /// <summary>
    /// Only shows icons flying to the HUD; the amounts were added by UpdateResourcesBasedOnReward.
    /// </summary>
    public IEnumerable<Wait> PurchaseAnimationSequence()
    {
        yield return Wait.Seconds(FlightDelay);
        if (dataRef is not { } record)
            yield break;
        var hud = Hud.Instance;
        // Read after the delay, when the tile may be gone; the flights then start from the zero
        // position.
        var from = packCostButton.IsAlive() ? packCostButton.Node.Position : Vector3.Zero;
        if (record.commandValue > 0)
            hud.MoveResourceIconToHUD(ShipView.RESOURCE.COMMAND, from);
        if (record.researchValue > 0)
            hud.MoveResourceIconToHUD(ShipView.RESOURCE.RESEARCH, from);
        if (record.powerValue > 0)
            hud.MoveResourceIconToHUD(ShipView.RESOURCE.POWER, from);
        if (record.zembriteValue > 0)
            hud.MoveResourceIconToHUD(ShipView.RESOURCE.ZEMBRITE, from);
        yield return Wait.Seconds(FlightsTime);
    }

    /// <summary>Draws and keeps the pack's officers, and opens the pack.</summary>
    public IEnumerable<Wait> ComboPackPurchaseSuccess(string officerPackCode)
    {
        var hud = Hud.Instance;
        hud.purchaseContent.SetActive(true);
        var pack = OfficerPackBuild.OfShopPack(officerPackCode);
        var draw = Draw();
        var drawn = draw.Purchasedofficers(pack).Select(officer => officer.code).ToList();
        // An empty draw has nothing to open, so the content switched on above is hidden again and
        // the offer is not marked as bought.
        if (drawn.Count == 0)
        {
            hud.purchaseContent.SetActive(false);
            EndWithoutPurchase();
            yield break;
        }
        var officers = SessionOfficerSavedData.Instance;
        // The drawn codes that the save does not list as purchased. ToList settles the answer now,
        // before SetDataForComboPack runs; left lazy, the query would ask the save again whenever
        // it was read.
        var newCodes = drawn.Where(code => !officers.IsPurchased(code)).ToList();
        draw.SetDataForComboPack(drawn, dataRef!, dataRef!.iapIdentifier != "", newCodes);
        hud.go_SideButtonPanel.StartPlayingAnimation();
        // Reached only after officers were drawn, and marks the offer only when the manager
        // recognises this product as its own sale.
        if (SpecialOfferManager.Instance is { } offer && offer.IsTheOffersSale(dataRef.productidAndroid))
            offer.MarkBought();
    }

    /// <summary>A purchase that ends here draws no officers, so it does not count as the special offer's.</summary>
    private static void EndWithoutPurchase()
    {
        SpecialOfferManager.Instance?.LetTheSaleGo();
    }

    /// <summary>
    /// Below 1, hides both the group and the parent of its number; otherwise it writes the number
    /// and leaves visibility alone.
    /// </summary>
    private static void ShowAmount(Node? group, Label? quantity, int amount)
    {
        if (amount < 1)
        {
            group?.SetActive(false);
            quantity?.Node.Parent?.SetActive(false);
        }
        else if (quantity is not null)
            quantity.Text = amount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Uses the controller in the field, else one found in the world, else adds one to the HUD's
    /// purchase content. The result is kept in the field for later calls.
    /// </summary>
    private ShopPurchaseController Draw() =>
        shopPurchaseController.OrNull()
        ?? (
            shopPurchaseController =
                World.Cached<ShopPurchaseController>() ?? Hud.Instance.purchaseContent.Add<ShopPurchaseController>()
        );
}
