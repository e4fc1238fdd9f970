namespace Plindar.Game;

// The officer's shot: the beam, its damage, and what follows it.
public sealed partial class PlayerStateMachine
{
    /// <summary>The aliens fighting the officer.</summary>
    public List<EnemyStateMachine> combatEnemies = [];

    /// <summary>The aliens that the officer may attack.</summary>
    public List<EnemyStateMachine> inRangeEnemies = [];

    public List<EnemyStateMachine> inRangeAlliedNPC = [];
    public List<Node> inRangeInjuredNPC = [];
    public List<Node> inRangeInteractables = [];

    /// <summary>The beam of the current shot.</summary>
    public Node? vantrel;

    /// <summary>"MaleOfficer_Body/firePoint", found on the first shot.</summary>
    public Node? firePoint;

    public Node? playerAttackPosition;
    public Node? enemyAttackPosition;

    /// <summary>The shooting clip's event: fires the beam and spends the shot's points.</summary>
    [Pending("AwayMission")]
    public void AttackAnim() { }

    /// <summary>The beam's clip has ended: the damage, with its spread.</summary>
    [Pending("AwayMission")]
    public void VantrelReachedAtEnemy() { }

    [Pending("AwayMission")]
    public IEnumerable<Wait> EndPlayerAttack() => [];

    [Pending("AwayMission")]
    public void FadeOutAttackScreen() { }
}
