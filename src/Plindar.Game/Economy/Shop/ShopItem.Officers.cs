namespace Plindar.Game;

// Officer packs: the draw, and the pop-up of a pack of Zembrite with officers.
public sealed partial class ShopItem
{
    private const float RecruitmentDelay = 1.2f;

    /// <summary>
    /// The store has confirmed a pack of Zembrite with officers: its Zembrite and its officers are granted and kept
    /// now, with the sale, and the OK of the congratulation only opens the pack.
    /// </summary>
    public void ShowSuccessfullPurchasedPopUp()
    {
        var record = shopItemDetail!;
        // A sale granted again after a stop adds only the part that the stop did not keep.
        var purchaser = Purchaser.Instance;
        if (purchaser.GrantsAmounts)
            Hud.Instance.UpdateResources(0, 0, 0, packValue, subtract: false, bought: true, isUpdatinghud: false);
        var open = purchaser.DrawsOfficers ? KeepOfficerPack(record.hybridOfficerpackCode) : () => { };
        var popUps = StorePopUp.Instance;
        if (popUps is null)
        {
            StartRecruitment(open);
            return;
        }
        popUps.CreateStorePopUp("CONGRATULATION_TITLE", "PURCHASED", record.title);
        if (popUps._popupObject.OrNull() is not { } popUp)
        {
            StartRecruitment(open);
            return;
        }
        popUp.Find("Panel/Button2")?.SetActive(false);
        var ok = popUp.Get<Button>("Panel/Button1");
        ok.OnClick.Set(() =>
        {
            Play(SoundManager.SOUND_ID.SFX_TAP_CONFIRM);
            Tweens.ButtonFeedback(ok.Node, Pressed);
            StartRecruitment(open);
            popUps.Destroy();
        });
    }

    /// <summary>Draws a pack's officers, keeps them, and opens the pack.</summary>
    public void InitiatingOfficerPurchase(string packCode) => KeepOfficerPack(packCode)();

    /// <summary>Opens a pack whose officers are already kept, after a moment.</summary>
    public IEnumerable<Wait> RecruitmentPackPurchaseSuccess(Action open)
    {
        yield return Wait.Seconds(RecruitmentDelay);
        Tweens.ButtonFeedback(zembriteButton?.Node, Pressed);
        Play(SoundManager.SOUND_ID.SFX_AM_GENERIC_COLLECTION);
        open();
    }

    /// <summary>Draws and keeps a pack's officers, counts the special offer as bought, and gives the pack's opening.</summary>
    private Action KeepOfficerPack(string packCode)
    {
        var record = shopItemDetail!;
        var packData = OfficerPackBuild.OfShopPack(packCode);
        var draw = Draw();
        var drawn = draw.Purchasedofficers(packData).Select(officer => officer.code).ToList();
        var officers = SessionOfficerSavedData.Instance;
        var newCodes = drawn.Where(officer => !officers.IsPurchased(officer)).ToList();
        var open = draw.KeepForLater(drawn, record, record.iapIdentifier != "", newCodes);
        if (SpecialOfferManager.Instance is { } offer && offer.IsTheOffersSale(record.productidAndroid))
            offer.MarkBought();
        return () =>
        {
            open();
            Hud.Instance.go_SideButtonPanel.StartPlayingAnimation();
        };
    }

    // The HUD runs it: the tile that owns the product's callback may be a hidden copy in the offer zone.
    private void StartRecruitment(Action open) => Hud.Instance.StartRoutine(RecruitmentPackPurchaseSuccess(open));

    private ShopPurchaseController Draw() =>
        shopPurchaseController.OrNull()
        ?? (
            shopPurchaseController =
                World.Cached<ShopPurchaseController>() ?? Hud.Instance.purchaseContent.Add<ShopPurchaseController>()
        );
}
