/*
 * Fills sessionData with a fixed sample tree; until setDefaultData runs, the map is empty, and
 * each call replaces it whole with newly built sides.
 */
namespace Plindar.Game;

// An example of a session tree. No store uses this layout.
public sealed partial class SessionManager
{
    private const int ExampleCharacters = 4;

    public ValueMap sessionData = [];

    public void setDefaultData() =>
        sessionData = new()
        {
            ["awayMissionData"] = new ValueMap
            {
                ["players"] = ExampleSide("Player"),
                ["enemies"] = ExampleSide("Enemy"),
                ["interactable"] = new ValueMap(),
            },
            ["CharacterData"] = new ValueMap(),
            ["CommonData"] = new ValueMap(),
        };

    private static ValueMap ExampleSide(string name)
    {
        // Keys join the name and a zero-based index, and the values grow with it: for "Player",
        // index 2 gives "Player2" with health 14 and actionPoints 5.
        var side = new ValueMap();
        for (var index = 0; index < ExampleCharacters; index++)
            side[$"{name}{index}"] = new ValueMap
            {
                ["health"] = 10 + 2 * index,
                ["actionPoints"] = 3 + index,
                ["state"] = 1,
                ["index"] = index,
            };
        return side;
    }
}
