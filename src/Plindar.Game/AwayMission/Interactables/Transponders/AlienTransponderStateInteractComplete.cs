namespace Plindar.Game;

/// <summary>The outcome, 7 s, then the partner shown before the officer is free again. Its moments are <see cref="TimerCue"/>s.</summary>
public sealed class AlienTransponderStateInteractComplete : State
{
    public const int MAX_TIME = 7;

    /// <summary>After the outcome, the camera comes back from the partner in this time.</summary>
    public const int BackFromPartner = 2;

    /// <summary>1 on success, 0 on failure.</summary>
    public int result;

    public bool checkOnce;
    public AlienTransponderStateMachine? instance;

    /// <summary>The transponder turned on together with this one, if any.</summary>
    public Node? revealedTransponder;

    public PlayerStateMachine? currentPSM;

    /// <summary>The wait before the officer gets the hand back.</summary>
    public Timer? timeToChangeState;

    private readonly TimerCue awake = new(MAX_TIME - 2);
    private readonly TimerCue answered = new(MAX_TIME - 4);

    private static AlienTransponderManager Transponders => AlienTransponderManager.Instance;

    private bool Succeeded => result == 1;

    public override void Enter()
    {
        var transponder = instance = GetMachine<AlienTransponderStateMachine>();
        (revealedTransponder, timeToChangeState, checkOnce) = (null, null, false);
        awake.Reset();
        answered.Reset();
        var officer = transponder.playerInterected;
        var isHail = transponder.actionType == ActionType.Diplomacy;
        var succeeded =
            officer is not null
            && (
                isHail
                    ? IOManager.Roll(officer.diplomacySkills, transponder.action1SkillPoints)
                    : IOManager.Roll(officer.engineeringSkills, transponder.action2SkillPoints)
            );
        result = succeeded ? 1 : 0;
        transponder.timer = new Timer(MAX_TIME);
        if (!succeeded && isHail)
            transponder.isDiplomacyFailed = true;
        else if (!succeeded)
            transponder.isEngineeringFailed = true;
        transponder.Log(succeeded ? EVENT_NAME.INTERATIVEOBJECT_SUCEESS : EVENT_NAME.INTERATIVEOBJECT_FAIL);
    }

    public override void Execute()
    {
        if (instance is not { } transponder)
            return;
        if (transponder.timer is { } timer)
        {
            if (awake.Reached(IOBase.Remaining(timer)))
                transponder.anim.OrNull()?.Play(AlienTransponderManager.Active);
            if (answered.Reached(IOBase.Remaining(timer)))
                Answer(transponder);
            if (IOBase.HasEnded(timer))
                EndOutcome(transponder);
        }
        if (IOBase.HasEnded(timeToChangeState))
            HandBack(transponder);
    }

    public override void Exit()
    {
        IOBase.RestoreSounds();
        QuestManager.Instance.CheckActivateTransponderQuest();
        AMManager.Instance.isInteracting = false;
        if (instance is { } transponder)
        {
            transponder.actionType = ActionType.None;
            Drop(ref transponder.timer);
        }
        Drop(ref timeToChangeState);
    }

    /// <summary>Whatever the roll, the transponder comes on and another one is picked to come on with it.</summary>
    private void Answer(AlienTransponderStateMachine transponder)
    {
        checkOnce = true;
        currentPSM = IOBase.CurrentOfficer;
        IOBase.Speak(currentPSM, true);
        var isHail = transponder.actionType == ActionType.Diplomacy;
        var (won, lost) = isHail
            ? ("POPUP_ALIENTRANSPONDER_DIPLOMACY_SUCCESS", "POPUP_ALIENTRANSPONDER_DIPLOMACY_FAILURE")
            : ("POPUP_ALIENTRANSPONDER_ENGG_SUCCESS", "POPUP_ALIENTRANSPONDER_ENGG_FAILURE");
        IOBase.Toast(Succeeded ? won : lost, failed: !Succeeded);
        Play(Succeeded ? SFX_TRANSPODER_ACTIVATED : SFX_MISSION_FAIL);

        transponder.isEngineeringDone = true;
        Transponders.RevealTransponder(transponder.Node);
        revealedTransponder = Transponders.GetRandomInactiveTransponder();
        IOManager.Instance.interactibleObjToHighLight = revealedTransponder;
        CameraFollowPlayer.getInstance()?.SetInteractableObj(revealedTransponder);
        (transponder.isRevealed, transponder.isActive) = (true, true);
    }

    /// <summary>The aliens round both transponders take it well or badly; then the camera comes back.</summary>
    private void EndOutcome(AlienTransponderStateMachine transponder)
    {
        Drop(ref transponder.timer);
        var partner = revealedTransponder.OrNull()?.TryGet<AlienTransponderStateMachine>();
        const EnemyStateMachine.SubType Neutral = EnemyStateMachine.SubType.NeturalNPC;
        if (Succeeded)
        {
            IOBase.FlyResult(transponder.Node, true);
            if (transponder.actionType == ActionType.Diplomacy)
            {
                transponder.SetInrangeEnemiesSubtype(Neutral, EnemyStateMachine.SubType.AlliedNPC);
                partner?.SetInrangeEnemiesSubtype(Neutral, EnemyStateMachine.SubType.AlliedNPC);
            }
            else
                partner?.SetInrangeEnemiesSubtype(Neutral, Neutral);
        }
        else
        {
            IOBase.FlyResult(transponder.Node, false);
            IOBase.Speak(currentPSM, false);
            Play(SFX_MISSION_FAIL);
            transponder.SetInrangeEnemiesSubtype(Neutral, EnemyStateMachine.SubType.Hostile);
            partner?.SetInrangeEnemiesSubtype(Neutral, EnemyStateMachine.SubType.Hostile);
        }

        if (partner is null)
        {
            timeToChangeState = new Timer(0);
            return;
        }
        timeToChangeState = new Timer(BackFromPartner);
        var (from, to) = (partner.Node.Position, currentPSM.OrNull()?.Node.Position ?? partner.Node.Position);
        CameraFollowPlayer.getInstance()?.SetValesToMoveCamera(from.X, from.Y, from.Z, to.X, to.Y, to.Z);
        IOManager.Instance.interactibleObjToHighLight = null;
        CameraFollowPlayer.getInstance()?.SetInteractableObj(null);
    }

    /// <summary>
    /// The officer is free again, and the objective counts this transponder and its partner. The partner comes on
    /// when the camera reaches it; should the camera not have got there, it comes on now, so that what is counted is
    /// what is on.
    /// </summary>
    private void HandBack(AlienTransponderStateMachine transponder)
    {
        currentPSM.OrNull()?.ChangeState<PlayerStateIdle>();
        CountOn();
        if (revealedTransponder.OrNull()?.TryGet<AlienTransponderStateMachine>() is { } partner)
        {
            if (!partner.isActive)
                Transponders.RevealTransponder(partner.Node);
            CountOn();
        }
        revealedTransponder = null;
        transponder.ChangeState<AlienTransponderStateIdle>();
        Drop(ref timeToChangeState);
    }

    private static void CountOn()
    {
        var objectives = AMObjective.Instance;
        objectives.UpdateDeviceAndTransponderObjective(AMObjective.OBJECTIVES.REVEALALLTRANSPONDERS, 1);
        if (Transponders.isAllTransponderActivated())
            objectives.SetObjectiveIsDone(
                AMObjective.OBJECTIVES.REVEALALLTRANSPONDERS,
                EnemyStateMachine.RaceType.All,
                true,
                AMObjective.RESOURCE_TYPE.NONE
            );
    }
}
