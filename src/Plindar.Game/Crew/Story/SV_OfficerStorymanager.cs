namespace Plindar.Game;

/// <summary>Offers the officers' stories one at a time, and keeps the progress of the one that runs.</summary>
public sealed partial class SV_OfficerStorymanager : Component
{
    public const int officerInRoomTimeDelay = 6;

    public Node storyIcon = null!;
    public Node storyIconBadge = null!;
    public Image storyIconHead = null!;

    public string selectedOfficerCode = "";
    public string currentStoryCode = "";
    public int currentStoryStep;

    /// <summary>Cleared when the story's officer takes up a training.</summary>
    public bool isOfficerFree = true;
    public bool isReturningFromAwayMissionAfterWon;

    /// <summary>A check that waits for the ship view.</summary>
    public Action? OnStoryTrigger;

    /// <summary>Set while a task in a room is under way.</summary>
    public Action? OnRoomStoryBeginStory;

    private readonly List<SV_OfficerStoryInfo> storyInfoDataList = [];
    private List<string> completedStory = [];

    /// <summary>The officer who has been sent to a task.</summary>
    private SVPlayerStateMachine? svPSMref;
    private bool hasCheckedForReward;
    private bool isUpdatingIndexOfStory;

    public static SV_OfficerStorymanager? Instance => World.Cached<SV_OfficerStorymanager>();

    /// <summary>The running story, or else the one on offer.</summary>
    private SV_OfficerStoryInfo? Current => GetStorydataByCode(currentStoryCode) ?? GetNextOfficerStory();

    private StepOfficerData Step => Current?.GetCurrentStepdata() ?? default;

    private static IEnumerable<SVPlayerStateMachine> Officers =>
        SVPlayerManager.Instance is { } people && Driver.IsInShipView()
            ? people.assignedOfficer_Patrolling.Concat(people.unassignedOfficer_Patrolling)
            : [];

    public void AddStoryList(ValueMap entry)
    {
        var story = new SV_OfficerStoryInfo(entry);
        storyInfoDataList.RemoveAll(other => other.code == story.code);
        storyInfoDataList.Add(story);
        // The game info may be read before the saves or after them.
        if (story.code == currentStoryCode)
            story.currentStep = Math.Max(1, currentStoryStep);
    }

    public void LoadData()
    {
        var saved = SessionCommon.Instance.GetOfficerStorySessionData() ?? [];
        completedStory = [.. saved.Texts("officerStoryCompletedStory") ?? []];
        currentStoryCode = saved.Text("officerStoryCurrentStory");
        selectedOfficerCode = saved.Text("officerStorySelectedOfficer");
        currentStoryStep = saved.Int("officerStoryCurrentStep");
        foreach (var story in storyInfoDataList)
            story.currentStep = story.code == currentStoryCode ? Math.Max(1, currentStoryStep) : 1;
    }

    public SV_OfficerStoryInfo? GetStorydataByCode(string code) => storyInfoDataList.Find(story => story.code == code);

    public SV_OfficerStoryInfo? GetNextOfficerStory() =>
        storyInfoDataList.Find(story => !completedStory.Contains(story.code));

    public bool CheckIfStoryIsAvailable() =>
        Driver.IsInShipView()
        && Driver.IsShipViewTutorialCompleted()
        && Driver.IsAwayMissionTutorialCompleted()
        && GetNextOfficerStory() is { } next
        && next.startLevel <= Hud.Instance._currentLevel
        && Hud.Instance._currentLevel < next.maxLevel;

    /// <summary>Shows the icon with the officer's head, trying again each second while the ship has nobody for it.</summary>
    public void EnableStoryIcon()
    {
        CancelCall(EnableStoryIcon);
        if (congratulation.IsAlive())
            return;
        var officer = ChooseOfficer();
        storyIcon.SetActive(officer is not null);
        if (officer is null)
        {
            if (Driver.IsInShipView())
                CallLater(EnableStoryIcon, 1);
            return;
        }
        selectedOfficerCode = officer.code;
        storyIconHead.Sprite = ResourceDatabase.Instance.GetSprite(officer.code);
        SaveProgress();
    }

    public void CheckAndUpdateStateForStory()
    {
        if (storyIcon.ActiveSelf || congratulation.IsAlive())
            return;
        storyIconBadge.SetActive(false);
        if (!CheckIfStoryIsAvailable())
            return;
        selectedOfficerCode = "";
        EnableStoryIcon();
    }

    /// <summary>A story whose last step was done before the game was closed is rewarded now.</summary>
    public void CheckAndShowRewardOnstartUp()
    {
        if (!hasCheckedForReward && Current is { IsDone: true } && OnRoomStoryBeginStory is null)
            StartOfficerStory();
        hasCheckedForReward = true;
    }

    public void StartOfficerStory()
    {
        if (svPSMref.OrNull()?.lastStep == OfficerLastStep.IN_STORY || Current is not { } story)
            return;
        Hud.Instance.DisableStore();
        storyIconBadge.SetActive(false);
        var isBeginning = currentStoryCode == "";
        (currentStoryCode, currentStoryStep) = (story.code, story.currentStep);
        SaveProgress();
        if (isBeginning)
            FireOfficerStoryEvent(EVENT_NAME.Officer_Story_Start, ("Task_Num", story.totalStep));
        CheckTheStepAndShowPopUp();
    }

    public void MoveToNextStep()
    {
        UpdateCurrentIndex(+1);
        OnRoomStoryBeginStory = null;
    }

    public void StepCompleteMoveToNextStep(SVPlayerStateMachine? officer)
    {
        MoveOfficerToAssociateRoom(officer);
        if (Current is { IsDone: true })
            ShowCongratulationPopUp();
        else
            storyIconBadge.SetActive(true);
    }

    /// <summary>Withdraws the story. One that is past its first step does not come back.</summary>
    public void AbortAction()
    {
        storyIcon.SetActive(false);
        CancelCall(EnableStoryIcon);
        if (currentStoryStep > 1)
            FileStory();
        ResetData();
    }

    public void CheckAfterGrellocandUpdate()
    {
        if (!Driver.IsInShipView())
            return;
        var waiting = OnStoryTrigger;
        OnStoryTrigger = null;
        waiting?.Invoke();
    }

    protected override void OnSceneLoaded(Scene scene)
    {
        if (scene.Index != (int)Const.SCENE.ShipView)
        {
            storyIcon.SetActive(false);
            CancelCall(EnableStoryIcon);
            return;
        }
        if (isReturningFromAwayMissionAfterWon)
            StartRoutine(ShowAlert());
        isReturningFromAwayMissionAfterWon = false;
        // The ship view makes the offer by itself once its officers are aboard.
        OnStoryTrigger = null;
        OnRoomStoryBeginStory?.Invoke();
        CheckpopUpStatusAndShow();
    }

    protected override void OnFrame()
    {
        if (!isOfficerFree && storyIcon.ActiveSelf && currentStoryStep <= 1)
            AbortAction();
    }

    // A task under way counts as done, should the game be closed while it is paused.
    protected override void OnPause(bool paused)
    {
        if (paused && svPSMref.IsAlive() && Current is { IsDone: false } && !Step.IsMission)
        {
            isUpdatingIndexOfStory = true;
            UpdateCurrentIndex(+1);
        }
        else if (!paused && isUpdatingIndexOfStory)
        {
            isUpdatingIndexOfStory = false;
            UpdateCurrentIndex(-1);
        }
    }

    private static void SaveProgress() => SessionCommon.Instance.UpdateOfficerStoryData("");

    private SVPlayerStateMachine? ChooseOfficer()
    {
        if (selectedOfficerCode != "")
            return Officers.FirstOrDefault(officer => officer.code == selectedOfficerCode);
        List<SVPlayerStateMachine> fit =
        [
            .. Officers.Where(officer => officer is { isUnderTraining: false, isInSickBay: false, health: > 0 }),
        ];
        return fit.Count > 0 ? Chance.Pick(fit) : null;
    }

    private void UpdateCurrentIndex(int steps)
    {
        if (GetStorydataByCode(currentStoryCode) is { } story)
            currentStoryStep = story.currentStep += steps;
        SaveProgress();
    }

    private void FileStory()
    {
        completedStory.AddOnce(currentStoryCode);
        SessionCommon.Instance.UpdateOfficerStoryData(currentStoryCode);
    }

    private void ResetData()
    {
        (currentStoryStep, currentStoryCode, selectedOfficerCode) = (0, "", "");
        SaveProgress();
        // A training taken up in the middle of this story must not withdraw the next one.
        isOfficerFree = true;
        isReturningFromAwayMissionAfterWon = isDefaultOfficerassignedToAm = isAwayMissionPanelOpened = false;
    }

    private void FireOfficerStoryEvent(EVENT_NAME name, params (string, object?)[] details) =>
        LogToAll(name, [("Story_Name", Current?.storyTitle), .. details]);
}
