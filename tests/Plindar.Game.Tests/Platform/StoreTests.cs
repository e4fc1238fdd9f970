/*
 * Checks the local store from start-up to the delivery of a sale. A Clerk listens as the game
 * would, writes down each report and, unless told otherwise, completes the sales. The central rule
 * is that a sale is on the disk before the game hears of it and stays there until the game
 * completes it, so a crash cannot lose a purchase. The tests follow that rule across restarts.
 * After each restart SetUp must run again, and the store must be initialised before it sells or
 * delivers.
 */
namespace Plindar.Tests;

public sealed class StoreTests : IDisposable
{
    private const string Case = "plindar.zembrite.case";
    private const string Crate = "plindar.zembrite.crate";

    private readonly TestGame game = new();
    /// <summary>
    /// Assigned in SetUp, which the constructor calls, so no test sees it as null.
    /// </summary>
    private Clerk clerk = null!;

    public StoreTests() => SetUp();

    /// <summary>
    /// Looked up at each use, so a test does not hold on to a store from before a restart.
    /// </summary>
    private static LocalStore Store => LocalStore.Instance;

    private string PurchasesFile => LastingFiles.PurchasesFile(game.DataFolder);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_store_sells_what_the_game_data_prices_in_the_order_asked_for()
    {
        // Before it is set up, the store has no one to answer.
        Store.Buy(Case);
        game.Step(2);
        Assert.Null(World.Find<StandInWindow>());

        // Four ids go in and two products come out: the one without a price is dropped, the
        // repeated crate counts once, and the order of first mention is kept.
        Store.Initialize([Crate, "plindar.nothing.such", Case, Crate], clerk);
        // The store starts up over the next frames, not within the call.
        Assert.False(Store.IsInitialized);
        game.Step(2);

        Assert.Equal(["ready"], clerk.Heard);
        Assert.Equal([new StoreProduct(Crate, "$9.99", true), new StoreProduct(Case, "$4.99", true)], Store.Products);
        // An unknown product is refused before any checkout window opens.
        Store.Buy("plindar.nothing.such");
        game.Step(2);
        Assert.Equal("failed plindar.nothing.such ProductUnavailable", clerk.Heard[^1]);
        Assert.Null(World.Find<StandInWindow>());
    }

    [Fact]
    public void A_store_that_cannot_be_reached_fails_to_start()
    {
        Store.Answer = StoreAnswer.Unavailable;
        Store.Initialize([Case], clerk);
        game.Step(2);
        Assert.Equal(["cannot start: The store cannot be reached."], clerk.Heard);
        Assert.False(Store.IsInitialized);
    }

    /// <summary>
    /// Buy gives whatever answer the store is set to. The other ways out of the window count as
    /// cancelled, even with the store set to Success.
    /// </summary>
    [Theory]
    [InlineData("Buy", StoreAnswer.Success, "sold " + Case)]
    [InlineData("Buy", StoreAnswer.Fail, "failed " + Case + " Declined")]
    [InlineData("Buy", StoreAnswer.Duplicate, "failed " + Case + " Duplicate")]
    [InlineData("Buy", StoreAnswer.Cancel, "failed " + Case + " Cancelled")]
    [InlineData("Buy", StoreAnswer.Unavailable, "failed " + Case + " StoreUnavailable")]
    [InlineData("Cancel", StoreAnswer.Success, "failed " + Case + " Cancelled")]
    [InlineData("CloseButton", StoreAnswer.Success, "failed " + Case + " Cancelled")]
    [InlineData("Escape", StoreAnswer.Success, "failed " + Case + " Cancelled")]
    public void The_stores_window_asks_and_each_answer_reaches_the_game(string button, StoreAnswer answer, string heard)
    {
        StartStore();
        Store.Answer = answer;
        Store.Buy(Case);
        Assert.Equal(Text("SHOP_TITLE_O621"), game.TextOf("StoreCheckout/Panel/Product/Name"));
        Assert.Equal("$4.99", game.TextOf("StoreCheckout/Panel/Product/Price"));
        if (button == "Buy" && answer == StoreAnswer.Success)
            Look("store-checkout");

        if (button == "Escape")
            game.PressKey(Key.Escape);
        else
            game.Tap("StoreCheckout/Panel/" + button);

        Assert.Null(World.Find<StandInWindow>());
        Assert.Equal(["ready", heard], clerk.Heard);
        // A sale is on the disk only until the game completes it.
        Assert.False(File.Exists(PurchasesFile));
    }

    [Fact]
    public void A_sale_that_the_game_never_completed_comes_again_at_every_start_until_it_is()
    {
        StartStore();
        // The clerk now behaves like a game that takes the sale but does not confirm it.
        clerk.Completes = false;
        clerk.Heard.Clear();
        var sold = Buy(Case);
        Assert.True(clerk.FileWasThere, "the sale was on the disk before the game heard of it");

        // A product whose sale is still open cannot be bought again; another can.
        Store.Buy(Case);
        game.Step(2);
        Assert.Equal("failed " + Case + " Duplicate", clerk.Heard[^1]);
        var other = Buy(Crate);

        // The game ends as if killed, so the open sales can only come back from the file.
        game.Restart(killed: true);
        // Makes a new clerk with empty lists, so what it hears from here on was delivered after
        // the restart.
        SetUp();
        clerk.Completes = true;
        Store.Initialize([Case, Crate], clerk);
        game.Step(2);
        Assert.Equal(["ready", "sold " + Case, "sold " + Crate], clerk.Heard);
        // The very same sales come again, not new ones for the same products, and in the order
        // they were bought.
        Assert.Equal([sold, other], clerk.Sales);

        game.Restart();
        SetUp();
        Store.Initialize([Case, Crate], clerk);
        game.Step(2);
        // The clerk completed both sales in the last run, so this start delivers nothing.
        Assert.Equal(["ready"], clerk.Heard);
        Assert.False(File.Exists(PurchasesFile));
    }

    [Fact]
    public void An_interrupted_sale_fails_now_and_is_delivered_at_the_next_start()
    {
        StartStore();
        Store.Answer = StoreAnswer.Interrupt;
        Store.Buy(Crate);
        game.Tap("StoreCheckout/Panel/Buy");
        // The player is told of a failure although the sale was made, so a game must be ready for
        // a sale it believed had failed.
        Assert.Equal(["ready", "failed " + Crate + " Interrupted"], clerk.Heard);

        game.Restart();
        SetUp();
        StartStore();
        Assert.Equal(["ready", "sold " + Crate], clerk.Heard);
    }

    [Fact]
    public void An_unreadable_file_of_open_sales_is_kept_aside_and_the_store_still_sells()
    {
        // Nothing has been sold yet, so the folder may not exist.
        Directory.CreateDirectory(Path.GetDirectoryName(PurchasesFile)!);
        // Valid JSON, but the entry has only a product and none of the rest of a sale, which is
        // enough to make the file unreadable.
        File.WriteAllText(PurchasesFile, """[{"ProductId":"plindar.zembrite.case"}]""");
        StartStore();
        Buy(Case);

        Assert.True(File.Exists(PurchasesFile + ".unreadable"));
        // Had the damaged entry been taken for an open sale of the case, this purchase would have
        // failed as a duplicate.
        Assert.Equal("sold " + Case, clerk.Heard[^1]);
    }

    /// <summary>
    /// Gives the game its texts, prices and screen, and makes a fresh clerk. Runs from the
    /// constructor and again after each restart.
    /// </summary>
    private void SetUp()
    {
        game.LoadTextsAndSheets().LoadGameInfo();
        Kit.Screen("Canvas").With(Kit.Stars(), new ExitTheGame());
        clerk = new Clerk(PurchasesFile);
    }

    private void StartStore()
    {
        Store.Initialize([Case, Crate], clerk);
        game.Step(2);
    }

    /// <summary>
    /// Buys through the window and returns the sale the clerk heard last, so it suits only
    /// purchases that succeed.
    /// </summary>
    private StoreSale Buy(string productId)
    {
        Store.Buy(productId);
        game.Tap("StoreCheckout/Panel/Buy");
        return clerk.Sales[^1];
    }

    private void Look(string picture)
    {
        game.Step(2);
        game.CheckTexts();
        game.Photograph(picture);
    }

    private static string Text(string key) => LocalizationManager.Instance.GetText(key);

    /// <summary>Writes down what the store says, and completes each sale unless told not to.</summary>
    private sealed class Clerk(string purchasesFile) : IStoreListener
    {
        public List<string> Heard { get; } = [];

        public List<StoreSale> Sales { get; } = [];

        public bool Completes { get; set; } = true;

        /// <summary>
        /// Tells whether the file already held the latest sale at the moment it was reported.
        /// </summary>
        public bool FileWasThere { get; private set; }

        public void OnInitialized(IStore store) => Heard.Add("ready");

        public void OnInitializeFailed(string reason) => Heard.Add("cannot start: " + reason);

        public void OnPurchaseSucceeded(StoreSale purchase)
        {
            // Has to come before Complete, which takes the sale off the disk.
            FileWasThere = File.ReadAllText(purchasesFile).Contains(purchase.TransactionId);
            Heard.Add("sold " + purchase.ProductId);
            Sales.Add(purchase);
            if (Completes)
                Sdk.Store.Complete(purchase);
        }

        public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason) =>
            Heard.Add($"failed {product.Id} {reason}");
    }
}
