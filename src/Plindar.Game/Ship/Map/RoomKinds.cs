namespace Plindar.Game;

/// <summary>One of the three resources that rooms make, store and boost.</summary>
public sealed record Trade(
    string Name,
    RoomType Producer,
    RoomType Storage,
    RoomType Booster,
    ShipView.RESOURCE Resource
)
{
    public static readonly Trade Command = new(
        "Command",
        RoomType.CommandGenRoom,
        RoomType.BinCommandRoom,
        RoomType.BoostCommandRoom,
        ShipView.RESOURCE.COMMAND
    );
    public static readonly Trade Research = new(
        "Research",
        RoomType.ResearchGenRoom,
        RoomType.BinResearchRoom,
        RoomType.BoostResearchRoom,
        ShipView.RESOURCE.RESEARCH
    );
    public static readonly Trade Power = new(
        "Power",
        RoomType.PowerGenRoom,
        RoomType.BinPowerRoom,
        RoomType.BoostPowerRoom,
        ShipView.RESOURCE.POWER
    );

    public static readonly Trade[] All = [Command, Research, Power];

    public string TextKey => "UI_" + Name.ToUpperInvariant();

    /// <summary>An amount of it as each language words one, such as "30 Command".</summary>
    public string Counted(object amount) => CountedAs(amount, TextKey);

    /// <summary>An amount beside the name under a key, in the language's order.</summary>
    public static string CountedAs(object amount, string nameKey) => TextOf("RESOURCE_AMOUNT", amount, TextOf(nameKey));

    /// <summary>The small icon that stands beside an amount of it.</summary>
    public string MiniIcon => "mini_" + Name.ToLowerInvariant();

    /// <summary>Whether the player holds as much of it as the ship can store.</summary>
    public bool IsAtCap =>
        Pick(
            Hud.Instance._CollectibleCommand >= Hud.Instance._commandTotal,
            Hud.Instance._CollectibleResearch >= Hud.Instance._researchTotal,
            Hud.Instance._CollectiblePower >= Hud.Instance._powerTotal
        );

    public static Trade? Named(string? name) => Array.Find(All, trade => trade.Name == name);

    public static Trade? Of(RoomType type) =>
        Array.Find(All, trade => type == trade.Producer || type == trade.Storage || type == trade.Booster);

    public T Pick<T>(T command, T research, T power) =>
        this == Command ? command
        : this == Research ? research
        : power;

    public int In(Cost cost) => Pick(cost.command, cost.research, cost.power);

    public Cost Amount(int amount) =>
        Pick(new Cost { command = amount }, new Cost { research = amount }, new Cost { power = amount });
}

/// <summary>The groups that room types fall into.</summary>
public static class RoomKinds
{
    public static bool IsGenerator(this RoomType type) =>
        type is RoomType.CommandGenRoom or RoomType.ResearchGenRoom or RoomType.PowerGenRoom;

    public static bool IsProducer(this RoomType type) => type.IsGenerator() || type == RoomType.ProbeRoom;

    public static bool IsStorage(this RoomType type) => type is >= RoomType.BinPowerRoom and <= RoomType.BinCommandRoom;

    public static bool IsBoost(this RoomType type) =>
        type is >= RoomType.BoostPowerRoom and <= RoomType.BoostZembriteRoom;

    public static bool IsStatic(this RoomType type) => type is >= RoomType.BridgeRoom and <= RoomType.ConferenceRoom;

    public static TrainingType Teaches(this RoomType type) =>
        type switch
        {
            RoomType.Training => TrainingType.Special,
            RoomType.TrainingDioplomacy => TrainingType.Diplomacy,
            RoomType.TrainingCombat => TrainingType.Combat,
            RoomType.TrainingEngineering => TrainingType.Engineering,
            RoomType.TrainingScience => TrainingType.Science,
            _ => TrainingType.None,
        };

    public static string ShortDescriptionKey(string label) => "ROOM_SHORTDESC_" + KeyPart(label);

    /// <summary>The key of the name that a room with this label shows: "Signal Post" has ROOM_NAME_SIGNALPOST.</summary>
    public static string NameKey(string label) => "ROOM_NAME_" + KeyPart(label);

    private static string KeyPart(string label) => label.Replace(" ", "").Replace('-', '_').ToUpperInvariant();
}
