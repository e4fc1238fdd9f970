/*
 * Loads the baked game info through the game's own controller, then tries the master values that
 * the game's code asks for. A load that fails is reported and ends the check, so the lookups only
 * follow a successful one.
 */
using Plindar.Game;

namespace Plindar.Content;

/// <summary>Reads the baked game info as the game does, and asks for each master value as the game's code does.</summary>
internal sealed class GameInfoCheck : Check
{
    /// <summary>
    /// The two numeric getters are really called, so that the game's own reading of the value runs.
    /// For strings and list entries the action does nothing, and only the presence of the key is
    /// checked.
    /// </summary>
    private static readonly Dictionary<string, Action<string>> Lookups = new()
    {
        [nameof(MVController.getMasterValueBasedOnKey)] = key => MVController.Instance.getMasterValueBasedOnKey(key),
        [nameof(MVController.getFloatValueBasedOnKey)] = key => MVController.Instance.getFloatValueBasedOnKey(key),
        [nameof(MVController.getStringMasterValueBasedOnKey)] = _ => { },
        [nameof(MVController.GetListEntry)] = _ => { },
    };

    /// <summary>The settings of a master server, which have defaults and which our backend does without.</summary>
    private static readonly string[] Optional =
    [
        "masterServerIP",
        "masterServerPort",
        "natFacilitatorPort",
        "networkConnectionPortLow",
        "networkConnectionPortHigh",
    ];

    public override void Run(Inspection inspection)
    {
        try
        {
            GameInfoController.Instance.Load(inspection.GameInfo ?? "");
            // The objects are thrown away; constructing them is the test, and it shares the catch
            // with the load.
            foreach (var mission in GameInfoController.Instance.GetAwayMissionDataDict().Values)
                mission.objectivesList.ForEach(objective => _ = new ObjectiveData(objective));
        }
        catch (InvalidDataException error)
        {
            inspection.Report(null, $"The game cannot read the game info: {error.Message}.");
            return;
        }

        foreach (var (lookup, read) in Lookups)
        {
            foreach (var (key, place) in inspection.Code.Reaching(typeof(MVController), lookup))
            {
                // An absent key never reaches a getter: it is reported, or passed over if it is
                // optional.
                if (MVController.Instance.HasKey(key))
                    read(key);
                else if (!Optional.Contains(key))
                    inspection.Report(place, $"No .data file sets the master value \"{key}\".");
            }
        }
    }
}
