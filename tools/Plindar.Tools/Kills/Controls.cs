using System.Numerics;
using Plindar.Game;

namespace Plindar.Tools;

/// <summary>A place in a window, in its pixels from the top left corner.</summary>
internal readonly record struct Point(int X, int Y);

/// <summary>The bar's ways to the station, the bar and the shop, and the home planet on the map.</summary>
internal sealed record Trip(Point Station, Point Bar, Point Shop, Point Planet);

/// <summary>
/// Where the controls that the kills press lie in a window of one size. They are measured in the game's own layouts,
/// played without a window at that size, so they hold for any size that the layouts hold for.
/// </summary>
internal sealed record Controls(
    Point NameField,
    Point SignOn,
    Point NextPage,
    Point ShipChoice,
    Point Hammer,
    Point FirstRoom,
    Point RoomOption,
    Point QuitYes,
    Point Settings,
    Point SectorMap,
    Point ShipFromMap,
    Point RoomAboard,
    Point Assign,
    Trip Doors
)
{
    private const string NameForm = "PopUpBG/Scroll View";
    private const int StoryPages = 4;
    private const int MostBackPresses = 5;

    private static readonly Dictionary<(int, int), Controls> Measured = [];

    public static Controls For(int width, int height)
    {
        lock (Measured)
        {
            if (!Measured.TryGetValue((width, height), out var controls))
                Measured[(width, height)] = controls = Measure(width, height);
            return controls;
        }
    }

    private static Controls Measure(int width, int height)
    {
        var (nameField, signOn, nextPage, shipChoice) = MeasureSigningOn(width, height);
        var (settings, sectorMap, shipFromMap, doors) = MeasureTrip(width, height);
        using var game = new TestGame().SignOn();
        game.Resize(width, height);
        game.LaunchAboard();
        Point At(Node node) => InWindow(game.PlaceOf(node), height);

        var hammer = At(Hud.Instance.go_SideButtonPanel.buildButtonObject);
        game.TapAt(game.PlaceOf(Hud.Instance.go_SideButtonPanel.buildButtonObject));
        game.Play(1.5f);
        var (built, thumbnail) = RoomStore.Instance!.roomthumbnailDict.First();
        var card = thumbnail.buildButton.Node;
        var firstRoom = At(card);
        game.Tap(card);
        game.Play(2.5f);
        // The new room is chosen, and its panel offers to finish it at once.
        var option = game.Find("RoomOptionsPanel/Panel/UpgradeButton");
        var roomOption = At(option);
        game.Tap(option);
        game.Play(2);

        for (var presses = 0; !PopUp.Instance._popupObject.IsAlive() && presses < MostBackPresses; presses++)
        {
            game.PressKey(Key.Escape);
            game.Play(1);
        }
        var quitYes = At(PopUp.Instance._popupObject!.Child("Panel/Button1"));

        // Where a returning player finds the room: a press on its wall collects its output, or opens its options.
        game.Restart(killed: true).LaunchAboard();
        var room = Ship.Instance!.Rooms.First(room => room.Data.code == built);
        var roomAboard = InWindow(Camera.Main!.WorldToScreen(Wall(room)), height);
        game.TapAt(Camera.Main!.WorldToScreen(Wall(room)));
        game.Play(1.5f);
        var assign = At(RoomOptions_v3.Instance!.btnAssign.Node);
        return new(
            nameField,
            signOn,
            nextPage,
            shipChoice,
            hammer,
            firstRoom,
            roomOption,
            quitYes,
            settings,
            sectorMap,
            shipFromMap,
            roomAboard,
            assign,
            doors
        );
    }

    /// <summary>The cog, the buttons to the sector map and back, and the bar's other doors.</summary>
    private static (Point, Point, Point, Trip) MeasureTrip(int width, int height)
    {
        using var game = new TestGame().SignOn();
        game.Resize(width, height);
        game.LaunchAboard();
        Point At(Node node) => InWindow(game.PlaceOf(node), height);

        var bar = Hud.Instance.hudBottomPanel;
        var (settings, sectorMap) = (At(Hud.Instance.go_SideButtonPanel.settingButtonObject), At(bar.systemButton));
        var (station, grellocs, shop) = (At(bar.fleetButton), At(bar.grellocsButton), At(bar.storeButton));
        game.Tap(bar.systemButton);
        game.PlayUntil(() => Const.SCENE.System.IsActive() && !MainDriver.Instance.IsLoadingShown);
        game.Play(3);
        var planet = PSectorManager.Instance.planetsPanel.Children.First(planet => planet.ActiveInScene);
        return (settings, sectorMap, At(bar.shipButton), new(station, grellocs, shop, At(planet)));
    }

    private static (Point, Point, Point, Point) MeasureSigningOn(int width, int height)
    {
        using var game = new TestGame();
        game.Resize(width, height);
        game.LaunchToName();
        Point At(string path) => InWindow(game.PlaceOf(path), height);

        var nameField = At($"{NameForm}/InputField");
        game.TypeText($"{NameForm}/InputField", TestGame.PlayerName);
        game.Step(2);
        var signOn = At($"{NameForm}/Continue");
        game.Tap($"{NameForm}/Continue");
        game.Play(0.6f);
        var nextPage = At("IntroCanvas/Page1/Next");
        for (var page = 1; page <= StoryPages; page++)
        {
            game.Tap($"IntroCanvas/Page{page}/Next");
            game.Play(0.6f);
        }
        return (nameField, signOn, nextPage, At("IntroCanvas/Choice/Caldrexa/Choose"));
    }

    /// <summary>A place on a room's wall, above the heads of the people in it.</summary>
    private static Vector3 Wall(RoomStateMachine room) =>
        (room.Node.Position.XY() + Deck.CellSize * new Vector2(0.5f, 0.75f)).WithZ();

    /// <summary>The screen's places count up from the bottom, a window's down from the top.</summary>
    private static Point InWindow(Vector2 place, int height) => new((int)place.X, height - (int)place.Y);
}
