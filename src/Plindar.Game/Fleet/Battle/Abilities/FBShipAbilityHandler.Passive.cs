namespace Plindar.Game;

// Passive upgrades change the saved ship record, not a battle ship.
public sealed partial class FBShipAbilityHandler
{
    /// <summary>Adds the six flat volley increases of the text to the saved ship.</summary>
    [Pending("Fleet")]
    public void ApplyDamageForAbility(string abilityText, string shipCode) { }

    /// <summary>Raises the six saved volley damages by the text's hull percentage of themselves.</summary>
    [Pending("Fleet")]
    public void ApplyPercentageDamageForAbility(string abilityText, string shipCode) { }

    [Pending("Fleet")]
    public void Ability_AddingVolleyCount(string abilityText, string shipCode) { }

    [Pending("Fleet")]
    public void Ability_HardenedHull(string abilityText, string shipCode) { }

    [Pending("Fleet")]
    public void Ability_AuxiliaryControls(string abilityText, string shipCode) { }

    [Pending("Fleet")]
    public void Ability_CombatThrusters(string abilityText, string shipCode) { }

    [Pending("Fleet")]
    public void Ability_UpgradesDamagePerVolley(string abilityText, string shipCode) { }

    [Pending("Fleet")]
    public void Ability_HeavyTorpedoes(string abilityText, string shipCode) { }
}
