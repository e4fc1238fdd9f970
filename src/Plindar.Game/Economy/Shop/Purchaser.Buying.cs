namespace Plindar.Game;

// Asking the store. The tiles make sure beforehand that the backend answers.
public sealed partial class Purchaser
{
    private const string NotFoundReason = "Product not found or available.";
    private const string NotSetUpReason = "Purchasing not initialized.";

    private static readonly VMAnalytics.ANALYTICS_TYPE[] Backends =
    [
        VMAnalytics.ANALYTICS_TYPE.FLURRY,
        VMAnalytics.ANALYTICS_TYPE.TQ,
        VMAnalytics.ANALYTICS_TYPE.KELVASH,
    ];

    /// <summary>The store's price of the product where it gave one, else the game info's.</summary>
    public static string LocalPrice(string productIdentifier, string packCost) =>
        productIdentifier != ""
        && MainDriver.Instance.OrNull()?._dictInAppProductsLocalizedData is { Count: > 0 } prices
        && prices.TryGetValue(productIdentifier, out var price)
            ? price
            : packCost;

    /// <summary>
    /// Readies a tile's purchase once the backend has answered, the frames going on meanwhile: without the internet
    /// the player is told so; else the please-wait panel shows, and a product that the game info does not hold takes
    /// it down again with the unknown product's alert. A tap on the same tile before the answer is not heard.
    /// </summary>
    /// <param name="tile">The tile whose button was tapped.</param>
    /// <param name="buy">Called with the product to buy.</param>
    /// <param name="refused">Called when there is nothing to buy.</param>
    public static void FindProduct(
        object tile,
        string productIdentifier,
        string? code,
        Action<ShopItemCommonStruct> buy,
        Action? refused = null
    ) =>
        Utility.WhenOnlineOnce(
            tile,
            () =>
            {
                if (TryFindProduct(productIdentifier, code, out var product))
                    buy(product);
                else
                    refused?.Invoke();
            },
            () =>
            {
                PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "NO_INTERNET", "COMMON_OK");
                refused?.Invoke();
            }
        );

    private static bool TryFindProduct(string productIdentifier, string? code, out ShopItemCommonStruct product)
    {
        product = default;
        var hud = Hud.Instance;
        hud.EnableDisableConnectingStorepanel(true, DiscriptionText: TextOf("PLEASE_WAIT"));
        if (
            productIdentifier != ""
            && code is not null
            && GameInfo.GetPurchasedDataDict().TryGetValue(code, out product)
        )
            return true;
        // No store answers for a product it was never asked about, so the please-wait panel goes now.
        hud.EnableDisableConnectingStorepanel(false);
        ShowIdentifierNotFound();
        return false;
    }

    /// <summary>A tile asked for a product that the game info does not name.</summary>
    public static void ShowIdentifierNotFound() =>
        PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "IDENTIFIER_NOT_FOUND", "COMMON_OK");

    public void BuyConsumable(ShopItemCommonStruct product, Action<bool>? callback = null)
    {
        _ptrProductPurchased = product;
        BuyProductID(product.productidAndroid, callback);
    }

    public void BuyProductID(string productId, Action<bool>? callback = null)
    {
        var fields = GameFields();
        var hud = Hud.Instance;
        hud.EnableDisableConnectingStorepanel(true, DiscriptionText: TextOf("PLEASE_WAIT"));
        if (IsInitialized() && _storeController!.Product(productId) is { IsAvailable: true } product)
        {
            LogToAll(VMAnalytics.EVENT_NAME.IAP_ATTEMPTS, Figures());
            (halvorine ?? Sdk.Publisher).StartPurchase(product.Id, 1, fields);
            askedFor.Add(product.Id);
            SpecialOfferManager.Instance?.NoteAskingTheStore(product.Id);
            _storeController.Buy(product.Id);
            callback?.Invoke(true);
            return;
        }

        VMGameManager.Instance.hard_currency_bought = 0;
        var (reason, title, text) = IsInitialized()
            ? (NotFoundReason, "TITLE_ERROR", "PRODUCT_NOT_AVAILABLE")
            : (NotSetUpReason, "TITLE_WARNING", "PURCHASE_NOT_INITIALISED");
        callback?.Invoke(false);
        hud.EnableDisableConnectingStorepanel(false);
        PopUp.Instance.CreateAlertWithOneButton(title, text, "OK");
        (halvorine ?? Sdk.Publisher).FinishPurchase("FAIL", reason, fields);
        LogToAll(VMAnalytics.EVENT_NAME.IAP_FAILS, Figures());
    }

    /// <summary>Opens the shop on the tab that shows what was bought.</summary>
    public static void CheckAndOpenRespectiveStore(string tab)
    {
        var hud = Hud.Instance.OrNull();
        if (hud?.go_Shop.OrNull() is not { } shop || shop.ActiveInScene)
            return;
        // A sale delivered again as the game starts would open the shop under the HUD that the loading brings back.
        if (MainDriver.Instance.OrNull() is { IsBringingHudBack: true })
        {
            hud.StartRoutine(OpenOnceTheHudIsBack(tab));
            return;
        }
        hud.ShowShop();
        if (hud.IsShopOpen())
            shop.Get<ShopController>().OnStoreToggleClick(tab);
    }

    private static IEnumerable<Wait> OpenOnceTheHudIsBack(string tab)
    {
        while (MainDriver.Instance.OrNull() is { IsBringingHudBack: true })
            yield return Wait.NextFrame;
        CheckAndOpenRespectiveStore(tab);
    }

    private Dictionary<string, object?> GameFields() =>
        new()
        {
            ["type"] = _ptrProductPurchased.title,
            ["discount_percent"] = _ptrProductPurchased.discountPercentage,
            ["context_of_offer"] = "Storefront",
        };

    private Dictionary<string, object?> Figures(ShopItemCommonStruct? product = null)
    {
        var record = product ?? _ptrProductPurchased;
        return new()
        {
            ["Current_level"] = Hud.Instance.OrNull()?._currentLevel ?? 0,
            ["IAP_Cost"] = record.cost,
            ["Zembrite"] = record.zembriteValue,
        };
    }

    private static void LogToAll(VMAnalytics.EVENT_NAME name, Dictionary<string, object?> parameters)
    {
        foreach (var backend in Backends)
            VMAnalytics.Instance.OnLogEvent(backend, name, parameters);
    }
}
