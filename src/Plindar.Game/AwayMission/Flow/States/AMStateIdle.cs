/*
 * Gives the HUD its movement controls and the abort and skip buttons back on entry, then polls the
 * mission's isMissionFailed flag on each Execute and switches to AMStateMissionFailed once it is
 * set.
 */
namespace Plindar.Game;

/// <summary>Play goes on; a request to fail the mission is taken up here.</summary>
public sealed class AMStateIdle : State
{
    public override void Enter()
    {
        if (HUDUI.Instance.OrNull() is { } hud)
        {
            hud.playerAttackButton.OrNull()?.Node.Find("moveButton")?.SetActive(false);
            hud.moveDirectionPanel.OrNull()?.SetActive(true);
        }
        AMManager.Instance.OrNull()?.enableAbortAndSkipTurnButtons(true);
    }

    public override void Execute()
    {
        if (AMManager.Instance.OrNull() is not { isMissionFailed: true } mission)
            return;
        // Cleared before the switch, so one request starts one failure and a later return to idle
        // does not repeat it.
        mission.isMissionFailed = false;
        GetMachine<AMStateMachine>().ChangeState<AMStateMissionFailed>();
    }

    public override void Exit() { }
}
