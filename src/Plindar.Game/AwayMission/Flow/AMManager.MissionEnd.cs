/*
 * Covers the closing steps of an away mission and what is reported about it. The win check runs
 * directly or after a delay through hideObjectivePanelAutomatically, and showWinLoosePopup keeps
 * it from offering the beam-out twice. OkButtonAction ends an alien's pop-up and can start the
 * return to the sector map. The two Trigger methods send events unless IsStoryMission holds, while
 * PlayEndsRecord just builds a dictionary, without that test: its length is the time since
 * playStartTime times 1000, so 90 becomes 90000, and keys without a value stay in as null.
 */
namespace Plindar.Game;

// The objectives' window at the start, the win check, the beam-out, and the mission's analytics.
public sealed partial class AMManager
{
    private const float AnimationHideDelay = 2;
    private const int SectorMapHints = 3;

    /// <summary>The win check: all objectives met offers the beam-out.</summary>
    public void hideObjectivesAtStart()
    {
        if (!AMObjective.Instance.isAllObjectivesComplete() || showWinLoosePopup)
            return;
        // Set before the tutorial test, so a win during the tutorial uses up the check too, and
        // later calls return at once.
        showWinLoosePopup = true;
        // In the tutorial its own steps offer the beam-out.
        if (!Driver.IsAwayMissionTutorialCompleted())
            return;
        Play(VO_SV_OBJECTIVE_COMPLETED);
        HUDUI.Instance.ShowBeamOutPopup();
    }

    /// <summary>
    /// Hides nothing itself: the objectives are judged when the delay ends, not when this is
    /// called.
    /// </summary>
    public void hideObjectivePanelAutomatically(float delay) => CallLater(hideObjectivesAtStart, delay);

    public void ShowObjectiveStartEffect()
    {
        HUDUI.Instance.OrNull()?.ShowObjectiveWindow(false, 0);
        // Taken even when there is no HUD to show the window on.
        enemymanagerInstance = EnemyManager.Instance;
    }

    public void SetBeamOutFromAMStatus(bool beamout) => bIsBeamOut = beamout;

    public bool IsBeamOutFromAM() => bIsBeamOut;

    /// <summary>
    /// Makes the abort button visible and does nothing if that button is gone; Hud.Instance and its
    /// side panel must exist.
    /// </summary>
    public void PlayBeamOutButtonAnim() => Hud.Instance.go_SideButtonPanel.abortButtonObject.OrNull()?.SetActive(true);

    /// <summary>Shows the alien's child, runs <paramref name="animToDisable"/> 2 s later and closes the pop-up.</summary>
    public void OkButtonAction(EnemyStateMachine alien, string animName, Action animToDisable, bool returnToSystem)
    {
        alien.Node.Find(animName)?.SetActive(true);
        // Scheduled through the alien, not this manager, and it runs whether or not the named
        // child was found.
        alien.CallLater(animToDisable, AnimationHideDelay);
        PopUp.Instance.Destroy(0, null);
        PopUp.SetPopupExistsStatus(false);
        // False ends here, with the mission still on screen; the steps below are the way back to
        // the map.
        if (!returnToSystem)
            return;
        Hud.Instance.enableCommonHudCanvas(true);
        Driver.setLoadingHint(SectorMapHints);
        Driver.systemAssetDownloader.LoadAssetBundle([]);
    }

    public void TriggerMissionAnalyticEvent(EVENT_NAME eventName, EnemyStateMachine.SubType enemyType)
    {
        if (IsStoryMission)
            return;
        // An unknown planet does not stop the event; its name is then sent as null.
        var planet = PlanetSessionSavedData.Instance.getPlanetData(GlobalVariable.Instance.planetCodeSelected);
        LogToAll(
            eventName,
            ("Map_code", mapCode),
            ("Planet_name", planet?.label),
            ("Enemy_Type", enemyType.ToString())
        );
    }

    /// <summary>
    /// Takes the planet's name from GlobalVariable, not from the saved planet data as the method
    /// above does.
    /// </summary>
    public void TriggerInteractableAnalyticsEvent(string interactableName, EVENT_NAME eventName)
    {
        if (IsStoryMission)
            return;
        LogToAll(
            eventName,
            ("Object_name", interactableName),
            ("Map_code", mapCode),
            ("Planet_name", GlobalVariable.Instance.selectedPlanetName)
        );
    }

    /// <summary>What the analytics' "play ends" event says of this mission, its outcome and its currency won.</summary>
    internal Dictionary<string, object?> PlayEndsRecord(
        int? missionNumber,
        int hardCurrency,
        int softCurrency,
        string endType
    ) =>
        new()
        {
            ["play_id"] = SessionManager.Instance.OrNull()?.getUser(),
            ["mode"] = "Mission",
            ["defender_id"] = null,
            ["pve_energy_used"] = 1,
            ["pvp_energy_used"] = null,
            ["map_name"] = mapName,
            ["mission_number"] = missionNumber,
            ["mastery_number"] = null,
            ["mission_attempt_count"] = null,
            ["is_revenge"] = false,
            ["is_pvp"] = false,
            ["length_ms"] = (Now - playStartTime) * 1000L,
            ["pause_time_ms"] = null,
            ["hard_currency_change"] = hardCurrency,
            ["soft_currency_change"] = softCurrency,
            ["end_type"] = endType,
            ["resources_change"] = null,
            ["min_frame_rate"] = null,
            ["avg_frame_rate"] = null,
            ["leaderboard_change"] = null,
            ["player_loadout"] = null,
            ["defender_leaderboard_change"] = null,
            ["defender_hard_currency_change"] = null,
            ["defender_soft_currency_change"] = null,
            ["defender_resources_change"] = null,
            ["defender_loadout"] = null,
        };

    /// <summary>
    /// A missing story manager counts as no story mission, so events are sent.
    /// </summary>
    private static bool IsStoryMission => SV_OfficerStorymanager.Instance is { isAwayMissionPanelOpened: true };
}
