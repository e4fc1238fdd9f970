/*
 * Both tests land with the language loaded while still aboard, resize the window, then open one
 * view after another and inspect each. The inspections share one set of faults, which is asserted
 * empty only at the end, so a single run reports on all its views instead of stopping at the first
 * bad label. The language and width must be noted before the first inspection, because they end
 * the name of each picture.
 */
namespace Plindar.Tests;

/// <summary>
/// A team of three plays a mission in each language and window shape: the play screen with a message, the goals, the
/// revive offer, the beam-out question and the result, and the pop-ups of a device, an outcrop and a talk. No label
/// spills over, lacks a glyph or names an officer in small letters.
/// </summary>
public sealed class MissionLanguageJourneys : MissionJourney
{
    private const string Beacons = "o722";
    private const string Home6 = "o725";
    private const string Scavenger = "o853";

    /// <summary>
    /// Sorted and free of duplicates, so the failure message lists each fault once in a stable
    /// order. xUnit builds a new instance for each case, so the set starts empty.
    /// </summary>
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
        // Taking exactly the health that is left fells the officer, and the revive offer follows
        // after its delay; the extra half second is slack for the wait.
        fallen.reduceHealth(fallen.GetHealthPoints());
        game.PlayUntil(() => game.IsShown("RevivePopUp/Panel"), PlayerStateMachine.REVIVE_DELAY + 0.5f);
        game.Play(0.5f);
        Inspect("mission-revive");
        game.Tap("RevivePopUp/Panel/Button1");
        game.Play(PlayerStateMachine.GET_UP_SECONDS + 0.2f);

        // Marking the objectives as done brings up the beam-out question without playing the
        // mission through.
        foreach (var objective in AMObjective.Instance.missionObjectives.Values)
            AMObjective.Instance.SetObjectiveIsDone(objective.type, objective.raceType, true, objective.resource_type);
        game.PlayUntil(() => IsAlertOpen, 3);
        game.Play(1);
        Inspect("mission-beam-out");
        Tap(PopUp.Instance._popupObject!.Child("Panel/Button2"), thenWait: 2);
        Inspect("mission-result");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_label_of_the_pop_ups_of_a_missions_objects_and_aliens_fits(string language, int width, int height)
    {
        Land(
            Home,
            Home6,
            aboard: () => LocalizationManager.Instance.LoadLanguage(language),
            // A scavenger at peace is talked to.
            edit: info => info[Scavenger]["ishostile"] = 0
        );
        game.Resize(width, height);
        shown = $"{language}-{width}";

        Placed<AlienDeviceStateMachine>(0).ShowPopup();
        LookAtThePopUp("mission-device");
        Placed<ZembriteOutcropStateMachine>(0).Node.FindBelow<TriggerZembriteOutcrop>()!.ShowPopup();
        LookAtThePopUp("mission-outcrop");
        var scavenger = EnemyManager
            .Instance._enemyList.Select(node => node.Get<EnemyStateMachine>())
            .First(alien => alien.code == Scavenger);
        var talk = scavenger.Node.FindBelow<TriggerCombat>()!;
        // No officer walks up to the alien here, so the trigger is told whom it deals with before
        // its pop-up is opened directly.
        talk.interactingESM = scavenger;
        talk.ShowDiplomacyPopup();
        LookAtThePopUp("mission-talk");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Removes the pop-up after inspecting it and gives it half a second to go, so that the next
    /// call's check for an open pop-up cannot be met by the previous one.
    /// </summary>
    private void LookAtThePopUp(string picture)
    {
        game.Play(0.5f);
        Assert.True(PopUp.IsPopupExists(), $"No pop-up for {picture}");
        Inspect(picture);
        PopUp.Instance.Destroy(0, null);
        game.Play(0.5f);
    }

    private void Inspect(string picture) => game.Inspect(faults, $"{picture}-{shown}");
}
