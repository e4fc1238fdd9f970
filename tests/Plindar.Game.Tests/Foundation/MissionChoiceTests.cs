/*
 * Checks which mission map a planet offers and whether that choice is stored. Select must run
 * first: it rewrites the game data, builds the planet's node with its progress level, creates its
 * saved record and makes it the selected planet. Save then puts that record into the wanted state,
 * and Choose asks for the mission. The tests compare the returned map code with the one in the
 * saved record.
 */
namespace Plindar.Tests;

public sealed class MissionChoiceTests : IDisposable
{
    private const string Home = "o74";
    private const string Abroad = "o9074";
    private const string Maps = "abcdef";

    private readonly TestGame game = new();
    private readonly Node neighbours = new Node().Hidden();

    /// <summary>
    /// Looks the record up by the selected planet on each use, so it is valid only after Select has
    /// saved one.
    /// </summary>
    private static PlanetSessionData Saved =>
        PlanetSessionSavedData.Instance.getPlanetData(GlobalVariable.Instance.planetCodeSelected)!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With a to e abroad, the last map is not drawn. At home, a to f leaves only d and e, and a to
    /// c only b. A single map is drawn although it is also the last.
    /// </summary>
    [Theory]
    [InlineData(Abroad, 5, "abcd")]
    [InlineData(Home, 6, "de")]
    [InlineData(Home, 3, "b")]
    [InlineData(Abroad, 1, "a")]
    public void A_later_mission_is_drawn_once_and_then_kept(string planet, int mapCount, string possible)
    {
        Select(planet, mapCount, progressLevel: 1);
        var drawn = new SortedSet<string>();
        // If four maps are equally likely, forty draws miss one of them in about 4 of 100,000
        // runs.
        for (var i = 0; i < 40; i++)
        {
            Save(activeMission: "");
            var map = Choose();
            // The saved code is read before the second call, so it shows what the first call
            // stored.
            Assert.Equal((map, map), (Saved.currentActiveMission, Choose()));
            drawn.Add(map);
        }
        Assert.Equal(possible, string.Concat(drawn));
    }

    /// <summary>
    /// The count of played missions serves as an index capped at the last map: with a to d, 1 gives
    /// b and 9 gives d. With no active mission the first map is taken, even at a count of 2. After
    /// the tutorial, an active mission still on the list is kept.
    /// </summary>
    [Theory]
    [InlineData("", true, 2, "a")]
    [InlineData("c", true, 1, "c")]
    [InlineData("withdrawn", true, 1, "b")]
    [InlineData("withdrawn", true, 9, "d")]
    [InlineData("a", false, 1, "b")]
    [InlineData("a", false, 2, "c")]
    [InlineData("a", false, 9, "d")]
    public void The_first_missions_follow_the_planets_list(string active, bool tutorialDone, int played, string map)
    {
        Select(Home, mapCount: 4, progressLevel: 0);
        Save(active, missionNumber: tutorialDone ? played : 0);
        var tutorial = TutorialSessionSavedData.Instance.tutorialHashSavedData;
        tutorial[Const.TUTORIAL_AM_COMPLETED] = tutorialDone;
        // Only one of the two counters holds the count. Reading the other would give index 0 and
        // so a.
        tutorial[Const.TUTORIAL_STEP_NO_OF_TUTMAP_FINISHED] = tutorialDone ? 0 : played;
        Assert.Equal((map, map), (Choose(), Saved.currentActiveMission));
    }

    [Fact]
    public void A_story_mission_leaves_the_planet_alone()
    {
        Select(Home, mapCount: 4, progressLevel: 0);
        neighbours.Add<SV_OfficerStorymanager>().isAwayMissionPanelOpened = true;
        // Map f exists but is not among the planet's four, so the code asked for must be used
        // directly.
        GlobalVariable.Instance.GetCurrentPlanetData("f");
        Assert.Equal(("f", ""), (GlobalVariable.Instance.currentMapData.code, Saved.currentActiveMission));
    }

    private static string Choose() => GlobalVariable.Instance.GetCurrentPlanetData().code;

    private static void Save(string activeMission, int missionNumber = 0)
    {
        var planet = Saved;
        (planet.currentActiveMission, planet.missionNumber) = (activeMission, missionNumber);
        PlanetSessionSavedData.Instance.UpdatePlanetData(planet);
    }

    private void Select(string planet, int mapCount, int progressLevel)
    {
        game.LoadGameInfo(info =>
        {
            // Entries have the form number-code, so element 1 is the first entry's code. It must
            // be read before the list is overwritten.
            var anyMission = info[Home].Text("missionMaps").Split(['-', ','])[1];
            // Copies of a map under names of their own, so that none is the map of a lesson of the guided start.
            foreach (var map in Maps)
                info.Copy(anyMission, $"{map}")["label"] = $"map_{map}";
            info[Home]["missionMaps"] = string.Join(',', Maps.Take(mapCount).Select(map => $"1-{map}"));
            // Copied after the new list is set, so both planets offer the same maps.
            info.Copy(Home, Abroad);
        });
        neighbours.With(new MainDriver(), new Hud(), new PSectorManager { planetsPanel = neighbours });
        neighbours.Add(new Node(planet)).Add<PSectorStateMachine>().currentProgressLevel = progressLevel;
        PlanetSessionSavedData.Instance.SavePlanetData(planet);
        GlobalVariable.Instance.planetCodeSelected = planet;
    }
}
