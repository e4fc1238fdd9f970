/*
 * Takes in reports of progress, adds them to the mission's counters and marks objectives as met or
 * the mission as failed. Most Update methods first check that the mission has the objective, then
 * count and redraw the text; some go on to SetObjectiveIsDone, which records the key, marks the
 * row and then checks the no-damage objective. The keys from ObjectiveKey link missionObjectives,
 * completedObjectivesList and the rows in currentObjGOElementList, so each must be built in the
 * same way. Completion is judged by comparing the sizes of the first two, which relies on the list
 * holding no duplicates.
 */
using static Plindar.Game.EnemyStateMachine;

namespace Plindar.Game;

// Progress reported by the aliens and objects, and the objectives that it meets or breaks.
public sealed partial class AMObjective
{
    private static readonly Color MetTint = Color.FromBytes(167, 255, 255);

    /// <summary>
    /// Does nothing for an objective that the mission lacks. It does not ask whether the objective
    /// was met before: a second call leaves the list as it is but plays the sound again, so callers
    /// that report repeatedly must check first, as UpdateExploreMapObjective does.
    /// </summary>
    public void SetObjectiveIsDone(OBJECTIVES kind, RaceType race, bool showPopUp, RESOURCE_TYPE resource)
    {
        var key = ObjectiveKey.Of(kind, race, resource);
        if (!missionObjectives.ContainsKey(key))
            return;
        Play(SFX_TAP_PROBE);
        // Null when the objective has no row; SetStatus and MarkRowMet accept that, and the
        // objective is recorded all the same.
        var row = currentObjGOElementList.GetValueOrDefault(key);
        SetStatus(row, "AM_OBJECTIVE_COMPLETED");
        UpdateCompletedObjectives(key);
        HUDUI.Instance.OrNull()?.ShowObjectiveWindow(false, 0);
        MarkRowMet(row);
        if (showPopUp)
        {
            Play(AM_OBJECTIVE_COMPLETE);
            if (Hud.Instance.OrNull()?.objectiveCounter.OrNull() is { } badge)
            {
                badge.SetActive(true);
                if (badge.Find("QuestCounter")?.TryGet<Label>() is { } count)
                    count.Text = "1";
            }
            SetStatus(row, "AM_OBJECTIVE_COMPLETED");
        }
        // May call back into this method for NO_DAMAGE, so it has to follow
        // UpdateCompletedObjectives above, whose new entry it counts.
        UpdateNoDamageObjective();
    }

    /// <summary>
    /// A resource, where one is given, decides the key and the race is ignored; with NONE the race
    /// decides it.
    /// </summary>
    public bool IsObjectiveAvailableInCurrentMission(OBJECTIVES kind, RaceType race, RESOURCE_TYPE resource) =>
        missionObjectives.ContainsKey(
            resource != RESOURCE_TYPE.NONE ? ObjectiveKey.Of(kind, resource) : ObjectiveKey.Of(kind, race)
        );

    public bool IsObjectiveCompleted(OBJECTIVES kind, RaceType race) =>
        completedObjectivesList.Contains(ObjectiveKey.Of(kind, race));

    /// <summary>Fails the mission when it has this objective unmet; true then.</summary>
    public bool IsObjectiveFailed(OBJECTIVES kind, RaceType race)
    {
        var key = ObjectiveKey.Of(kind, race);
        if (!missionObjectives.ContainsKey(key) || completedObjectivesList.Contains(key))
            return false;
        // Without a cached AMManager no flag is set, yet the method still returns true.
        if (World.Cached<AMManager>() is { } mission)
            mission.resetAwayMissionLevel = mission.isMissionFailed = true;
        return true;
    }

    /// <summary>
    /// Compares only the counts, so the completed list must hold nothing but this mission's keys,
    /// each once. A mission with no objectives counts as complete.
    /// </summary>
    public bool isAllObjectivesComplete() => completedObjectivesList.Count == missionObjectives.Count;

    public void UpdateObjectiveRelatedToAliens(int amount, RaceType race, OBJECTIVES kind)
    {
        // Plants are counted as friends from here on: a report of NEUTRALISENONSENTIENTBEINGS
        // raises the MAKEALIENFRIEND counter of that race. Unlike the reports below, this one
        // counts whether or not the mission has such an objective.
        var counted = CountedKind(kind);
        if (counted is not (OBJECTIVES.DEFEATALIENS or OBJECTIVES.MAKEALIENFRIEND or OBJECTIVES.HEALINJUREDNPC))
            return;
        if (!IsCounted(race))
            return;
        alienCounts[(counted, race)] = AlienCount(counted, race) + amount;
        updateObjectiveText();
    }

    public void UpdateDeviceAndTransponderObjective(OBJECTIVES kind, int amount)
    {
        if (!IsObjectiveAvailableInCurrentMission(kind, RaceType.All, RESOURCE_TYPE.NONE))
            return;
        if (kind == OBJECTIVES.REVEALALLTRANSPONDERS)
            transponderCount += amount;
        else if (kind == OBJECTIVES.COMPLETEDEVICEORDER)
            deviceCount += amount;
        else
            return;
        updateObjectiveText();
    }

    public void UpdateCloakOfficerObjective(int amount)
    {
        if (!IsObjectiveAvailableInCurrentMission(OBJECTIVES.CLOAKOFFICER, RaceType.All, RESOURCE_TYPE.NONE))
            return;
        cloakOfficerCount += amount;
        updateObjectiveText();
    }

    public void UpdateBarrierObjective(int count)
    {
        if (!IsObjectiveAvailableInCurrentMission(OBJECTIVES.BARRIER, RaceType.All, RESOURCE_TYPE.NONE))
            return;
        barrierCount += count;
        // Has to come before the check: the redraw sets barrierTargetCount, which is still 0 after
        // a reset.
        updateObjectiveText();
        if (ObjectiveKey.IsMet(barrierCount, barrierTargetCount))
            SetObjectiveIsDone(OBJECTIVES.BARRIER, RaceType.All, true, RESOURCE_TYPE.NONE);
    }

    public void UpdateResourceCollectObjective(int amount, RESOURCE_TYPE resource)
    {
        if (CountCollected(amount, resource))
            SetObjectiveIsDone(OBJECTIVES.COLLECT_RESOURCE, RaceType.None, true, resource);
    }

    /// <summary>
    /// Counts, as the mission starts, a pick-up that an earlier attempt at the map took: quietly, and without the
    /// mission's tally, whose resources were paid as it was taken.
    /// </summary>
    public void CountTakenBefore(int amount, RESOURCE_TYPE resource)
    {
        if (CountCollected(amount, resource))
            MarkMet(ObjectiveKey.Of(OBJECTIVES.COLLECT_RESOURCE, resource));
    }

    /// <summary>
    /// Adds the amount to the mission's objective of collecting the resource, where it has one, and shows the new
    /// figure; true when the objective is met by then.
    /// </summary>
    private bool CountCollected(int amount, RESOURCE_TYPE resource)
    {
        // The order matters, since AddCollected changes the counter: it runs only once the
        // objective is known to be in the mission. A resource that it has no counter for ends here
        // as well, without a redraw.
        if (
            !IsObjectiveAvailableInCurrentMission(OBJECTIVES.COLLECT_RESOURCE, RaceType.None, resource)
            || !AddCollected(resource, amount)
        )
            return false;
        // Refreshes the amount that MaxCount reads in the next line, so the two must not be
        // swapped.
        updateObjectiveText();
        return ObjectiveKey.IsMet(Collected(resource), MaxCount(resource));
    }

    public void UpdateExploreMapObjective()
    {
        // Asked at every officer's turn: once met, it is not announced again.
        var key = ObjectiveKey.Of(OBJECTIVES.EXPLORE_MAP, RaceType.All);
        if (!missionObjectives.ContainsKey(key) || completedObjectivesList.Contains(key))
            return;
        if (World.Cached<AMManager>() is not { } mission || !mission.MapExploredCompletely(false))
            return;
        SetObjectiveIsDone(OBJECTIVES.EXPLORE_MAP, RaceType.All, true, RESOURCE_TYPE.NONE);
        exploredMapCount = 1;
    }

    public void UpdateObjectiveUnderStandAllPlants(int amount)
    {
        QuestManager.Instance.CheckDiplomacyWithLifeformQuest();
        updateObjectiveText();
    }

    /// <summary>Met once every other objective is.</summary>
    public void UpdateNoDamageObjective()
    {
        var key = ObjectiveKey.Of(OBJECTIVES.NO_DAMAGE, RaceType.All);
        if (!missionObjectives.ContainsKey(key) || IsNoDamageComplete)
            return;
        // The 1 stands for this objective itself. With three objectives it is met when the other
        // two are in the list, 2 + 1 = 3; where it is the mission's only one, the first call meets
        // it.
        if (completedObjectivesList.Count + 1 != missionObjectives.Count)
            return;
        // Set before the call below, which ends by calling this method again; the flag makes that
        // inner call return at once.
        IsNoDamageComplete = true;
        SetObjectiveIsDone(OBJECTIVES.NO_DAMAGE, RaceType.All, true, RESOURCE_TYPE.NONE);
        updateObjectiveText();
    }

    public void UpdateCompletedObjectives(string key)
    {
        // Keeps each key single, because completion is judged by count. With three objectives, a
        // key entered twice beside one other would read as all three met.
        if (!completedObjectivesList.Contains(key))
            completedObjectivesList.Add(key);
    }

    /// <summary>An objective whose goal is nothing is met from the start, quietly.</summary>
    private void MarkMet(string key)
    {
        // Records and marks the row as SetObjectiveIsDone does, but without its sounds, window and
        // badge, and without its check of the no-damage objective.
        UpdateCompletedObjectives(key);
        var row = currentObjGOElementList.GetValueOrDefault(key);
        SetStatus(row, "AM_OBJECTIVE_COMPLETED");
        MarkRowMet(row);
    }

    private static void SetStatus(Node? row, string key)
    {
        // A missing row, path or label is passed over, so an objective can be met while nothing is
        // there to show it.
        if (row.OrNull()?.Find(StatusPath)?.TryGet<Label>() is { } status)
            Texts.SetText(status, key);
    }

    private static void MarkRowMet(Node? row)
    {
        if (row.OrNull() is not { } met)
            return;
        // The tick and the tint are looked up separately, so a row that lacks one still gets the
        // other.
        met.Find(TickPath)?.SetActive(true);
        if (met.Find(DescriptionPath)?.TryGet<Label>() is { } description)
            description.Color = MetTint;
    }
}
