/*
 * Links officers moving on the ring around a blockage to the blockage's state machine. Trigger
 * events decide when the bulb shows; a tap on it, polled each frame, opens the pop-up with a
 * combat and an engineering way. Either choice goes through ApplyAction, which checks the
 * officer's points, and then disableBlockage, which charges them and puts the officer into
 * PlayerStateInteracting. The blockage is looked up on the parent node at start, and the handlers
 * do nothing while it is missing.
 */
namespace Plindar.Game;

/// <summary>On a blockage's working ring: its bulb, its pop-up, and the start of an action.</summary>
public sealed class TriggerBlockage : Component, ITriggerListener
{
    public const string BLOCKAGE_TAG = "blockage";

    /// <summary>How far round the blockage an officer who comes near it lifts the fog to half.</summary>
    private const int FogRange = 2;

    public BlockageStateMachine? _bsm;

    /// <summary>The officer last seen within reach.</summary>
    public PlayerStateMachine? playerSM;

    public void ShowPopup()
    {
        // The assignment sits inside the test, so playerSM becomes null when there is no current
        // officer, and no pop-up opens.
        if (_bsm is not { } blockage || (playerSM = IOBase.CurrentOfficer) is not { } officer)
            return;
        blockage.playerInterected = officer;
        var board = AMManager.Instance;
        // Each way pairs its cost with a success rate worked out from the officer's matching skill
        // and the action's skill points. The negated done flag tells the pop-up whether that way
        // is still open.
        blockage.OfferWays(
            officer,
            Texts.EncounterName(blockage.label),
            new IOBase.Way(
                blockage.action1,
                blockage.action1Description,
                "AM_DESTROY",
                blockage.action1Points,
                board.getSuccessRate(officer.combatSkills, blockage.action1SkillPoints),
                IOBase.CombatBar,
                !blockage.isCombatDone,
                combatButtonAction
            ),
            new IOBase.Way(
                blockage.action2,
                blockage.action2Description,
                "HACK",
                blockage.action2Points,
                board.getSuccessRate(officer.engineeringSkills, blockage.action2SkillPoints),
                IOBase.EngineeringBar,
                !blockage.isEngineeringDone,
                engineeringButtonAction,
                Feedback: false
            ),
            cancelButtonAction
        );
    }

    public void ShowWarning() => IOBase.ShowShortageAlert();

    /// <summary>
    /// The cost is only compared here; disableBlockage charges the blockage's own figure for the
    /// action, so callers must pass that same figure. An exact match is enough: with 3 points left
    /// a cost of 3 goes ahead, while a cost of 4 shows the warning and charges nothing.
    /// </summary>
    public void ApplyAction(ActionType action, int cost)
    {
        IOBase.CloseOpenChallenge();
        if (_bsm is not { } blockage)
            return;
        IOManager.Instance.currentIntractable = blockage.Node;
        if (IOBase.ActiveOfficer is not { } officer)
            return;
        if (IOBase.RemainingPoints(officer) < cost)
        {
            ShowWarning();
            return;
        }
        disableBlockage(officer, action);
        // Without a mark from an earlier failure this is a first try, and no retry is logged. With
        // both marks set, two attempts are needed to clear them, each logging one retry, whichever
        // action was chosen.
        if (!blockage.isEngineeringFailed && !blockage.isCombatFailed)
            return;
        // One attempt clears one mark of an earlier failure, the override's first.
        if (blockage.isEngineeringFailed)
            blockage.isEngineeringFailed = false;
        else
            blockage.isCombatFailed = false;
        blockage.Log(EVENT_NAME.INTERATIVEOBJECT_RETRY);
    }

    /// <summary>Charges the officer the chosen action's own cost and sends them to work.</summary>
    public void disableBlockage(PlayerStateMachine officer, ActionType action)
    {
        IOBase.CloseOpenChallenge();
        if (_bsm is not { } blockage)
            return;
        BlockageManager.Instance.currentIntractable = blockage.Node;
        // The action and the officer are recorded before the officer changes state, so that code
        // run by that change already finds them.
        blockage.actionType = action;
        blockage.playerInterected = officer;
        // Anything other than combat is charged at the second action's cost.
        officer.UpdatePlayerStepCount(action == ActionType.Combat ? blockage.action1Points : blockage.action2Points);
        officer.ChangeState<PlayerStateInteracting>();
    }

    public void combatButtonAction()
    {
        if (_bsm is not { } blockage)
            return;
        Choose(blockage);
        ApplyAction(ActionType.Combat, blockage.action1Points);
    }

    public void engineeringButtonAction()
    {
        if (_bsm is not { } blockage)
            return;
        HUDUI.Instance.OrNull()?.MovePlayeInfoHUDToOrigin();
        IOBase.LowerSounds();
        Play(MUSIC_LOOP_ENGINEERING);
        IOManager.Instance.currentIntractable = blockage.Node;
        ApplyAction(ActionType.Engineering, blockage.action2Points);
    }

    public void cancelButtonAction() => _bsm?.CloseChallenge();

    /// <summary>The blockage's bulb shows to the officer whose turn it is while it stands.</summary>
    public void UpdateBlockagePopUp(PlayerStateMachine officer)
    {
        if (_bsm is not { } blockage)
            return;
        // The order matters: a board that forbids bulbs wins over everything else. One finished
        // action is not enough to hide the bulb, so with combat done and engineering open it still
        // shows. Outside the idle state it is left as it is.
        if (!AMManager.Instance.CanShowBulb())
        {
            if (blockage.isPopupEnabled())
                blockage.ShowBulb(false);
        }
        else if (blockage.isCombatDone && blockage.isEngineeringDone)
            blockage.ShowBulb(false);
        else if (blockage.IsCurrentState<BlockageStateIdle>())
            blockage.ShowBulb(true);
    }

    /// <summary>Throws at the blockage straight away, for the fighting action's cost.</summary>
    public void destroyBlockage(PlayerStateMachine officer)
    {
        if (_bsm is not { } blockage)
            return;
        // The cost is taken without comparing it with the officer's remaining points, so that
        // check belongs to the caller.
        officer.UpdatePlayerStepCount(blockage.action1Points);
        blockage.actionType = ActionType.Combat;
        officer.ChangeState<PlayerStateInteracting>();
        AMManager.Instance.enableButtons(false);
    }

    public void diplomacyButtonAction()
    {
        if (_bsm is not { } blockage)
            return;
        IOBase.LowerSounds();
        Play(MUSIC_LOOP_DIPLOMACY);
        IOBase.CloseOpenChallenge();
        blockage.actionType = ActionType.Diplomacy;
    }

    /// <summary>
    /// Entering the ring is not yet being in reach: the officer is remembered at once, but must
    /// stand within one tile to be registered. Registration happens even outside the officer's
    /// turn, while the bulb and the fog wait for the active officer.
    /// </summary>
    public void OnTriggerEnter(Trigger other)
    {
        if (_bsm is not { } blockage || IOBase.OfficerOf(other) is not { } officer)
            return;
        playerSM = officer;
        if (!blockage.IsWithinOneTile(officer))
            return;
        IOBase.AddWithinReach(blockage, officer);
        if (!officer.IsPlayerActive())
            return;
        if (blockage.isCombatDone && blockage.isEngineeringDone)
        {
            blockage.ShowBulb(false);
            return;
        }
        // The fog lifts even when the bulb stays hidden, for instance while the blockage is in
        // another state than idle.
        if (blockage.IsCurrentState<BlockageStateIdle>() && !blockage.isActive)
            blockage.ShowBulb(true);
        BlockageManager.Instance.revealInteractible(blockage.currentTile, FogRange);
    }

    /// <summary>
    /// Catches what OnTriggerEnter misses: an officer who steps within one tile after entering the
    /// ring, or whose turn begins while already standing there. An active officer who moves beyond
    /// one tile but stays on the ring loses the bulb.
    /// </summary>
    public void OnTriggerStay(Trigger other)
    {
        if (_bsm is not { } blockage || IOBase.OfficerOf(other) is not { } officer)
            return;
        playerSM = officer;
        if (!officer.IsPlayerActive())
            return;
        if (blockage.IsWithinOneTile(officer))
        {
            IOBase.AddWithinReach(blockage, officer);
            UpdateBlockagePopUp(officer);
        }
        else if (blockage.isPopupEnabled())
            blockage.ShowBulb(false);
    }

    /// <summary>
    /// Runs for any officer, active or not. If the active officer is still in reach when another
    /// leaves, their next stay event can bring the bulb back.
    /// </summary>
    public void OnTriggerExit(Trigger other)
    {
        if (_bsm is not { } blockage || IOBase.OfficerOf(other) is not { } officer)
            return;
        officer.inRangeInteractables.Remove(blockage.Node);
        blockage.ShowBulb(false);
    }

    /// <summary>
    /// A blockage assigned beforehand is kept; otherwise the ring's parent must carry the state
    /// machine.
    /// </summary>
    protected override void OnStart() => _bsm ??= Node.Parent?.TryGet<BlockageStateMachine>();

    protected override void OnFrame()
    {
        if (_bsm is not { } blockage || !blockage.IsBulbTapped())
            return;
        // Hidden before the pop-up is tried, so if ShowPopup finds no current officer the bulb
        // stays away until a trigger event shows it again.
        blockage.ShowBulb(false);
        ShowPopup();
    }

    private static void Choose(BlockageStateMachine blockage)
    {
        HUDUI.Instance.OrNull()?.MovePlayeInfoHUDToOrigin();
        IOManager.Instance.currentIntractable = blockage.Node;
    }
}
