/*
 * Checks small framework pieces that do not depend on each other: a state machine keyed by
 * numbers, a singleton base, an example machine driven by a button, and a scrolling background.
 * Each test builds its own objects. Where a change takes effect only in a frame, the test steps
 * the game before it looks.
 */
using static Plindar.Game.AW_StateMachine.StateMachine.CallbackType;

namespace Plindar.Tests;

public sealed class SpareFrameworkTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_numbered_machine_re_enters_a_state_only_by_force()
    {
        var trace = "";
        var machine = new AW_StateMachine.StateMachine();
        // A number that was not added is refused with false, not an exception.
        Assert.False(machine.SetState(7));
        machine.AddState(7);
        machine.AddCallback(7, LOAD, () => trace += "<");
        machine.AddCallback(7, UPDATE, () => trace += "-");
        machine.AddCallback(7, EXIT, () => trace += ">");

        machine.SetState(7);
        machine.OnUpdate();
        Assert.False(machine.SetState(7));
        machine.OnUpdate();
        Assert.True(machine.ForceSetState(7));
        machine.OnLateUpdate();
        // One load and two updates, then an exit and a load for the forced re-entry. The state
        // replaced itself, so the previous state is 7 too.
        Assert.Equal(("<--><", 7), (trace, machine.PreviousState));
    }

    [Fact]
    public void A_singleton_outlives_its_duplicate_and_is_not_made_again_once_destroyed()
    {
        var first = Lone.Instance!;
        var duplicate = new Node().Add<Lone>();
        game.Step();
        Assert.True(duplicate.IsDestroyed);
        Assert.Same(first, Lone.Instance);

        first.Node.DestroyNow();
        Assert.Null(Lone.Instance);
        // Arguments are evaluated from left to right, so the new component exists before the
        // instance is read.
        Assert.Same(new Node().Add<Lone>(), Lone.Instance);
    }

    [Fact]
    public void The_example_button_switches_back_and_forth()
    {
        var button = new Node { new Node { new Label() } }.Add<Button>();
        var machine = new Node().Add(new ExampleStateMachine { switchStates = button });
        foreach (var next in new[] { "Second", "First", "Second" })
        {
            // The label names the state that a click leads to, and is rewritten only once the
            // requested state has been entered.
            game.Step();
            Assert.Equal($"TO THE {next.ToUpperInvariant()} STATE!", button.Node.FindBelow<Label>()!.Text);
            button.OnClick.Invoke();
        }
        // No frame follows the last click, so the second state is requested but not yet current.
        Assert.IsType<ExampleState2>(machine.nextState);
    }

    [Fact]
    public void A_scrolling_background_wraps_after_a_tile()
    {
        var background = new Node
        {
            new Done_BGScroller { scrollSpeed = 2, tileSizeZ = 10 },
        }.PlacedAt(3, 0);
        game.Play(6);
        // Six seconds at speed 2 make 12 units, which wrap at 10 to 2 and add to the start at 3.
        Assert.Equal(5, background.Position.X, 0.01f);
    }

    /// <summary>
    /// Closing the generic base over a private type gives this test static state of its own.
    /// </summary>
    private sealed class Lone : VMSingleton<Lone>;
}
