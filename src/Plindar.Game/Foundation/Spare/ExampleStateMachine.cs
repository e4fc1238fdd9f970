/*
 * Two states hand control back and forth through one shared button. On entry a state sets the
 * caption and adds its click handler; a click asks the machine for the other state, and the switch
 * at a later tick runs Exit, which removes the handler. The turning angle lives in the machine, so
 * a new state carries on from where the last one stopped.
 */
namespace Plindar.Game;

/// <summary>The smallest machine, to copy from: a button switches a sprite between two ways of turning and glowing.</summary>
public sealed class ExampleStateMachine : MachineBehaviour
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 3.37f;

    public Button? switchStates;

    private float angle;

    public override void AddStates()
    {
        AddState<ExampleState1>();
        AddState<ExampleState2>();
        SetInitialState<ExampleState1>();
    }

    internal void Offer(string caption, Action action)
    {
        switchStates?.Node.FindBelow<Label>()?.Text = caption;
        switchStates?.OnClick.Add(action);
    }

    /// <summary>
    /// Takes an equal delegate, same method on same state, to the one offered; without this,
    /// handlers would pile up with each entry.
    /// </summary>
    internal void Withdraw(Action action) => switchStates?.OnClick.Remove(action);

    /// <summary>A flat sprite that turns about its vertical axis is seen to narrow and widen.</summary>
    internal void Animate(int direction, Color from, Color to)
    {
        angle += direction * rotationSpeed * Clock.Delta;
        // The cosine of the angle in degrees: 0 gives full width, 90 gives 0, and 180 gives -1,
        // the mirrored sprite.
        Node.LocalScale = Node.LocalScale with { X = float.CosPi(angle / 180) };
        // A triangle wave of two seconds: time 0 gives the first colour, 0.5 the midpoint, 1 the
        // second, and 2 the first again.
        Node.FindBelow<SpriteRenderer>()?.Color = Color.Lerp(from, to, 1 - MathF.Abs(Clock.Time % 2 - 1));
    }
}

public sealed class ExampleState1 : State
{
    private ExampleStateMachine Owner => GetMachine<ExampleStateMachine>();

    public override void Enter() => Owner.Offer(TextOf("EXAMPLE_TO_SECOND_STATE"), GoToExampleState2);

    public override void Execute() => Owner.Animate(1, Color.Yellow, Color.Red);

    public override void Exit() => Owner.Withdraw(GoToExampleState2);

    public void GoToExampleState2() => Owner.ChangeState<ExampleState2>();
}

public sealed class ExampleState2 : State
{
    private ExampleStateMachine Owner => GetMachine<ExampleStateMachine>();

    public override void Enter() => Owner.Offer(TextOf("EXAMPLE_TO_FIRST_STATE"), GoToExampleState1);

    public override void Execute() => Owner.Animate(-1, Color.Green, Color.Cyan);

    public override void Exit() => Owner.Withdraw(GoToExampleState1);

    public void GoToExampleState1() => Owner.ChangeState<ExampleState1>();
}
