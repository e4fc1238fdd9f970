/*
 * Drives an animator through a simulated game clock and checks which state, sprite, child values
 * and events come out of it. A test builds clips, mostly with Loop, adds an Animator to the shared
 * node, moves time with game.Play or game.Step and then reads the state or the node. Expected
 * numbers follow from sixty frames a second and from the 1.5 second length of a Loop clip. The
 * test framework makes a new instance for each test, so the game and the node are never shared
 * between tests, and Dispose ends the game afterwards.
 */
namespace Plindar.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Loop shows these three sprites at two a second, so "a" begins at 0, "b" at 0.5 and "c" at 1
    /// second, and the clip repeats after 1.5.
    /// </summary>
    private static readonly Sprite[] Frames = [.. "abc".Select(name => new Sprite($"{name}", Sprite.White.Texture))];

    private readonly TestGame game = new();
    private readonly Node node = new("Root") { new SpriteRenderer(), new Node("Lamp") };

    private string? Shown => node.Get<SpriteRenderer>().Sprite?.Name;

    public void Dispose() => game.Dispose();

    [Fact]
    public void FramesTracksAndEventsKeepTimeWhileNothingIsDrawn()
    {
        var heard = new List<int>();
        var clip = Loop("Blink").Position("Lamp", (0, Vector2.Zero), (1, new Vector2(4, 0))).Event(0.5f, "Tick");
        var animator = node.Add(new Animator(clip).On("Tick", () => heard.Add(Clock.Frame)));
        // With the renderer off nothing is drawn, yet the sprite, the track and the event below
        // must still advance.
        node.Get<SpriteRenderer>().Enabled = false;
        Assert.Equal("a", Shown);

        game.Play(0.5f);
        // Asking for the state that is already playing must not restart it: the sprite stays "b"
        // and the lamp stays halfway along its four units.
        animator.Play("Blink");
        Assert.Equal("b", Shown);
        Assert.Equal(2, node.Child("Lamp").Position.X, 0.01f);
        animator.Speed = 2;
        game.Play(1.5f);
        // The event sits at 0.5 in a 1.5 second clip, so it first falls on frame 30. At double
        // speed a round takes 0.75 seconds, or 45 frames, which gives 75 and 120.
        Assert.Equal([30, 75, 120], heard);
        // The clip has run 0.5 + 2 * 1.5 = 3.5 seconds. Divided by 1.5 that is 7/3, so the
        // normalized time of a loop counts finished rounds and does not wrap at 1.
        Assert.Equal(7 / 3f, animator.NormalizedTime, 0.01f);
    }

    [Fact]
    public void AnUninterruptibleStateIsSeenToItsEndAndTheLastRequestFollowsOverTheBridge()
    {
        var leave = new AnimationClip("Out")
        {
            Length = 1,
            Uninterruptible = true,
            Bridge = "In",
        };
        var enter = new AnimationClip("In") { Length = 1, Uninterruptible = true };
        // The speed of zero shows that uninterruptible states run on regardless; if it held them,
        // "Out" would never end.
        var animator = node.Add(new Animator(Loop("Idle"), Loop("Walk"), leave, enter) { Speed = 0 });
        // "Out" starts at once and cannot be broken off, so "Idle" and "Walk" have to wait, and
        // the later request replaces the earlier.
        foreach (var state in new[] { "Out", "Idle", "Walk" })
            animator.Play(state);

        var states = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            // The samples fall at 0.9, 1.8 and 2.7 seconds: inside "Out", inside its one second
            // bridge "In", and after both, when the waiting "Walk" has begun.
            game.Play(0.9f);
            states.Add(animator.CurrentState);
        }
        Assert.Equal(["Out", "In", "Walk"], states);

        animator.Play("Out");
        // The bridge is itself the state asked for here, so it is entered at once, without waiting
        // for "Out" to end.
        animator.Play("In");
        Assert.Equal("In", animator.CurrentState);
    }

    [Fact]
    public void ParametersLeadToStatesOnceForEachChange()
    {
        var opening = new AnimationClip("Opening") { Length = 1, Then = "Open" };
        var controller = new AnimatorController("Door", Loop("Shut"), opening, Loop("Open"))
            .OnInt("state", 1, "Opening")
            .OnTrigger("slam", "Shut", from: "Open");
        var animator = node.Add(new Animator(controller));

        animator.SetInt("state", 1);
        // The trigger only applies from "Open", so it stays pending while "Opening" plays and
        // fires once Then has led there.
        animator.SetTrigger("slam");
        game.Play(0.9f);
        Assert.Equal("Opening", animator.CurrentState);
        game.Play(2);
        // The parameter still holds 1, but it leads to "Opening" only when it changes; otherwise
        // the door would open again as soon as it had shut.
        Assert.Equal(("Shut", 1), (animator.CurrentState, animator.GetInt("state")));
    }

    [Fact]
    public void DisablingFreezesAndHidingStartsOver()
    {
        var animator = node.Add(new Animator(Loop("Idle")));
        game.Play(0.6f);
        animator.Enabled = false;
        // Were the animator still running, 1.2 seconds would have passed and the sprite would be
        // "c".
        game.Play(0.6f);
        Assert.Equal("b", Shown);

        node.SetActive(false);
        node.SetActive(true);
        animator.Enabled = true;
        // Hiding the node resets the animator, and the first frame is back without a game step in
        // between.
        Assert.Equal(("a", 0), (Shown, animator.NormalizedTime));
    }

    [Fact]
    public void ACloneAnimatesItsOwnNodes()
    {
        node.Add(new Animator(Loop("Idle")));
        game.Step();
        var copy = node.Clone();
        // The copy was taken while the animator was enabled, so only the first one stops. The copy
        // reaches "b" at 0.6 seconds and must not write to the first node's renderer.
        node.Get<Animator>().Enabled = false;
        game.Play(0.6f);
        Assert.Equal(("a", "b"), (Shown, copy.Get<SpriteRenderer>().Sprite?.Name));
    }

    [Fact]
    public void WhatIsMissingIsReported()
    {
        // The faults are announced before the code that causes them: an unknown state, an unknown
        // parameter, a track for a child that does not exist and an event that nobody handles.
        foreach (var fault in new[] { "state \"Run\"", "parameter \"fast\"", "at \"Nose\"", "event \"Sneeze\"" })
            game.ExpectFault(fault);
        var animator = node.Add(new Animator(Loop("Idle").Scale("Nose", (0, 1)).Event(0, "Sneeze")));
        animator.Play("Run");
        animator.SetBool("fast", true);
        game.Step();
    }

    [Fact]
    public void TheCurrentStateAndItsShareCanBeRead()
    {
        var walk = new AnimationClip("Walk") { Length = 2, Then = "Idle" };
        var animator = node.Add(new Animator(Loop("Idle"), walk));
        var seen = new List<(string, float)>();
        // The state and its share are read after each action, the first doing nothing so that the
        // starting state is recorded too.
        foreach (
            var step in new Action[]
            {
                () => { },
                () => animator.Play("Walk", 0.5f),
                () => game.Play(0.5f),
                () => game.Play(0.6f),
            }
        )
        {
            step();
            seen.Add((animator.CurrentState, MathF.Round(animator.NormalizedTime, 2)));
        }
        // Starting "Walk" at 0.5 means one second into its two, and half a second more gives 0.75.
        // The last 0.6 seconds overrun the end by 0.1, which is carried into "Idle": 0.1 / 1.5
        // rounds to 0.07.
        Assert.Equal([("Idle", 0), ("Walk", 0.5f), ("Walk", 0.75f), ("Idle", 0.07f)], seen);
    }

    [Fact]
    public void AnEmptyStateNameChangesNothingAndAnUnknownOneIsReportedOnce()
    {
        game.ExpectFault("state \"Run\"");
        var animator = node.Add(new Animator(Loop("Idle"), Loop("Walk")));
        animator.Play("Walk");
        game.Play(0.2f);
        foreach (var state in new[] { "", "Run", "Run" })
        {
            animator.Play(state);
            animator.Play(state, 0.5f);
        }
        // None of the six calls may move the time, not even those that pass 0.5: 0.2 / 1.5 rounds
        // to 0.13. The four calls for "Run" together leave one fault.
        Assert.Equal(("Walk", 0.13f), (animator.CurrentState, MathF.Round(animator.NormalizedTime, 2)));
        Assert.Single(Diagnostics.Faults);
    }

    [Fact]
    public void FlagsAndTriggersLeadToTheirStates()
    {
        // The rules for the flag name no state to leave, so clearing it leads from "Expanded" to
        // "Out" as well, while the trigger works from "In" alone.
        var controller = new AnimatorController("Objectives", Loop("Out"), Loop("In"), Loop("Expanded"))
            .OnBool("ComeIn", true, "In")
            .OnBool("ComeIn", false, "Out")
            .OnTrigger("ShowPlayerHUD", "Expanded", from: "In");
        var animator = node.Add(new Animator(controller));
        var seen = new List<(string, bool)>();
        foreach (
            var change in new Action[]
            {
                // The trigger waits for the state that it leaves; setting a flag to what it holds changes nothing.
                () => animator.SetTrigger("ShowPlayerHUD"),
                () => animator.SetBool("ComeIn", true),
                () => game.Step(),
                () => animator.SetBool("ComeIn", true),
                () => animator.SetBool("ComeIn", false),
            }
        )
        {
            change();
            seen.Add((animator.CurrentState, animator.GetBool("ComeIn")));
        }
        // A flag changes the state within the call, but the pending trigger is taken up only by
        // the next step, so "In" is still seen once before "Expanded".
        Assert.Equal([("Out", false), ("In", true), ("Expanded", true), ("Expanded", true), ("Out", false)], seen);
    }

    [Fact]
    public void AClipShowsAChildAndFadesItsAlphaToTheExactValue()
    {
        var effect = node.Add(
            new Node("HitEffect")
            {
                new SpriteRenderer { Color = Color.Red },
                new Fade(),
            }.Hidden()
        );
        // Active keys switch without blending, while alpha and fade values are interpolated and
        // hold their last key. At 0.3 seconds the alpha is 0.75 * 0.3 / 0.5 = 0.45 and the fade
        // 0.7.
        var hurt = new AnimationClip("Hurt")
            .Active("HitEffect", (0, false), (0.25f, true), (0.75f, false))
            .Alpha("HitEffect", (0, 0), (0.5f, 0.75f))
            .Fade("HitEffect", (0, 1), (1, 0));
        node.Add(new Animator(Loop("Idle"), hurt)).Play("Hurt");

        var seen = new List<(bool, float, float)>();
        for (var i = 0; i < 3; i++)
        {
            game.Play(0.3f);
            seen.Add(
                (
                    effect.ActiveSelf,
                    MathF.Round(effect.Get<SpriteRenderer>().Color.A, 2),
                    MathF.Round(effect.Get<Fade>().Alpha, 1)
                )
            );
        }
        // At 0.9 seconds the effect is hidden again, yet its fade has still moved on to 0.1.
        Assert.Equal([(true, 0.45f, 0.7f), (true, 0.75f, 0.4f), (false, 0.75f, 0.1f)], seen);
        Assert.Equal(Color.Red with { A = 0.75f }, effect.Get<SpriteRenderer>().Color); // exact, and still red
    }

    [Fact]
    public void ListenersHearEventsWhileTheSpriteIsHidden()
    {
        var hidings = new Action<Node>[]
        {
            figure => figure.Get<SpriteRenderer>().Enabled = false,
            figure => figure.Get<SpriteRenderer>().Color = Color.Clear,
            figure => figure.Child("Body").SetActive(false),
        };
        foreach (var hide in hidings)
        {
            var figure = new Node("renderImage")
            {
                new SpriteRenderer(),
                new Node("Body") { new SpriteRenderer() },
            };
            var listener = figure.Add(new Listener());
            // The event lies exactly on the end of the clip, so playing for 1.5 seconds checks
            // that it is neither lost at the end nor raised twice.
            var cloak = new AnimationClip("CloakActive") { Length = 1 }.Event(1, "CloakedOfficerActiveAnimationEnded");
            var animator = figure.Add(new Animator(Loop("Idle"), cloak));
            hide(figure);
            animator.Play("CloakActive");
            game.Play(1.5f);
            Assert.Equal(["CloakedOfficerActiveAnimationEnded"], listener.Heard);
        }
    }

    [Fact]
    public void AnEventCanPlayTheNextStateAndEndsTheOneThatRaisedIt()
    {
        var heard = new List<string>();
        // Both events share one moment, so the second would be raised in the same frame if the
        // first did not change the state.
        var hide = new AnimationClip("Hide") { Then = "Hidden" }
            .Event(0.5f, "OnPlayerHUDHideAnimationComplete")
            .Event(0.5f, "AfterTheHandler");
        var animator = node.Add(new Animator(Loop("Shown"), hide, Loop("Hidden"), Loop("Collapsed")));
        // The handlers are added in a separate statement because a lambda cannot use the variable
        // before it has been assigned.
        animator
            .On("OnPlayerHUDHideAnimationComplete", () => animator.Play("Collapsed"))
            .On("OnPlayerHUDHideAnimationComplete", () => heard.Add("complete"))
            .On("AfterTheHandler", () => heard.Add("after"));
        animator.Play("Hide");
        game.Play(1);
        // The second handler of the first event still runs after the first has changed the state,
        // but the remaining event is dropped and Then is not followed.
        Assert.Equal(["complete"], heard);
        Assert.Equal("Collapsed", animator.CurrentState);
    }

    [Fact]
    public void AFrameOfMotionAllocatesNothing()
    {
        node.Add(new Animator(Loop("Idle").Rotation("Lamp", (0, 0), (1, 90)).Event(1, "Tick")).On("Tick", () => { }));
        node.With(new Particles { Rate = 10, Duration = float.PositiveInfinity }, new BoxTrigger(), new Sensor());
        new Node().Add<CircleTrigger>();
        new Sequence().Append(node.ScaleTo(2, 1)).Looped(yoyo: true);
        // Three seconds take the clip through two rounds, so looping and the event have run before
        // anything is measured.
        game.Play(3);

        // Until the runtime has optimised what the warm-up ran, a frame may allocate what the optimised code keeps on
        // the stack, and on a busy machine that takes a while; an allocation of the engine's own shows in every window.
        var least = long.MaxValue;
        // A window of 120 frames is two seconds, longer than the 1.5 second clip, so each one
        // contains a loop and an event. One window without allocations is enough to stop.
        for (var window = 0; window < 10 && least > 0; window++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 120; i++)
                game.Run.Step();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
    }

    private static AnimationClip Loop(string name) => new AnimationClip(name) { Loops = true }.Frames("", 2, Frames);

    /// <summary>
    /// Listens for triggers without doing anything, so it adds no allocations of its own to the
    /// measurement.
    /// </summary>
    private sealed class Sensor : Component, ITriggerListener;

    private sealed class Listener : Component, IAnimationListener
    {
        public List<string> Heard { get; } = [];

        public void OnAnimationEvent(string name) => Heard.Add(name);
    }
}
