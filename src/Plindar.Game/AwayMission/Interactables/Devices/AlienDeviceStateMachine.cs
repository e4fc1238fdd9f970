namespace Plindar.Game;

/// <summary>An alien device of a puzzle: analysed by science, activated by engineering, in the map's order.</summary>
public sealed partial class AlienDeviceStateMachine : IOBase
{
    public enum DEVICE_STATE
    {
        INACTIVE = 0,
        INACTIVE_REVEALED = 1,
        ACTIVE = 2,
        ACTIVE_REVEALED = 3,
    }

    /// <summary>The device's place in the order to solve, from 1.</summary>
    public int alienDeviceOrder;

    public DEVICE_STATE alienDeviceState;

    public Node? popupAction;
    public Node? tileRangeObj;
    public Node? currentTile;
    public bool isScienceDone;
    public bool isEngineeringDone;
    public bool bIsRevealedFOW;
    public string code = "";
    public string label = "";
    public string description = "";
    public string categoryCode = "";
    public IOManager.ACTION_TYPE action1;
    public IOManager.ACTION_TYPE action2;
    public int action1SkillPoints;
    public int action2SkillPoints;
    public string action1Description = "";
    public string action2Description = "";
    public int action1Points;
    public int action2Points;
    public bool isFailedScience;
    public bool isFailedEngineering;
    public Animator? anim;
    public PlayerStateMachine? playerInterected;

    [Pending("AwayMission")]
    public override void AddStates() { }

    [Pending("AwayMission")]
    public Node? addPopupActionButton(Node obj) => null;

    public Node? getPopupActionObject() => popupAction;

    [Pending("AwayMission")]
    public bool isPopupEnabled() => false;

    [Pending("AwayMission")]
    public void EnableAlienDevicePopUp(bool enable) { }

    [Pending("AwayMission")]
    public void enableTargetIcon(bool enable) { }

    public Node? getTileRangeGO() => tileRangeObj;

    public void setTileRangeGO(Node? range) => tileRangeObj = range;
}
