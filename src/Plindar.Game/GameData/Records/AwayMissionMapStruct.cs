/*
 * Reads an away mission from a game data map when it is constructed. A missing text or cost throws
 * InvalidDataException, so no half-filled mission comes out of this constructor. Objectives are
 * parted at "&", and an empty text still gives one empty entry.
 */
namespace Plindar.Game;

/// <summary>One away mission.</summary>
public struct AwayMissionMapStruct(ValueMap entity)
{
    public string code = entity.RequiredText("code");
    public string label = entity.RequiredText("label");
    public bool status = entity.IsOne("status");

    /// <summary>Texts that <see cref="ObjectiveData"/> reads.</summary>
    public List<string> objectivesList = [.. entity.RequiredText("objectives").Split('&')];
    public string missionDescription = entity.RequiredText("missionDescription");
    public string missionEndDescription = entity.RequiredText("missionEndDescription");
    public string categoryCode = entity.RequiredText("categoryCode");
    private readonly Cost cost = entity.RequiredCost("cost");
    private readonly Cost income = entity.RequiredCost("income");

    /// <summary>
    /// Cost is a struct, so the caller gets a copy and cannot change the mission's price through
    /// it.
    /// </summary>
    public readonly Cost GetPurchaseCost() => cost;

    public readonly Cost GetIncome() => income;
}
