/*
 * Leads the player from the sector map to matchmaking by way of two channels: events of
 * TutorialManager, and numbered steps in Steps. Enter subscribes the handlers, fills the steps,
 * locks the rift and fires the first event. Execute then polls the matchmaking panels, since the
 * search and the lobby open outside this state, and fires the lobby event once. A tap on New
 * Opponent schedules the change to the next state, and Exit takes the subscriptions and the
 * listener off again.
 */
namespace Plindar.Game;

/// <summary>On the sector map: two lines, the rift's search, the lobby, and the way to a new opponent.</summary>
public sealed class TutorialPVPIntroduction : PvPTutorialState
{
    /// <summary>
    /// The wait between the tap on New Opponent and the call that changes the state.
    /// </summary>
    private const float NewOpponentSeconds = 0.5f;

    private Node? riftButton;
    private Node? searchingPanel;
    private Node? lobbyPanel;
    private Node? newButton;

    // Once a run: a second search or lobby is the next state's to explain.
    private bool isFoundOpponent;
    private bool isLobbyFound;

    /// <summary>
    /// Has no null check, so this state may be entered only where the matchmaking UI exists.
    /// </summary>
    private static FleetBattleUIManager Matchmaking => FleetBattleUIManager.Instance!;

    public override void Enter()
    {
        VMGameManager.Instance.TriggerTutorialEventForHalvorine(
            EVENT_NAME.FLEETBATLLES_TUT_3,
            nameof(TutorialPVPIntroduction),
            1
        );
        Hud.hudBottomPanel.ShowCommonBottomPanel(false);
        instance.ShowAllButton(false);
        instance.DisablePlanet("", allPlanets: true, enable: false);
        TutorialManager.textOne.Subscribe(TextOne);
        TutorialManager.lobbyIntro.Subscribe(LobbyIntroduction);
        Steps = new()
        {
            [1] = TextTwo,
            [2] = PointAtRift,
            [3] = PointAtNewOpponent,
        };
        // Steps is keyed from 1, so 0 means that no step has been shown yet.
        instructionCounter = 0;
        instance.CreateTutorialSpeechBubble(Hud.Node);

        riftButton = PSectorManager.Instance.SectorMap.Child("RiftButton");
        searchingPanel = Matchmaking.searchingPanel;
        lobbyPanel = Matchmaking.lobbyPanel;
        newButton = lobbyPanel!.Child("NewOpponent");
        // Another tap on the rift would begin the lines again; it is the next thing to be tapped.
        TutorialStateMachine.MakeUsable(false, riftButton);
        // Added beside the button's other listeners, and removed in Exit by the same method
        // reference.
        newButton.Get<Button>().OnClick.Add(AskForNewOpponents);
        if (!IsDone(Completed))
            TutorialManager.Instance.FireEvent("TEXTONE");
    }

    public override void Execute()
    {
        KeepSpeechClearOf(lobbyPanel);
        if (searchingPanel.IsShown() && !isFoundOpponent)
        {
            // The hand still points at the rift, which the search has now taken over from.
            instance.StopPointing();
            // With Cancel unusable and Close hidden, the player cannot drop out of the search
            // halfway through the lesson.
            TutorialStateMachine.MakeUsable(false, searchingPanel!.Child("CancelButton"));
            searchingPanel.Find("Close")?.SetActive(false);
            lobbyPanel?.Find("WaitingPanel/Timer")?.SetActive(false);
            isFoundOpponent = true;
        }
        if (lobbyPanel.IsShown() && !isLobbyFound)
        {
            TutorialManager.Instance.FireEvent("LOBBYINTRO");
            // Execute finds the lobby open again on later calls; without the flag each would
            // restart its introduction.
            isLobbyFound = true;
        }
    }

    public override void Exit()
    {
        // Marked on every way out, not only after a tap on New Opponent.
        MarkDone("PVPSTART");
        TutorialManager.textOne.Unsubscribe(TextOne);
        TutorialManager.lobbyIntro.Unsubscribe(LobbyIntroduction);
        // The button may be gone by the time the state ends, and then there is nothing to remove.
        newButton.OrNull()?.Get<Button>().OnClick.Remove(AskForNewOpponents);
        instance.HideInstruction();
        instance.StopPointing();
        KeepSpeechClearOf(lobbyPanel);
    }

    private void TextOne(int unused)
    {
        instance.VO_as_for_knowing_how_to_get_back();
        LogWithLevel(EVENT_NAME.FLEET_TUT_1);
        Log(EVENT_NAME.FLEETBATLLES_TUT_1);
        ShowInstruction("TUTORIAL_PVP_Text1", withContinue: true, catchesTaps: true);
    }

    private void TextTwo()
    {
        Log(EVENT_NAME.FLEETBATLLES_TUT_2);
        ShowInstruction("TUTORIAL_PVP_Text2", withContinue: true, catchesTaps: true);
    }

    private void PointAtRift()
    {
        instance.HideInstruction();
        // Undoes the lock from Enter, now that both lines have been read.
        TutorialStateMachine.MakeUsable(true, riftButton!);
        instance.PointAt(riftButton!);
        TutorialManager.Instance.isPVPstarted = true;
    }

    private void LobbyIntroduction(int unused)
    {
        instance.StopPointing();
        Log(EVENT_NAME.FLEETBATLLES_TUT_4);
        ShowInstruction("TUTORIAL_PVP_Text3", withContinue: true, catchesTaps: true);
        instance.StartRoutine(instance.DisableObjectWithDelay(AbortButton));
        // Holds the battle back so that New Opponent is the way on; TutorialPVPNewOpponents makes
        // this button usable again when it enters.
        Matchmaking.readyforBattleButton!.Interactable = false;
    }

    private void PointAtNewOpponent()
    {
        Log(EVENT_NAME.FLEETBATLLES_TUT_5);
        // Neither Continue nor a tap catcher is shown, because the next tap has to reach the New
        // Opponent button itself.
        ShowInstruction("TUTORIAL_PVP_Text4", withContinue: false, catchesTaps: false);
        instance.PointAt(newButton!);
    }

    private void AskForNewOpponents()
    {
        instance.StopPointing();
        instance.CallLater(instance.NewOpponentState, NewOpponentSeconds);
    }
}
