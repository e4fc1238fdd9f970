/*
 * Builds levels, quests, stories and achievements. Quests and stories share QuestFrame for their
 * common fields and Step for the objects in their "entities" array, where a quest has one step and
 * a story one for each "step" setting. Achievements are instead packed into a single delimited
 * string.
 */
using System.Text.Json.Nodes;

namespace Plindar.Content;

internal static partial class Recipes
{
    private const int LastLevel = 99;

    /// <summary>
    /// From the word in a target's reward to its letters in achievementData. The lookup is
    /// case-sensitive, and AchievementTarget refuses a word that is not a key here.
    /// </summary>
    private static readonly Dictionary<string, string> AchievementRewardTypes = new()
    {
        ["command"] = "C",
        ["research"] = "R",
        ["power"] = "P",
        ["zembrite"] = "Z",
        ["points"] = "XP",
        ["probes"] = "O",
    };

    private static void Level(Entity level)
    {
        level.Set("label", level.Code);
        level.Number("points");
        level.Json["income"] = Amounts.Expand(level.Take("income"));
    }

    private static void Quest(Entity quest)
    {
        string label = QuestFrame(quest, "QUEST_{code}");
        // Kept as a Setting, not just its text, because ParseNumber is given both.
        var count = quest.Take("count", "1");
        var task = Step(
            quest.Take("actionType").Value,
            quest.Take("target", "").Value,
            label,
            description: "",
            quest.Take("actionsubtype").Value
        );
        // Replaces the count of 1 that Step puts into each object; story steps keep that 1.
        task["count"] = Entity.ParseNumber(count.Value, count);
        quest.Json["entities"] = new JsonArray(task);
    }

    private static void Story(Entity story)
    {
        QuestFrame(story, "STORY_TITLE_{code}");
        story.Set("isOfficerstory", "1");
        story.Json["entities"] = new JsonArray([.. story.TakeOneOrMore("step").Select(StoryStep)]);
    }

    /// <summary>
    /// Returns the label because Quest repeats it on its only step; it is also the description's
    /// default.
    /// </summary>
    private static string QuestFrame(Entity quest, string defaultLabel)
    {
        string label = quest.Text("label", defaultLabel);
        quest.Text("description", label);
        quest.Text("reward_description", "");
        quest.Number("level_id", 1);
        quest.Number("max_level", LastLevel);
        quest.Json["cost"] = new JsonObject
        {
            ["income"] = Amounts.Expand(quest.Take("income")),
            ["penalty"] = Amounts.Expand(quest.Take("penalty", "")),
        };
        return label;
    }

    /// <summary>
    /// The first four items are required. A fifth becomes actionsubtype, which is otherwise empty.
    /// </summary>
    private static JsonObject StoryStep(Setting step) =>
        step.Items is [var action, var code, var label, var description, .. var rest]
            ? Step(action, code, label, description, rest.FirstOrDefault(""))
            : throw step.Error("lists actionType, code, label, description and, for a mission, actionsubtype.");

    /// <summary>
    /// Makes a new object on each call, as a JsonNode can have only one parent.
    /// </summary>
    private static JsonObject Step(string action, string code, string label, string description, string subtype) =>
        new()
        {
            ["actionType"] = action,
            ["actionsubtype"] = subtype,
            ["code"] = code,
            ["catCode"] = "",
            ["label"] = label,
            ["description"] = description,
            ["count"] = 1,
        };

    /// <summary>
    /// The parts are parallel lists, so the order of the targets must be the same in each. Label L
    /// with targets "5, zembrite 2, A" and "10, command 3, B" gives "L#5@10#Z@1$C@2#2@3#A@B".
    /// </summary>
    private static void Achievement(Entity achievement)
    {
        string label = achievement.Text("label", "ACHIEVEMENT_{code}");
        achievement.Text("googleplayid", "");
        var targets = achievement.TakeOneOrMore("target").ConvertAll(AchievementTarget);
        string[] parts =
        [
            label,
            string.Join('@', targets.Select(target => target.Count)),
            string.Join('$', targets.Select((target, index) => $"{target.Type}@{index + 1}")),
            string.Join('@', targets.Select(target => target.Amount)),
            string.Join('@', targets.Select(target => target.Description)),
        ];
        achievement.Set("achievementData", string.Join('#', parts));
    }

    /// <summary>
    /// The reward must be exactly a word and an amount with one space between them; a second space
    /// would make a third piece, and the target is refused.
    /// </summary>
    private static (int Count, string Type, int Amount, string Description) AchievementTarget(Setting target) =>
        target.Items is [var count, var reward, var description]
        && reward.Split(' ') is [var resource, var amount]
        && AchievementRewardTypes.TryGetValue(resource, out string? type)
            ? (Entity.ParseNumber(count, target), type, Entity.ParseNumber(amount, target), description)
            : throw target.Error("lists a count, one reward and a text key: \"5, zembrite 2, KEY\".");
}
