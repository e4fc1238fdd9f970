/*
 * Moves the main camera's size in unit steps. A change to the in or out state leads to that
 * state's Execute, which calls Step with -1 or 1; Step resizes the camera and puts the machine
 * back to idle. Idle does nothing, so one change of state gives one step.
 */
namespace Plindar.Game;

/// <summary>A zoom in steps: each change to <see cref="ZoomStateIn"/> or <see cref="ZoomStateOut"/> makes one.</summary>
public sealed class ZoomStateMachine : MachineBehaviour
{
    public const float MAX_ZOOM_IN = 2.5f;
    public const float MAX_ZOOM_OUT = 10;
    private const float StartSize = 5.9f;
    private const float StepSize = 1;

    public bool isZoomed_in => IsCurrentState<ZoomStateIn>();

    public bool isZoomed_Out => IsCurrentState<ZoomStateOut>();

    public float orthographic_size { get; private set; }

    public override void AddStates()
    {
        AddState<ZoomStateIdle>();
        AddState<ZoomStateOut>();
        AddState<ZoomStateIn>();
        SetInitialState<ZoomStateIdle>();
    }

    internal void Step(int direction)
    {
        Resize(orthographic_size + direction * StepSize);
        ChangeState<ZoomStateIdle>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Resize(StartSize);
    }

    /// <summary>
    /// The clamp shortens the last step: from 5.9, stepping in gives 4.9, 3.9, 2.9 and then 2.5,
    /// and stepping out from there gives 3.5.
    /// </summary>
    private void Resize(float size) =>
        Camera.Main!.Size = orthographic_size = Math.Clamp(size, MAX_ZOOM_IN, MAX_ZOOM_OUT);
}

public sealed class ZoomStateIdle : State
{
    public override void Execute() { }
}

public sealed class ZoomStateIn : State
{
    public override void Execute() => GetMachine<ZoomStateMachine>().Step(-1);
}

public sealed class ZoomStateOut : State
{
    public override void Execute() => GetMachine<ZoomStateMachine>().Step(1);
}
