/*
 * Checks when a component's handlers run, from its creation through frames, pauses and scene
 * changes to its destruction. Witness and Machine write each handler into a list of calls, the
 * test steps the game, and the list is compared with the expected order. Handlers of creation can
 * run without a step, while starting and frames need one. The game is given this assembly so that
 * it finds the Hangar scene in Layouts.
 */
namespace Plindar.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestGame game = new(testLayouts: typeof(LifeCycleTests).Assembly);
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void HandlersRunInOrderFromAddingToDestruction()
    {
        var node = new Node { new Witness(calls) };
        Assert.Equal(["created", "enabled"], calls);

        node.Destroy();
        // Destroy only marks the node: it still starts and plays a frame before it is disabled and
        // destroyed. DestroyNow, used further down, does not wait.
        Assert.True(node.IsAlive());
        game.Step(2);

        Assert.Equal(["created", "enabled", "start", "frame", "late", "disabled", "destroyed"], calls);
        Assert.False(node.IsAlive());
    }

    [Fact]
    public void ABuildersHandlersWaitForTheWholeTreeAndHiddenOnesForTheirShowing()
    {
        var root = World.Build(() =>
        {
            var tree = new Node { new Witness(calls, "a "), new Node("Late") { new Witness(calls, "b ") }.Hidden() };
            // Inside the builder nothing may run yet, since the tree is still incomplete. The
            // hidden child stays silent even after the build, until it is shown.
            Assert.Empty(calls);
            return tree;
        });
        Assert.Equal(["a created", "a enabled"], calls);

        root.Child("Late").SetActive(true);
        Assert.Equal(["b created", "b enabled"], calls[2..]);
    }

    [Fact]
    public void ASpawnerFillsAComponentInBetweenItsCreationAndItsStartAlsoInPlay()
    {
        var alien = World.Build(() => new Node("Alien") { new Machine(calls) });
        // Creation has already been logged with "none", but the start waits for the first frame
        // and so sees "hostile".
        alien.Get<Machine>().SubType = "hostile";
        _ = new Node
        {
            new Witness([])
            {
                EachFrame = () =>
                {
                    // Adds the second machine in the middle of the second frame, after the first
                    // has had its turn. It is created at once, starts only after its sub-type is
                    // set, and plays its first frame in the third.
                    if (Clock.Frame == 2)
                        alien.Add(new Machine(calls, "late ")).SubType = "allied";
                },
            },
        };

        game.Step(3);

        Assert.Equal(
            [
                "created as none",
                "states for hostile",
                "frame",
                "frame",
                "late created as none",
                "late states for allied",
                "frame",
                "late frame",
            ],
            calls
        );
    }

    [Fact]
    public void SwitchingOffAndOnWithinAFrameNeitherRestartsNorDoublesAComponent()
    {
        var node = new Node { new Witness(calls) };
        game.Step();
        // The calls made by the switching are cleared, so the list shows only the next frame: no
        // second start, and one call of each handler.
        node.SetActive(false);
        node.SetActive(true);
        calls.Clear();

        game.Step();

        Assert.Equal(["frame", "late"], calls);
    }

    [Fact]
    public void AnErrorFailsTheTestWithItsPathAndStopsNoOtherHandler()
    {
        _ = new Node("Deck")
        {
            new Node("Lamp") { new Witness([]) { EachFrame = () => throw new InvalidDataException("blown") } },
        };
        // This node comes after the failing one, so its "frame" shows that the error did not cut
        // the frame short.
        _ = new Node { new Witness(calls) };

        var failure = Assert.Throws<TestFailure>(() => game.Step());

        Assert.Contains("Deck/Lamp (Witness)", failure.Message);
        Assert.Contains("frame", calls);
        // The lamp would throw again in any further frame, so it is removed at once.
        World.Find("Deck")!.DestroyNow();
    }

    [Fact]
    public void AnAsyncLoadKeepsTheOldSceneUntilDoneAndSparesSurvivors()
    {
        var old = new Node();
        var survivor = new Node { new Witness(calls) };
        // Without this the node would go with the old scene, as the plain one does.
        survivor.SurvivesScenes = true;

        var load = Scenes.LoadAsync("Hangar");
        // One frame is not enough to finish the load: the old node is alive and no scene is active
        // yet.
        game.Step();
        Assert.True(old.IsAlive() && Scenes.Active == Scene.None);

        game.PlayUntil(() => load.IsDone);
        Assert.Equal((false, true, 90), (old.IsAlive(), survivor.IsAlive(), Scenes.Active.Index));
        Assert.Contains("Hangar", calls);

        // An additive load keeps what is there, so a second Shuttle stands beside the first; a
        // plain load would have left one.
        Scenes.Load(90, additive: true);
        game.Step();
        Assert.Equal(2, World.FindAllByTag("Shuttle").Count);
    }

    [Fact]
    public void NoFrameIsPlayedWhilePausedOrAfterQuitting()
    {
        _ = new Node { new Witness(calls) };
        calls.Clear();

        game.Run.SetPaused(true);
        game.Step();
        game.Run.SetPaused(false);
        game.Quit();
        // Quitting twice must be reported once, and the step after it must play no frame.
        game.Quit();
        game.Step();

        Assert.Equal(["paused", "resumed", "quit"], calls);
    }

    [Fact]
    public void TwoRunsShareNothing()
    {
        var cell = new PerRun<int>();
        cell.Value = 7;
        _ = new Node("Mine");
        game.Play(1);

        // The new run sees its own empty world, frame 0 and the default value of the cell.
        using (new TestGame())
            Assert.Equal((0, null, 0), (cell.Value, World.Find("Mine"), Clock.Frame));

        // Disposing the second game does not bring back the first run, so it is entered by hand.
        // One second of play is 60 frames.
        game.Run.Enter();
        Assert.Equal((7, 60), (cell.Value, Clock.Frame));
    }

    /// <summary>A state machine that registers its states by its sub-type when it starts.</summary>
    private sealed class Machine(List<string> calls, string prefix = "") : Component
    {
        public string SubType { get; set; } = "none";

        protected internal override void OnCreated() => calls.Add($"{prefix}created as {SubType}");

        protected internal override void OnStart() => calls.Add($"{prefix}states for {SubType}");

        protected internal override void OnFrame() => calls.Add($"{prefix}frame");
    }

    private static class Layouts
    {
        /// <summary>
        /// The number 90 is the index by which the scene can also be loaded.
        /// </summary>
        [Scene("Hangar", 90)]
        public static void Hangar() => _ = new Node("Shuttle") { Tag = "Shuttle" };
    }
}
