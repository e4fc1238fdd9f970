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
    private const string SpeechContinue = "TutorialStepTwo/PopUpBG/Speech/Continue/Image";

    /// <summary>How long the player may be away from a ship whose bar is free before the way home must be found.</summary>
    private const float SecondsAwayAtMost = 180;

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

    /// <summary>The ship's button is on top where it stands, and may be pressed.</summary>
    private static bool IsBarFree =>
        Hud.hudBottomPanel.shipButton is var button
        && button.Get<Button>().IsInteractable
        && UiPointer.RayCast(button.Box.ScreenRect.Center) is [var hit, ..]
        && hit.IsWithin(button);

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
            throw new TestFailure(
                $"Seed {seed}, in {Scenes.Active.Name}, after {string.Join("; ", player.lastMoves)}:\n{failure}"
            );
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
        var lastHome = 0f;
        for (var played = 0f; played < seconds; )
        {
            if (!IsPastTutorial || (IsAboard && IsBarFree))
                lastHome = played;
            else if (played - lastHome > SecondsAwayAtMost)
            {
                // Every screen that the player can come to can be left: a way home is found from wherever this is.
                Count("ways home");
                Note($"the way home from {Scenes.Active.Name}", RegainShip);
                lastHome = played;
            }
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

    /// <summary>
    /// Closes whatever is open with Escape or a way out, and takes the bar back to the ship. A stage of the guided start
    /// keeps the player until its steps are taken: there the way on is what the hand points at, and the ship must be
    /// regained once the stage is over.
    /// </summary>
    private void RegainShip()
    {
        for (var attempt = 0; attempt < 60; attempt++)
        {
            game.Play(1);
            var isBarFree = IsBarFree;
            if (isBarFree && IsAboard)
                return;
            if (isBarFree)
                game.TapAt(Hud.hudBottomPanel.shipButton.Box.ScreenRect.Center);
            else if (IsInGuidedStage && IsPastTutorial)
                GoOnByTheHand();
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

    /// <summary>
    /// Whether the player is in the scene of a stage of the guided start that is not yet over: the sector map's and the
    /// missions', the station's or the first battle's. Such a stage may hold the player there until its steps are taken.
    /// </summary>
    private static bool IsInGuidedStage =>
        !TutorialProgress.AreAllCompleted
        && Scenes.Active.Name switch
        {
            // Between the two drills the map leads back to the planet, with the bar held; the first battle's stage
            // begins on the map as well, at the rift and in the lobby.
            nameof(Const.SCENE.System) => !TutorialProgress.IsAwayMissionCompleted()
                || (
                    !TutorialProgress.IsPvPCompleted()
                    && TutorialStateMachine.Instance.OrNull()?.currentState is PvPTutorialState
                ),
            nameof(Const.SCENE.AwayMission) => !TutorialProgress.IsAwayMissionCompleted(),
            nameof(Const.SCENE.FleetSetup) => !TutorialProgress.IsFleetSetupCompleted(),
            nameof(Const.SCENE.PvP) => !TutorialProgress.IsPvPCompleted(),
            _ => false,
        };

    /// <summary>
    /// Inside a stage of the guided start, goes on by the hand, the officer's Continue and Skip, and the stage's own
    /// result, which nothing points at; the stage must end by them, and by a way out of what lies over them.
    /// </summary>
    private void GoOnByTheHand()
    {
        Count("guided stages left by the hand");
        for (var turn = 0; IsInGuidedStage && !IsBarFree; turn++)
        {
            if (turn >= 1000)
            {
                var tutorial = TutorialStateMachine.Instance!;
                var top = HandPlace() is { } place && UiPointer.RayCast(place) is [var hit, ..] ? hit.Path : "nothing";
                Require(
                    false,
                    $"The guided stage {tutorial.currentState?.GetType().Name} in {Scenes.Active.Name} could not be"
                        + $" ended by the hand, which points at {tutorial.PointedAt?.Path ?? "nothing"} under {top}"
                );
            }
            game.Play(0.6f);
            if (game.Run.HasQuit)
            {
                Relaunch();
                return;
            }
            if (MainDriver.Instance.IsLoadingShown)
                continue;
            if (Hud.IsLevelUpOpen())
                game.DismissLevelUps();
            else if (HandPlace() is { } hand && IsUncovered(hand))
                Tap(hand, "the hand", mayReset: false);
            // A window that the player opened, such as the settings or their languages, may lie over the hand or the
            // officer's words: then the way on is out of the window.
            else if (game.IsShown(SpeechContinue) && IsOnTop(game.Find(SpeechContinue).Parent!))
                Tap(game.Find(SpeechContinue).Box.ScreenRect.Center, "the officer's Continue", mayReset: false);
            else if (TutorialStateMachine.Instance!.skipButtonGO.IsShown())
                Tap(TutorialStateMachine.Instance.skipButtonGO!.Box.ScreenRect.Center, "Skip", mayReset: false);
            else if (World.Cached<WinLoosePopUp>()?.okayButton is { Interactable: true } okay && okay.Node.IsShown())
                Tap(okay.Node.Box.ScreenRect.Center, "the mission's result", mayReset: false);
            else if (turn % 4 == 3)
                TapButton(mayReset: false, leaving: true);
        }
    }
}
