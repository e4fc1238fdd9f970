/*
 * Takes a device from its placing to the end of an officer's work. Init builds the trigger areas
 * and the bulb, restores saved progress and passes to Idle on its first Execute. Idle waits for
 * other code to move the device on; Interacting then counts down and hands over to
 * AlienDeviceStateInteractComplete, which returns to Idle.
 */
namespace Plindar.Game;

// The states of an alien device.

/// <summary>Places the device's working ring, its sight area and its bulb, and takes up a saved state.</summary>
public sealed class AlienDeviceStateInit : State
{
    private const int Ring = 1;

    public override void Enter()
    {
        var device = GetMachine<AlienDeviceStateMachine>();
        device.CreateRing<TriggerAlienDevice>(Ring, AlienDeviceStateMachine.Tag);
        device.CreateSightArea(AlienDeviceStateMachine.SightTag);
        device.addPopupActionButton(device.Node);
        device.ShowBulb(false);
        // Without a saved entry for this ID the device keeps the order and state it already has.
        if (ObjectLists.SavedAt(ObjectLists.Saves.sessionAlienDeviceList, device.ID) is not { } saved)
            return;
        device.alienDeviceState = (AlienDeviceStateMachine.DEVICE_STATE)saved.deviceState;
        (device.isEngineeringDone, device.isScienceDone) = (saved.isEngineeringDone, saved.isScienceDone);
        device.alienDeviceOrder = saved.alienDeviceOrder;
        // The saved state sets only the data; the animation has to be started to match it, for
        // ACTIVE and ACTIVE_REVEALED alike.
        if (device.IsActivated)
            device.anim.OrNull()?.Play(AlienDeviceManager.Active);
    }

    public override void Execute() => GetMachine<AlienDeviceStateMachine>().ChangeState<AlienDeviceStateIdle>();
}

/// <summary>
/// UpdateBulb asks whether the device is in this state, so the bulb is not offered in the middle of
/// work.
/// </summary>
public sealed class AlienDeviceStateIdle : State
{
    public override void Execute() { }
}

/// <summary>The officer works on the device for 4 s, while no bulb shows.</summary>
public sealed class AlienDeviceStateInteracting : State
{
    public const int Seconds = 4;

    public AlienDeviceStateMachine? instance;
    public Timer? timer;

    public override void Enter()
    {
        instance = GetMachine<AlienDeviceStateMachine>();
        timer = new Timer(Seconds);
        // Hides the bulbs of all registered devices, so that none invites a tap while this one is
        // being worked on.
        foreach (
            var device in ObjectLists.Machines<AlienDeviceStateMachine>(AlienDeviceManager.Instance._alienDeviceList)
        )
            device.ShowBulb(false);
        instance.ShowBulb(false);
    }

    public override void Execute()
    {
        // A null timer never counts as ended, so the change of state cannot be asked for again
        // after the drop.
        if (!IOBase.HasEnded(timer))
            return;
        Drop(ref timer);
        instance!.ChangeState<AlienDeviceStateInteractComplete>();
    }

    public override void Exit() => Drop(ref timer);
}
