using System.Numerics;
using Plindar.Engine;
using Plindar.Game;

namespace Plindar.Tests;

// What the random player does, each with its weight.
public sealed partial class RandomPlayer
{
    /// <summary>Buttons for the developers, not the player.</summary>
    private static readonly string[] Avoided = ["Cheat"];

    /// <summary>The names with which buttons close their windows.</summary>
    private static readonly string[] WaysOut = ["Close", "Continue", "Back", "Cancel", "Okay", "Ok", "Done"];

    /// <summary>Wiping the player is let through one time in so many, or few seeds would get far.</summary>
    private const int ResetOdds = 4;

    private (int Weight, Action Move)[] Moves() =>
        [
            (420, () => TapButton(mayReset: true)),
            (260, TapRoom),
            (40, () => Tap(AnyPlace(), "a point")),
            (60, DragSomeone),
            (30, () => Drag(AnyPlace(), AnyPlace(), "the screen")),
            (40, Escape),
            (30, () => game.Scroll(random.Next(-6, 4))),
            (50, () => Note("waiting", () => game.Skip(TimeSpan.FromSeconds(random.Next(5, 400))))),
            (4, () => Note("turning the clock back", () => game.Skip(TimeSpan.FromSeconds(-random.Next(5, 400))))),
            (8, () => Note("a pause", () => game.PauseFor(TimeSpan.FromSeconds(random.Next(1, 900))))),
            (20, Fund),
            (3, Restart),
            (1, KillNow),
            (1, RegainShipNow),
            (120, FollowTheHand),
            (30, Type),
            (80, Roam),
        ];

    /// <summary>Now and then the player wants the ship back, which must always be possible.</summary>
    private void RegainShipNow()
    {
        if (!IsPastTutorial)
            return;
        Count("returns to the ship");
        Note("going back to the ship", RegainShip);
    }

    private Vector2 AnyPlace() => new(random.Next(Screen.Width), random.Next(Screen.Height));

    private Vector2 AnyRoom()
    {
        if (Ship.Instance is not { } ship)
            return AnyPlace();
        List<Node> cells =
            random.Next(3) > 0 && ship.placedRoomsList.Count > 0
                ? ship.placedRoomsList
                : [.. ship._roomsList, .. ship._staticRoomsList];
        return Camera.Main!.WorldToScreen(cells[random.Next(cells.Count)].Position + new Vector3(0.6f, 0.7f, 0));
    }

    private void TapRoom() => Tap(AnyRoom(), "a room");

    /// <param name="mayReset">Whether the player may wipe the game, now and then.</param>
    /// <param name="leaving">Prefers the ways out, for the windows that Escape does not close.</param>
    private void TapButton(bool mayReset, bool leaving = false)
    {
        UiLayout.Refresh();
        var controls = World.FindAll<Control>().FindAll(control => control.IsInteractable && IsOnTop(control.Node));
        // The bottom bar is always there, and would keep the player in the loading screen.
        if (random.Next(12) > 0)
            controls.RemoveAll(control => control.Node.IsWithin(Hud.go_HUDBottomPanel));
        if (controls.Count == 0)
            return;
        var ways = controls.FindAll(control => WaysOut.Any(control.Node.Name.StartsWith));
        var choice = leaving && ways.Count > 0 && random.Next(2) == 0 ? ways : controls;
        var node = choice[random.Next(choice.Count)].Node;
        Tap(node.Box.ScreenRect.Center, node.Path, mayReset);
    }

    private static bool IsOnTop(Node node) =>
        UiPointer.RayCast(node.Box.ScreenRect.Center) is [var hit, ..] && hit.IsWithin(node);

    /// <summary>Whether a tap at the hand reaches what it points at: nothing of the HUD lies over it but the target's own.</summary>
    private static bool IsUncovered(Vector2 place) =>
        UiPointer.RayCast(place) is not [var top, ..]
        || TutorialStateMachine.Instance!.PointedAt is not { } target
        || top.IsWithin(target);

    private static Vector2? HandPlace() =>
        TutorialStateMachine.Instance.OrNull() is { PointedAt: not null, handTapGesture: { } hand } && hand.IsShown()
            ? hand.Box.ScreenRect.Center
            : null;

    private void FollowTheHand()
    {
        if (HandPlace() is { } place)
            Tap(place, $"the hand on {TutorialStateMachine.Instance!.PointedAt!.Name}");
    }

    /// <summary>Types a few letters, rubs one out or presses Enter, into whatever has the keyboard.</summary>
    private void Type()
    {
        if (InputField.Focused is null)
            return;
        switch (random.Next(4))
        {
            case 0:
                Note("Backspace", () => game.PressKey(Key.Backspace));
                break;
            case 1:
                Note("Enter", () => game.PressKey(Key.Enter));
                break;
            default:
                var text = new string([
                    .. Enumerable.Range(0, random.Next(1, 6)).Select(_ => (char)random.Next('a', 'z' + 1)),
                ]);
                Note($"typing {text}", () => game.TypeText(text));
                break;
        }
    }

    private void Tap(Vector2 place, string what, bool mayReset = true)
    {
        if (what.Contains("RateMePopup"))
            Count("answers to the rating");
        for (var taps = random.Next(8) == 0 ? 2 : 1; taps > 0 && !game.Run.HasQuit && MayPress(place, mayReset); taps--)
            Note($"tapping {what}", () => game.TapAt(place));
    }

    private bool MayPress(Vector2 place, bool mayReset = true)
    {
        if (!new Rect(0, 0, Screen.Width, Screen.Height).Contains(place))
            return false;
        if (UiPointer.RayCast(place) is not [var hit, ..])
            return true;
        if (hit.Path.Contains("Reset"))
            return mayReset && random.Next(ResetOdds) == 0;
        return !Avoided.Any(hit.Path.Contains);
    }

    private void Drag(Vector2 from, Vector2 to, string what)
    {
        if (MayPress(from))
            Note(
                $"dragging {what}",
                () =>
                    game.Drag(from, Vector2.Clamp(to, Vector2.Zero, Screen.Size), hold: random.Next(4) == 0 ? 0 : 0.7f)
            );
    }

    private void DragSomeone()
    {
        var people = World.FindAll<SVPlayerStateMachine>();
        if (people.Count > 0 && random.Next(3) > 0 && people[random.Next(people.Count)] is var person)
            Drag(
                Camera.Main!.WorldToScreen(person.Node.Position + new Vector3(0, 0.2f, 0)),
                AnyRoom(),
                person.Node.Name
            );
        else
            Drag(AnyRoom(), AnyRoom(), "a room");
    }

    private void Escape() => Note("Escape", () => game.PressKey(Key.Escape));

    /// <summary>A player who spends at random would otherwise stay poor, and see little of the game.</summary>
    private void Fund()
    {
        if (IsPastTutorial)
            Note(
                "a windfall",
                () =>
                {
                    Hud.UpdateResources(600, 600, 600, 15, subtract: false, check: false);
                    Hud.UpdateRewardsXP(Hud._currentXPTotal / 3);
                }
            );
    }
}
