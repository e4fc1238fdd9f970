namespace Plindar.Tests;

/// <summary>The sector map's part of the guided start: from the ship's last hand to the landing on the first mission.</summary>
internal static class GuidedStartSector
{
    /// <summary>Lets the map's tutorial run, and the missions' after it, as they will for every new player.</summary>
    public static void SwitchOn()
    {
        var settings = GameSettings.Current;
        var switches = new Dictionary<string, string>(settings.Developer, StringComparer.OrdinalIgnoreCase)
        {
            ["tutorialSYS_CHEAT"] = "",
            ["tutorial_AM"] = "",
        };
        GameSettings.Current = settings with { Developer = switches };
    }

    public static string LastStep => TutorialManager.Instance.tutorialLastCompletedForSystem;

    /// <summary>The first mission's scene is there, and the missions' tutorial has taken it over.</summary>
    public static bool HasLanded =>
        Const.SCENE.AwayMission.IsActive()
        && Pupil.Tutorial.currentState is AMTutorialIntroduction or AMTutorialStateMap2 or AMTutorialStateMap1;

    /// <summary>Probes the planet, chooses the team and begins the mission, as the hand shows.</summary>
    public static void ProbeAndLand(this Pupil pupil) => pupil.FollowUntil(() => HasLanded);
}
