namespace Plindar.Game;

/// <summary>The battle's screens: the two profile panels, giving up, and the victory and defeat pop-ups.</summary>
public sealed partial class FBUIManager : Component
{
    public Node? _canvasObj;
    public Node? _shipAbilityIconsViewport;
    public Node? _officerAbilityIconsViewport;
    public Node? abilityPreviewHolder;
    public Node? shipData;

    /// <summary>The result pop-up on screen, victory or defeat.</summary>
    public Node? victoryPopUp;

    public Color playerColor;
    public Color opponentColor;

    /// <summary>The text after the first ":" of "PvP Rewards": command, research, power and Zembrite ranges.</summary>
    public string pvpRewardRange = "";

    public Label? rewardResearch;
    public Label? rewardCommand;
    public Label? rewardPower;
    public Label? rewardZembrite;
    public Label? rewarRankPoint;
    public Label? rewardXP;
    public int rewardValueCommand;
    public int rewardValueResearch;
    public int rewardValuePower;
    public int rewardValueZembrite;
    public int rewardValueRankPoint;

    /// <summary>False while the give-up question is open.</summary>
    public bool canAbort = true;

    public static FBUIManager Instance => World.Cached<FBUIManager>()!;

    /// <summary>Asks whether to give up the battle.</summary>
    [Pending("Fleet")]
    public void AbortButtonAction() { }

    /// <summary>Giving up confirmed: online the other side is told, then the defeat shows.</summary>
    [Pending("Fleet")]
    public void ShowLooseScreen() { }

    [Pending("Fleet")]
    public void EnableExitButton() { }
}
