using Plindar.Engine;
using Plindar.Game;

namespace Plindar.Tests;

/// <summary>
/// A seeded player who taps, drags, types, presses Escape, leaves and comes back at random, and checks that the game
/// holds. Every third seed begins as a new player and finds the way through the tutorial, tapping anywhere as well as
/// where the hand points.
/// </summary>
public sealed partial class RandomPlayer
{
    private const string NameField = "PopUpBG/Scroll View/InputField";

    private readonly TestGame game;
    private readonly Random random;
    private readonly Queue<string> lastMoves = new();
    private readonly SortedDictionary<string, int> tally = [];
    private bool isNew;

    private RandomPlayer(TestGame game, int seed)
    {
        this.game = game;
        random = new Random(seed);
        answers = new Random(~seed);
    }

    private static Hud Hud => Hud.Instance;

    private static bool IsAboard => ShipView.Instance.OrNull()?.IsReady == true;

    private static bool IsWiped => MainDriver.Instance.OrNull()?.isResetingData == true;

    private static bool IsPastTutorial =>
        MainDriver.Instance.OrNull() is { } driver && driver.IsIntroCompleted() && driver.IsShipViewTutorialCompleted();

    /// <summary>Plays for so many seconds of the game's time, and tells how often the rarer things happened. A failure names the last moves.</summary>
    public static string Soak(int seed, float seconds)
    {
        using var game = new TestGame(seed);
        // The friends that a real backend starts with, whose ships the player may visit.
        game.Backend.AddsSamplePlayers = true;
        var player = new RandomPlayer(game, seed);
        try
        {
            player.isNew = seed % 3 == 0;
            if (player.isNew)
                player.Note("a first launch", () => game.Launch());
            else
                game.StartAboard(seed % 2 == 0 ? Const.SHIP_CODE_o116 : Const.SHIP_CODE_o395);
            player.Play(seconds);
            return string.Join(", ", player.tally.Select(pair => $"{pair.Key} {pair.Value}"));
        }
        catch (Exception failure)
        {
            game.Photograph($"soak-{seed}");
            throw new TestFailure($"Seed {seed}, after {string.Join("; ", player.lastMoves)}:\n{failure}");
        }
    }

    private static string[] RoomPlaces() =>
        [.. Ship.Instance!.Rooms.Select(room => $"{room.Key}@{room.RowCol}").Order()];

    private static HashSet<string> Officers() => [.. SessionOfficerSavedData.Instance.GetAllOfficersHashtable().Keys];

    private static void Require(bool condition, string what)
    {
        if (!condition)
            throw new TestFailure(what);
    }

    private void Play(float seconds)
    {
        var moves = Moves();
        for (var played = 0f; played < seconds; )
        {
            if (isNew && IsPastTutorial)
            {
                isNew = false;
                Count("tutorials finished");
            }
            ScriptTheStandIns();
            var draw = random.Next(moves.Sum(move => move.Weight));
            moves.First(move => (draw -= move.Weight) < 0).Move();
            var pause = random.Next(5) == 0 ? 0.02f : 0.1f + random.NextSingle();
            played += pause;
            if (!game.Run.HasQuit)
                game.Play(pause);
            if (game.Run.HasQuit)
                Relaunch();
            Check();
            NoteTheScene();
        }
        Graduate();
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
        if (!IsAboard)
            return;
        var homes = Ship.Instance!.Rooms.Count(room =>
            room.roomType == ShipView.RoomType.CrewRoom && room.roomState != ShipView.RoomState.Construction
        );
        Require(
            SVPlayerManager.Instance!._crewList.Count == homes,
            $"{SVPlayerManager.Instance._crewList.Count} crew live in {homes} crew rooms"
        );
    }

    private void Count(string what) => tally[what] = tally.GetValueOrDefault(what) + 1;

    private void Note(string what, Action move)
    {
        lastMoves.Enqueue(what);
        if (lastMoves.Count > 12)
            lastMoves.Dequeue();
        move();
    }

    /// <summary>Closes the game, or kills it, and requires the ship and the player to come back as they were.</summary>
    private void Restart()
    {
        // Once the player is wiped, only the way back as a new one is left to check.
        if (!IsAboard || IsWiped || MainDriver.Instance.OrNull()?.IsIntroCompleted() != true)
            return;
        game.Play(2);
        // What was pressed last may be taking the player elsewhere meanwhile.
        if (!IsAboard)
            return;
        var (rooms, officers, before) = (RoomPlaces(), Officers(), Progress());
        var killed = random.Next(2) == 0;
        Count(killed ? "kills" : "restarts");
        Note($"{(killed ? "a kill" : "a restart")} with {before}", () => game.Restart(killed: killed).LaunchAboard());
        Require(
            rooms.SequenceEqual(RoomPlaces()),
            $"The rooms were {string.Join(' ', rooms)} and came back as {string.Join(' ', RoomPlaces())}"
        );
        Require(Progress().Keeps(before), $"The player was {before} and came back as {Progress()}");
        Require(
            officers.IsSubsetOf(Officers()),
            $"The officers were {string.Join(' ', officers)} and came back as {string.Join(' ', Officers())}"
        );
    }

    /// <summary>Kills the game at whatever moment, even while it loads, and starts it again.</summary>
    private void KillNow()
    {
        Count("sudden kills");
        isNew |= IsWiped;
        Note("a sudden kill", () => game.Restart(killed: true).Launch());
        game.Play(random.Next(6) * random.NextSingle());
    }

    /// <summary>What a restart may add to, as timers end while the game is closed, but never take from.</summary>
    private static Standing Progress() =>
        new(Hud.GetProfileName(), Hud._currentLevel, Hud._currentXP, Hud._CollectibleZembrite);

    private sealed record Standing(string Name, int Level, int Experience, int Zembrite)
    {
        public bool Keeps(Standing before) =>
            Name == before.Name
            && (Level, Experience).CompareTo((before.Level, before.Experience)) >= 0
            && Zembrite >= before.Zembrite;

        public override string ToString() => $"{Name} at level {Level}+{Experience} with {Zembrite} zembrite";
    }

    /// <summary>Starts the game again after it quit by itself. After a reset the player must begin anew.</summary>
    private void Relaunch()
    {
        game.Run.Enter();
        var wasReset = IsWiped;
        Count(wasReset ? "resets" : "quits");
        isNew |= wasReset;
        Note(wasReset ? "the launch after a reset" : "the launch after quitting", () => game.Restart().Launch());
        if (wasReset)
            game.PlayUntil(() => game.IsShown(NameField), seconds: 120, what: "a new player after the reset");
        else
            game.Play(1 + random.Next(8));
    }

    /// <summary>Leads a player who is still new through the rest of the intro and the tutorial.</summary>
    private void Graduate()
    {
        for (var turn = 0; !(IsPastTutorial && !MainDriver.Instance.IsLoadingShown); turn++)
        {
            Require(turn < 1500, "The tutorial could not be finished");
            game.Play(0.6f);
            if (game.Run.HasQuit)
                Relaunch();
            else if (Hud.IsLevelUpOpen())
                game.DismissLevelUps();
            else if (HandPlace() is { } hand)
                Tap(hand, "the hand", mayReset: false);
            else if (InputField.Focused is { Text.Length: 0 })
                Note("typing a name", () => game.TypeText(TestGame.PlayerName));
            else
                TapButton(mayReset: false);
        }
        // The stages after the ship's are played by their own journeys; here they are passed by their saves.
        if (!MainDriver.Instance.IsFleetSetupTutorialCompleted())
            Note("the launch past the guided start", () => game.PassGuidedStart().LaunchAboard());
    }

    /// <summary>Closes whatever is open with Escape or a way out, and takes the bar back to the ship.</summary>
    private void RegainShip()
    {
        for (var attempt = 0; attempt < 60; attempt++)
        {
            game.Play(1);
            var button = Hud.hudBottomPanel.shipButton;
            var isBarFree = UiPointer.RayCast(button.Box.ScreenRect.Center) is [var hit, ..] && hit.IsWithin(button);
            if (isBarFree && IsAboard)
                return;
            if (isBarFree)
                game.TapAt(button.Box.ScreenRect.Center);
            // A guided stage locks the bar until its steps are taken.
            else if (HandPlace() is { } hand && attempt % 3 > 0)
                Tap(hand, "the hand", mayReset: false);
            else if (attempt % 2 == 0)
                Escape();
            else
                TapButton(mayReset: false, leaving: true);
            if (game.Run.HasQuit)
                Relaunch();
            if (!IsPastTutorial)
                Graduate();
        }
        var cover = UiPointer.RayCast(Hud.hudBottomPanel.shipButton.Box.ScreenRect.Center) is [var top, ..]
            ? top.Path
            : "nothing";
        Require(
            false,
            $"The ship view could not be regained from {Scenes.Active.Name}, where {cover} is on top of the ship's button"
        );
    }
}
