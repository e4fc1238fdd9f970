namespace Plindar.Game;

/// <summary>A product as the store sells it.</summary>
/// <param name="PriceText">The price as the store shows it to the player, in the player's currency.</param>
public sealed record StoreProduct(string Id, string PriceText, bool IsAvailable);

/// <summary>A sale that the store has made. It is delivered again at every start until the game completes it.</summary>
/// <param name="Receipt">The store's own record of the sale, for the game to pass on.</param>
public sealed record StoreSale(string ProductId, string TransactionId, string Receipt);

/// <summary>Why the store made no sale.</summary>
public enum PurchaseFailure
{
    /// <summary>The player changed their mind.</summary>
    Cancelled,

    /// <summary>The payment was refused.</summary>
    Declined,

    /// <summary>The same product is still bought and not yet completed.</summary>
    Duplicate,

    ProductUnavailable,

    /// <summary>The store was not set up, or could not be reached.</summary>
    StoreUnavailable,

    /// <summary>
    /// The answer was lost after the payment. The sale stands, and comes as a success at the next start.
    /// </summary>
    Interrupted,
}

/// <summary>Hears the store's answers, each on a later frame.</summary>
public interface IStoreListener
{
    void OnInitialized(IStore store);

    void OnInitializeFailed(string reason);

    /// <summary>Grant the product, then <see cref="IStore.Complete"/> the purchase.</summary>
    void OnPurchaseSucceeded(StoreSale purchase);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);
}

/// <summary>The store of consumable products, bought for real money.</summary>
public interface IStore
{
    bool IsInitialized { get; }

    /// <summary>The products that the store knows, in the order asked for.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    StoreProduct? Product(string id);

    /// <summary>
    /// Sets the store up with the game's product ids. Once it is ready, it delivers the purchases that the game did
    /// not complete before.
    /// </summary>
    void Initialize(IReadOnlyList<string> productIds, IStoreListener listener);

    /// <summary>Asks the player to buy one of the product, in the store's own window.</summary>
    void Buy(string productId);

    /// <summary>
    /// Tells the store that the game has granted the purchase and kept it, so that it is not delivered again and the
    /// product can be bought again.
    /// </summary>
    void Complete(StoreSale purchase);
}
