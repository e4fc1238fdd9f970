using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;

namespace Plindar.Game;

/// <summary>What the stand-in store answers when the player presses Buy, or, for one that is unavailable, at once.</summary>
public enum StoreAnswer
{
    Success,
    Cancel,
    Fail,
    Duplicate,

    /// <summary>Sells, but the game hears of a failure, and of the sale only at the next start.</summary>
    Interrupt,
    Unavailable,
}

/// <summary>
/// A store on this machine that charges nothing. It sells what the game data prices, at those prices, and asks the
/// player in a window of its own. Its answer is <see cref="Answer"/>, which the developer's switch "store" sets, and
/// it takes <see cref="Delay"/> to give it, which "storeDelay" sets.
/// </summary>
public sealed class LocalStore : IStore
{
    private const int TransactionDigits = 24;
    private const string MultiplierPicture = "big_upgrades";
    private const string NoPicture = "big_shop";

    private readonly UnfinishedPurchases unfinished = new(LastingFiles.PurchasesFile(App.DataFolder));
    private readonly List<StoreProduct> products = [];
    private readonly Dictionary<string, string> titleKeys = [];
    private readonly Dictionary<string, string> pictures = [];
    private IStoreListener? listener;

    public static LocalStore Instance => PerRun.Single<LocalStore>();

    public StoreAnswer Answer { get; set; } = GameSettings.Current.Choice("store", StoreAnswer.Success);

    /// <summary>Seconds between keeping a sale and telling the game of it, as a slow network takes.</summary>
    public float Delay { get; set; } = SwitchedDelay();

    public bool IsInitialized { get; private set; }

    public IReadOnlyList<StoreProduct> Products => products;

    /// <summary>The sales that the game has not completed, oldest first.</summary>
    public IReadOnlyList<StoreSale> Unfinished => unfinished.All;

    public StoreProduct? Product(string id) => products.Find(product => product.Id == id);

    public void Initialize(IReadOnlyList<string> productIds, IStoreListener listener)
    {
        this.listener = listener;
        if (Answer == StoreAnswer.Unavailable)
        {
            StandInHost.Later(() => listener.OnInitializeFailed("The store cannot be reached."));
            return;
        }

        var listings = Listings();
        IsInitialized = false;
        products.Clear();
        foreach (var id in productIds.Distinct())
            if (listings.TryGetValue(id, out var listing))
            {
                products.Add(new StoreProduct(id, listing.Record.cost, IsAvailable: true));
                titleKeys[id] = listing.Record.title;
                pictures[id] = listing.Picture;
            }
        StandInHost.Later(() =>
        {
            IsInitialized = true;
            listener.OnInitialized(this);
            foreach (var purchase in unfinished.All.Where(purchase => Product(purchase.ProductId) is not null).ToList())
                listener.OnPurchaseSucceeded(purchase);
        });
    }

    public void Buy(string productId)
    {
        var product = Product(productId);
        if (!IsInitialized || product is not { IsAvailable: true })
        {
            Fail(
                product ?? new StoreProduct(productId, "", IsAvailable: false),
                IsInitialized ? PurchaseFailure.ProductUnavailable : PurchaseFailure.StoreUnavailable
            );
            return;
        }
        if (unfinished.Holds(productId))
        {
            Fail(product, PurchaseFailure.Duplicate);
            return;
        }

        var window = StandInWindow.Open<CheckoutWindow>(CheckoutLayout.Build);
        window.Show(titleKeys[productId], product.PriceText, Assets.Sprite(pictures[productId]));
        window.Closed = () => Settle(product, window.Agreed ? Answer : StoreAnswer.Cancel);
    }

    public void Complete(StoreSale purchase) => unfinished.Remove(purchase);

    /// <summary>
    /// The store's own list of what it sells: the game data's products, by their id in the store, each with the
    /// picture that the shop shows of it.
    /// </summary>
    private static Dictionary<string, (ShopItemCommonStruct Record, string Picture)> Listings()
    {
        var info = GameInfoController.Instance;
        var multipliers = info.GetMultiplierPackDataList().Select(pack => pack.code).ToHashSet();
        Dictionary<string, (ShopItemCommonStruct, string)> listings = [];
        foreach (var (code, record) in info.GetPurchasedDataDict())
            if (record.productidAndroid != "")
                listings.TryAdd(record.productidAndroid, (record, PictureOf(code, multipliers.Contains(code))));
        return listings;
    }

    private static string PictureOf(string code, bool isMultiplier)
    {
        if (isMultiplier)
            return MultiplierPicture;
        var picture = "mainshop_" + code;
        return ResourceDatabase.Instance.FindSprite(picture) is null ? NoPicture : picture;
    }

    private void Settle(StoreProduct product, StoreAnswer answer)
    {
        switch (answer)
        {
            case StoreAnswer.Success:
                var purchase = Sell(product);
                if (Delay > 0)
                    StandInHost.Run(TellLater(purchase));
                else
                    StandInHost.Later(() => listener?.OnPurchaseSucceeded(purchase));
                break;
            case StoreAnswer.Interrupt:
                Sell(product);
                Fail(product, PurchaseFailure.Interrupted);
                break;
            default:
                Fail(product, FailureOf(answer));
                break;
        }
    }

    /// <summary>Keeps the sale on the disk before anyone hears of it, so that no payment is lost.</summary>
    private StoreSale Sell(StoreProduct product)
    {
        var transaction = RandomNumberGenerator.GetHexString(TransactionDigits, lowercase: true);
        var receipt = JsonSerializer.Serialize(
            new Dictionary<string, string>
            {
                ["store"] = "local",
                ["productId"] = product.Id,
                ["transactionId"] = transaction,
                ["price"] = product.PriceText,
            }
        );
        var purchase = new StoreSale(product.Id, transaction, receipt);
        unfinished.Add(purchase);
        return purchase;
    }

    private IEnumerable<Wait> TellLater(StoreSale purchase)
    {
        yield return Wait.Seconds(Delay);
        listener?.OnPurchaseSucceeded(purchase);
    }

    private static float SwitchedDelay()
    {
        var text = GameSettings.Current.Switch("storeDelay");
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0)
            return seconds;
        if (text != "")
            Diagnostics.Report($"The developer switch storeDelay = {text} is no number of seconds.");
        return 0;
    }

    private void Fail(StoreProduct product, PurchaseFailure reason) =>
        StandInHost.Later(() => listener?.OnPurchaseFailed(product, reason));

    private static PurchaseFailure FailureOf(StoreAnswer answer) =>
        answer switch
        {
            StoreAnswer.Cancel => PurchaseFailure.Cancelled,
            StoreAnswer.Duplicate => PurchaseFailure.Duplicate,
            StoreAnswer.Unavailable => PurchaseFailure.StoreUnavailable,
            _ => PurchaseFailure.Declined,
        };
}
