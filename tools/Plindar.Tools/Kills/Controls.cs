using System.Numerics;
using Plindar.Game;

namespace Plindar.Tools;

/// <summary>A place in a window, in its pixels from the top left corner.</summary>
internal readonly record struct Point(int X, int Y);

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
    Point QuitYes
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
        using var game = new TestGame().SignOn();
        game.Resize(width, height);
        game.LaunchAboard();
        Point At(Node node) => InWindow(game.PlaceOf(node), height);

        var hammer = At(Hud.Instance.go_SideButtonPanel.buildButtonObject);
        game.TapAt(game.PlaceOf(Hud.Instance.go_SideButtonPanel.buildButtonObject));
        game.Play(1.5f);
        var card = RoomStore.Instance!.roomthumbnailDict.Values.First().buildButton.Node;
        var firstRoom = At(card);
        game.Tap(card);
        game.Play(2.5f);
        // The new room is chosen, and its panel offers to finish it at once.
        var roomOption = At(game.Find("RoomOptionsPanel/Panel/UpgradeButton"));

        for (var presses = 0; !PopUp.Instance._popupObject.IsAlive() && presses < MostBackPresses; presses++)
        {
            game.PressKey(Key.Escape);
            game.Play(1);
        }
        var quitYes = At(PopUp.Instance._popupObject!.Child("Panel/Button1"));
        return new(nameField, signOn, nextPage, shipChoice, hammer, firstRoom, roomOption, quitYes);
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

    /// <summary>The screen's places count up from the bottom, a window's down from the top.</summary>
    private static Point InWindow(Vector2 place, int height) => new((int)place.X, height - (int)place.Y);
}
