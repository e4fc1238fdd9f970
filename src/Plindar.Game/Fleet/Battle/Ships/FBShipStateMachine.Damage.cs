namespace Plindar.Game;

// Hull, shield and officers. Only the ships of this device's own side write their saved records.
public sealed partial class FBShipStateMachine
{
    [Pending("Fleet")]
    public void reduceShield(int damage) { }

    [Pending("Fleet")]
    public void reduceHealth(int damage) { }

    /// <summary>Every living officer loses the full amount.</summary>
    [Pending("Fleet")]
    public void ReduceOfficersHealth(int damage) { }

    [Pending("Fleet")]
    public void AddHealth(int points) { }

    [Pending("Fleet")]
    public void AddShield(int points) { }

    /// <summary>Heals the officers, or with an ability code only that ability's officer.</summary>
    [Pending("Fleet")]
    public void AddOfficerHealth(int points, string officerAbilityCode) { }

    [Pending("Fleet")]
    public void UpdateShieldValueByPercentage(int percent) { }

    [Pending("Fleet")]
    public void UpdateHullValueByPercentage(int percent) { }

    [Pending("Fleet")]
    public int GetShieldDamageByPercentage(int percent) => 0;

    [Pending("Fleet")]
    public int GetHullDamageByPercentage(int percent) => 0;

    [Pending("Fleet")]
    public int GetHealthPoints() => 0;

    [Pending("Fleet")]
    public int GetShieldPoints() => 0;

    [Pending("Fleet")]
    public void setHealth(int points) { }

    [Pending("Fleet")]
    public void SetHealthPoints(int points) { }

    [Pending("Fleet")]
    public void setShield(int points) { }

    /// <summary>Frees the tile, hides the ship and opens a result screen when a side has no ships left.</summary>
    [Pending("Fleet")]
    public void Destory() { }
}
