namespace Plindar.Game;

/// <summary>What an officer of a tutorial mission does once its scripted steps are walked.</summary>
public enum TutorialDeed
{
    /// <summary>Fires at an alien, which must be in sight.</summary>
    Shoot,

    /// <summary>Works an object, which must be on a neighbouring tile.</summary>
    Work,
}

/// <summary>
/// One officer's part of a tutorial mission: the move buttons tapped in turn, one tile each, and then the deed done
/// on the target, the <paramref name="Index"/>th entity of category <paramref name="Target"/> in the map's order.
/// </summary>
public sealed record TutorialBeat(int Officer, string[] Steps, TutorialDeed Deed, string Target, int Index);

/// <summary>
/// The fixed way by which the tutorial leads its two officers over one map. The tutorial's state enables the move
/// buttons by it, and the content check walks it over the map's board, so that the map always fits its lesson.
/// </summary>
public sealed record TutorialMapScript(string Map, params TutorialBeat[] Beats)
{
    /// <summary>The fight: a step, a shot, two steps to the outcrop; the second officer walks up to the other alien.</summary>
    public static readonly TutorialMapScript Combat = new(
        "o74_drill_combat",
        new TutorialBeat(0, ["NE"], TutorialDeed.Shoot, IOManager.ENEMY, 0),
        new TutorialBeat(0, ["NE", "NE"], TutorialDeed.Work, IOManager.ZEMBRITE_OUTCROP, 0),
        new TutorialBeat(1, ["NE", "NW", "NE", "NE", "NE"], TutorialDeed.Shoot, IOManager.ENEMY, 1)
    );

    /// <summary>The devices: each officer walks up to a device of its own, in the devices' order.</summary>
    public static readonly TutorialMapScript Devices = new(
        "o74_drill_devices",
        new TutorialBeat(0, ["SE", "SE", "SW"], TutorialDeed.Work, IOManager.ALIEN_DEVICE, 0),
        new TutorialBeat(1, ["SW", "SW"], TutorialDeed.Work, IOManager.ALIEN_DEVICE, 1)
    );

    /// <summary>Every tutorial map's script, in the order of the landings that play them.</summary>
    public static readonly TutorialMapScript[] All = [Combat, Devices];

    /// <summary>The step that each move button takes on the board.</summary>
    public static readonly IReadOnlyDictionary<string, Const.DIRECTIONS> Buttons = new Dictionary<
        string,
        Const.DIRECTIONS
    >
    {
        ["NE"] = Const.DIRECTIONS.NORTH,
        ["NW"] = Const.DIRECTIONS.WEST,
        ["SE"] = Const.DIRECTIONS.EAST,
        ["SW"] = Const.DIRECTIONS.SOUTH,
    };

    /// <summary>The planet on which the drills are played, the first that a new player is given.</summary>
    public const string Planet = "o74";

    public static TutorialMapScript? Of(string map) => Array.Find(All, script => script.Map == map);

    /// <summary>
    /// What the game data lacks for the guided start's landings on the drills' planet, from the one that follows so
    /// many finished tutorial maps on: the planet itself, a map to play there, or the map of a drill still to come. None
    /// when each can be played; the planet is asked for even when no drill is left, since the map's lesson leads to it.
    /// </summary>
    public static string? LackedForLandings(int mapsFinished)
    {
        if (!GameInfoController.Instance.GetPlanetDataDict().TryGetValue(Planet, out var home) || !home.isMapAvailable)
            return $"a planet \"{Planet}\" with a map to play";
        string[] maps = Array.ConvertAll(home.missionMaps.Split(','), GlobalVariable.MapCodeOf);
        return All.Skip(mapsFinished).FirstOrDefault(script => script.FindIn(maps) is null) is { } lacking
            ? $"the map \"{lacking.Map}\" on \"{Planet}\""
            : null;
    }

    /// <summary>The code of this script's map in a planet's list of map codes, or none when the list lacks it.</summary>
    public string? FindIn(string[] maps)
    {
        var records = GameInfoController.Instance.GetAwayMissionDataDict();
        return Array.Find(maps, map => records.TryGetValue(map, out var record) && record.label == Map);
    }

    /// <summary>The script of the landing that follows so many finished tutorial maps; none past the last.</summary>
    public static TutorialMapScript? ForLanding(int mapsFinished) => All.ElementAtOrDefault(mapsFinished);

    /// <summary>All the move buttons that an officer is led to tap, in order.</summary>
    public string[] StepsOf(int officer) =>
        [.. Beats.Where(beat => beat.Officer == officer).SelectMany(beat => beat.Steps)];
}
