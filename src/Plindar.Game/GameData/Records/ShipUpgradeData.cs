namespace Plindar.Game;

/// <summary>A component that can be fitted to a ship.</summary>
public struct ShipUpgradeData(ValueMap entity)
{
    public string code = entity.RequiredText("code");
    public string label = entity.RequiredText("label");
    public string description = entity.RequiredText("description");
    public int unlockLevelNumber = entity.RequiredInt("level_id");

    /// <summary>What it does in battle, as KEY:VALUE pairs joined by '#'.</summary>
    public string upgradeability = entity.RequiredText("upgradeability");

    /// <summary>What it is aimed at.</summary>
    public string abilityProperties = entity.RequiredText("abilityCode");
    public int actionPoints = 0;
    public Cost upgradeCost = entity.FirstOf("cost").RequiredCost("cost");
    public Cost unlockCost = entity.FirstOf("cost").RequiredCost("unlock");
    public bool isPassiveAbility = entity.IsOne("ispassive");
    public bool isAbilityButton = entity.IsOne("isabilitybutton");

    /// <summary>The key of the name that an upgrade with this label shows: "Arc Battery" has UPGRADE_NAME_ARCBATTERY.</summary>
    public static string NameKey(string label) => "UPGRADE_NAME_" + label.Replace(" ", "").ToUpperInvariant();
}
