namespace Plindar.Tests;

/// <summary>
/// A team of three plays a mission in each language and window shape: the play screen with a message, the goals, the
/// revive offer, the beam-out question and the result. No label spills over, lacks a glyph or names an officer in
/// small letters.
/// </summary>
public sealed class MissionLanguageJourneys : MissionJourney
{
    private const string Beacons = "o722";

    private readonly SortedSet<string> faults = [];
    private string shown = "";

    public static TheoryData<string, int, int> Languages() => LanguageTour.Cases();

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_label_of_a_mission_fits(string language, int width, int height)
    {
        Land(
            Home,
            Beacons,
            officers: 3,
            aboard: () =>
            {
                LocalizationManager.Instance.LoadLanguage(language);
                Hud.Instance._CollectibleZembrite = 50;
            }
        );
        game.Resize(width, height);
        shown = $"{language}-{width}";
        Assert.Equal(language, LocalizationManager.Instance.GetCurrentLanguage());

        Mission.ShowPopUpMsg("POPUP_ACTIVATION_ORDER_FAILED", true);
        game.Play(0.5f);
        Inspect("mission-play");

        Tap(Hud.Instance.go_ObjectiveButton);
        game.Play(1);
        Inspect("mission-goals");
        game.PressKey(Key.Escape);
        game.Play(0.7f);

        var fallen = PlayerManager.Instance._playerList[0].Get<PlayerStateMachine>();
        fallen.reduceHealth(fallen.GetHealthPoints());
        game.PlayUntil(() => game.IsShown("RevivePopUp/Panel"), PlayerStateMachine.REVIVE_DELAY + 0.5f);
        game.Play(0.5f);
        Inspect("mission-revive");
        game.Tap("RevivePopUp/Panel/Button1");
        game.Play(PlayerStateMachine.GET_UP_SECONDS + 0.2f);

        foreach (var objective in AMObjective.Instance.missionObjectives.Values)
            AMObjective.Instance.SetObjectiveIsDone(objective.type, objective.raceType, true, objective.resource_type);
        game.PlayUntil(() => IsAlertOpen, 3);
        game.Play(1);
        Inspect("mission-beam-out");
        Tap(PopUp.Instance._popupObject!.Child("Panel/Button2"), thenWait: 2);
        Inspect("mission-result");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private void Inspect(string picture) => game.Inspect(faults, $"{picture}-{shown}");
}
