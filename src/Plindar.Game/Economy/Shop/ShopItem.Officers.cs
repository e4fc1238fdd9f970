namespace Plindar.Game;

// Officer packs: the draw, and the pop-up of a pack of Zembrite with officers.
public sealed partial class ShopItem
{
    private const float RecruitmentDelay = 1.2f;

    /// <summary>The store has confirmed a pack of Zembrite with officers.</summary>
    public void ShowSuccessfullPurchasedPopUp()
    {
        var record = shopItemDetail!;
        Hud.Instance.UpdateResources(0, 0, 0, packValue, subtract: false, bought: true, isUpdatinghud: false);
        var popUps = StorePopUp.Instance;
        if (popUps is null)
        {
            StartRecruitment(record.hybridOfficerpackCode);
            return;
        }
        popUps.CreateStorePopUp("CONGRATULATION_TITLE", "PURCHASED", record.title);
        if (popUps._popupObject.OrNull() is not { } popUp)
        {
            StartRecruitment(record.hybridOfficerpackCode);
            return;
        }
        popUp.Find("Panel/Button2")?.SetActive(false);
        var ok = popUp.Get<Button>("Panel/Button1");
        ok.OnClick.Set(() =>
        {
            Play(SoundManager.SOUND_ID.SFX_TAP_CONFIRM);
            Tweens.ButtonFeedback(ok.Node, Pressed);
            StartRecruitment(record.hybridOfficerpackCode);
            popUps.Destroy();
        });
    }

    public void InitiatingOfficerPurchase(string packCode)
    {
        var hud = Hud.Instance;
        hud.purchaseContent.SetActive(true);
        var packData = OfficerPackBuild.OfShopPack(packCode);
        var draw = Draw();
        var drawn = draw.Purchasedofficers(packData).Select(officer => officer.code).ToList();
        var officers = SessionOfficerSavedData.Instance;
        var newCodes = drawn.Where(officer => !officers.IsPurchased(officer)).ToList();
        draw.SetData(drawn, shopItemDetail!, shopItemDetail!.iapIdentifier != "", newCodes);
        hud.go_SideButtonPanel.StartPlayingAnimation();

        if (SpecialOfferManager.Instance is { buyButtonClicked: true } offer)
        {
            offer.buyButtonClicked = false;
            SessionCommon.Instance.SaveSpecialOfferPurchased();
        }
    }

    /// <summary>Shows the draw of a pack that is already kept, after a moment.</summary>
    public IEnumerable<Wait> RecruitmentPackPurchaseSuccess(string packCode)
    {
        yield return Wait.Seconds(RecruitmentDelay);
        Tweens.ButtonFeedback(zembriteButton?.Node, Pressed);
        Play(SoundManager.SOUND_ID.SFX_AM_GENERIC_COLLECTION);
        InitiatingOfficerPurchase(packCode);
    }

    // The HUD runs it: the tile that owns the product's callback may be a hidden copy in the offer zone.
    private void StartRecruitment(string packCode) =>
        Hud.Instance.StartRoutine(RecruitmentPackPurchaseSuccess(packCode));

    private ShopPurchaseController Draw() =>
        shopPurchaseController.OrNull()
        ?? (
            shopPurchaseController =
                World.Cached<ShopPurchaseController>() ?? Hud.Instance.purchaseContent.Add<ShopPurchaseController>()
        );
}
