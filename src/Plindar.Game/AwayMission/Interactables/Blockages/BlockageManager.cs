namespace Plindar.Game;

/// <summary>The blockages of the mission.</summary>
public sealed partial class BlockageManager
{
    public List<Node> _blockageList = [];

    /// <summary>The index that the next blockage gets.</summary>
    public int blockageIndex;

    /// <summary>The blockage whose action was started last.</summary>
    public Node? currentIntractable;

    public static BlockageManager Instance => PerRun.Single<BlockageManager>();

    public void Reset()
    {
        blockageIndex = 0;
        _blockageList = [];
        currentIntractable = null;
    }

    /// <summary>Registers a placed blockage, which stays unseen until an officer sights it.</summary>
    public void Init(BlockageStateMachine blockage)
    {
        blockage.ID = blockage.index = blockageIndex;
        _blockageList.Add(blockage.Node);
        blockageIndex++;
        AMManager.Instance.enableSpriteRenderers(blockage.Node, false);
    }

    /// <summary>Lowers the fog round the tile to half, leaving clearer tiles as they are.</summary>
    public void revealInteractible(Node? tile, int range) => ObjectLists.SetFog(tile, range, Const.COLOR_VALUE_MID);
}
