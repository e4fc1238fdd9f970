namespace Plindar.Game;

// A room, a ship upgrade, an officer's ability, an alien or a map object keeps its English label in the saves, the game
// info and the analytics; only what is shown is translated.
public sealed partial class LocalizationManager
{
    /// <summary>The name of a room in the current language, from its label; the label itself while no pack is loaded.</summary>
    public string RoomName(string? label) => NameOf(label, RoomKinds.NameKey);

    /// <summary>The name of a ship upgrade in the current language, from its label; the label itself while no pack is loaded.</summary>
    public string ShipUpgradeName(string? label) => NameOf(label, ShipUpgradeData.NameKey);

    /// <summary>The name of an officer's ability in the current language, from its label; else the label itself.</summary>
    public string OfficerAbilityName(string? label) => NameOf(label, OfficerAbilityData.NameKey);

    /// <summary>The name of an alien or a map object in the current language, from its label; else the label itself.</summary>
    public string EncounterName(string? label) => NameOf(label, InteractibleData.NameKey);

    private string NameOf(string? label, Func<string, string> keyOf)
    {
        if (string.IsNullOrEmpty(label))
            return "";
        var key = keyOf(label);
        var name = GetText(key);
        return name == key ? label : name;
    }
}
