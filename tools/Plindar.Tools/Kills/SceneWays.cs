using System.Text.Json;
using Plindar.Engine;
using Plindar.Game;
using Plindar.Tests;

namespace Plindar.Tools;

/// <summary>
/// Where the kills press on the ways from the ship into a mission, a bot battle, a purchase in the shop and a friend's
/// ship, for the captain of <see cref="Prepare"/> in a window of one size, and what the captain's stores can hold. They are measured as <see cref="Controls"/>
/// are: by taking the same ways in the game's own layouts, played without a window.
/// </summary>
internal sealed record SceneWays(
    Point SectorMap,
    Point Planet,
    Point BriefingNext,
    Point Rift,
    Point Fight,
    Point Shop,
    IReadOnlyList<ShopProduct> Products,
    IReadOnlyDictionary<string, ShopProduct> Offers,
    Point OfferBuy,
    Point CheckoutBuy,
    Point Purchased,
    (int Command, int Research, int Power) Storage,
    Point Social,
    Point Connect,
    Point Network,
    Point Agree,
    Point Visit
)
{
    /// <summary>The home planet, whose last mission is open to the captain.</summary>
    public const string HomePlanet = "o74";

    /// <summary>The case of Zembrite, which the purchases buy for the checkout's place.</summary>
    public const string CaseCode = "o621";

    /// <summary>The pack of officers and Zembrite that is sold for money.</summary>
    public const string OfficerPackCode = "o640";

    private const string SocialWindow = "Social/SocialWindow";

    /// <summary>The most turns of the wheel that a shelf is scrolled by to bring a tile into view.</summary>
    private const int MostNotches = 12;

    private static readonly Dictionary<(int, int), SceneWays> Measured = [];

    private static Hud Hud => Hud.Instance;

    /// <summary>The names of the captains that a new backend starts with, who are the friends visited.</summary>
    public static IReadOnlyList<string> Friends { get; } =
    [
        .. JsonDocument
            .Parse(File.ReadAllText(Path.Combine(Assets.DefaultContentFolder, "social", "samples.json")))
            .RootElement.EnumerateArray()
            .Select(sample => sample.GetProperty("name").GetString() ?? ""),
    ];

    public static SceneWays For(int width, int height)
    {
        lock (Measured)
        {
            if (!Measured.TryGetValue((width, height), out var ways))
            {
                Measured[(width, height)] = ways = Measure(width, height);
                Console.WriteLine(
                    $"The purchases at {width}x{height} buy "
                        + string.Join(
                            ", ",
                            ways.Products.Select(product => $"{product.Name} ({product.Notches} notches)")
                        )
                        + "."
                );
            }
            return ways;
        }
    }

    /// <summary>
    /// Leaves in a data folder the saves of a captain of level five past every tutorial, whose home planet offers its
    /// last mission to a team of two, and whose stores are empty, so that they take a combo's resources; as the game
    /// itself writes them.
    /// </summary>
    public static void WriteSaves(string dataFolder)
    {
        using var game = new TestGame();
        game.SignOn(prepare: Prepare);
        var saves = Path.Combine("Session", "ExtractedDownload");
        var to = Directory.CreateDirectory(Path.Combine(dataFolder, saves)).FullName;
        foreach (var file in Directory.GetFiles(Path.Combine(game.DataFolder, saves), "*.json"))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }

    private static void Prepare()
    {
        Hud._currentLevel = 5;
        (Hud._CollectibleCommand, Hud._CollectibleResearch, Hud._CollectiblePower) = (0, 0, 0);
        SessionCommon.Instance.UpdateHudCommonData();
        var planets = PlanetSessionSavedData.Instance;
        planets.SavePlanetData(HomePlanet);
        var planet = planets.getPlanetData(HomePlanet)!;
        planet.planetState = 3;
        planets.UpdatePlanetData(planet);
        TestGame.HandOverLastMission(HomePlanet);
    }

    private static SceneWays Measure(int width, int height)
    {
        using var game = new TestGame();
        game.Backend.AddsSamplePlayers = true;
        game.SignOn(prepare: Prepare);
        game.Resize(width, height);
        game.LaunchAboard();
        Point At(Node node) => InWindow(game.PlaceOf(node), height);
        Point Press(Node node, float seconds = 1.5f)
        {
            var place = At(node);
            game.Tap(node);
            game.Play(seconds);
            return place;
        }
        Point PressPath(string path) => Press(game.Find(path));
        void Back()
        {
            game.PressKey(Key.Escape);
            game.Play(1);
        }

        var social = Press(Hud.go_SocialButton);
        var (connect, network, agree) = (
            PressPath(SocialWindow + "/Connect"),
            PressPath(SocialWindow + "/ConnectPanel/Networks/FB"),
            PressPath("SocialLogIn/Panel/Agree")
        );
        game.Play(2);
        Back();
        Press(Hud.go_SocialButton);
        PressPath(SocialWindow + "/Connect");
        var row = World.FindAll<FacebookFriendsInfo>().First(row => row.visitButton.OrNull()?.Node.IsShown() == true);
        var visit = At(row.visitButton!.Node);
        Back();

        var bar = Hud.hudBottomPanel;
        var shop = Press(bar.storeButton, seconds: 2.5f);
        var controller = World.Find<ShopController>()!;
        var zembriteTab = Press(controller.zembriteTab!.Node);
        var tile = World.FindAll<ShopItem>().First(tile => tile.code == CaseCode && tile.Node.IsShown());
        var caseButton = Press(tile.packcostButton!.Node);
        var checkoutBuy = PressPath("StoreCheckout/Panel/Buy");
        var purchased = Press(StorePopUp.Instance!._popupObject!.Child("Panel/Button1"));
        var catalogue = GameInfoController.Instance.GetPurchasedDataDict();
        List<ShopProduct> products =
        [
            new("the case of Zembrite", zembriteTab, caseButton, catalogue[CaseCode].zembriteValue)
            {
                WaitsForOk = true,
            },
        ];
        var storage = (Hud._commandTotal, Hud._researchTotal, Hud._powerTotal);
        for (var presses = 0; presses < 3 && (Hud.IsShopOpen() || PopUp.IsPopupExists()); presses++)
            Back();

        // The other products are only measured: their tiles, after the turns of the wheel that bring them into view.
        ShopItem? bonus = null;
        if (
            Find(
                zembriteTab,
                () =>
                    (bonus = World.FindAll<ShopItem>().FirstOrDefault(tile => tile.code == OfficerPackCode))
                        ?.packcostButton
                        ?.Node
            )
            is var (bonusButton, bonusNotches)
        )
            products.Add(
                new("the officers and Zembrite", zembriteTab, bonusButton, catalogue[OfficerPackCode].zembriteValue)
                {
                    Notches = bonusNotches,
                    Officers = OfficersOf(bonus!.shopItemDetail!.hybridOfficerpackCode),
                    WaitsForOk = true,
                }
            );
        Press(bar.storeButton, seconds: 2.5f);
        var offerTab = At(controller.offertab!.Node);
        Back();
        // A combo that the captain's stores cannot take asks first whether to buy it all the same: it is left out.
        // The special offer shows one of the combos for money, each a product by its id in the store.
        var offers = new Dictionary<string, ShopProduct>();
        ComboPackItem? combo = null;
        if (
            Find(
                offerTab,
                () =>
                    (
                        combo = OffersOn(World.FindAll<ComboPackItem>())
                            .FirstOrDefault(item =>
                                item.dataRef?.iapIdentifier is { Length: > 0 } && item.IsEnoughStorage()
                            )
                    )
                        ?.packCostButton
                        ?.Node
            )
            is var (comboButton, comboNotches)
        )
        {
            var record = combo!.dataRef!;
            products.Add(
                Combo($"the combo {record.code}", record) with
                {
                    Tab = offerTab,
                    Tile = comboButton,
                    Notches = comboNotches,
                }
            );
        }
        ResourceMultiplierPackItem? multiplier = null;
        if (
            Find(
                offerTab,
                () =>
                    (multiplier = World.FindAll<ResourceMultiplierPackItem>().FirstOrDefault(item => item.isEnable))
                        ?.packCostButton
                        ?.Node
            )
            is var (multiplierButton, multiplierNotches)
        )
            products.Add(
                new($"the multiplier {multiplier!.dataRef?.code}", offerTab, multiplierButton, 0)
                {
                    Notches = multiplierNotches,
                    MultiplierDays = multiplier.dataRef!.multiplierDuration,
                    MultiplierFactor = multiplier.dataRef.resourceMultiplierIndex,
                }
            );

        var sectorMap = At(bar.systemButton);
        game.Tap(bar.systemButton);
        game.PlayUntil(() => Const.SCENE.System.IsActive() && !MainDriver.Instance.IsLoadingShown);
        game.Play(3);
        var planet = Press(PSectorManager.Instance.planetsPanel.Child(HomePlanet), seconds: 2.5f);
        var briefingNext = At(game.Find("AwayMission/NextButton"));
        Back();
        var rift = Press(game.Find("RiftButton"), seconds: 10.5f);
        var fight = At(game.Find("LobbyPanel/Fight"));
        // The special offer, which a start shows once a day until it is bought: its Buy, which goes to the store.
        game.ServeGameInfo(info => info.Master["ShowSpecialOffer"] = 1);
        game.Restart().LaunchAboard();
        game.PlayUntil(() => World.Find<SpecialOfferPopUp>()?.buyButtonTransform?.IsShown() == true, 15);
        game.Play(1);
        var offerBuy = At(World.Find<SpecialOfferPopUp>()!.buyButtonTransform!);
        if (offers.Count > 0)
            products.Add(
                new("the special offer", offerBuy, offerBuy, 0)
                {
                    IsSpecialOffer = true,
                    Resources = offers.Values.Aggregate(
                        (0, 0, 0),
                        (most, pack) =>
                            (
                                Math.Max(most.Item1, pack.Resources.Command),
                                Math.Max(most.Item2, pack.Resources.Research),
                                Math.Max(most.Item3, pack.Resources.Power)
                            )
                    ),
                }
            );
        return new(
            sectorMap,
            planet,
            briefingNext,
            rift,
            fight,
            shop,
            products,
            offers,
            offerBuy,
            checkoutBuy,
            purchased,
            storage,
            social,
            connect,
            network,
            agree,
            visit
        );

        // Opens the shop on a tab and turns the wheel in the middle of the window until the button can be pressed.
        (Point, int)? Find(Point tab, Func<Node?> lookUp)
        {
            Press(bar.storeButton, seconds: 2.5f);
            game.TapAt(new(tab.X, height - tab.Y));
            game.Play(1.2f);
            game.MovePointer(new(width / 2f, height / 2f));
            (Point, int)? found = null;
            var button = lookUp();
            for (var notches = 0; button is not null && notches <= MostNotches && found is null; notches++)
            {
                if (Reachable(button) is { } place)
                    found = (place, -notches);
                else
                {
                    game.Scroll(-1);
                    game.Play(0.3f);
                }
            }
            for (var presses = 0; presses < 3 && (Hud.IsShopOpen() || PopUp.IsPopupExists()); presses++)
                Back();
            return found;
        }

        // Notes the combos for money that the shelf holds, as the special offer may show any of them.
        IEnumerable<ComboPackItem> OffersOn(IEnumerable<ComboPackItem> shelf)
        {
            foreach (var record in shelf.Select(item => item.dataRef).OfType<ComboPackDataClass>())
                if (record.iapIdentifier is { Length: > 0 })
                    offers.TryAdd(record.productidAndroid, Combo($"the combo {record.code}", record));
            return shelf;
        }

        // What a sale of a combo gives, by the game's data.
        static ShopProduct Combo(string name, ComboPackDataClass record) =>
            new(name, default, default, record.zembriteValue)
            {
                Officers =
                    record.officerPackCode == ComboPackDataClass.NoOfficerPack ? 0 : OfficersOf(record.officerPackCode),
                Resources = (record.commandValue, record.researchValue, record.powerValue),
                // A combo with officers opens its pack at once, as its congratulation.
                WaitsForOk = record.officerPackCode == ComboPackDataClass.NoOfficerPack,
            };

        // The officers that the store's sale of a pack draws, by the shop's rule for that pack.
        static int OfficersOf(string packCode) => OfficerPackBuild.OfShopPack(packCode).number;

        Point? Reachable(Node button)
        {
            try
            {
                return At(button);
            }
            catch (TestFailure)
            {
                return null;
            }
        }
    }

    /// <summary>The screen's places count up from the bottom, a window's down from the top.</summary>
    private static Point InWindow(System.Numerics.Vector2 place, int height) =>
        new((int)place.X, height - (int)place.Y);
}

/// <summary>A product that the purchases buy for money: its tab and tile, and what a sale of it gives, by the game's data.</summary>
/// <param name="Zembrite">The Zembrite that a sale gives.</param>
internal sealed record ShopProduct(string Name, Point Tab, Point Tile, int Zembrite)
{
    /// <summary>The turns of the wheel, in the middle of the window, that bring the tile into view; up when positive.</summary>
    public int Notches { get; init; }

    /// <summary>The officers that a sale draws: each comes aboard, or, when aboard already, gains skills.</summary>
    public int Officers { get; init; }

    public bool GivesOfficers => Officers > 0;

    /// <summary>The command, research and power that a sale gives.</summary>
    public (int Command, int Research, int Power) Resources { get; init; }

    /// <summary>The days that the production multiplier of a sale runs, from its grant; 0 for another product.</summary>
    public int MultiplierDays { get; init; }

    /// <summary>The factor of the production multiplier of a sale.</summary>
    public int MultiplierFactor { get; init; }

    public bool Multiplies => MultiplierDays > 0;

    /// <summary>
    /// Bought from the special offer's pop-up, which shows one of the combos for money: before the sale, the most
    /// resources of any of them, and after it what the combo sold gives.
    /// </summary>
    public bool IsSpecialOffer { get; init; }

    /// <summary>
    /// The sale's congratulation waits for its OK, which shows what the sale gives; the other products show it at once.
    /// </summary>
    public bool WaitsForOk { get; init; }
}
