/*
 * Guides the player to swap flagships in two spoken steps and then two reactions to signals. Enter
 * settles which platform the hand will point at, or goes straight to TutorialEndState when no
 * platform is occupied. Invite and PointAtShip then run in turn, by a tap or by a timer. After
 * that the state waits: enabledShipOption moves the hand to the flagship button, and
 * flagshipSwaped ends the lesson.
 */
namespace Plindar.Game;

/// <summary>Leads to the new ship and its flagship button, and waits until it has become the flagship.</summary>
public sealed class TutorialFleetShipSwap : StationTutorialState
{
    private static ShipOption Panel => Hud.shipOption;

    public override void Enter()
    {
        instance.CancelAllCalls();
        TutorialStateMachine.MakeUsable(false, Hud.go_QuestButton, Hud.go_AchievementsButton);
        // A target that is still alive is kept. FirstOrDefault gives 0 when nothing is occupied,
        // which the pattern rejects; with platforms 2 and 3 occupied, it takes 2.
        if (
            !instance.platformToClick.IsAlive()
            && TutorialStateMachine.OccupiedPlatforms().FirstOrDefault() is > 0 and var first
        )
            instance.platformToClick = TutorialStateMachine.PlatformAt(first);
        if (!TutorialStateMachine.OccupiedPlatforms().Any())
        {
            // No second ship stands on the station: there is no flagship to choose. The flagship's platform, locked
            // since the station opened, takes taps again.
            instance.DisablePlatformClick(0, false, true, false);
            instance.ChangeState<TutorialEndState>();
            return;
        }
        LockAllButTheFleet();
        // Set before the first instruction is asked for. Each step raises the index as it starts,
        // so the next call finds the next entry.
        instance.iFleetIntroEventIndex = 1;
        instance.CreateTutorialSpeechBubble(Hud.Node);
        instance.FleetIntroEventDict = new() { [1] = _ => Invite(), [2] = _ => PointAtShip() };
        instance.NextFleetintroEventInstruction();
        instance.ShowAllButton(false);
        TutorialManager.flagshipSwaped.Subscribe(OnFlagShipSwapped);
        TutorialManager.enabledShipOption.Subscribe(OnShipOptionEnabled);
    }

    public override void Execute() => KeepSideButtonsLocked();

    public override void Exit()
    {
        // TutorialIdle reads this flag and does not start TutorialFleetIntroduction again once it
        // is true.
        instance.tutorialFinishState[nameof(Const.SCENE.FleetSetup)] = true;
        TutorialManager.flagshipSwaped.Unsubscribe(OnFlagShipSwapped);
        TutorialManager.enabledShipOption.Unsubscribe(OnShipOptionEnabled);
        instance.StopPointing();
    }

    private void Invite()
    {
        instance.iFleetIntroEventIndex++;
        instance.Say(
            "LETS_SWAP_FLAGSHIP",
            () =>
            {
                // The timer must go before the step is taken by hand, or it would fire later and
                // ask for entry 3, which the dictionary lacks.
                instance.CancelCall(instance.NextFleetintroEventInstruction);
                instance.NextFleetintroEventInstruction();
            }
        );
        instance.CallLater(instance.NextFleetintroEventInstruction, LineSeconds);
    }

    private void PointAtShip()
    {
        instance.iFleetIntroEventIndex++;
        instance.HideInstruction();
        // A ship selected by the way would take no tap when the hand comes to it.
        Station.ResetFleetStation();
        LockAllButTheFleet();
        instance.PointAt(instance.platformToClick!);
    }

    // Only the ships from platform 1 up can be tapped, so that nothing else opens.
    private static void LockAllButTheFleet()
    {
        // The index pairs each platform with its button, so both arrays must keep the same order.
        // This only locks: with 0 and 2 occupied and 1 empty, it locks 0 and 1 and leaves 2 as it
        // was.
        foreach (var (index, platform) in Station.allPlatformArray.Index())
        {
            if (index == 0 || platform.isEmpty)
                TutorialStateMachine.MakeUsable(false, Station.allPlatformButtonArray[index].Node);
        }
    }

    private void OnShipOptionEnabled(int unused)
    {
        // Nothing is locked or pointed at while a pop-up stands; only another raise of the signal
        // tries again.
        if (Panel.flagShipButton is not { } flagship || PopUp.Instance._popupObject.IsAlive())
            return;
        foreach (var button in new[] { Panel.scrapButton, Panel.inventoryButton, Panel.upgradeButton })
            button?.Interactable = false;
        instance.HideInstruction();
        instance.PointAt(flagship.Node);
        flagship.Interactable = true;
        OfficerButton.Interactable = false;
    }

    private void OnFlagShipSwapped(int unused)
    {
        VMAnalytics.Instance.OnLogEvent(
            VMAnalytics.ANALYTICS_TYPE.HALVORINE,
            EVENT_NAME.tutorial_step_ends,
            new()
            {
                ["tutorial_type"] = nameof(EVENT_NAME.FLEET_TUT_COMPLETE),
                ["description"] = "Tap on screen to dismiss last message",
                ["step_number"] = 0,
                ["is_final"] = true,
            }
        );
        // Both ways to TutorialEndState make this call first, so the flagship's platform takes
        // taps again.
        instance.DisablePlatformClick(0, false, true, false);
        instance.ChangeState<TutorialEndState>();
        // Undoes the locks that OnShipOptionEnabled put on these buttons and on the officer
        // button.
        foreach (var button in new[] { Panel.scrapButton, Panel.inventoryButton, Panel.upgradeButton })
            button?.Interactable = true;
        OfficerButton.Interactable = true;
    }
}
