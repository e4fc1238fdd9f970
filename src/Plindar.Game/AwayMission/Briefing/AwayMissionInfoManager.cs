/*
 * Fills the away team's slots by tap, by drag or from the saved team, and starts the mission from
 * them. Each way in ends in a filled slot, a higher selectedOfficersCount and a refreshed Begin
 * button; the sector map's methods then write the team through SessionCommon, while the story's
 * write the list on SV_OfficerStorymanager. The count is kept by hand beside the slots, so code
 * that fills or empties a slot must change it as well. Begin passes through PrepareToLeave, then
 * unloads the map's bundles and hands over to the cut scene routine on PSectorManager.
 */
using static Plindar.Game.SoundManager.SOUND_ID;

namespace Plindar.Game;

/// <summary>
/// "AwayMissionPanel": the away team's slots, filled from the officer list, and Begin. On the sector map the team is
/// saved as it is chosen; on an officer's story panel it is the story's, in memory.
/// </summary>
public sealed partial class AwayMissionInfoManager : Component
{
    private const float ToastSeconds = 4;
    private const float SectorMapUnloadSeconds = 3;

    private static readonly PerRun<Node?> SelectedSector = new();

    /// <summary>
    /// Order matters: the slots in use are the first ones of the list, so with four slots and two
    /// active only indexes 0 and 1 take officers.
    /// </summary>
    public List<Node> officerSlots = [];
    public Node? engageButton;
    public Node? closeButton;

    /// <summary>
    /// OnEnabled can run many times, but the two buttons get their actions only on the first run
    /// outside an officer's story.
    /// </summary>
    private bool isBound;

    /// <summary>The icon of the planet whose briefing is open.</summary>
    public static ref Node? go_SelectedSector => ref SelectedSector.Value;

    public static AwayMissionInfoManager Instance => World.Cached<AwayMissionInfoManager>()!;

    private static SessionCommon Common => SessionCommon.Instance;

    private static bool IsStory => SV_OfficerStorymanager.Instance is { isAwayMissionPanelOpened: true };

    /// <summary>
    /// Worked out afresh on each pass, so it follows a change in the number of active slots. A loop
    /// that alters what its own filter reads must copy the matches first.
    /// </summary>
    private IEnumerable<OfficerSlot> ActiveSlots =>
        officerSlots.Take(NumberOfActiveOfficerSlots).Select(slot => slot.Get<OfficerSlot>());

    protected override void OnEnabled()
    {
        // The button is looked for in two places, and the node already held stays if neither has
        // it. This comes before EnableOrDisableNextButton, which works on engageButton.
        engageButton =
            Node.Find("AwayMission/NextButton") ?? Node.Find("AwayMission/ButtonPanel/NextButton") ?? engageButton;
        closeButton = Node.Find("AwayMission/BackButton") ?? closeButton;
        EnableOrDisableNextButton();
        EnableNumberOfOfficerSlot();
        // On a story panel the back action and the clicks of Begin and Back are not set here.
        if (IsStory)
            return;
        // Added at each opening; closing the panel and leaving for the mission each take it off
        // again.
        ExitTheGame.Instance.AddActionToList(AwayMissionPanelCloseButtonAction);
        if (isBound)
            return;
        isBound = true;
        // Chosen once: a cheat switched later in the same scene leaves Begin as it was.
        Action begin = Driver.IsAwayMissionCheatEnabled() ? OnBeginButtonClickCheat : OnBeginButtonClick;
        engageButton?.TryGet<Button>()?.OnClick.Set(begin);
        closeButton?.TryGet<Button>()?.OnClick.Set(AwayMissionPanelCloseButtonAction);
    }

    protected override void OnDestroyed() => selectedOfficersCount = 0;

    public void AwayMissionPanelCloseButtonAction()
    {
        // Outside the system view closing does nothing, and the back action stays listed.
        if (!Driver.IsInSystem())
            return;
        ExitTheGame.Instance.RemoveActionFromList(AwayMissionPanelCloseButtonAction);
        Tweens.ButtonFeedback(closeButton);
        SoundManager.Instance.playSound(LOOP_SYSTEM, loop: true);
        PSectorManager.Instance.OnAwayMissionSelectionPanelClose();
        // Empties the slots on screen without touching the saved team, so UpdateOfficerSlots can
        // fill them again. It bypasses the counting Vacate below, which is why the count is set to
        // zero by hand.
        ClearOfficerSlotList();
        Hud.Instance.DisableStore();
        selectedOfficersCount = 0;
    }

    /// <summary>Leaves for the mission: the planet's state, the memory the map held, the logs and the cut scene.</summary>
    public void OnBeginButtonClick()
    {
        if (!PrepareToLeave())
            return;
        var map = PSectorManager.Instance;
        // Without a selected planet, or a state machine on it, the current level stays as it was
        // and the departure goes on.
        if (go_SelectedSector?.TryGet<PSectorStateMachine>() is { } machine)
        {
            machine.ChangeState<PSectorMissionActiveState>();
            GlobalVariable.Instance.g_iCurrentLevel = machine.planetIndex;
        }
        var planets = PlanetSessionSavedData.Instance;
        var planet = planets.getPlanetData(GlobalVariable.Instance.planetCodeSelected);
        // A planet without saved data still leaves for the mission; only its state goes unsaved,
        // and LogStart accepts the null.
        if (planet is not null)
        {
            planet.planetState = (int)PSectorManager.SECTOR_STATE_SAVE.SECTOR_MISSION_ACTIVE;
            planets.UpdatePlanetData(planet);
        }
        // Must come before the next call, which has the sector map destroyed, because it looks for
        // the rift button under that map.
        UnloadMapBundles(map);
        Driver.Unload(map.SectorMap, isSprite: false, needToDestroy: true, SectorMapUnloadSeconds);
        Hud.Instance.enableCommonHudCanvas(true);
        LogStart(planet);
        Driver.setLoadingHint(MainDriver.LOADING_AWAYMISSION);
        map.StartRoutine(map.PlayCutSceneBeforeGoingToMission());
        LogTutorialStep();
    }

    /// <summary>A developer's Begin: straight to the mission, with nothing saved or logged.</summary>
    public void OnBeginButtonClickCheat()
    {
        if (!PrepareToLeave())
            return;
        GlobalVariable.Instance.g_iCurrentLevel = 0;
        var map = PSectorManager.Instance;
        UnloadMapBundles(map);
        Hud.Instance.enableCommonHudCanvas(true);
        map.StartRoutine(map.PlayCutSceneBeforeGoingToMission());
    }

    /// <summary>The saved team, in its order, in the slots; one toast for each officer that finds none free.</summary>
    public void UpdateOfficerSlots()
    {
        // Copied first, since each assignment in the loop writes to the saved team.
        foreach (var code in Common.GetOfficersAssignedToAM().ToList())
            if (AssignOfficerToAwayMission(code))
                RowOf(code)?.ToggleButtonToAssignOrUnAssign(true);
    }

    /// <summary>Two slots in the ship view and while the tutorial lasts, and until "leveltogetallslot" maps are won; four after.</summary>
    public int NumberOfActiveOfficerSlots =>
        Math.Min(
            officerSlots.Count,
            Driver.IsInShipView() || !Driver.IsAwayMissionTutorialCompleted() ? 2
                : TutorialSessionSavedData.Instance.tutorialHashSavedData.Int(Const.TOTAL_MAP_PLAYED)
                < PSectorManager.Instance.minMaptoPlayForAllSLot
                    ? 2
                : 4
        );

    public bool IsAssignedToAwayMission(string code) => ActiveSlots.Any(slot => slot.occupiedOfficerCode == code);

    /// <summary>
    /// The slot comes first: when none is free the saved team is left alone and the caller gets
    /// false.
    /// </summary>
    public bool AssignOfficerToAwayMission(string code)
    {
        if (!Occupy(code))
            return false;
        Common.UpdateAMAssignedOfficer(code, MISSION_OFFICER.ADD);
        return true;
    }

    public bool AssignOfficerToAwayMissionOfOfficerStory(string code)
    {
        if (!Occupy(code))
            return false;
        var team = SV_OfficerStorymanager.Instance?.assignedOfficerForAMofOfficerStory;
        // The story's list takes a code once and never an empty one. The slot is filled and the
        // result is true even when nothing is added.
        if (team is not null && code != "" && !team.Contains(code))
            team.Add(code);
        return true;
    }

    public void UnAssignOfficerFromAwayMission(string code)
    {
        // The matches are copied because vacating a slot changes the code that the filter reads.
        foreach (var slot in ActiveSlots.Where(slot => slot.occupiedOfficerCode == code).ToList())
        {
            // An officer who is not in the saved team keeps the slot, and the count stays with it.
            if (!Common.GetOfficersAssignedToAM().Contains(code))
                break;
            Common.UpdateAMAssignedOfficer(code, MISSION_OFFICER.REMOVE);
            Vacate(slot);
        }
    }

    public void UnAssignOfficerFromAwayMissionOfOfficerStory(string code)
    {
        var team = SV_OfficerStorymanager.Instance?.assignedOfficerForAMofOfficerStory;
        foreach (var slot in ActiveSlots.Where(slot => slot.occupiedOfficerCode == code).ToList())
        {
            // Remove takes out one entry and tells whether it found one, so each slot emptied here
            // matches one entry removed. With no story manager, or no such entry, the slot stays
            // filled.
            if (team?.Remove(code) != true)
                break;
            Vacate(slot);
        }
    }

    /// <summary>The map's tutorial keeps the slots that it has lit.</summary>
    public void ClearOfficerSlotHighlight()
    {
        if (!Driver.isTutorialActive || Driver.IsSystemTutorialCompleted())
            foreach (var slot in ActiveSlots)
                slot.Glow(false);
    }

    public void PlaceOfficerIntoSlot(Node slot, DraggedOfficerForSelection officer) =>
        Drop(
            slot,
            officer,
            Common.GetOfficersAssignedToAM(),
            () => Common.UpdateAMAssignedOfficer(officer.GetOfficerCode(), MISSION_OFFICER.ADD)
        );

    public void PlaceOfficerIntoSlotForOfficerStory(Node slot, DraggedOfficerForSelection officer)
    {
        // This is the story's own list, not a copy, so the Add reaches the story. With no story
        // manager it falls back to a passing list and only the slot shows the officer.
        var team = SV_OfficerStorymanager.Instance?.assignedOfficerForAMofOfficerStory ?? [];
        Drop(slot, officer, team, () => team.Add(officer.GetOfficerCode()));
    }

    /// <summary>
    /// The shared path of both kinds of drop: team is the list checked for the officer, and keep
    /// records the officer in it once the slot is filled.
    /// </summary>
    private void Drop(Node slot, DraggedOfficerForSelection officer, List<string> team, Action keep)
    {
        // A slot beyond the active ones refuses the drop silently and leaves the highlights as
        // they are.
        if (ActiveSlots.FirstOrDefault(target => target.Node == slot) is not { } target)
            return;
        var code = officer.GetOfficerCode();
        // The slot is checked before the team, so an officer already chosen who is dropped on a
        // full slot gets the message about the slot.
        if (!target.IsEmpty())
            Toast("POPUP_OFFICERSLOT_NOTEMPTY");
        else if (team.Contains(code))
            Toast(TextOf("OFFICER_PRESELECTED"));
        else
        {
            target.Occupy(officer.GetOfficerImage(), code);
            keep();
            // Counted before the refresh, which compares this number with the least that Begin
            // needs.
            selectedOfficersCount++;
            EnableOrDisableNextButton();
            RowOf(code)?.ToggleButtonToAssignOrUnAssign(true);
        }
        // Reached after a refusal as well as a success, so the glow of the drag does not linger.
        ClearOfficerSlotHighlight();
    }

    /// <summary>
    /// Takes the first empty slot in list order. The count rises only on success, and writing the
    /// team is left to the caller.
    /// </summary>
    private bool Occupy(string code)
    {
        if (ActiveSlots.FirstOrDefault(slot => slot.IsEmpty()) is not { } free)
        {
            Toast("POPUP_OFFICERSLOT_NOTEMPTY");
            return false;
        }
        free.Occupy(ResourceDatabase.Instance.GetSprite(code), code);
        selectedOfficersCount++;
        EnableOrDisableNextButton();
        return true;
    }

    /// <summary>
    /// Counts down before refreshing Begin: in the tutorial, which needs two, going from 2 to 1
    /// officers disables the button.
    /// </summary>
    private void Vacate(OfficerSlot slot)
    {
        selectedOfficersCount--;
        slot.Vacate();
        EnableOrDisableNextButton();
    }

    /// <summary>
    /// The message goes to whichever view the panel is open in: the story manager in the ship view,
    /// the sector map otherwise.
    /// </summary>
    private static void Toast(string key)
    {
        if (Driver.IsInShipView())
            SV_OfficerStorymanager.Instance?.ShowPopUpMsg(key, ToastSeconds, Const.COLOR_ALERT);
        else
            PSectorManager.Instance.ShowPopUpMsg(key, ToastSeconds, Const.COLOR_ALERT);
    }

    /// <summary>
    /// Null when the store is missing or lists no such officer, so callers skip the row's button.
    /// </summary>
    private static OfficerStatsItem? RowOf(string code) =>
        RoomStore.Instance?.officerStatsList.Find(row => row.officerCode == code);

    /// <summary>Begin's first steps, which both kinds share; false when the team is empty.</summary>
    private bool PrepareToLeave()
    {
        Tweens.ButtonFeedback(engageButton);
        SoundManager.Instance.stopMusic();
        Play(AM_ENGAGE_MISSION);
        // The steps below change things outside this panel, such as the healing timer and the
        // store, so an empty team has to stop here.
        if (selectedOfficersCount < 1)
            return false;
        ExitTheGame.Instance.RemoveActionFromList(AwayMissionPanelCloseButtonAction);
        OfficerHealingManager.Instance?.PauseHealingTimer();
        Hud.Instance.DisableStore();
        RoomStore.Instance?.storeClosed();
        PSectorManager.Instance.OnAwayMissionSelectionPanelOpen(false);
        return true;
    }

    private static void UnloadMapBundles(PSectorManager map)
    {
        Driver.systemAssetDownloader.UnloadAssetBundle();
        Driver.roomAssetDownloader.UnloadAssetBundle();
        // A map without the rift button, or a button without an animator, skips this step.
        if (map.SectorMap.Find("RiftButton")?.TryGet<Animator>() is { } rift)
        {
            rift.Controller = null;
            rift.DestroyNow();
        }
    }

    /// <summary>
    /// Accepts a missing planet. The logged mission number is one above the planet's count: a count
    /// of 4 logs 5, and no planet logs 1.
    /// </summary>
    private static void LogStart(PlanetSessionData? planet)
    {
        var mission = GameInfo.GetAwayMissionDataDict().GetValueOrDefault(planet?.currentActiveMission ?? "");
        VMGameManager.Instance.TriggerMissionAnalyticsEvents(EVENT_NAME.MISSION_START, mission.code);
        VMAnalytics.Instance.OnLogEvent(
            VMAnalytics.ANALYTICS_TYPE.HALVORINE,
            EVENT_NAME.play_starts,
            new()
            {
                ["play_id"] = SessionManager.Instance.OrNull()?.getUser(),
                ["mode"] = "Mission",
                ["defender_id"] = null,
                ["pve_energy_used"] = 1,
                ["pvp_energy_used"] = null,
                ["map_name"] = mission.label,
                ["mission_number"] = (planet?.missionNumberAnalytics ?? 0) + 1,
                ["mastery_number"] = null,
                ["is_revenge"] = false,
                ["is_pvp"] = false,
            }
        );
    }

    private static void LogTutorialStep()
    {
        if (Driver.IsAwayMissionTutorialCompleted())
            return;
        // Chosen by how many tutorial maps are finished: 0, 1 and 2 each log their own event, and
        // a higher number logs nothing.
        switch (TutorialSessionSavedData.Instance.tutorialHashSavedData.Int(Const.TUTORIAL_STEP_NO_OF_TUTMAP_FINISHED))
        {
            case 0:
                VMAnalytics.Instance.OnLogEvent(VMAnalytics.ANALYTICS_TYPE.ALL, EVENT_NAME.AM_TUT_10);
                break;
            case 1:
                VMGameManager.Instance.TriggerTutorialEventOtherThanHalvorine(EVENT_NAME.MISSION2_TUT_2);
                break;
            case 2:
                VMGameManager.Instance.TriggerTutorialEventOtherThanHalvorine(EVENT_NAME.MISSION3_TUT_2);
                break;
        }
    }
}
