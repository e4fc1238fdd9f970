namespace Plindar.Game;

/// <summary>An alien transponder: hailed or hacked, it turns itself and a partner on.</summary>
public sealed partial class AlienTransponderStateMachine : IOBase
{
    /// <summary>The countdown of the Interacting or InteractComplete state.</summary>
    public Timer? timer;

    public int index;

    /// <summary>A restored transponder that shows no bulb and ignores taps.</summary>
    public bool IsInteractedWithPlayer;

    public int alienTransponderOrder;
    public bool isActive;
    public bool isRevealed;
    public bool isScienceDone;
    public bool isEngineeringDone;

    public Node? popupAction;
    public Node? tileRangeObj;
    public Node? currentTile;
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
    public bool isDiplomacyFailed;
    public bool isEngineeringFailed;
    public bool bIsRevealedFOW;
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
    public void EnableAlienTransponderPopUp(bool enable) { }

    /// <summary>The aliens in range that have the first disposition take the second.</summary>
    [Pending("AwayMission")]
    public void SetInrangeEnemiesSubtype(EnemyStateMachine.SubType current, EnemyStateMachine.SubType next) { }

    [Pending("AwayMission")]
    public void enableTargetIcon(bool enable) { }

    public Node? getTileRangeGO() => tileRangeObj;

    public void setTileRangeGO(Node? range) => tileRangeObj = range;
}
