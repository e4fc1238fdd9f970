using System.Text.Json;
using Plindar.Engine;
using Plindar.Game;
using Plindar.Tests;

namespace Plindar.Tools;

/// <summary>
/// Where the kills press on the ways from the ship into a mission, a bot battle, a purchase in the shop and a friend's
/// ship, for the captain of <see cref="Prepare"/> in a window of one size. They are measured as <see cref="Controls"/>
/// are: by taking the same ways in the game's own layouts, played without a window.
/// </summary>
internal sealed record SceneWays(
    Point SectorMap,
    Point Planet,
    Point BriefingNext,
    Point Rift,
    Point Fight,
    Point Shop,
    Point ZembriteTab,
    Point Case,
    Point CheckoutBuy,
    Point Purchased,
    Point Social,
    Point Connect,
    Point Network,
    Point Agree,
    Point Visit,
    int CaseZembrite
)
{
    /// <summary>The home planet, whose last mission is open to the captain.</summary>
    public const string HomePlanet = "o74";

    /// <summary>The case of Zembrite that the purchases buy.</summary>
    public const string CaseCode = "o621";

    private const string SocialWindow = "Social/SocialWindow";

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
                Measured[(width, height)] = ways = Measure(width, height);
            return ways;
        }
    }

    /// <summary>
    /// Leaves in a data folder the saves of a captain of level five past every tutorial, whose home planet offers its
    /// last mission to a team of two, as the game itself writes them.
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
        var zembrite = GameInfoController.Instance.GetPurchasedDataDict()[CaseCode].zembriteValue;
        for (var presses = 0; presses < 3 && (Hud.IsShopOpen() || PopUp.IsPopupExists()); presses++)
            Back();

        var sectorMap = At(bar.systemButton);
        game.Tap(bar.systemButton);
        game.PlayUntil(() => Const.SCENE.System.IsActive() && !MainDriver.Instance.IsLoadingShown);
        game.Play(3);
        var planet = Press(PSectorManager.Instance.planetsPanel.Child(HomePlanet), seconds: 2.5f);
        var briefingNext = At(game.Find("AwayMission/NextButton"));
        Back();
        var rift = Press(game.Find("RiftButton"), seconds: 10.5f);
        var fight = At(game.Find("LobbyPanel/Fight"));
        return new(
            sectorMap,
            planet,
            briefingNext,
            rift,
            fight,
            shop,
            zembriteTab,
            caseButton,
            checkoutBuy,
            purchased,
            social,
            connect,
            network,
            agree,
            visit,
            zembrite
        );
    }

    /// <summary>The screen's places count up from the bottom, a window's down from the top.</summary>
    private static Point InWindow(System.Numerics.Vector2 place, int height) =>
        new((int)place.X, height - (int)place.Y);
}
