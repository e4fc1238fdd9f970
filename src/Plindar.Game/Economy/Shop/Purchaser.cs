namespace Plindar.Game;

/// <summary>The road of real-money purchases over the store: set-up, buying, and granting what the store has sold.</summary>
public sealed partial class Purchaser : IStoreListener
{
    public static Purchaser Instance => PerRun.Single<Purchaser>();

    /// <summary>Set when the store reports ready.</summary>
    public IStore? _storeController;

    public IPublisherServices? halvorine;

    /// <summary>The record last passed to <see cref="BuyConsumable"/>.</summary>
    public ShopItemCommonStruct _ptrProductPurchased = Empty;

    /// <summary>Raised after a completed purchase.</summary>
    public event Action<bool>? OnPurchaseSuccess;

    private static ShopItemCommonStruct Empty =>
        new()
        {
            code = "",
            categoryCode = "",
            title = "",
            description = "",
            iapIdentifier = "",
            productidAndroid = "",
            productidIos = "",
            cost = "",
        };

    public void Start()
    {
        if (_storeController is not null)
        {
            InitShop();
            return;
        }
        InitializePurchasing();
    }

    public void InitializePurchasing()
    {
        if (IsInitialized())
            return;
        halvorine = Sdk.Publisher;
        Sdk.Store.Initialize(GetProductDefinitions(), this);
    }

    public bool IsInitialized() => _storeController is { IsInitialized: true };

    /// <summary>The ids of the game info's store products.</summary>
    public List<string> GetProductDefinitions() =>
        [
            .. GameInfoController
                .Instance.GetPurchasedDataDict()
                .Values.Where(record => !string.IsNullOrEmpty(record.iapIdentifier))
                .Select(record => record.productidAndroid),
        ];

    /// <summary>The local store keeps no earlier sales to restore: what it sold and the game did not keep, it delivers again by itself.</summary>
    public void RestorePurchases() { }

    private void RaisePurchaseSuccess(bool success) => OnPurchaseSuccess?.Invoke(success);

    private static void InitShop()
    {
        if (Hud.Instance.OrNull()?.go_Shop.OrNull()?.TryGet<ShopController>() is { } shop)
            shop.Init();
    }
}
