namespace Plindar.Game;

/// <summary>
/// The machine of a map object that an officer works on by skill. Its name starts with its category code and '#',
/// which tells its kind. What the kinds share is here: the copy of their record, their tile, their bulb and their
/// working ring.
/// </summary>
public abstract partial class IOBase : MachineBehaviour
{
    /// <summary>The object's index within its kind, from 0 in placing order; the saved records go by it.</summary>
    public int ID;

    public int health;
    public int maxHealth;
    public IOResults result = IOResults.None;

    /// <summary>The action that the officer chose on the object; none between actions.</summary>
    public ActionType actionType = ActionType.None;

    /// <summary>The aliens within the object's range.</summary>
    public List<EnemyStateMachine> inRangeESMList = [];

    /// <summary>The bulb that opens the object's pop-up.</summary>
    public Node? popupAction;

    /// <summary>The working ring, which carries the object's trigger.</summary>
    public Node? tileRangeObj;

    /// <summary>The map tile that the object stands on.</summary>
    public Node? currentTile;

    /// <summary>An officer has sighted the object, whose sprites show from then on.</summary>
    public bool bIsRevealedFOW;

    public string code = "";
    public string label = "";
    public string description = "";
    public string categoryCode = "";
    public IOManager.ACTION_TYPE action1;
    public IOManager.ACTION_TYPE action2;

    /// <summary>The skill that each action needs, grown with the player's level when the object was placed.</summary>
    public int action1SkillPoints;

    public int action2SkillPoints;
    public string action1Description = "";
    public string action2Description = "";

    /// <summary>The action points that each action costs.</summary>
    public int action1Points;

    public int action2Points;
    public Animator? anim;

    public Node? getPopupActionObject() => popupAction;

    public Node? getTileRangeGO() => tileRangeObj;

    public void setTileRangeGO(Node? range) => tileRangeObj = range;

    public bool isPopupEnabled() => popupAction.IsAlive() && popupAction.ActiveSelf;
}
