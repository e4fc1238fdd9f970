namespace Plindar.Game;

// Health, saved at every hit and heal so that wounds go home with the officer; going down, and the revive.
public sealed partial class PlayerStateMachine
{
    public int _healthPoints;
    public int _maxHealthPoints;

    [Pending("AwayMission")]
    public int GetHealthPoints() => 0;

    [Pending("AwayMission")]
    public int GetMaxHealthPoints() => 0;

    [Pending("AwayMission")]
    public bool CheckIfhealthRemaining() => false;

    [Pending("AwayMission")]
    public int RemainingHealth() => 0;

    [Pending("AwayMission")]
    public void setHealth(int health) { }

    [Pending("AwayMission")]
    public void SetHealthPoints(int health) { }

    [Pending("AwayMission")]
    public void SetMaxHealthPoints(int health) { }

    /// <summary>Takes damage; at 0 the officer goes down and, 5 s later, may be revived.</summary>
    [Pending("AwayMission")]
    public void reduceHealth(int damage) { }

    [Pending("AwayMission")]
    public void AddHealth(int amount) { }

    [Pending("AwayMission")]
    public void revive() { }

    [Pending("AwayMission")]
    public IEnumerable<Wait> GetUpAfterReviveSuccessful() => [];

    /// <summary>The officer is lost: out of the turn list and the team.</summary>
    [Pending("AwayMission")]
    public void resetPlayer() { }

    [Pending("AwayMission")]
    public void DisablePlayerAfterDeath() { }
}
