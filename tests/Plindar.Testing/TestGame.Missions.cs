namespace Plindar.Tests;

// An away mission handed over as the briefing hands it.
public sealed partial class TestGame
{
    /// <summary>A captain of level five past the station's and the battle's tutorials, whose home planet is probed.</summary>
    public static void PrepareCaptainWithProbedPlanet(string planetCode)
    {
        foreach (var step in new[] { "FLEETSETUPCOMPLETED", "PVPCOMPLETED" })
            TutorialSessionSavedData.Instance.SaveTutorialData(step, true);
        Hud.Instance._currentLevel = 5;
        SessionCommon.Instance.UpdateHudCommonData();
        var planets = PlanetSessionSavedData.Instance;
        planets.SavePlanetData(planetCode);
        var planet = planets.getPlanetData(planetCode)!;
        planet.planetState = 3;
        planets.UpdatePlanetData(planet);
    }

    /// <summary>The planet chosen, its last map as the mission to play, and the first two default officers as the team.</summary>
    public static void HandOverLastMission(string planetCode)
    {
        GlobalVariable.Instance.planetCodeSelected = planetCode;
        var planets = PlanetSessionSavedData.Instance;
        planets.SavePlanetData(planetCode);
        var planet = planets.getPlanetData(planetCode)!;
        planet.currentActiveMission = GlobalVariable.MapCodeOf(
            GameInfoController.Instance.GetPlanetDataDict()[planetCode].missionMaps.Split(',')[^1].Trim()
        );
        planets.UpdatePlanetData(planet);
        var team = GameInfoController.Instance.GetOfficerDataDict().Values.Where(officer => officer.isdefault).Take(2);
        foreach (var officer in team)
            SessionCommon.Instance.UpdateAMAssignedOfficer(officer.code, MISSION_OFFICER.ADD);
    }
}
