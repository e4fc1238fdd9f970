namespace Plindar.Game;

/// <summary>What an officer brings to a fleet battle.</summary>
public struct OfficerAbilityData(ValueMap entity)
{
    public string code = entity.RequiredText("code");
    public string label = entity.RequiredText("label");
    public string description = entity.RequiredText("description");

    /// <summary>What it does, as KEY:VALUE pairs joined by '#'.</summary>
    public string abilityCode = entity.RequiredText("abilityCode");

    /// <summary>What it is aimed at.</summary>
    public string abilityProperties = entity.RequiredText("ability");
    public int actionPoints = 0;
    public bool isPassiveAbility = entity.RequiredInt("ispassive") == 1;

    /// <summary>The key of the name that an ability with this label shows: "Calm Voice" has ABILITY_NAME_CALMVOICE.</summary>
    public static string NameKey(string label) => "ABILITY_NAME_" + label.Replace(" ", "").ToUpperInvariant();
}
