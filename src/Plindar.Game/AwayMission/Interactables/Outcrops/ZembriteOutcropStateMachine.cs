namespace Plindar.Game;

/// <summary>A Zembrite outcrop, mined once by engineering.</summary>
public sealed partial class ZembriteOutcropStateMachine : IOBase
{
    public enum ZembriOutState
    {
        INACTIVE = 0,
        USED = 1,
    }

    /// <summary>Used once mined or failed; a used outcrop shows no bulb.</summary>
    public ZembriOutState zembriOutState;

    public Node? popupAction;
    public Node? tileRangeObj;
    public Node? currentTile;
    public bool isScienceDone;

    /// <summary>The mining has begun.</summary>
    public bool isEngineeringDone;

    public bool bIsRevealedFOW;
    public string code = "";
    public string label = "";
    public string description = "";
    public string categoryCode = "";
    public IOManager.ACTION_TYPE action1;

    /// <summary>The heading of the one panel.</summary>
    public IOManager.ACTION_TYPE action2;

    public int action1SkillPoints;

    /// <summary>The engineering that mining requires.</summary>
    public int action2SkillPoints;

    public string action1Description = "";
    public string action2Description = "";
    public int action1Points;

    /// <summary>The cost of mining.</summary>
    public int action2Points;

    public bool isEngineeringFailed;
    public Animator? anim;
    public PlayerStateMachine? playerInteracted;

    [Pending("AwayMission")]
    public override void AddStates() { }

    [Pending("AwayMission")]
    public Node? addPopupActionButton(Node parent) => null;

    [Pending("AwayMission")]
    public void EnableZembriteOutcropPopUp(bool show) { }

    [Pending("AwayMission")]
    public bool isPopupEnabled() => false;

    public Node? getPopupActionObject() => popupAction;

    public Node? getTileRangeGO() => tileRangeObj;

    public void setTileRangeGO(Node? range) => tileRangeObj = range;
}
