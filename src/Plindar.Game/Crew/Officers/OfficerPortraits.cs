namespace Plindar.Game;

/// <summary>The portraits of the officers that the game info knows, which the player may also take for the profile.</summary>
public sealed class OfficerPortraits
{
    private const string Sheet = "OfficerPortraits";

    /// <summary>The sheet as it was last read.</summary>
    public IReadOnlyList<Sprite>? characterPortraitSpriteArray;

    /// <summary>Each portrait once, in the sheet's order; none without a sheet.</summary>
    public List<Sprite> GetAllOfficerPortraitSpriteArray()
    {
        characterPortraitSpriteArray = ResourceDatabase.Instance.GetSpriteArray(Sheet);
        var officers = GameInfoController.Instance.GetOfficerDataDict();
        return [.. (characterPortraitSpriteArray ?? []).Where(sprite => officers.ContainsKey(sprite.Name)).Distinct()];
    }

    public string GetRandomeProfileImageCode() =>
        GetAllOfficerPortraitSpriteArray() is { Count: > 0 } portraits ? Chance.Pick(portraits).Name : "";

    /// <summary>
    /// The face of a computer's captain, which follows the name, so that a captain met again looks the same; "" without
    /// a sheet.
    /// </summary>
    public string ProfileImageCodeOf(string name) =>
        GetAllOfficerPortraitSpriteArray() is { Count: > 0 } portraits
            ? portraits[(int)(StableHash(name) % (uint)portraits.Count)].Name
            : "";

    /// <summary>The same number for the same name in every run, unlike the runtime's string hash.</summary>
    private static uint StableHash(string text)
    {
        var hash = 2166136261u;
        foreach (var c in text)
            hash = (hash ^ c) * 16777619u;
        return hash;
    }
}
