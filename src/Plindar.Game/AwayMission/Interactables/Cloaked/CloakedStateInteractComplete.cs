namespace Plindar.Game;

/// <summary>
/// The talk's outcome, a second after it: the stranger shows who it is, or vanishes. The officer is free from the
/// start of it.
/// </summary>
public sealed class CloakedStateInteractComplete : State
{
    public const int MAX_TIME_ENGINEERING = 1;

    /// <summary>A stranger who was not won over lingers this long before it is gone.</summary>
    public const float Vanishing = 0.5f;

    public CloakedStateMachine? instance;

    /// <summary>1 on success.</summary>
    public int success;

    public Timer? timer;
    public PlayerStateMachine? psm;

    private static AMManager Board => AMManager.Instance;

    public override void Enter()
    {
        psm = IOBase.CurrentOfficer;
        var stranger = instance = GetMachine<CloakedStateMachine>();
        if (stranger.actionType == ActionType.Diplomacy)
        {
            success =
                psm is { } officer && IOManager.Roll(officer.diplomacySkills, stranger.action1SkillPoints) ? 1 : 0;
            timer = new Timer(MAX_TIME_ENGINEERING);
        }
        if (!IOBase.IsTutorialDone)
            success = 1;
        if (success == 1)
            stranger.Log(EVENT_NAME.INTERATIVEOBJECT_SUCEESS);
        else
        {
            stranger.isDiplomacyFailed = true;
            stranger.Log(EVENT_NAME.INTERATIVEOBJECT_FAIL);
            VMGameManager.Instance.TriggerMissionAnalyticsEvents(EVENT_NAME.OFFICER_FOUND_MISSIONFAILED, Board.mapCode);
        }
        stranger.playerInteracted.OrNull()?.ChangeState<PlayerStateIdle>();
    }

    public override void Execute()
    {
        if (!IOBase.HasEnded(timer) || instance is not { } stranger || stranger.actionType != ActionType.Diplomacy)
            return;
        if (success == 1)
        {
            IOBase.FlyResult(stranger.Node, true);
            IOBase.Toast("CLOAKEDSTRANGER_INTERACTIONSUCCESS_STRANGER");
            Play(STING_AWAYMISSION_SUCCESS);
            stranger.ShowBulb(false);
            CloakedManager.Instance.getCloakedOfficer(stranger);
        }
        else
            Vanish(stranger);
        psm.OrNull()?.ChangeState<PlayerStateIdle>();
        Drop(ref timer);
    }

    public override void Exit()
    {
        Board.isInteracting = false;
        instance?.actionType = ActionType.None;
        Drop(ref timer);
        IOBase.RestoreSounds();
    }

    /// <summary>
    /// The stranger goes and frees its tile. It leaves the mission's list at once, so that nothing walks over a gone
    /// stranger at the turns, and the sounds come back, as no change of state will bring them.
    /// </summary>
    private void Vanish(CloakedStateMachine stranger)
    {
        IOBase.Speak(psm, false);
        IOBase.FlyResult(stranger.Node, false);
        IOBase.Toast("CLOAKEDSTRANGER_INTERACTIONFAILURE_STRANGER", failed: true);
        Play(SFX_MISSION_FAIL);
        Board.isInteracting = false;
        Drop(ref timer);
        stranger.currentTile.OrNull()?.Tag = Const.WALKABLE;
        Board.SetNodeConnectionOnStateChange(psm.OrNull()?.playerCurrentTile, null);
        psm.OrNull()?.ChangeState<PlayerStateIdle>();
        CloakedManager.Instance.cloakedObjects.Remove(stranger.Node);
        IOManager.Instance.interactableList.Remove(stranger.Node);
        IOBase.RestoreSounds();
        stranger.Node.Destroy(Vanishing);
        AMObjective.Instance.IsObjectiveFailed(AMObjective.OBJECTIVES.CLOAKOFFICER, EnemyStateMachine.RaceType.All);
    }
}
