namespace Plindar.Game;

/// <summary>The transponders of the mission, and how many of them are on.</summary>
public sealed partial class AlienTransponderManager
{
    public const string Active = "Active_anim";

    public List<Node> _alienTransponderList = [];

    /// <summary>The ID that the next transponder gets.</summary>
    public int alienTransponderIndex;

    public int transponderTotalCount;

    /// <summary>The transponders on, as last counted by <see cref="isAllTransponderActivated"/>.</summary>
    public int completeTranponder;

    public static AlienTransponderManager Instance => PerRun.Single<AlienTransponderManager>();

    private IEnumerable<AlienTransponderStateMachine> Transponders =>
        ObjectLists.Machines<AlienTransponderStateMachine>(_alienTransponderList);

    public void Reset()
    {
        (completeTranponder, alienTransponderIndex, transponderTotalCount) = (0, 0, 0);
        _alienTransponderList = [];
    }

    /// <summary>Registers a placed transponder, which stays unseen until an officer sights it.</summary>
    public void Init(AlienTransponderStateMachine transponder)
    {
        transponder.ID = transponder.index = alienTransponderIndex;
        _alienTransponderList.Add(transponder.Node);
        alienTransponderIndex++;
        transponderTotalCount++;
        AMManager.Instance.enableSpriteRenderers(transponder.Node, false);
    }

    /// <summary>Turns the transponder on where the camera has brought it into view.</summary>
    public void RevealTransponder(Node? transponder)
    {
        if (transponder.OrNull()?.TryGet<AlienTransponderStateMachine>() is not { } machine)
            return;
        AMManager.Instance.enableSpriteRenderers(machine.Node, true);
        machine.TurnOn();
    }

    public void revealTransponderDevices(Node? tile, int range) => ObjectLists.ClearFog(tile, range);

    public List<Node> GetInActiveTransponders() =>
        [.. Transponders.Where(transponder => !transponder.isEngineeringDone).Select(transponder => transponder.Node)];

    public Node? GetRandomInactiveTransponder() =>
        GetInActiveTransponders() is { Count: > 0 } inactive ? Chance.Pick(inactive) : null;

    /// <summary>Counts the transponders that are on.</summary>
    public bool isAllTransponderActivated()
    {
        completeTranponder = Transponders.Count(transponder =>
            transponder.isEngineeringDone || transponder.isScienceDone
        );
        return completeTranponder == _alienTransponderList.Count;
    }

    /// <summary>Every transponder on, though not shown.</summary>
    public void revealAllTransponders()
    {
        foreach (var transponder in Transponders)
            transponder.TurnOn();
    }

    public void RevealRandomTransponder() =>
        GetRandomInactiveTransponder()?.TryGet<AlienTransponderStateMachine>()?.TurnOn();

    /// <summary>Which way the second tile lies from the first, by the rows and columns of their path nodes.</summary>
    public Const.DIRECTIONS checkDirectionForVillage(Node? currentTile, Node? followTile)
    {
        if (
            currentTile.OrNull()?.TryGet<PathNode>() is not { } from
            || followTile.OrNull()?.TryGet<PathNode>() is not { } to
        )
            return Const.DIRECTIONS.NORTH;
        return Direction(from._row, from._col, to._row, to._col);
    }

    internal static Const.DIRECTIONS Direction(int row, int col, int followRow, int followCol) =>
        Const.DirectionOf(row, col, followRow, followCol);
}
