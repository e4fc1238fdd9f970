namespace Plindar.Game;

/// <summary>A short task offered within a window of player levels.</summary>
public record struct Quest
{
    public string code;
    public string label;
    public string description;
    public string rewardDescription;
    public string subLabel;
    public string subDescription;
    public Cost rewards;
    public int startLevel;
    public int maxLevel;

    /// <summary>What is to be done, in upper case: "BUILD", "COLLECT".</summary>
    public string type;

    /// <summary>To what, in upper case: "ROOM", "COMMAND".</summary>
    public string subType;
    public int value;

    /// <summary>The room, ship or planet that the quest is about, or empty.</summary>
    public string valueCode;
    public IReadOnlyList<ValueMap> subQuestsList;

    public Quest(ValueMap entry)
    {
        code = entry.RequiredText("code");
        label = entry.RequiredText("label");
        description = entry.Text("description");
        rewardDescription = entry.Text("reward_description");
        startLevel = entry.RequiredInt("level_id");
        maxLevel = entry.RequiredInt("max_level");

        ValueMap cost = entry.RequiredMap("cost");
        rewards = cost.RequiredCost("income");
        if (cost.RequiredCost("penalty").points is >= 1 and var points)
            rewards.points = points;

        ValueMap task = entry.FirstOf("entities");
        type = task.RequiredText("actionType").ToUpperInvariant();
        subType = task.RequiredText("actionsubtype").ToUpperInvariant();
        value = task.RequiredInt("count");
        valueCode = task.Text("code");
        subLabel = task.Text("label");
        subDescription = task.Text("description");
        subQuestsList = entry.RequiredMaps("entities");
    }
}
