namespace Plindar.Content;

/// <summary>Says for each kind of record which keys it has, their defaults, and how they become the game info's.</summary>
internal static partial class Recipes
{
    public const string LevelList = "levels";
    public const string QuestList = "quests";

    /// <summary>The home is an entity group's code, or one of the two lists beside the groups.</summary>
    public static readonly Dictionary<string, (string Home, Action<Entity> Fill)> ByKind = new()
    {
        ["room"] = ("oc1", Room),
        ["ship"] = ("oc2", Ship),
        ["officer"] = ("oc3", Officer),
        ["planet"] = ("oc4", Planet),
        ["alien"] = ("oc6", Interactible),
        ["device"] = ("oc7", Interactible),
        ["blockage"] = ("oc8", Interactible),
        ["plant"] = ("oc9", Interactible),
        ["transponder"] = ("oc10", Interactible),
        ["training"] = ("oc11", Training),
        ["mission"] = ("oc12", Mission),
        ["crew"] = ("oc13", Crew),
        ["bot"] = ("oc14", Bot),
        ["upgrade"] = ("oc15", Upgrade),
        ["injured"] = ("oc17", Interactible),
        ["cloaked"] = ("oc18", Interactible),
        ["ability"] = ("oc19", Ability),
        ["achievement"] = ("oc20", Achievement),
        ["outcrop"] = ("oc21", Interactible),
        ["offer"] = ("oc22", Offer),
        ["daily"] = ("oc25", DailyReward),
        ["hazard"] = ("oc29", Hazard),
        ["level"] = (LevelList, Level),
        ["quest"] = (QuestList, Quest),
        ["story"] = (QuestList, Story),
    };
}
