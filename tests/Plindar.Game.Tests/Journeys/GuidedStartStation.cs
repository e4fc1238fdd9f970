namespace Plindar.Tests;

/// <summary>The guided start at the station: from the map after the missions, by the HUD's Fleet button, to a fleet.</summary>
internal static class GuidedStartStation
{
    public static string LastStep => TutorialManager.Instance.tutorialLastCompletedForFleetSetup;

    public static bool IsDone => MainDriver.Instance.IsFleetSetupTutorialCompleted();

    /// <summary>Lets the station's tutorial run in this game, as the shipped settings do not yet.</summary>
    public static void SwitchOnStation() =>
        GameSettings.Current = GameSettings.Current with
        {
            Developer = new(GameSettings.Current.Developer, StringComparer.OrdinalIgnoreCase)
            {
                ["tutorialFL_CHEAT"] = "",
            },
        };

    /// <summary>
    /// From the ship's tutorial, played, to the station: the map and the missions are passed by the saves they leave,
    /// and the game is launched again.
    /// </summary>
    public static void ComeToTheStation(this Pupil pupil, TestGame game)
    {
        pupil.Graduate();
        game.PassGuidedStart(before: "FLEETSETUPCOMPLETED").LaunchAboard();
    }

    /// <summary>The station's tutorial still to come, in the saves of a player signed on past the guided start.</summary>
    public static void BeforeTheStation() =>
        TutorialSessionSavedData.Instance.SaveTutorialData("FLEETSETUPCOMPLETED", false);

    /// <summary>
    /// Taps the HUD's Fleet button, which stands out while the station is next, and follows the hand until the station's
    /// tutorial is over. From anywhere the HUD's bar is shown.
    /// </summary>
    public static void LeadThroughStation(this Pupil pupil, TestGame game, Func<bool>? until = null)
    {
        pupil.EnterStation(game);
        pupil.FollowUntil(until ?? (() => IsDone));
    }

    /// <summary>The tap from the bar to the station, which aboard only the Fleet button's badge points at.</summary>
    public static void EnterStation(this Pupil pupil, TestGame game)
    {
        game.PlayUntil(() => !MainDriver.Instance.IsLoadingShown && Hud.Instance.hudBottomPanel.fleetButton.IsShown());
        game.Play(1);
        game.DismissLevelUps();
        Assert.True(Hud.Instance.FleetCounter.IsShown(), "The Fleet button does not stand out.");
        Assert.False(Hud.Instance.SystemCounter.IsShown(), "The Sector button stands out beside the Fleet button.");
        Assert.False(Hud.Instance.ShipViewCounter.IsShown(), "The Ship button stands out beside the Fleet button.");
        game.Tap(Hud.Instance.hudBottomPanel.fleetButton);
        game.PlayUntil(() => Const.SCENE.FleetSetup.IsActive() && !MainDriver.Instance.IsLoadingShown, seconds: 30);
    }
}
