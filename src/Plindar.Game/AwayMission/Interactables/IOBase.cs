namespace Plindar.Game;

/// <summary>
/// The machine of a map object that an officer works on by skill. Its name starts with its category code and '#',
/// which tells its kind.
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
}
