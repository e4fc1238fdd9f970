namespace Plindar.Game;

/// <summary>The road of real-money purchases over the store: set-up, buying, and granting what the store has sold.</summary>
public sealed partial class Purchaser : IStoreListener
{
    public static Purchaser Instance => PerRun.Single<Purchaser>();

    /// <summary>Set when the store reports ready.</summary>
    public IStore? _storeController;

    public IPublisherServices? halvorine;

    /// <summary>The record last passed to <see cref="BuyConsumable"/>.</summary>
    public ShopItemCommonStruct _ptrProductPurchased;

    /// <summary>Raised after a completed purchase.</summary>
    public event Action<bool>? OnPurchaseSuccess;

    [Pending("Economy")]
    public void Start() { }

    [Pending("Economy")]
    public void InitializePurchasing() { }

    [Pending("Economy")]
    public bool IsInitialized() => false;

    /// <summary>The ids of the game info's store products.</summary>
    [Pending("Economy")]
    public List<string> GetProductDefinitions() => [];

    [Pending("Economy")]
    public void RestorePurchases() { }

    [Pending("Economy")]
    private void RaisePurchaseSuccess(bool success) => OnPurchaseSuccess?.Invoke(success);
}
