namespace Plindar.Game;

/// <summary>The outcrops of the mission; every outcrop keeps the ID 0.</summary>
public sealed partial class ZembriteOutcropManager
{
    public List<Node> _zembriOutList = [];

    public static ZembriteOutcropManager Instance => PerRun.Single<ZembriteOutcropManager>();

    public void Reset() => _zembriOutList = [];

    /// <summary>Registers a placed outcrop, which stays unseen until an officer sights it.</summary>
    public void Init(ZembriteOutcropStateMachine outcrop)
    {
        AMManager.Instance.enableSpriteRenderers(outcrop.Node, false);
        outcrop.ShowBulb(false);
        _zembriOutList.Add(outcrop.Node);
    }
}
