namespace Plindar.Game;

/// <summary>The officer fires in the combat view; the clip's events carry the shot on.</summary>
public sealed class PlayerStateAttack : OfficerState
{
    public override void Enter()
    {
        var officer = _instance;
        officer._playerState = (int)Const.CHARACTER_STATE.ATTACK;
        ShowTileRange(false);
        var team = Team;
        if (officer.bIsActive)
        {
            officer.playAnimation(GlobalVariable.ANIMATION_STAND_FIRE_VANTREL);
            team._totalAttackDone++;
        }
        if (team.attackedEnemyGO.OrNull()?.TryGet<EnemyStateMachine>() is { } alien)
            Board.TriggerMissionAnalyticEvent(EVENT_NAME.MISSION_COMBAT_START, alien._subType);
    }
}
