namespace Plindar.Game;

/// <summary>A long-running count with a ladder of targets, each with a reward of its own.</summary>
public struct Achievement
{
    private const string DataKey = "achievementData";

    public string code;
    public string label;
    public string title;
    public string valueCode;
    public string description;

    /// <summary>label#counts#reward types#amounts#descriptions.</summary>
    public string achievementData;
    public string[] countStringArray;
    public string[] descriptionAllString;
    public string[] rewardAll;

    /// <summary>Ranges such as "C@2": a target has the type of the first range whose limit is above its index.</summary>
    public string[] rewardTypeString;

    /// <summary>The first target.</summary>
    public int Count;
    public int CompletedCount;

    /// <summary>The games service's id of each target.</summary>
    public string[] googleID;

    public Achievement(ValueMap entity)
    {
        code = entity.RequiredText("code");
        title = entity.RequiredText("label");
        valueCode = entity.Text("achievementSystem");
        googleID = entity.Holds("googleplayid") ? entity.Text("googleplayid").Split('#') : [];
        achievementData = entity.RequiredText(DataKey);

        if (Split(achievementData, '#') is not [var name, var counts, var types, .., var amounts, var descriptions])
            throw new InvalidDataException($"\"{DataKey}\" needs five pieces joined by '#'");
        label = name;
        countStringArray = Split(counts, '@');
        rewardTypeString = Split(types, '$');
        rewardAll = Split(amounts, '@');
        descriptionAllString = Split(descriptions, '@');
        description = descriptionAllString.FirstOrDefault("");
        Count = EntityValues.ParseInt(countStringArray.FirstOrDefault(""), DataKey);
    }

    public readonly int Targets => countStringArray.Length;

    /// <summary>The count that a target asks for. One that is missing or makes no sense falls back on the first.</summary>
    public readonly int CountOf(int target) =>
        Value.Int(countStringArray.ElementAtOrDefault(target)) is > 0 and var count ? count : Count;

    public readonly bool IsReached(int target, int count) => target < Targets && count >= CountOf(target);

    public readonly string DescriptionOf(int target) => descriptionAllString.ElementAtOrDefault(target) ?? description;

    public readonly Cost RewardOf(int target)
    {
        var amount = Value.Int(rewardAll.ElementAtOrDefault(target));
        var range = rewardTypeString
            .Select(text => text.Split('@'))
            .FirstOrDefault(parts => Value.Int(parts[^1]) > target);
        return range?[0] switch
        {
            "C" => new Cost { command = amount },
            "R" => new Cost { research = amount },
            "P" => new Cost { power = amount },
            "Z" => new Cost { zembrite = amount },
            "XP" => new Cost { points = amount },
            "O" => new Cost { probes = amount },
            _ => default,
        };
    }

    private static string[] Split(string text, char separator) =>
        text.Split(separator, StringSplitOptions.RemoveEmptyEntries);
}
