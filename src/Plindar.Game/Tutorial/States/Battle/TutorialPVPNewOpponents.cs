/*
 * Waits for the second search to end and then points at the button that starts the battle. Enter
 * caches the matchmaking panels and swaps which lobby buttons can be used, Execute polls until the
 * lobby stands alone and gives its instruction once, and Exit records the step and clears the hand
 * and the text.
 */
namespace Plindar.Game;

/// <summary>The second lobby: its Engage, which takes the player into the battle.</summary>
public sealed class TutorialPVPNewOpponents : PvPTutorialState
{
    private Node? searchingPanel;
    private Node? lobbyPanel;
    private Button? engageButton;
    private bool isLobbyFound;

    private static FleetBattleUIManager? Matchmaking => FleetBattleUIManager.Instance;

    public override void Enter()
    {
        Report(nameof(TutorialPVPNewOpponents), 2);
        instance.CreateTutorialSpeechBubble(Hud.Node);
        // Without a matchmaking UI the fields stay null, which Exit allows for when it removes the
        // listener.
        if (Matchmaking is not { } matchmaking)
            return;
        searchingPanel = matchmaking.searchingPanel;
        lobbyPanel = matchmaking.lobbyPanel;
        engageButton = matchmaking.readyforBattleButton;
        AbortButton.Interactable = true;
        // TutorialPVPIntroduction left this button disabled.
        engageButton!.Interactable = true;
        matchmaking.newOpponentButton!.Interactable = false;
        engageButton.OnClick.Add(OnEngage);
    }

    public override void Execute()
    {
        KeepSpeechClearOf(lobbyPanel);
        // The lobby may be shown while the search panel is still up, so both are tested before the
        // hand appears.
        if (isLobbyFound || searchingPanel.IsShown() || !lobbyPanel.IsShown())
            return;
        Log(EVENT_NAME.FLEETBATLLES_TUT_6);
        ShowInstruction("TUTORIAL_PVP_Text5", withContinue: false, catchesTaps: false);
        instance.StartRoutine(instance.DisableObjectWithDelay(AbortButton));
        instance.PointAt(engageButton!.Node);
        isLobbyFound = true;
    }

    public override void Exit()
    {
        MarkDone("PVPINTRO");
        engageButton.OrNull()?.OnClick.Remove(OnEngage);
        instance.StopPointing();
        instance.HideInstruction();
        KeepSpeechClearOf(lobbyPanel);
    }

    private void OnEngage() => instance.StopPointing();
}
