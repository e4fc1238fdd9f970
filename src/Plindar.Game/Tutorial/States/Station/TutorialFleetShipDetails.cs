namespace Plindar.Game;

/// <summary>Two lines about the panel beside a ship. Nothing is saved here: a restart comes back to them.</summary>
public sealed class TutorialFleetShipDetails : StationTutorialState
{
    public override void Enter()
    {
        instance.CancelAllCalls();
        Report(nameof(TutorialFleetShipDetails), 3);
        // The ship-ready pop-up, which would stand over the lines.
        if (PopUp.Instance._popupObject.IsAlive())
            PopUp.Instance.Destroy(0, null);
        instance.EnableDisableUIPanels(false, RoomCode);
        instance.ShowAllButton(false);
        // Only the lines are to be read here; a ship selected now would take no tap when the hand comes to it.
        instance.DisablePlatformClick(0, false, false, true);
        Station.ResetFleetStation();
        instance.instructionEventDict = new()
        {
            [1] = _ => Describe(),
            [2] = _ => SendToOfficers(),
            [3] = _ => MoveOn(),
        };
        instance.iEventIndex = 1;
        instance.NextIntroInstruction();
        Log(EVENT_NAME.FLEET_TUT_9);
    }

    private void Describe()
    {
        instance.iEventIndex++;
        instance.Say(
            "FT_SHIP_DETAIL1",
            () =>
            {
                Play(SFX_TAP_CONFIRM);
                instance.CancelCall(instance.NextIntroInstruction);
                instance.NextIntroInstruction();
            }
        );
        instance.CallLater(instance.NextIntroInstruction, LineSeconds);
    }

    private void SendToOfficers()
    {
        instance.iEventIndex++;
        instance.Say(
            "FT_ASSIGN_OFFICER1",
            () =>
            {
                Play(SFX_TAP_CONFIRM);
                MoveOn();
            }
        );
        instance.CallLater(instance.NextIntroInstruction, LineSeconds);
    }

    private void MoveOn()
    {
        instance.CancelCall(instance.NextIntroInstruction);
        instance.HideInstruction();
        instance.ChangeState<TutorialFleetAssignOfficer>();
    }
}
