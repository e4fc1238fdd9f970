namespace Plindar.Game;

/// <summary>Waits for the player's move; passes the turn when the points are spent, and fidgets now and then.</summary>
public sealed class PlayerStateIdle : OfficerState
{
    public const int MAX_VALUE = 1000;

    /// <summary>Ticks left until the next fidget check.</summary>
    public int counter;

    /// <summary>The tick at which the fidget plays.</summary>
    public int randomNumber;

    /// <summary>The fog tiles round the officer.</summary>
    public List<Node>? Layer1Objs;

    public override void Enter()
    {
        var officer = _instance;
        officer._playerState = (int)Const.CHARACTER_STATE.IDLE;
        if (!IsHazardThrowing)
            officer.playAnimation(GlobalVariable.ANIMATION_IDLE);
        counter = MAX_VALUE;
        officer.UpdateHealthBar();
        if (officer.bIsActive)
        {
            Board.checkForDirectionalArrows(officer);
            TakeTheTurn(officer);
        }
        else
        {
            ShowTileRange(false);
        }
        if (officer.bIsActive && officer.bIsInEnemyRange && IsShort(officer))
            AMStateMachine.Instance?.resetAllCombat(false);
        Layer1Objs = officer.ClearFogAround();
        officer.UpdateFogOfWar();
    }

    public override void Execute()
    {
        var officer = _instance;
        if (officer.bIsActive)
            ShowTileRange(true);
        Fidget(officer);
        var board = Board;
        if (board.isInteracting)
            return;
        // A downed officer keeps its turn and its arrows off until it is revived or lost.
        if (
            officer.bIsActive
            && officer.CheckIfhealthRemaining()
            && !board._diplomacyStart
            && !board._scienceStart
            && officer.HasActionPoints()
            && !Team.bAttackAnimRunning
        )
            board.enableDirectionalArrowObj(true);
        if (officer is { bIsActive: true, bIsInCombat: true, bIsInEnemyRange: true } && IsShort(officer))
            AMStateMachine.Instance?.resetAllCombat(false);
    }

    public override void Exit() => counter = 0;

    private bool IsInAnExchange(PlayerStateMachine officer) =>
        (Board._scienceStart || Board._diplomacyStart) && Board._psmDiplomacy == officer;

    /// <summary>Too few points are left for a shot.</summary>
    private static bool IsShort(PlayerStateMachine officer) =>
        officer.GetRemainingSteps() < PlayerManager.COST_FOR_COMBAT;

    private void TakeTheTurn(PlayerStateMachine officer)
    {
        ExitTheGame.Instance.isBackButtonEnable = true;
        if (Driver._tutManager.IsAlive())
        {
            if (!TutorialProgress.IsStepDone("AMINTRODONE"))
            {
                Driver._tutManager.FireEvent("AMINTRO");
                VMGameManager.Instance.TriggerTutorialEventOtherThanHalvorine(EVENT_NAME.MISSION1_TUT_2);
            }
            if (!Driver.IsAwayMissionTutorialCompleted())
                Driver._tutManager.FireEvent("PLAYERACTIVE");
        }
        ShowTileRange(true);
        AwayMissionPlayerInfoHud.Instance?.ActivateCurrentPlayerSelection(true, officer.playerIndex);
    }

    /// <summary>
    /// Every 502 to 1000 ticks the officer turns aside or scratches its head, but not over the kneel or the talk of a
    /// treatment or a talk that it is giving an alien.
    /// </summary>
    private void Fidget(PlayerStateMachine officer)
    {
        if (--counter < 0)
            counter = MAX_VALUE;
        if (counter == MAX_VALUE / 2)
            randomNumber = Chance.Range(0, counter - 1);
        if (counter != randomNumber || IsHazardThrowing || IsInAnExchange(officer))
            return;
        officer.playAnimation(
            counter % 2 == 1 ? GlobalVariable.ANIMATION_SIDE_TURN : GlobalVariable.ANIMATION_STAND_SCRATCH_HEAD
        );
        counter = MAX_VALUE;
    }
}
