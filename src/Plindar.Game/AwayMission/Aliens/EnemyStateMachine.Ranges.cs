namespace Plindar.Game;

// The alien's one-tile range, its sight range, its bulb and its encounter pop-up.
public sealed partial class EnemyStateMachine
{
    [Pending("AwayMission")]
    public Node? AddRange(Node enemy, int rangeType, bool isSightRange) => null;

    [Pending("AwayMission")]
    public Node? addTileRange(Node enemy, int rangeType) => null;

    [Pending("AwayMission")]
    public Node? addSightRange(Node enemy, int rangeType) => null;

    [Pending("AwayMission")]
    public Node? addPopupActionButton(Node enemy) => null;

    /// <summary>An ally's bulb never shows.</summary>
    [Pending("AwayMission")]
    public void EnablePopupActionObject(bool enable) { }

    [Pending("AwayMission")]
    public void EnableCombatPopUp(bool enable) { }

    public Node? getPopupActionObject() => popupAction;

    public Node? getCombatPopupObject() => combatPopup;

    public Node? getTileRangeGO() => tileRangeObj;

    [Pending("AwayMission")]
    public void destroyPopup() { }

    /// <summary>Spends the officer's points on a talk and hands it to the mission.</summary>
    [Pending("AwayMission")]
    public void StartDiplomacy(Node collObj, int actionPoint) { }

    [Pending("AwayMission")]
    public void StartScience(Node collObj, int actionPoints) { }

    [Pending("AwayMission")]
    public void StartCombat(Node collObj) { }
}
