/*
 * Checks when a state machine leaves, enters and runs its states. Traced states write each hook
 * they run into their machine's trace, and a test can plant an action under a name such as B.Enter
 * to act from inside that hook. Tick clears the trace, runs one frame and returns what was
 * recorded, so an expected string is the exact order of one frame. The constructor uses up the
 * first tick, which leaves each test in state A.
 */
namespace Plindar.Tests;

public sealed class StateMachineTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Machine machine;

    public StateMachineTests()
    {
        machine = new Node("Robot").Add<Machine>();
        Assert.Equal("A.Enter A.Execute", Tick());
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_last_request_of_a_frame_wins_and_an_unknown_state_is_ignored()
    {
        machine.ChangeState<B>();
        machine.ChangeState<C>();
        // This type was never added. The request is dropped without an exception and leaves the
        // one for C standing.
        machine.ChangeState<Traced>();
        Assert.Equal("A.Exit C.Enter C.Execute", Tick());
        // C derives from Traced, so the question is about the exact type and not the base.
        Assert.False(machine.IsCurrentState<Traced>());

        var current = machine.currentState;
        // Adding a state twice keeps the first instance, and a request for the current state runs
        // its Exit and Enter again.
        machine.AddState<C>();
        machine.ChangeState<C>();
        Assert.Equal("C.Exit C.Enter C.Execute", Tick());
        Assert.Same(current, machine.currentState);
    }

    /// <summary>
    /// During A.Exit the target can still change, so C replaces B, which is never entered. Once
    /// B.Enter has begun, B also executes in that frame and the switch to C waits for the next.
    /// </summary>
    [Theory]
    [InlineData("A.Exit", "A.Exit C.Enter C.Execute", "C.Execute")]
    [InlineData("B.Enter", "A.Exit B.Enter B.Execute", "B.Exit C.Enter C.Execute")]
    [InlineData("B.Execute", "A.Exit B.Enter B.Execute", "B.Exit C.Enter C.Execute")]
    public void Only_a_request_from_inside_Exit_redirects_the_switch(string hook, string first, string second)
    {
        machine.Hooks[hook] = machine.ChangeState<C>;
        machine.ChangeState<B>();
        Assert.Equal([first, second], [Tick(), Tick()]);
    }

    [Fact]
    public void A_null_reference_in_Execute_is_reported_but_does_not_leave_the_tick()
    {
        game.ExpectFault("NullReferenceException");
        machine.Hooks["A.Execute"] = () => throw new NullReferenceException();
        machine.Execute();
        // A hook is removed when it runs, so it is planted again. Only the null reference is held
        // back; other exceptions reach the caller.
        machine.Hooks["A.Execute"] = () => throw new FormatException();
        Assert.Throws<FormatException>(machine.Execute);
    }

    [Fact]
    public void A_failed_Enter_is_tried_again()
    {
        game.ExpectFault("FormatException");
        machine.Hooks["B.Enter"] = () => throw new FormatException();
        machine.ChangeState<B>();
        // The second tick has no A.Exit: the switch resumes at the failed Enter, and A is not left
        // twice.
        Assert.Equal(["A.Exit B.Enter", "B.Enter B.Execute"], [Tick(), Tick()]);
    }

    [Theory]
    [InlineData(MachineBehaviour.UPDATE_MODE.NOUPDATE, "")]
    [InlineData(MachineBehaviour.UPDATE_MODE.FIXEDUPDATE, "A.Execute")]
    [InlineData(MachineBehaviour.UPDATE_MODE.LATEUPDATE, "A.Execute")]
    public void A_machine_ticks_at_most_once_a_frame(MachineBehaviour.UPDATE_MODE mode, string trace)
    {
        machine.updateMode = mode;
        Assert.Equal(trace, Tick());
    }

    [Fact]
    public void Ticks_and_switches_allocate_nothing()
    {
        machine.AddState<Quiet>();
        // One switch runs before measuring, so that leaving the traced state A and any first-use
        // allocations are not counted.
        SwitchOnce();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
            SwitchOnce();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void SwitchOnce()
        {
            machine.ChangeState<Quiet>();
            machine.Execute();
        }
    }

    [Fact]
    public void A_nested_machine_runs_its_own_states_and_refuses_misuse()
    {
        machine.ChangeState<Nested>();
        Tick();
        var nested = (Nested)machine.currentState!;
        // Entering the nested machine also enters its initial state within the same tick.
        Assert.True(nested.currentState!.isActive);
        Assert.Contains(
            "cannot find the state",
            Assert.Throws<InvalidOperationException>(nested.ChangeState<B>).Message
        );
        // Unlike the outer machine, this one throws for an unknown state and for a second request
        // while one is pending. The first request is therefore made without a tick after it.
        nested.ChangeState<Quiet>();
        Assert.Contains(
            "already changing",
            Assert.Throws<InvalidOperationException>(nested.ChangeState<Quiet>).Message
        );
        // The state's owner is the nested machine, so asking for the outer type fails. The message
        // starts with the node's name and the nested type.
        var wrongOwner = Assert.Throws<InvalidOperationException>(nested.currentState.GetMachine<Machine>);
        Assert.StartsWith($"Robot.{typeof(Nested).FullName}.GetMachine() cannot return", wrongOwner.Message);
    }

    private string Tick()
    {
        machine.Trace.Clear();
        game.Step();
        return string.Join(' ', machine.Trace);
    }

    private sealed class Machine : MachineBehaviour
    {
        public List<string> Trace { get; } = [];

        /// <summary>What to do the next time that a hook runs.</summary>
        public Dictionary<string, Action> Hooks { get; } = [];

        public override void AddStates()
        {
            AddState<A>();
            AddState<B>();
            AddState<C>();
            AddState<Nested>();
            SetInitialState<A>();
        }
    }

    private abstract class Traced : State
    {
        public override void Enter() => Note(nameof(Enter));

        public override void Execute() => Note(nameof(Execute));

        public override void Exit() => Note(nameof(Exit));

        private void Note(string hook)
        {
            var owner = GetMachine<Machine>();
            // The entry is written before the planted action runs, so a hook that throws still
            // shows in the trace.
            owner.Trace.Add($"{GetType().Name}.{hook}");
            // The entry just written is the key. Removing it first makes the action run once, so a
            // retried Enter succeeds.
            if (owner.Hooks.Remove(owner.Trace[^1], out var action))
                action();
        }
    }

    private sealed class A : Traced;

    private sealed class B : Traced;

    private sealed class C : Traced;

    /// <summary>
    /// Not a traced state, because building trace strings would allocate and spoil the allocation
    /// test.
    /// </summary>
    private sealed class Quiet : State
    {
        public override void Execute() { }
    }

    private sealed class Nested : MachineState
    {
        public override void AddStates()
        {
            this.AddState<Quiet>();
            this.SetInitialState<Quiet>();
        }
    }
}
