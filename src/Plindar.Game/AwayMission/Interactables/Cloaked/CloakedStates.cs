namespace Plindar.Game;

// The states of a cloaked stranger. It waits in its first state until it is spoken to.

/// <summary>Places the stranger's working ring, its sight area and its bulb; it stays unseen until sighted.</summary>
public sealed class CloakedStateInit : State
{
    private const int Ring = 1;

    public override void Enter()
    {
        var stranger = GetMachine<CloakedStateMachine>();
        stranger.CreateRing<TriggerCloaked>(Ring, CloakedStateMachine.Tag);
        stranger.CreateSightArea(CloakedStateMachine.SightTag);
        stranger.addPopupActionButton(stranger.Node);
        AMManager.Instance.enableSpriteRenderers(stranger.Node, false);
    }

    public override void Execute() { }
}

/// <summary>A stranger that was spoken to and had no one to show.</summary>
public sealed class CloakedStateIdle : State
{
    public override void Execute() { }
}

/// <summary>The cloak has gone and a found officer stands in its place.</summary>
public sealed class CloakedStateActive : State
{
    public override void Enter() { }

    public override void Execute() { }
}

/// <summary>The talk, 3 s.</summary>
public sealed class CloakedStateInteracting : State
{
    public const int Seconds = 3;

    public Timer? timer;

    public override void Enter() => timer = new Timer(Seconds);

    public override void Execute()
    {
        var stranger = GetMachine<CloakedStateMachine>();
        stranger.ShowBulb(false);
        if (!IOBase.HasEnded(timer))
            return;
        Drop(ref timer);
        stranger.ChangeState<CloakedStateInteractComplete>();
    }

    public override void Exit() => Drop(ref timer);
}
