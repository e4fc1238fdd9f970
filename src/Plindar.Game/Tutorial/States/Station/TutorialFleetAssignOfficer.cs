/*
 * Follows the player's taps through events rather than polling; Execute only keeps the side
 * buttons locked. Opening the new ship's options starts a wait for the officer list, which then
 * puts a free officer on top and points at the assign button. The officerAssigned event saves the
 * step, and the state moves on to TutorialFleetShipSwap at a tap or after a delay. With no second
 * ship or no free officer it goes there directly. Exit undoes the locks and subscriptions
 * whichever way the state ends.
 */
namespace Plindar.Game;

/// <summary>Leads from the new ship's platform to a free officer, and puts that officer aboard.</summary>
public sealed class TutorialFleetAssignOfficer : StationTutorialState
{
    private OfficerStatsItem? officerPanel;
    private bool isAssigned;
    private Routine? waiting;

    private static Node FlagshipPlatformButton => Station.allPlatformButtonArray[0].Node;

    public override void Enter()
    {
        instance.CancelAllCalls();
        Report(nameof(TutorialFleetAssignOfficer), 4);
        instance.EnableDisableUIPanels(false, RoomCode);
        instance.CreateTutorialSpeechBubble(Hud.Node);
        instance.HideInstruction();
        // The table has one entry and the index starts at it, so the delayed NextIntroInstruction
        // in LetGoOn ends in MoveOn.
        instance.instructionEventDict = new() { [1] = _ => MoveOn() };
        instance.iEventIndex = 1;
        (officerPanel, isAssigned) = (null, false);
        LogWithLevel(EVENT_NAME.FLEET_TUT_10);

        Hud.UpdateNotificationCounter();
        Station.ResetFleetStation();
        if (instance.LeadToLastOccupiedPlatform() is null)
        {
            // No second ship stands on the station: there is nobody to put aboard.
            instance.ChangeState<TutorialFleetShipSwap>();
            return;
        }
        instance.PointAt(instance.platformToClick!);
        instance.ShowAllButton(false);
        Log(EVENT_NAME.FLEET_TUT_12);
        TutorialManager.enabledShipOption.Subscribe(OnShipOptionEnabled);
        TutorialManager.officerAssigned.Subscribe(OnOfficerAssigned);
    }

    public override void Execute() => KeepSideButtonsLocked();

    public override void Exit()
    {
        // Stopped first, so that the wait cannot call back and rearrange the store once the state
        // is over.
        waiting?.Stop();
        officerPanel.OrNull()?.assignButton.Get<Button>().Interactable = true;
        instance.EnableDisableUIPanels(true, RoomCode);
        instance.BlockAllOfficerPanelFromDraggin(false);
        instance.DisablePlatformClick(0, false, true, false);
        Report("Fleet setup tutorial completed", 5, isFinal: true);
        instance.StopPointing();
        BlackBG.SetActive(false);
        FlagshipPlatformButton.Get<Button>().Interactable = true;
        TutorialManager.enabledShipOption.Unsubscribe(OnShipOptionEnabled);
        TutorialManager.officerAssigned.Unsubscribe(OnOfficerAssigned);
    }

    private void OnShipOptionEnabled(int unused)
    {
        if (isAssigned)
            return;
        Hud.shipOption.DisableAllShipOptionButtons();
        instance.StopPointing();
        // The options can be opened more than once before an officer is aboard; ending the earlier
        // wait leaves a single callback.
        waiting?.Stop();
        waiting = instance.StartRoutine(instance.WaitForOfficerPanelToBeInitialized(RearrangeShipStoreForTutorial));
        instance.EnableDisableUIPanels(false, RoomCode);
        instance.BlockAllOfficerPanelFromDraggin(true);
        BlackBG.SetActive(true);
    }

    private void RearrangeShipStoreForTutorial(int unused)
    {
        // The pattern matches a list of exactly one row. An empty list, or an officer put aboard
        // during the wait, takes the branch below.
        if (isAssigned || RoomStore.Instance!.GetFreeOfficerStats(1) is not [var row])
        {
            // Nobody is free to go aboard: no hand, and on to the flagship.
            CloseStore();
            MoveOn();
            return;
        }
        officerPanel = row.Get<OfficerStatsItem>();
        row.SiblingIndex = 0;
        RoomStore.ScrollToTop(RoomStore.Instance._officersScrollPanel);
        officerPanel.assignButton.Get<Button>().Interactable = true;
        instance.PointAt(officerPanel.assignButton);
    }

    private void OnOfficerAssigned(int unused)
    {
        if (isAssigned)
            return;
        // Set before the store is closed, so that a repeated event, or ship options opened again,
        // finds the work done and returns.
        isAssigned = true;
        // Saved once the officer is aboard, not at the tap alone, which a full slot turns down.
        Play(SFX_TAP_CONFIRM);
        MarkDone("ASSIGNOFFICER");
        LetGoOn();
    }

    private void LetGoOn()
    {
        CloseStore();
        instance.Say(
            "FT_ASSIGN_OFFICER2",
            () =>
            {
                // A tap at 2 seconds must drop the call due at 5, which would otherwise run MoveOn
                // a second time.
                instance.CancelCall(instance.NextIntroInstruction);
                MoveOn();
            }
        );
        instance.CallLater(instance.NextIntroInstruction, LineSeconds);
    }

    private void CloseStore()
    {
        instance.BlockAllOfficerPanelFromDraggin(false);
        Hud.DisableStore();
        Hud.ShowShipOption(false);
        BlackBG.SetActive(false);
        Station.ResetFleetStation();
        instance.StopPointing();
    }

    private void MoveOn()
    {
        Play(SFX_TAP_CONFIRM);
        instance.ChangeState<TutorialFleetShipSwap>();
    }
}
