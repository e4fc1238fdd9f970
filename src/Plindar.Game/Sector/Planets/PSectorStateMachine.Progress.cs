namespace Plindar.Game;

// Three medals of three bars each. Wins fill a bar, the next win opens the next bar, and a full third pays a reward.
public sealed partial class PSectorStateMachine
{
    public const int NoRewardPending = -1;

    private const int LastStage = (int)ProgressStage.StageThree;
    private const int LastLevel = (int)ProgressLevel.Gold;

    public Node progressPanel = null!;
    public Node progressRewardButtonGO = null!;
    public Animator progressAnim = null!;
    public Image[] progressBadges = [];
    public Image[] progressFiller = [];
    public Color[] progressColorList = [];

    public int currentProgressLevel;
    public int currentProgressStage;

    /// <summary>The medal whose reward waits, or <see cref="NoRewardPending"/>. A new record starts with 0.</summary>
    public int statusOfProgressReward;

    /// <summary>A win has still to be counted.</summary>
    public bool isMissionWon;

    /// <summary>How full the current bar is, from 0 to 1.</summary>
    public float percentageCompleted;

    public float progressionIndex;
    public float progressionTotalCount;

    public enum ProgressStage
    {
        StageOne,
        StageTwo,
        StageThree,
        Count,
    }

    public enum ProgressLevel
    {
        Bronze,
        Silver,
        Gold,
        Count,
    }

    public bool IsRewardPending => statusOfProgressReward != NoRewardPending && IsLastBarFull;

    private bool IsLastBarFull => currentProgressStage == LastStage && percentageCompleted >= 1;

    private bool AreAllRewardsClaimed => currentProgressLevel >= LastLevel && currentProgressStage > LastStage;

    public void Init()
    {
        (currentProgressStage, percentageCompleted) = (0, 0);
        progressRewardButtonGO.SetActive(false);
        SetPlanetProgress(0, 0, 0);
    }

    public void SetPlanetProgress(int level, int stage, float progress)
    {
        var color = progressColorList[Math.Min(level, LastLevel)];
        for (var bar = 0; bar <= LastStage; bar++)
        {
            progressBadges[bar].Color = progressFiller[bar].Color = color;
            progressFiller[bar].FillAmount =
                bar < stage ? 1
                : bar == stage ? progress
                : 0;
        }
    }

    /// <summary>Takes the progress from the record, counts a fresh win, and offers the reward that it earns.</summary>
    public void CountProgress(PlanetSessionData record)
    {
        var hasWon = record.isMissionWon && record.currentProgressStage <= LastStage;
        (statusOfProgressReward, isMissionWon) = (record.statusOfProgressReward, record.isMissionWon && !hasWon);
        (currentProgressLevel, currentProgressStage) = (record.currentProgressLevel, record.currentProgressStage);

        var limits = Numbers(planetDataStruct.progressionLimits, LastStage + 1);
        if (hasWon && record.missionNumber > WinsBefore(limits, currentProgressStage + 1))
            PlayBadge(++currentProgressStage + 1);
        MeasureBar(record.missionNumber, limits);
        SetPlanetProgress(currentProgressLevel, currentProgressStage, percentageCompleted);
        if (!hasWon)
            return;

        if (IsLastBarFull)
            statusOfProgressReward = currentProgressLevel;
        SaveProgress(record);
        if (IsLastBarFull)
            OnClickProgressRewardsButton();
    }

    /// <summary>Shows the current medal's reward, to be claimed if it is pending.</summary>
    public void OnClickProgressRewardsButton()
    {
        var popUp = PopUp.Instance.CreateProgressRewardPopUp().Get<ProgressRewardPopup>();
        popUp.ShowMedal((ProgressLevel)Math.Min(currentProgressLevel, LastLevel));
        if (IsRewardPending)
            popUp.EnableClaim(this);
        if (AreAllRewardsClaimed)
            popUp.ShowAllClaimed();

        string[] rewards =
        [
            planetDataStruct.bronzeRewards,
            planetDataStruct.silverRewards,
            planetDataStruct.goldRewards,
        ];
        var amounts = Numbers(rewards.ElementAtOrDefault(currentProgressLevel) ?? "", 4);
        popUp.UpdateRewards(amounts[0], amounts[1], amounts[2], amounts[3]);
    }

    /// <summary>Moves on to the next medal with empty bars, or after gold to full ones for good, and saves.</summary>
    public void AdvanceMedal()
    {
        var wasLast = currentProgressLevel >= LastLevel;
        currentProgressLevel = wasLast ? (int)ProgressLevel.Count : currentProgressLevel + 1;
        currentProgressStage = wasLast ? (int)ProgressStage.Count : 0;
        (progressionIndex, percentageCompleted) = (0, wasLast ? 1 : 0);
        statusOfProgressReward = NoRewardPending;

        var record = Record!;
        (record.areAllMissionCompleted, record.currentActiveMission, record.missionNumber) = (true, "", 0);
        SaveProgress(record);
        SetPlanetProgress(currentProgressLevel, currentProgressStage, percentageCompleted);
        PlayBadge(progressBadges.Length + 1);
    }

    /// <summary>The wins that fill the bars before a stage; a loop, as every planet asks while the map comes in.</summary>
    private static int WinsBefore(int[] limits, int stage)
    {
        var wins = 0;
        for (var bar = 0; bar < Math.Min(stage, limits.Length); bar++)
            wins += limits[bar];
        return wins;
    }

    /// <summary>The first numbers of a list from the game data; those that it lacks count as 0.</summary>
    private static int[] Numbers(string list, int count)
    {
        var numbers = list.Split('#');
        return [.. Enumerable.Range(0, count).Select(at => Value.Int(numbers.ElementAtOrDefault(at)))];
    }

    /// <summary>1 to 3 celebrate one badge, and 4 all of them.</summary>
    private void PlayBadge(int number) => progressAnim.Play($"Badge_{number}", 0);

    private void MeasureBar(int wins, int[] limits)
    {
        var stage = Math.Min(currentProgressStage, LastStage);
        progressionTotalCount = limits[stage];
        progressionIndex =
            currentProgressStage > LastStage
                ? limits[stage]
                : Math.Min(wins - WinsBefore(limits, stage), limits[stage]);
        percentageCompleted = progressionTotalCount > 0 ? progressionIndex / progressionTotalCount : 1;
    }

    private void SaveProgress(PlanetSessionData record)
    {
        (record.currentProgressLevel, record.currentProgressStage) = (currentProgressLevel, currentProgressStage);
        (record.statusOfProgressReward, record.isMissionWon) = (statusOfProgressReward, isMissionWon);
        PlanetSessionSavedData.Instance.UpdatePlanetData(record);
        PlanetSessionSavedData.Instance.saveData();
    }
}
