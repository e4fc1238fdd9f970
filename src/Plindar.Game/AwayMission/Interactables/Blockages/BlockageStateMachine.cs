namespace Plindar.Game;

/// <summary>A blockage across a path: destroyed by combat or hacked by engineering, after which its tile is free.</summary>
public sealed partial class BlockageStateMachine : IOBase
{
    public int index;

    /// <summary>Cleared: its tile is walkable.</summary>
    public bool isActive;

    public bool isCombatDone;
    public bool isEngineeringDone;
    public bool bIsRevealedFOW;
    public Node? popupAction;
    public Node? tileRangeObj;
    public Node? currentTile;
    public string code = "";
    public string label = "";
    public string description = "";
    public string categoryCode = "";

    /// <summary>The panels' headings only: the left one always fights, the right one always hacks.</summary>
    public IOManager.ACTION_TYPE action1;

    public IOManager.ACTION_TYPE action2;
    public int action1SkillPoints;
    public int action2SkillPoints;
    public string action1Description = "";
    public string action2Description = "";
    public int action1Points;
    public int action2Points;
    public int vantrelPoints;
    public bool isCombatFailed;
    public bool isEngineeringFailed;
    public Animator? anim;
    public PlayerStateMachine? playerInterected;

    [Pending("AwayMission")]
    public override void AddStates() { }

    [Pending("AwayMission")]
    public Node? addPopupActionButton(Node parent) => null;

    public Node? getPopupActionObject() => popupAction;

    public Node? getTileRangeGO() => tileRangeObj;

    public void setTileRangeGO(Node? range) => tileRangeObj = range;

    [Pending("AwayMission")]
    public void EnableBlockagePopUp(bool show) { }

    [Pending("AwayMission")]
    public bool isPopupEnabled() => false;

    [Pending("AwayMission")]
    public void enableTargetIcon(bool show) { }
}
