using System.Diagnostics;
using Plindar.Engine;
using Plindar.Game;
using Plindar.Tests;

namespace Plindar.Tools;

/// <summary>
/// Fifty trips from the ship to the map, a mission, the station, a bot battle, the shop and a friend's ship, and
/// back: what the game holds after the fiftieth beside what it held after the tenth, when what is kept up to a bound
/// (the latest analytics events, the runtime's own caches) has filled. A scene that leaves anything behind makes the
/// figures grow with the trips.
/// </summary>
internal sealed class Trips : Benchmark
{
    private const int Early = 10;
    private const int Count = 50;
    private const string Planet = "o74";
    private const string Social = "Social/SocialWindow";

    private static readonly string[] WayToTheFriends = [Social + "/Connect", Social + "/ConnectPanel/Networks/FB"];

    private static Hud Hud => Hud.Instance;

    private static bool IsSettled => !MainDriver.Instance.IsLoadingShown;

    protected override void Measure()
    {
        using var game = new TestGame();
        game.Backend.AddsSamplePlayers = true;
        game.StartAboard(prepare: Prepare);
        LogIn(game);
        Holdings early = default,
            late = default;
        var watch = Stopwatch.StartNew();
        for (var trip = 1; trip <= Count; trip++)
        {
            Trip(game);
            // What the stand-ins for the log and the network keep is the test's, not the game's.
            game.Log.Clear();
            game.Network.Requests.Clear();
            if (trip == Early)
                early = Holdings.Now();
            late = Holdings.Now();
        }
        Print("seconds for a trip through seven scenes", watch.Elapsed.TotalSeconds / Count, "s");
        Print($"objects after {Count} trips, beyond those after {Early}", late.Nodes - early.Nodes, "", atMost: 10);
        Print("timers, beyond", late.Timers - early.Timers, "", atMost: 4);
        Print("textures, beyond", late.Textures - early.Textures, "", atMost: 2);
        Print(
            "managed memory, beyond",
            ProcessMemory.Megabytes(late.Bytes - early.Bytes),
            ProcessMemory.Unit,
            atMost: 0.5
        );
        Print(
            "the whole process, beyond",
            ProcessMemory.Megabytes(late.Process - early.Process),
            ProcessMemory.Unit,
            atMost: 16
        );
        PrintHeld();
    }

    /// <summary>What the process holds after the trips, by kind: the game and its backend, without a window.</summary>
    private static void PrintHeld()
    {
        var memory = ProcessMemory.Of();
        var heap = GC.GetGCMemoryInfo();
        Print(
            "the whole process after the trips, backend included",
            ProcessMemory.Megabytes(memory.Resident),
            ProcessMemory.Unit,
            atMost: 280
        );
        Print("  of it, mapped files: code and the runtime", ProcessMemory.Megabytes(memory.Files), ProcessMemory.Unit);
        Print("  of it, its own: heaps, pictures, stacks", ProcessMemory.Megabytes(memory.Own), ProcessMemory.Unit);
        Print("  the managed heap, committed", ProcessMemory.Megabytes(heap.TotalCommittedBytes), ProcessMemory.Unit);
        Print("  the managed heap, in use", ProcessMemory.Megabytes(heap.HeapSizeBytes), ProcessMemory.Unit);
        Print("  textures held", Texture.InMemory, "");
        Print("  their files and pixels", ProcessMemory.Megabytes(Texture.BytesInMemory), ProcessMemory.Unit);
        Print("  bundles open", Assets.Bundles.Count, "");
    }

    private readonly record struct Holdings(int Nodes, int Timers, int Textures, long Bytes, long Process)
    {
        public static Holdings Now()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            using var process = System.Diagnostics.Process.GetCurrentProcess();
            return new(
                World.NodeCount,
                TimerManager.Instance.m_timerList.Count,
                Texture.InMemory,
                GC.GetTotalMemory(false),
                process.WorkingSet64
            );
        }
    }

    /// <summary>A captain of level five past the station's and the battle's tutorials, whose home planet is probed.</summary>
    internal static void Prepare() => TestGame.PrepareCaptainWithProbedPlanet(Planet);

    internal static void LogIn(TestGame game)
    {
        game.Tap(Hud.go_SocialButton);
        game.Play(1);
        foreach (var step in WayToTheFriends)
        {
            game.Tap(step);
            game.Play(1);
        }
        game.Tap("SocialLogIn/Panel/Agree");
        game.Play(3);
        game.PressKey(Key.Escape);
        game.Play(1);
    }

    internal static void Trip(TestGame game)
    {
        var bar = Hud.hudBottomPanel;
        GoBy(game, bar.systemButton, Const.SCENE.System);
        Mission(game);
        Battle(game);
        GoBy(game, bar.fleetButton, Const.SCENE.FleetSetup);
        GoBy(game, bar.shipButton, Const.SCENE.ShipView);
        game.Tap(bar.storeButton);
        game.Play(2);
        game.PressKey(Key.Escape);
        game.Play(1);
        Visit(game);
    }

    private static void GoBy(TestGame game, Node button, Const.SCENE scene)
    {
        game.Tap(button);
        Arrive(game, scene);
    }

    private static void Arrive(TestGame game, Const.SCENE scene)
    {
        game.PlayUntil(() => scene.IsActive() && IsSettled, seconds: 60, what: $"the scene {scene}");
        game.Play(2);
    }

    /// <summary>The home planet's mission, begun from its briefing and left at once by the abort.</summary>
    private static void Mission(TestGame game)
    {
        TestGame.HandOverLastMission(Planet);
        PSectorManager.Instance.planetMissionActiveAction(
            PSectorManager.Instance.planetsPanel.Get<PSectorStateMachine>(Planet)
        );
        game.PlayUntil(() => game.IsShown("AwayMission/NextButton"), what: "the briefing");
        game.Play(1);
        game.Tap("AwayMission/NextButton");
        Arrive(game, Const.SCENE.AwayMission);
        game.PlayUntil(() => !PopUp.IsPopupExists() && AMManager.Instance.isPlayerChance(), what: "the first turn");
        HUDUI.Instance.Quit();
        game.Step(2);
        game.Tap(PopUp.Instance._popupObject!.Child("Panel/Button2"));
        Arrive(game, Const.SCENE.System);
    }

    /// <summary>A bot battle from the map, given up at once.</summary>
    private static void Battle(TestGame game)
    {
        game.EngageBot();
        FBUIManager.Instance.ShowLooseScreen();
        game.Play(2.5f);
        game.Tap("DefeatPopUp/PopUpBG/Continue");
        Arrive(game, Const.SCENE.System);
    }

    /// <summary>The first friend's ship, from the friends' window, and back by the visit's own way home.</summary>
    private static void Visit(TestGame game)
    {
        game.Tap(Hud.go_SocialButton);
        game.Play(1);
        game.Tap(Social + "/Connect");
        game.Play(2);
        var row = World.FindAll<FacebookFriendsInfo>().First(row => row.visitButton.OrNull()?.Node.IsShown() == true);
        game.Tap(row.visitButton!.Node);
        game.PlayUntil(
            () =>
                Const.SCENE.FriendShipView.IsActive()
                && IsSettled
                && FriendShipView.Instance.shipOfficerManager is { isInitialized: true },
            seconds: 60,
            what: "the friend's ship"
        );
        game.Play(2);
        FriendShipView.Instance.GoToShipView();
        Arrive(game, Const.SCENE.ShipView);
    }
}
