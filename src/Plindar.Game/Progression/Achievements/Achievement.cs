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

    private static string[] Split(string text, char separator) =>
        text.Split(separator, StringSplitOptions.RemoveEmptyEntries);
}
