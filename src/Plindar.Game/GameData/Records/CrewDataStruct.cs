/*
 * Reads four texts from a game data map and throws InvalidDataException when one of them is
 * absent.
 */
namespace Plindar.Game;

/// <summary>One look of the nameless crew.</summary>
public struct CrewDataStruct(ValueMap entity)
{
    public string label = entity.RequiredText("label");
    public string code = entity.RequiredText("code");
    public string categoryCode = entity.RequiredText("categoryCode");
    public string gender = entity.RequiredText("gender");
}
