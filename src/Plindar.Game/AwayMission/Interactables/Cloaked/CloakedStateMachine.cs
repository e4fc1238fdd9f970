namespace Plindar.Game;

/// <summary>A cloaked stranger: talked to, it shows an officer who may join the player.</summary>
public sealed partial class CloakedStateMachine : IOBase
{
    public Node? popupAction;
    public Node? tileRangeObj;
    public Node? currentTile;

    /// <summary>The talk has begun: the bulb never shows again.</summary>
    public bool isDiplomacyDone;

    public bool bIsRevealedFOW;
    public string code = "";
    public string label = "";
    public string description = "";
    public string categoryCode = "";
    public IOManager.ACTION_TYPE action1;
    public int action1SkillPoints;
    public string action1Description = "";
    public int action1Points;
    public bool isDiplomacyFailed;
    public Animator? anim;
    public PlayerStateMachine? playerInteracted;

    [Pending("AwayMission")]
    public override void AddStates() { }

    [Pending("AwayMission")]
    public Node? addPopupActionButton(Node parent) => null;

    [Pending("AwayMission")]
    public void EnableCloakedPopUp(bool show) { }

    [Pending("AwayMission")]
    public bool isPopupEnabled() => false;

    public Node? getPopupActionObject() => popupAction;

    public Node? getTileRangeGO() => tileRangeObj;

    public void setTileRangeGO(Node? range) => tileRangeObj = range;

    /// <summary>The officer-found pop-up, at the end of the "CloakActive" clip.</summary>
    [Pending("AwayMission")]
    public void ShowClockedOfficerRevealedPopUp() { }
}
