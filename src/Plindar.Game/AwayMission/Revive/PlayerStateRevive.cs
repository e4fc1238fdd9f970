namespace Plindar.Game;

/// <summary>A downed officer's 10 s offer: pay Zembrite or watch a video for half its health, or lose it.</summary>
public sealed class PlayerStateRevive : State
{
    public PlayerStateMachine? _instance;

    /// <summary>The offer's countdown.</summary>
    public Timer? timer;

    public Node? revivePopUp;
    public OfficerDataStruct officerDataStruct;

    /// <summary>The price in Zembrite, at least 1.</summary>
    public int reviveCost;

    public Label? timeText;

    /// <summary>The officer came back during this offer.</summary>
    public bool isrevived;

    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }

    [Pending("AwayMission")]
    public void CreateRevivePopUp() { }

    [Pending("AwayMission")]
    public void ReviveSpendingZembrite() { }

    [Pending("AwayMission")]
    public void ShowRewardVideo() { }

    [Pending("AwayMission")]
    public void ReviveFromVideoAd() { }

    /// <summary>Ends the offer at once; also the pop-up's back key.</summary>
    [Pending("AwayMission")]
    public void DismissRevivePopup() { }

    [Pending("AwayMission")]
    public void ReviveOfficer() { }

    [Pending("AwayMission")]
    public void ReviveYesButtonAction() { }
}
