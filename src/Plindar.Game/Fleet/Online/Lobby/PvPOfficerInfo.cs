namespace Plindar.Game;

/// <summary>One officer on a ship of the lobby's payload. The battle writes its health.</summary>
public sealed class PvPOfficerInfo
{
    public string code = "";
    public string officerName = "";

    /// <summary>"o" and the ability's number, or empty for an officer without an ability.</summary>
    public string abilityCode = "";

    /// <summary>The ability's data text.</summary>
    public string abilityDataCode = "";

    public int health;
    public int maxHealth;
    public int diplomacySkill;
    public int combatSkill;
    public int scienceSkill;
    public int engineeringSkill;

    /// <summary>A tenth of the four skills together, in whole numbers.</summary>
    public int skillIncreaseValue;

    public FBOfficerAbilityData officerAbility = new();
}
