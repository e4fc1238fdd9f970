namespace Plindar.Game;

/// <summary>The officer is lost: its tile is freed, it leaves the turns and the team, and it beams away.</summary>
public sealed class PlayerStateDie : OfficerState
{
    public override void Enter()
    {
        var officer = _instance;
        officer._playerState = (int)Const.CHARACTER_STATE.DIE;
        officer.bIsPlayerAlive = false;
        if (officer.playerCurrentTile.OrNull() is { } tile)
            tile.Tag = Const.WALKABLE;
        Board.SetNodeConnectionOnStateChange(officer.playerCurrentTile, null);
        officer.resetPlayer();
        officer.ChangeState<PlayerStateBeamOut>();
        AchievementManager.Instance.CheckLooseAnOfficer();
    }
}
