using System.Numerics;
using Plindar.Engine;
using Plindar.Game;

namespace Plindar.Tests;

/// <summary>A seeded player who taps, drags, presses Escape, leaves and comes back at random, and checks that the game holds.</summary>
public sealed class RandomPlayer(TestGame game, int seed)
{
    /// <summary>Buttons that end the game, wipe it or open something outside it.</summary>
    private static readonly string[] Avoided = ["Reset", "Cheat", "Rate"];

    private readonly Random random = new(seed);
    private readonly Queue<string> lastMoves = new();

    private static Hud Hud => Hud.Instance;

    /// <summary>Plays for so many seconds of the game's time. A failure names the last moves.</summary>
    public static void Soak(int seed, float seconds)
    {
        using var game = new TestGame(seed).StartAboard(seed % 2 == 0 ? Const.SHIP_CODE_o116 : Const.SHIP_CODE_o395);
        var player = new RandomPlayer(game, seed);
        try
        {
            player.Play(seconds);
        }
        catch (Exception failure)
        {
            game.Photograph($"soak-{seed}");
            throw new TestFailure($"Seed {seed}, after {string.Join("; ", player.lastMoves)}:\n{failure}");
        }
    }

    private static string Snapshot() =>
        $"{Hud._CollectibleCommand} {Hud._CollectibleResearch} {Hud._CollectiblePower} {Hud._CollectibleZembrite} level {Hud._currentLevel}+{Hud._currentXP}";

    private static string[] RoomPlaces() =>
        [.. Ship.Instance!.Rooms.Select(room => $"{room.Key}@{room.RowCol}").Order()];

    private static void Require(bool condition, string what)
    {
        if (!condition)
            throw new TestFailure(what);
    }

    private void Play(float seconds)
    {
        (int Weight, Action Move)[] moves =
        [
            (420, TapButton),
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
        ];
        for (var played = 0f; played < seconds; )
        {
            var draw = random.Next(moves.Sum(move => move.Weight));
            moves.First(move => (draw -= move.Weight) < 0).Move();
            var pause = random.Next(5) == 0 ? 0.02f : 0.1f + random.NextSingle();
            played += pause;
            if (!game.Run.HasQuit)
                game.Play(pause);
            if (game.Run.HasQuit)
                game.Restart().LaunchAboard();
            Check();
        }
        RegainShip();
        Restart();
    }

    private void Check()
    {
        int[] amounts =
        [
            Hud._CollectibleCommand,
            Hud._CollectibleResearch,
            Hud._CollectiblePower,
            Hud._CollectibleZembrite,
            Hud._probeCount,
            Hud._crewFreeCount,
        ];
        Require(amounts.Min() >= 0, $"An amount is negative: {string.Join(' ', amounts)}");
        if (ShipView.Instance.OrNull()?.IsReady != true)
            return;
        var homes = Ship.Instance!.Rooms.Count(room =>
            room.roomType == ShipView.RoomType.CrewRoom && room.roomState != ShipView.RoomState.Construction
        );
        Require(
            SVPlayerManager.Instance!._crewList.Count == homes,
            $"{SVPlayerManager.Instance._crewList.Count} crew live in {homes} crew rooms"
        );
    }

    private void Note(string what, Action move)
    {
        lastMoves.Enqueue(what);
        if (lastMoves.Count > 8)
            lastMoves.Dequeue();
        move();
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

    private void TapButton()
    {
        UiLayout.Refresh();
        var controls = World.FindAll<Control>().FindAll(control => control.IsInteractable && IsOnTop(control.Node));
        // The bottom bar is always there, and would keep the player in the loading screen.
        if (random.Next(12) > 0)
            controls.RemoveAll(control => control.Node.IsWithin(Hud.go_HUDBottomPanel));
        if (controls.Count > 0 && controls[random.Next(controls.Count)].Node is var node)
            Tap(node.Box.ScreenRect.Center, node.Path);

        static bool IsOnTop(Node node) =>
            UiPointer.RayCast(node.Box.ScreenRect.Center) is [var hit, ..] && hit.IsWithin(node);
    }

    private void Tap(Vector2 place, string what)
    {
        for (var taps = random.Next(8) == 0 ? 2 : 1; taps > 0 && !game.Run.HasQuit && MayPress(place); taps--)
            Note($"tapping {what}", () => game.TapAt(place));
    }

    private static bool MayPress(Vector2 place) =>
        new Rect(0, 0, Screen.Width, Screen.Height).Contains(place)
        && !(UiPointer.RayCast(place) is [var hit, ..] && Avoided.Any(hit.Path.Contains));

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
    private void Fund() =>
        Note(
            "a windfall",
            () =>
            {
                Hud.UpdateResources(600, 600, 600, 15, subtract: false, check: false);
                Hud.UpdateRewardsXP(Hud._currentXPTotal / 3);
            }
        );

    private void Restart()
    {
        if (ShipView.Instance.OrNull()?.IsReady != true)
            return;
        game.Play(2);
        var rooms = RoomPlaces();
        var zembrite = Hud._CollectibleZembrite;
        Note($"a restart with {Snapshot()}", () => game.Restart().LaunchAboard());
        Require(
            rooms.SequenceEqual(RoomPlaces()),
            $"The rooms were {string.Join(' ', rooms)} and came back as {string.Join(' ', RoomPlaces())}"
        );
        Require(Hud._CollectibleZembrite >= zembrite, $"The player came back with {Snapshot()}");
    }

    /// <summary>Closes whatever is open with Escape or its last button, and takes the bar back to the ship.</summary>
    private void RegainShip()
    {
        for (var attempt = 0; attempt < 60; attempt++)
        {
            game.Play(1);
            var button = Hud.hudBottomPanel.shipButton;
            var isBarFree = UiPointer.RayCast(button.Box.ScreenRect.Center) is [var hit, ..] && hit.IsWithin(button);
            if (isBarFree && ShipView.Instance.OrNull()?.IsReady == true)
                return;
            if (isBarFree)
                game.TapAt(button.Box.ScreenRect.Center);
            else if (attempt % 2 == 0)
                Escape();
            else
                TapButton();
            if (game.Run.HasQuit)
                game.Restart().LaunchAboard();
        }
        Require(false, "The ship view could not be regained");
    }
}
