namespace Plindar.Game;

public sealed partial class EnemyStateMachine : MachineBehaviour
{
    public int enemyIndex;
    public bool bIsInDiplomacy;
    public Node? enemyCurrentTile;

    public enum RaceType
    {
        None = 0,
        Quessan = 1,
        Thravik = 2,
        Solmari = 3,
        Ostrevan = 4,
        Myrrakin = 5,
        Zunnari = 6,
        QARU = 7,
        Heskari = 8,
        Lifeform = 9,
        Wendoric = 10,
        Ulmesh = 11,
        Druvask = 12,
        All = 13,
    }

    public enum AIType
    {
        Basic = 0,
        Medium = 1,
        Hard = 2,
        Afraid = 3,
    }

    [Pending("AwayMission")]
    public int GetStepsCount() => 0;

    [Pending("AwayMission")]
    public int GetHealth() => 0;

    [Pending("AwayMission")]
    public AIType getAIType() => AIType.Basic;

    [Pending("AwayMission")]
    public bool IsEnemyAlive() => false;

    [Pending("AwayMission")]
    public bool IsEnemyActive() => false;

    [Pending("AwayMission")]
    public bool IsEnemySelectable() => false;

    [Pending("AwayMission")]
    public override void AddStates() { }

    [Pending("AwayMission")]
    public bool IsDying() => false;

    [Pending("AwayMission")]
    public void PlayHit() { }

    [Pending("AwayMission")]
    public void PlayIdle() { }

    [Pending("AwayMission")]
    public void HitReactionWithDelay() { }

    [Pending("AwayMission")]
    public int RemainingHealth() => 0;

    public bool bBulletReachedDestination;
}
