namespace Plindar.Tests;

/// <summary>
/// The road of a real-money purchase through the stand-in store. The shop's tiles ask for it as the purchase service's
/// one caller does: by the product record, with the store's own window answered by taps.
/// </summary>
public sealed class PurchaseJourneys : StoreTest
{
    private const string Case = "o621";
    private const int CaseZembrite = 250;

    private static string PurchasesFile(TestGame game) => LastingFiles.PurchasesFile(game.DataFolder);

    [Fact]
    public void A_bought_case_of_zembrite_arrives_once_and_a_cancel_or_a_duplicate_grants_nothing()
    {
        Board(Captaincy(5));
        var product = Product();
        int before = Hud._CollectibleZembrite;

        Buy(product, "Buy");
        Assert.Equal(before + product.zembriteValue, Hud._CollectibleZembrite);
        Assert.True((StorePopUp.Instance?._popupObject).IsAlive());
        Assert.Equal(Text("OK"), StorePopUp.Instance!._popupObject!.Get<Label>("Panel/Button1/Text").Text);
        Assert.False(Hud.connectingToStoreTextPanel.ActiveSelf);
        Look("purchase-success");
        Assert.Equal(
            (Text("CONGRATULATION_TITLE"), $"{Text("CONGRATULATION_TITLE")} {Text("PURCHASED")} {Text(product.title)}"),
            (StorePopUp.Instance!._popupObject!.Get<Label>("Panel/titleText").Text, Toast)
        );
        Assert.Equal(Text("COMMON_OK"), StorePopUp.Instance!._popupObject!.Get<Label>("Panel/Button1/Text").Text);
        // The counter shows the case once its icon, which the OK sends, has landed.
        Assert.NotEqual(
            Utility.convertValuetoMillionOrBillion(before + product.zembriteValue),
            Hud.ZembriteCountText.Text
        );
        Press(StorePopUp.Instance!._popupObject!.Get<Button>("Panel/Button1"));
        Assert.False((StorePopUp.Instance?._popupObject).IsAlive());
        Assert.False(File.Exists(PurchasesFile(game)));
        game.Play(2);
        Assert.Equal(
            Utility.convertValuetoMillionOrBillion(before + product.zembriteValue),
            Hud.ZembriteCountText.Text
        );

        Buy(product, "Cancel");
        Assert.Equal(
            (Text("PURCHASE_NOT_SUCCESS"), Text("OK")),
            (AlertText(), PopUp.Instance._popupObject!.Get<Label>("Panel/Button1/Text").Text)
        );
        Press("Panel/Button1");

        LocalStore.Instance.Answer = StoreAnswer.Duplicate;
        Buy(product, "Buy");
        Assert.Equal(Text("PURCHASE_DUPLICATE"), AlertText());
        Assert.Equal(before + product.zembriteValue, Hud._CollectibleZembrite);
        Assert.False(Hud.connectingToStoreTextPanel.ActiveSelf);

        game.Restart().LaunchAboard();
        Assert.Equal(before + product.zembriteValue, Hud._CollectibleZembrite);
    }

    [Fact]
    public void A_sale_cut_off_before_its_completion_is_granted_once_after_the_restart()
    {
        Board(Captaincy(5));
        var product = Product();
        int before = Hud._CollectibleZembrite;

        LocalStore.Instance.Answer = StoreAnswer.Interrupt;
        Buy(product, "Buy");
        Assert.Equal(Text("PURCHASE_NOT_SUCCESS"), AlertText());
        Assert.Equal(before, Hud._CollectibleZembrite);
        var unfinished = File.ReadAllBytes(PurchasesFile(game));

        game.Restart(killed: true).LaunchAboard();
        Assert.Equal(before + product.zembriteValue, Hud._CollectibleZembrite);
        Assert.False(File.Exists(PurchasesFile(game)));

        // As if the game had stopped after keeping the grant and before telling the store: the sale comes again.
        File.WriteAllBytes(PurchasesFile(game), unfinished);
        game.Restart(killed: true).LaunchAboard();
        Assert.Equal(before + product.zembriteValue, Hud._CollectibleZembrite);
        Assert.False(File.Exists(PurchasesFile(game)));
    }

    [Fact]
    public void A_game_killed_between_the_stores_success_and_its_pop_up_grants_the_sale_once_at_the_next_start()
    {
        Board(Captaincy(5));
        var product = Product();
        int before = Hud._CollectibleZembrite;

        LocalStore.Instance.Delay = 3;
        Buy(product, "Buy");
        Assert.Equal(before, Hud._CollectibleZembrite);
        Assert.True(File.Exists(PurchasesFile(game)));
        Assert.False((StorePopUp.Instance?._popupObject).IsAlive());

        game.Restart(killed: true).LaunchAboard();
        Assert.Equal(before + product.zembriteValue, Hud._CollectibleZembrite);
        Assert.False(File.Exists(PurchasesFile(game)));
        // The shop that shows the sale opens once the HUD is back from the loading, not under it.
        game.Play(3);
        Assert.True(Hud.IsShopOpen());
        Assert.False(Hud.go_HUDInfoBoxMiddlePanel.ActiveSelf);
        Assert.Equal(0f, Hud.go_SideButtonPanel.buildButtonObject.Get<Fade>().Alpha);
        game.Restart(killed: true).LaunchAboard();
        Assert.Equal(before + product.zembriteValue, Hud._CollectibleZembrite);
    }

    [Fact]
    public void A_game_killed_as_the_store_hears_that_the_sale_is_complete_keeps_the_sale()
    {
        Board(Captaincy(5));
        var product = Product();
        int before = Hud._CollectibleZembrite;
        var folder = SaveFiles.Folder();
        Dictionary<string, byte[]>? onDisk = null;
        var stillToWrite = new List<string>();
        var purchaser = Purchaser.Instance;
        var store = purchaser._storeController!;
        purchaser._storeController = new StoreThatCompletes(
            store,
            () =>
            {
                stillToWrite.AddRange(
                    SaveFiles.Exchanged.Where(name => FileQueue.Pending(Path.Combine(folder, name)) is not null)
                );
                onDisk = Directory.GetFiles(folder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
            }
        );

        // Nor does the backend's copy of the session take the sale in.
        game.Network.Stall("add-static-session");
        // And the disk is slow: what the sale's saves hand to it from the moment of the grant waits.
        IDisposable? slowDisk = null;
        void Slow(bool _) => slowDisk ??= FileQueue.Hold();
        purchaser.OnPurchaseSuccess += Slow;
        Buy(product, "Buy");
        purchaser.OnPurchaseSuccess -= Slow;
        slowDisk!.Dispose();
        Assert.Equal(before + product.zembriteValue, Hud._CollectibleZembrite);
        Assert.NotNull(onDisk);
        Assert.Empty(stillToWrite);
        Assert.False(File.Exists(PurchasesFile(game)));

        // What the disk held at the store's completion is all that a kill at that moment leaves.
        game.Restart(killed: true);
        foreach (var file in Directory.GetFiles(folder))
            File.Delete(file);
        foreach (var (name, bytes) in onDisk!)
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
        game.LaunchAboard();
        Assert.Equal(before + product.zembriteValue, Hud._CollectibleZembrite);
    }

    /// <summary>The store, which runs something the moment that it hears that a sale is complete.</summary>
    private sealed class StoreThatCompletes(IStore store, Action completed) : IStore
    {
        public bool IsInitialized => store.IsInitialized;

        public IReadOnlyList<StoreProduct> Products => store.Products;

        public StoreProduct? Product(string id) => store.Product(id);

        public void Initialize(IReadOnlyList<string> productIds, IStoreListener listener) =>
            store.Initialize(productIds, listener);

        public void Buy(string productId) => store.Buy(productId);

        public void Complete(StoreSale purchase)
        {
            store.Complete(purchase);
            completed();
        }
    }

    [Fact]
    public void Buying_before_the_store_is_ready_warns_and_answers_no()
    {
        Board(Captaincy(5));
        var purchaser = Purchaser.Instance;
        var store = purchaser._storeController;
        purchaser._storeController = null;
        bool? answer = null;
        purchaser.BuyConsumable(Product(), started => answer = started);
        game.Play(0.7f);
        Assert.False(answer);
        Assert.Equal(Text("PURCHASE_NOT_INITIALISED"), AlertText());
        Assert.False(Hud.connectingToStoreTextPanel.ActiveSelf);
        purchaser._storeController = store;
    }

    /// <summary>The case as its shop tile puts it in the catalogue, with the amount that its price buys.</summary>
    private static ShopItemCommonStruct Product()
    {
        var catalogue = GameInfoController.Instance.GetPurchasedDataDict();
        var product = catalogue[Case];
        if (product.zembriteValue == 0)
            catalogue[Case] = product = product with { zembriteValue = CaseZembrite };
        return product;
    }

    private void Buy(ShopItemCommonStruct product, string answer)
    {
        Purchaser.Instance.BuyConsumable(product);
        game.Play(0.2f);
        Assert.True(Hud.connectingToStoreTextPanel.ActiveSelf);
        // The store's sheet shows the pack as the shop does.
        Assert.Equal("mainshop_" + Case, game.Find("StoreCheckout/Panel/Product/Badge/Icon").Get<Image>().Sprite?.Name);
        game.Tap("StoreCheckout/Panel/" + answer);
        game.Play(1);
    }

    private static string AlertText() => PopUp.Instance._popupObject!.Get<Label>("Panel/descText").Text;

    private static string Text(string key) => LocalizationManager.Instance.GetText(key);
}
