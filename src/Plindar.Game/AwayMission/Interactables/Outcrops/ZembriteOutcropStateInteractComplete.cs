namespace Plindar.Game;

/// <summary>
/// The outcome, 3 s: a mined outcrop crumbles to rubble a second in and pays its Zembrite at the end; a failed one
/// crumbles away at the end. Its first moment is a <see cref="TimerCue"/>.
/// </summary>
public sealed class ZembriteOutcropStateInteractComplete : State
{
    public const int MAX_TIME_SCIENCE_SUCCESS = 4;
    public const int MAX_TIME_SCIENCE_FAILURE = 1;
    public const int MAX_TIME_ENGINEERING_SUCCESS = 3;
    public const int MAX_TIME_ENGINEERING_FAILURE = 1;

    /// <summary>A failed outcrop lingers this long before it is gone.</summary>
    public const float Crumbling = 0.5f;

    public ZembriteOutcropStateMachine? instance;
    public ZembriteOutcropManager? manager;

    /// <summary>1 on success.</summary>
    public int success;

    public Timer? timer;
    public PlayerStateMachine? psm;
    public int successRewardZembriteOutcrop;

    /// <summary>The outcome's first second has been handled.</summary>
    public bool checkOnce;

    private readonly TimerCue mined = new(MAX_TIME_ENGINEERING_SUCCESS - 1);

    private static AMManager Board => AMManager.Instance;

    private bool Succeeded => success == 1;

    public override void Enter()
    {
        checkOnce = false;
        mined.Reset();
        successRewardZembriteOutcrop = Master.getMasterValueBasedOnKey(MVController.SUCCESS_REWARD_ZEMBRITE_OUTCROP);
        psm = IOBase.CurrentOfficer;
        var outcrop = instance = GetMachine<ZembriteOutcropStateMachine>();
        manager = ZembriteOutcropManager.Instance;
        if (outcrop.actionType == ActionType.Engineering)
        {
            success =
                psm is { } officer && IOManager.Roll(officer.engineeringSkills, outcrop.action2SkillPoints) ? 1 : 0;
            timer = new Timer(MAX_TIME_ENGINEERING_SUCCESS);
        }
        if (!IOBase.IsTutorialDone)
            success = 1;
        if (!Succeeded)
            outcrop.isEngineeringFailed = true;
        outcrop.Log(Succeeded ? EVENT_NAME.INTERATIVEOBJECT_SUCEESS : EVENT_NAME.INTERATIVEOBJECT_FAIL);
    }

    public override void Execute()
    {
        if (timer is null || instance is not { } outcrop)
            return;
        if (mined.Reached(IOBase.Remaining(timer)))
        {
            checkOnce = true;
            if (Succeeded)
                Crumble(outcrop);
        }
        if (!IOBase.HasEnded(timer))
            return;
        Board.enableAbortAndSkipTurnButtons(true);
        if (outcrop.actionType != ActionType.Engineering)
            return;
        if (Succeeded)
            Pay(outcrop);
        else
            Fail(outcrop);
    }

    public override void Exit()
    {
        Board.isInteracting = false;
        instance?.actionType = ActionType.None;
        Drop(ref timer);
        IOBase.RestoreSounds();
    }

    /// <summary>The crystals break away and the outcrop is used up.</summary>
    private void Crumble(ZembriteOutcropStateMachine outcrop)
    {
        outcrop.zembriOutState = ZembriteOutcropStateMachine.ZembriOutState.USED;
        outcrop.ShowBulb(false);
        Play(SFX_MINE_ZEMBRITE);
        outcrop.anim.OrNull()?.Play(ZembriteOutcropStateMachine.Mined);
        IOBase.Speak(psm, true);
        IOBase.FlyReward(outcrop.Node, successRewardZembriteOutcrop);
    }

    private void Pay(ZembriteOutcropStateMachine outcrop)
    {
        if (!IOBase.IsTutorialDone)
            IOBase.TellTutorial("CROPPEDZEMBRITE");
        Free(outcrop);
        IOBase.Toast("POPUP_ZEMBRITE_OUTCROPING_SUCCESS");
        Hud.Instance.UpdateResources(0, 0, 0, successRewardZembriteOutcrop, subtract: false, earned: true);
        QuestManager.Instance.CheckMineZembriteQuest();
        outcrop.LayRubble();
        psm.OrNull()?.ChangeState<PlayerStateIdle>();
        outcrop.ChangeState<ZembriteOutcropStateIdle>();
        Drop(ref timer);
    }

    /// <summary>
    /// The crystals crumble away with nothing gained, and the outcrop goes. It leaves the mission's list at once, so
    /// that nothing walks over a gone outcrop at the turns, and the sounds come back, as no change of state will bring
    /// them.
    /// </summary>
    private void Fail(ZembriteOutcropStateMachine outcrop)
    {
        IOBase.FlyResult(outcrop.Node, false);
        IOBase.Speak(psm, false);
        outcrop.anim.OrNull()?.Play(ZembriteOutcropStateMachine.Crumbled);
        outcrop.zembriOutState = ZembriteOutcropStateMachine.ZembriOutState.USED;
        IOBase.Toast("POPUP_ZEMBRITE_OUTCROPING_FAILURE", failed: true);
        Play(SFX_MISSION_FAIL);
        Board.isInteracting = false;
        Drop(ref timer);
        Free(outcrop);
        psm.OrNull()?.ChangeState<PlayerStateIdle>();
        manager?._zembriOutList.Remove(outcrop.Node);
        IOManager.Instance.interactableList.Remove(outcrop.Node);
        IOBase.RestoreSounds();
        outcrop.Node.Destroy(Crumbling);
    }

    /// <summary>The outcrop's tile can be walked, and the paths round the officer take it in.</summary>
    private void Free(ZembriteOutcropStateMachine outcrop)
    {
        outcrop.currentTile.OrNull()?.Tag = Const.WALKABLE;
        Board.SetNodeConnectionOnStateChange(psm.OrNull()?.playerCurrentTile, null);
    }
}
