namespace Plindar.Game;

// The store's answers. A sale is granted by the product that the store reports. Its grant spans two saves, the
// player's record (resources, Zembrite, the multiplier) and the officers; each notes the sale in the same write that
// keeps its part, so that a sale delivered again at the next start is granted only in the part that was not kept,
// whichever of the two saves a stop left behind. What else the grant changes, such as the quest that a pack counts
// for, is granted with it as one, so that the next start completes it with the rest.
public sealed partial class Purchaser
{
    /// <summary>The transactions granted lately, in the player's record and in the officers' save, joined by '|'.</summary>
    public const string GrantedKey = "PurchasesGranted";

    /// <summary>Set in the player's record beside its notes once the officers' save notes its sales as well.</summary>
    public const string NotedInBothKey = "PurchasesNotedInBoth";

    private const int GrantsKept = 32;
    private const float ToastSeconds = 5;
    private const float Pressed = 0.8f;

    public void OnInitialized(IStore store)
    {
        var prices = MainDriver.Instance._dictInAppProductsLocalizedData ??= [];
        foreach (var product in store.Products)
            prices[product.Id] = product.PriceText;
        _storeController = store;
        InitShop();
    }

    public void OnInitializeFailed(string reason)
    {
        Diagnostics.Log("The store could not be set up: " + reason);
        InitShop();
    }

    /// <summary>Whether the sale being granted adds its resources, Zembrite or multiplier: false when they are kept already.</summary>
    public bool GrantsAmounts { get; private set; } = true;

    /// <summary>Whether the sale being granted draws its officers: false when they are kept already.</summary>
    public bool DrawsOfficers { get; private set; } = true;

    public void OnPurchaseSucceeded(StoreSale purchase)
    {
        Hud.Instance.OrNull()?.EnableDisableConnectingStorepanel(false);
        if (IsGranted(Record, purchase) && IsGranted(OfficersRecord, purchase))
        {
            // Granted and saved before a stop that came ahead of the completion.
            _storeController?.Complete(purchase);
            return;
        }
        if (ProductOf(purchase.ProductId) is not { } product)
        {
            Diagnostics.Log(
                $"The store sold {purchase.ProductId}, which the game data does not sell; it stays unfinished."
            );
            return;
        }

        if (NeedsItsTile(product) && product.callback is null)
        {
            // The tiles put what their packs give into the catalogue as the shop is built; a sale delivered before
            // that waits for the next start rather than be completed with nothing granted.
            InitShop();
            if (ProductOf(purchase.ProductId) is not { callback: not null } built)
            {
                Diagnostics.Log(
                    $"The store sold {purchase.ProductId} before the shop could grant it; it stays unfinished."
                );
                return;
            }
            product = built;
        }

        _ptrProductPurchased = product;
        FinishTransaction(purchase);
    }

    /// <summary>The kinds whose grant is their tile's own.</summary>
    private static bool NeedsItsTile(ShopItemCommonStruct product) =>
        product.resourceType
            is ShipView.RESOURCE.OFFICER_AND_ZEMBRITE
                or ShipView.RESOURCE.ZEMBRITE_RESOURCE_COMBO
                or ShipView.RESOURCE.RESOURCE_MULTIPLIER;

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason)
    {
        VMGameManager.Instance.hard_currency_bought = 0;
        if (Hud.Instance.OrNull() is { } hud)
            hud.EnableDisableConnectingStorepanel(false);
        SpecialOfferManager.Instance?.LetTheSaleGo();
        PopUp
            .Instance.OrNull()
            ?.CreateAlertWithOneButton(
                "TITLE_ERROR",
                reason == PurchaseFailure.Duplicate ? "PURCHASE_DUPLICATE" : "PURCHASE_NOT_SUCCESS",
                "OK"
            );
        LogToAll(VMAnalytics.EVENT_NAME.IAP_FAILS, Figures());
    }

    /// <summary>Grants the sale, or what of it a stop left unkept, saves, and completes it with the store.</summary>
    public void FinishTransaction(StoreSale purchase)
    {
        var product = _ptrProductPurchased;
        SpreadGrants.Grant(() => Grant(purchase, product));
        StopInTheGrantIfSwitched(purchase);

        (halvorine ?? Sdk.Publisher).FinishPurchase("SUCCESS", purchase.Receipt, SuccessFields(product));
        LogToAll(VMAnalytics.EVENT_NAME.IAP_TRANSACTIONS, Figures(product));
        RaisePurchaseSuccess(true);
        SessionManager.Instance.zipAndUploadFiles(SessionManager.UPLOAD_SESSION.IAP);

        // The grant and its note are on the disk before the store forgets the sale.
        SaveFiles.Flush();
        _storeController?.Complete(purchase);
    }

    private void Grant(StoreSale purchase, ShopItemCommonStruct product)
    {
        (GrantsAmounts, DrawsOfficers) = (!IsGranted(Record, purchase), !IsGranted(OfficersRecord, purchase));
        try
        {
            switch (product.resourceType)
            {
                case ShipView.RESOURCE.ZEMBRITE:
                    GrantZembrite(product);
                    break;
                case ShipView.RESOURCE.OFFICER_AND_ZEMBRITE:
                    CheckAndOpenRespectiveStore("zembrite");
                    product.callback?.Invoke();
                    break;
                case ShipView.RESOURCE.ZEMBRITE_RESOURCE_COMBO or ShipView.RESOURCE.RESOURCE_MULTIPLIER:
                    CheckAndOpenRespectiveStore("offerzone");
                    product.callback?.Invoke();
                    break;
            }
        }
        finally
        {
            (GrantsAmounts, DrawsOfficers) = (true, true);
        }
        SpecialOfferManager.ForgetGrantedSale(purchase.ProductId);
        // Each save takes its note with its part: the officers' with the officers, the record with the rest.
        NoteGranted(Record, purchase);
        NoteGranted(OfficersRecord, purchase);
        Record[NotedInBothKey] = true;
        SessionOfficerSavedData.Instance.saveData();
        Hud.Instance.OrNull()?.Shown.SaveAmounts();
        SessionCommon.Instance.SaveDataToFile();
    }

    /// <summary>The product that the store reports, by its id: the one being bought, else the catalogue's.</summary>
    private ShopItemCommonStruct? ProductOf(string productId)
    {
        if (_ptrProductPurchased.productidAndroid == productId && _ptrProductPurchased.iapIdentifier != "")
            return _ptrProductPurchased;
        foreach (var record in GameInfoController.Instance.GetPurchasedDataDict().Values)
            if (record.productidAndroid == productId && !string.IsNullOrEmpty(record.iapIdentifier))
                return record;
        return null;
    }

    /// <summary>
    /// Run once the player's saves are read. A record that notes sales without <see cref="NotedInBothKey"/> comes from
    /// a build that noted them there alone, and wrote the officers right after it: every sale that it notes is granted
    /// whole, officers and all. Memory only: the next saves write it.
    /// </summary>
    public static void TakeOverNotesOfAnOlderBuild()
    {
        if (Record.Flag(NotedInBothKey) || Granted(Record) is not { Count: > 0 } older)
            return;
        OfficersRecord[GrantedKey] = string.Join('|', Granted(OfficersRecord).Union(older).TakeLast(GrantsKept));
        Record[NotedInBothKey] = true;
    }

    private static ValueMap Record => SessionCommon.Instance.GetCommonHashData();

    private static ValueMap OfficersRecord => SessionOfficerSavedData.Instance.officerHashSavedData;

    private static List<string> Granted(ValueMap record) =>
        [.. record.Text(GrantedKey).Split('|', StringSplitOptions.RemoveEmptyEntries)];

    private static bool IsGranted(ValueMap record, StoreSale purchase) =>
        Granted(record).Contains(purchase.TransactionId);

    /// <summary>Memory only: the grant's own saves write it.</summary>
    private static void NoteGranted(ValueMap record, StoreSale purchase)
    {
        var granted = Granted(record);
        if (!granted.Contains(purchase.TransactionId))
            granted.Add(purchase.TransactionId);
        record[GrantedKey] = string.Join('|', granted.TakeLast(GrantsKept));
    }

    private void GrantZembrite(ShopItemCommonStruct product)
    {
        CheckAndOpenRespectiveStore("zembrite");
        var hud = Hud.Instance;
        if (GrantsAmounts)
            hud.UpdateResources(0, 0, 0, product.zembriteValue, subtract: false, bought: true, isUpdatinghud: false);
        hud.ShowPopUpMsg(
            $"{TextOf("CONGRATULATION_TITLE")} {TextOf("PURCHASED")} {TextOf(product.title)}",
            ToastSeconds,
            new Color(0, 1, 0, 1)
        );
        if (StorePopUp.Instance is { } popUps)
        {
            popUps.CreateStorePopUp("CONGRATULATION_TITLE", "PURCHASED", product.title);
            if (popUps._popupObject.OrNull() is { } popUp)
            {
                var ok = popUp.Get<Button>("Panel/Button1");
                ok.OnClick.Set(() =>
                {
                    Play(SoundManager.SOUND_ID.SFX_TAP_CONFIRM);
                    Tweens.ButtonFeedback(ok.Node, Pressed);
                    popUps.Destroy();
                    hud.MoveResourceIconToHUD(ShipView.RESOURCE.ZEMBRITE, ok.Node.Position);
                });
                popUp.Find("Panel/Button2")?.SetActive(false);
            }
        }
        hud.EnableDisableConnectingStorepanel(false);
        var parameters = Figures(product);
        parameters["Pack_Name"] = product.title;
        LogToAll(VMAnalytics.EVENT_NAME.IAP_ZEMBRITE, parameters);
    }

    private static Dictionary<string, object?> SuccessFields(ShopItemCommonStruct product) =>
        new()
        {
            ["hard_currency_change"] = product.zembriteValue,
            ["soft_currency_change"] = product.commandValue,
            ["soft_currency_2_change"] = product.researchValue,
            ["soft_currency_3_change"] = product.powerValue,
            ["resources_change"] = null,
            ["type"] = product.title,
            ["discount_percent"] = product.discountPercentage,
            ["context_of_offer"] = "Storefront",
        };
}
