/*
 * Turns game happenings into analytics events with fixed names and parameter keys. Each public
 * trigger gathers its parameters, some through the helpers CurrentLevel, Task and Changes, and
 * passes them on. Triggers for a single backend's own events go through Publish, which fills in
 * HALVORINE, while the others name their backend and call Send directly. Send is the one way out:
 * it makes a dictionary of the pairs and gives it to VMAnalytics. The triggers keep nothing
 * between calls, so they need no order among themselves.
 */
using static Plindar.Game.VMAnalytics;

namespace Plindar.Game;

// One trigger for each shape of event, so that its backend and parameter keys are written down once.
public sealed partial class VMGameManager
{
    public int loadingStartTime;
    public int loadingEndTime;

    /// <summary>
    /// The names are sent as text in tutorial_type, so renaming a member changes the reported data,
    /// while changing its number does not.
    /// </summary>
    public enum TUTORIAL_TYPE
    {
        INTRO = 0,
        SHIP_VIEW = 1,
        FLEET_SETUP = 2,
        SYSTEM = 3,
        AWAY_MISSION = 4,
        PVP = 5,
    }

    public void TriggerMissionAnalyticsEvents(EVENT_NAME eventName, string? mapCode)
    {
        // Nothing is sent while the officer story has its away mission panel open. Without a story
        // manager the pattern does not match, and the event goes out.
        if (SV_OfficerStorymanager.Instance is { isAwayMissionPanelOpened: true })
            return;
        // The planet may be unknown, in which case Planet_Name is still sent, with null as its
        // value.
        var planet = PlanetSessionSavedData.Instance.getPlanetData(GlobalVariable.Instance.planetCodeSelected);
        Send(ANALYTICS_TYPE.ALL, eventName, ("Map_code", mapCode), CurrentLevel(), ("Planet_Name", planet?.label));
    }

    public void TriggerCurrentLevelOnlyEvent(EVENT_NAME eventName) =>
        Send(ANALYTICS_TYPE.ALL, eventName, CurrentLevel());

    /// <summary>
    /// Carries no parameters, so the backends receive an empty dictionary and not null.
    /// </summary>
    public void TriggerTutorialEvent(EVENT_NAME eventName) => Send(ANALYTICS_TYPE.ALL, eventName);

    /// <summary>
    /// The counterpart of TriggerTutorialEvent for a single backend. Calling both for the same
    /// event would report it there twice if ALL includes that backend.
    /// </summary>
    public void TriggerTutorialEventOtherThanHalvorine(EVENT_NAME eventName) => Send(ANALYTICS_TYPE.FLURRY, eventName);

    /// <summary>
    /// The member's name becomes the tutorial_type: SHIP_VIEW with step 3 is sent as "SHIP_VIEW"
    /// and 3. The other overload differs only in the enum that supplies the name.
    /// </summary>
    public void TriggerTutorialEventForHalvorine(
        TUTORIAL_TYPE tutorial,
        string description,
        int stepNumber,
        bool isFinal = false
    ) => PublishTutorialStep(tutorial.ToString(), description, stepNumber, isFinal);

    /// <summary>A step that is filed under the name of an event instead of a tutorial's.</summary>
    public void TriggerTutorialEventForHalvorine(
        EVENT_NAME filedUnder,
        string description,
        int stepNumber,
        bool isFinal = false
    ) => PublishTutorialStep(filedUnder.ToString(), description, stepNumber, isFinal);

    /// <summary>
    /// The event is tutorial_step_ends for both overloads, and filedUnder only ends up as a
    /// parameter. Whoever wants one tutorial's steps has to filter by tutorial_type.
    /// </summary>
    private static void PublishTutorialStep(string filedUnder, string description, int stepNumber, bool isFinal) =>
        Publish(
            EVENT_NAME.tutorial_step_ends,
            ("tutorial_type", filedUnder),
            ("description", description),
            ("step_number", stepNumber),
            ("is_final", isFinal)
        );

    /// <summary>Changes are negative for what the player pays. The hard currency's may be a whole or a real number.</summary>
    public void TriggerEconamyTransactionEvents<TNumber>(
        string? type,
        string? resourcesSummary,
        TNumber hardChange,
        int softChange,
        int soft2Change,
        int soft3Change,
        IEnumerable<object?>? resourcesChange,
        string? contextOfOffer
    )
        where TNumber : INumber<TNumber> =>
        Publish(
            EVENT_NAME.economy_transactions,
            [
                ("type", type),
                ("resources_summary", resourcesSummary),
                .. Changes(hardChange, softChange, soft2Change, soft3Change, resourcesChange),
                ("context_of_offer", contextOfOffer),
            ]
        );

    /// <summary>
    /// Values left null are not removed: their keys are sent all the same, so the event has the
    /// same five keys each time.
    /// </summary>
    public void TriggerNavActionsEvent(
        string? element,
        string? subElement,
        string? description,
        string? origin,
        string? result
    ) =>
        Publish(
            EVENT_NAME.nav_actions,
            ("nav_element_name", element),
            ("sub_nav_element_name", subElement),
            ("description", description),
            ("origin", origin),
            ("result", result)
        );

    public void TriggerTaskAppearsEvent(string? taskId, string? taskType, string? description) =>
        Publish(EVENT_NAME.task_appears, Task(taskId, taskType, description));

    /// <summary>
    /// Joins the keys of Task and Changes in one event. The two sets must stay free of common
    /// names, because Send cannot take a key twice.
    /// </summary>
    public void TriggerTaskCompletesEvent(
        string? taskId,
        string? taskType,
        string? description,
        int hardChange,
        int softChange,
        int soft2Change,
        int soft3Change,
        IEnumerable<object?>? resourcesChange = null
    ) =>
        Publish(
            EVENT_NAME.task_completes,
            [
                .. Task(taskId, taskType, description),
                .. Changes(hardChange, softChange, soft2Change, soft3Change, resourcesChange),
            ]
        );

    /// <summary>
    /// The value goes out as a bool, so this fits only settings that are on or off.
    /// </summary>
    public void TriggerSettingsChangesEvent(string setting, bool newValue) =>
        Publish(EVENT_NAME.settings_changes, ("setting", setting), ("new_value", newValue));

    public void TriggerResourcesEvent(string? type, string? subtype, int quantity, string? sourceType) =>
        Publish(
            EVENT_NAME.resources,
            ("resource_type", type),
            ("resource_subtype", subtype),
            ("resource_quantity", quantity),
            ("source_type", sourceType)
        );

    /// <summary>The time is in seconds, whatever its key says.</summary>
    public void TriggerLoadingEndEvent(int loadTime, string loadingType) =>
        Publish(EVENT_NAME.loading_ends, ("load_time_ms", loadTime), ("loading_type", loadingType));

    public void TriggerForegroundVisitsEvent(int backgroundTime, string lastSkewRefreshTime) =>
        Publish(
            EVENT_NAME.foreground_visits,
            ("background_time", backgroundTime),
            ("last_skew_refresh_time", lastSkewRefreshTime)
        );

    public void TriggerBackgroundVisitsEvent(int foregroundTime, string lastSkewRefreshTime) =>
        Publish(
            EVENT_NAME.background_visits,
            ("foreground_time", foregroundTime),
            ("last_skew_refresh_time", lastSkewRefreshTime)
        );

    public void TriggerSocialActionsEvent(string? network, string? actionType, string? actionDetail) =>
        Publish(
            EVENT_NAME.social_actions,
            ("social_network", network),
            ("action_type", actionType),
            ("action_detail", actionDetail)
        );

    /// <summary>
    /// Read from the Hud at the moment of sending, so the Hud has to exist before an event with the
    /// level is triggered.
    /// </summary>
    private static (string, object?) CurrentLevel() => ("Current_level", Hud.Instance._currentLevel);

    /// <summary>
    /// Shared by the events for a task that appears and one that completes, so both describe the
    /// task under the same keys and can be matched by task_id.
    /// </summary>
    private static (string, object?)[] Task(string? id, string? type, string? description) =>
        [("task_id", id), ("task_type", type), ("task_description", description)];

    /// <summary>
    /// The hard currency comes in as an object, so an int stays an int and a real number stays
    /// real, without rounding. ToList runs through the resources at once, so later changes to the
    /// caller's collection do not alter the list in the event. A null collection stays null and
    /// does not become an empty list, which keeps "not given" apart from "nothing changed".
    /// </summary>
    private static (string, object?)[] Changes(
        object hard,
        int soft,
        int soft2,
        int soft3,
        IEnumerable<object?>? resources
    ) =>
        [
            ("hard_currency_change", hard),
            ("soft_currency_change", soft),
            ("soft_currency_2_change", soft2),
            ("soft_currency_3_change", soft3),
            ("resources_change", resources?.ToList()),
        ];

    /// <summary>
    /// Parameters may be listed one by one or passed as a ready array, as the callers that spread
    /// Task and Changes do.
    /// </summary>
    private static void Publish(EVENT_NAME eventName, params (string Key, object? Value)[] parameters) =>
        Send(ANALYTICS_TYPE.HALVORINE, eventName, parameters);

    /// <summary>
    /// ToDictionary throws when two pairs have the same key, so the keys within one event must
    /// differ. Null values are allowed.
    /// </summary>
    private static void Send(
        ANALYTICS_TYPE backend,
        EVENT_NAME eventName,
        params (string Key, object? Value)[] parameters
    ) => VMAnalytics.Instance.OnLogEvent(backend, eventName, parameters.ToDictionary());
}
