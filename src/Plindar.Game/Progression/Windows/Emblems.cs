namespace Plindar.Game;

/// <summary>The pictures by which the rows of quests and achievements are told apart.</summary>
internal static class Emblems
{
    private static readonly string[] Medals = ["medal_bronze", "medal_silver", "medal_gold"];

    private static readonly (string Icon, string[] Codes)[] AchievementIcons =
    [
        ("commandIcon", ["o249", "o259", "o262"]),
        ("researchIcon", ["o250", "o260", "o263"]),
        ("powerIcon", ["o251", "o261", "o264"]),
        ("zembriteIcon", ["o248", "o269"]),
        ("probe", ["o254"]),
        ("icon_build", ["o255"]),
        ("icon_ship", ["o253", "o256", "o257"]),
        ("icon_fire", ["o222"]),
        ("icon_combat", ["o220", "o225"]),
        ("icon_science", ["o226", "o238"]),
        ("icon_engineering", ["o227"]),
        ("icon_diplomacy", ["o228"]),
        ("icon_heal", ["o237"]),
        ("icon_repair", ["o235"]),
        ("icon_upgrades", ["o265"]),
        ("icon_fleet", ["o231"]),
        ("icon_shield", ["o230"]),
        ("icon_objective", ["o242"]),
        ("icon_sector", ["o243", "o244", "o246", "o247", "o532"]),
    ];

    public static Sprite Of(Quest quest) =>
        Assets.Sprite(
            (quest.type, quest.subType) switch
            {
                ("COLLECT", "COMMAND") => "big_command",
                ("COLLECT", "RESEARCH") => "big_research",
                ("COLLECT", "POWER") => "big_power",
                ("COLLECT", "PROBE") => "big_probe",
                ("BUILD", _) => "big_build",
                ("UPGRADE", _) => "big_upgrades",
                ("PROBE" or "COMPLETEMISSION", _) => "big_sector",
                ("TRAIN" or "HEAL", _) => "big_officers",
                _ => "big_quest",
            }
        );

    /// <summary>The picture of the room that a quest asks to build or upgrade.</summary>
    public static Sprite? RoomOf(Quest quest) =>
        quest.type is "BUILD" or "UPGRADE" && quest.valueCode != ""
            ? ResourceDatabase.Instance.FindSprite($"{quest.valueCode}_0")
            : null;

    /// <summary>What is to be done to the room in the picture, or the skill to train.</summary>
    public static Sprite? BadgeOf(Quest quest) =>
        (quest.type, quest.subType) switch
        {
            ("BUILD", _) when RoomOf(quest) is not null => Assets.Sprite("icon_build"),
            ("UPGRADE", _) when RoomOf(quest) is not null => Assets.Sprite("icon_upgrades"),
            ("TRAIN", "COMBAT" or "SCIENCE" or "ENGINEERING" or "DIPLOMACY") => Assets.Sprite(
                $"icon_{quest.subType.ToLowerInvariant()}"
            ),
            _ => null,
        };

    public static Sprite Of(Achievement achievement) =>
        Assets.Sprite(Array.Find(AchievementIcons, row => row.Codes.Contains(achievement.code)).Icon ?? "icon_trophy");

    /// <summary>The medal that is played for. The last target of any ladder is gold.</summary>
    public static Sprite Medal(int target, int targets) =>
        Assets.Sprite(Medals[Math.Max(0, Medals.Length - (targets - target))]);
}
