/*
 * Holds where an officer stands in the team and on the map, along with queries and animation hooks
 * that other classes call.
 */
namespace Plindar.Game;

public sealed partial class PlayerStateMachine : MachineBehaviour
{
    /// <summary>
    /// Also picks the officer's row in the team panel, so it must match the officer's place in
    /// PlayerManager._playerList.
    /// </summary>
    public int playerIndex;
    /// <summary>
    /// May be null or destroyed; the turn's start checks it before tagging the tile.
    /// </summary>
    public Node? playerCurrentTile;

    [Pending("AwayMission")]
    public int GetPlayerStepCount() => 0;

    [Pending("AwayMission")]
    public int GetHealthPoints() => 0;

    [Pending("AwayMission")]
    public bool IsPlayerAlive() => false;

    [Pending("AwayMission")]
    public bool IsPlayerActive() => false;

    [Pending("AwayMission")]
    public bool GetPlayerIsInEnemyRange() => false;

    [Pending("AwayMission")]
    public override void AddStates() { }

    [Pending("AwayMission")]
    public IEnumerable<Wait> ShakeCameraAnim() => [];

    [Pending("AwayMission")]
    public void playAnimation(int animation) { }

    [Pending("AwayMission")]
    public int RemainingHealth() => 0;

    [Pending("AwayMission")]
    public void VantrelReachedAtEnemy() { }
}
