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
}
