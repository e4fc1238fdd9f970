/*
 * Watches the ring around a device and keeps its bulb in step with the officers there. Entering
 * and staying lead to ComeWithinReach, which registers the device with a close officer and updates
 * the bulb; leaving undoes both.
 */
namespace Plindar.Game;

/// <summary>On a device's working ring: hears the officers who come within reach.</summary>
public sealed class TriggerAlienDevice : Component, ITriggerListener
{
    public AlienDeviceStateMachine? _ism;

    public void OnTriggerEnter(Trigger other)
    {
        if (_ism is not { } device || IOBase.OfficerOf(other) is not { } officer)
            return;
        // Recorded even for an officer without the turn; ShowPopup and Begin set it anew when work
        // is chosen.
        device.playerInterected = officer;
        if (officer.IsPlayerActive())
            ComeWithinReach(device, officer);
    }

    public void OnTriggerStay(Trigger other)
    {
        if (_ism is not { } device || IOBase.OfficerOf(other) is not { } officer || !officer.IsPlayerActive())
            return;
        // Repeated while the officer stays, which also catches one who gets the turn when already
        // standing in the ring.
        if (device.IsWithinOneTile(officer))
            ComeWithinReach(device, officer);
        else if (device.isPopupEnabled())
            device.ShowBulb(false);
    }

    public void OnTriggerExit(Trigger other)
    {
        if (_ism is not { } device || IOBase.OfficerOf(other) is not { } officer)
            return;
        // Done without asking who has the turn, so no officer who leaves keeps the device in the
        // list.
        officer.inRangeInteractables.Remove(device.Node);
        device.ShowBulb(false);
    }

    protected override void OnStart() => _ism ??= Node.Parent?.TryGet<AlienDeviceStateMachine>();

    private static void ComeWithinReach(AlienDeviceStateMachine device, PlayerStateMachine officer)
    {
        if (!device.IsWithinOneTile(officer))
            return;
        IOBase.AddWithinReach(device, officer);
        device.UpdateBulb(officer);
    }
}
