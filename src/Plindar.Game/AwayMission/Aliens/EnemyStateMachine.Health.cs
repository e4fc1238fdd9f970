namespace Plindar.Game;

// Damage, healing and death.
public sealed partial class EnemyStateMachine
{
    public Node? healingRootOrange;
    public Node? healingRootGreen;

    /// <summary>The fill of the injured alien's bar.</summary>
    public Image? HealingLoader;

    public float healingPoints;
    public float destHealingPoints;
    public Timer? _healingTimer;
    public float healingRate = 0.4f;

    /// <summary>Takes damage, with the plants' rules; at 0 the alien dies.</summary>
    [Pending("AwayMission")]
    public void ReduceHealth(int damage) { }

    [Pending("AwayMission")]
    public void AddHealth(int health) { }

    [Pending("AwayMission")]
    public int GetHealth() => 0;

    [Pending("AwayMission")]
    public void SetHealth(int health) { }

    [Pending("AwayMission")]
    public int GetMaxHealth() => 0;

    [Pending("AwayMission")]
    public int RemainingHealth() => 0;

    [Pending("AwayMission")]
    public bool IsDying() => false;

    [Pending("AwayMission")]
    public IEnumerable<Wait> ShakeCameraAnim() => [];

    /// <summary>A second after an ally's shot has hit it.</summary>
    [Pending("AwayMission")]
    public void HitReactionWithDelay() { }

    [Pending("AwayMission")]
    public void DieAfterHit() { }

    /// <summary>Takes the dead alien out of play.</summary>
    [Pending("AwayMission")]
    public void DisableEnemyAfterDeath() { }

    [Pending("AwayMission")]
    public void CheckObjectiveComplete(
        AMObjective.OBJECTIVES objType,
        RaceType racetype,
        int countNeeded,
        int countAchieved
    ) { }
}
