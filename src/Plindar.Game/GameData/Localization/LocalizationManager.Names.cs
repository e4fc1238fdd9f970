namespace Plindar.Game;

// A room keeps its English label in the saves, the game info and the analytics; only what is shown is translated.
public sealed partial class LocalizationManager
{
    /// <summary>The name of a room in the current language, from its label; the label itself while no pack is loaded.</summary>
    public string RoomName(string? label)
    {
        if (string.IsNullOrEmpty(label))
            return "";
        var key = RoomKinds.NameKey(label);
        var name = GetText(key);
        return name == key ? label : name;
    }
}
