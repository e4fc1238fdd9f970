namespace Plindar.Game;

/// <summary>A won mission's result: the pick-ups and XP, a found officer, and the injured officers to heal.</summary>
public sealed partial class WinLoosePopUp : Component
{
    public Label? titleTxt;
    public Label? commandTxt;
    public Label? zembriteTxt;
    public Label? powerTxt;
    public Label? researchTxt;

    /// <summary>The XP.</summary>
    public Label? pointsTxt;

    public Label? officerFoundText;
    public Label? officerName;
    public Label? injuredOfficerTitle;
    public Button? okayButton;
    public Node? commandGO;
    public Node? powerGO;
    public Node? researchGO;
    public Node? zembriteGO;
    public Node? XpGO;
    public Node? officerGO;

    /// <summary>The found officer's picture.</summary>
    public Node? officerFound;

    public Node? injuredPanel;

    /// <summary>The row template of the injured officers' list.</summary>
    public Node? injuredOfficerGO;

    public Node? healButton;

    public bool isMissionCompleted;
    public int commandRewards;
    public int researchRewards;
    public int powerRewards;
    public int zembriteRewards;
    public int pointsReward;

    /// <summary>The double-rewards video has paid out.</summary>
    public bool isRewardsDoubled;

    public Label? doubleRewardText;
    public string mapCode = "";
    public string planetName = "";

    /// <summary>Fills the pop-up, with the XP of <see cref="MissionRewards.MissionXp"/>.</summary>
    [Pending("AwayMission")]
    public void CreatePopUp(string title, bool isWon) { }

    [Pending("AwayMission")]
    public void CreatOfficerStoryCongratulationPopUp(string title, bool isWon) { }

    [Pending("AwayMission")]
    public void ShowRewardVideo() { }

    [Pending("AwayMission")]
    public void OncompleteRewardVideo() { }

    /// <summary>Pays what is still due and leaves the mission; once.</summary>
    [Pending("AwayMission")]
    public void OnClickExit() { }

    /// <summary>Pays the XP and stays on the map.</summary>
    [Pending("AwayMission")]
    public void OnClickContinueButton() { }
}
