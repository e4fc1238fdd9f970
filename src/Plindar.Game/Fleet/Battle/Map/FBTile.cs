namespace Plindar.Game;

/// <summary>One tile of the battle map, which a nanite swarm may cover.</summary>
public sealed class FBTile : Component
{
    public const string NANITE_TEMPLATE = "NaniteSwarm";
    public const string NANITE_CHILD = "NANITE";

    public enum FBTileState
    {
        Normal = 0,
        NaniteSwarm = 1,
    }

    public FBTileState currentState;

    /// <summary>The shield damage that a ship on the tile takes while the swarm covers it.</summary>
    public int shieldDamage;

    public void ChangeTileState(FBTileState state)
    {
        if (state == FBTileState.NaniteSwarm)
            NaniteSwarmState();
        else
            NormalState();
    }

    public void NaniteSwarmState()
    {
        currentState = FBTileState.NaniteSwarm;
        if (ResourceDatabase.Instance.GetPrefab(NANITE_TEMPLATE) is not { } template)
        {
            Diagnostics.Report($"The template \"{NANITE_TEMPLATE}\" is missing.", this);
            return;
        }
        var swarm = template.Instantiate(Node);
        swarm.LocalPosition = Const.FB_SHIP_OFFSET;
        swarm.LocalScale = Vector3.One;
        swarm.Name = NANITE_CHILD;
    }

    public void NormalState()
    {
        currentState = FBTileState.Normal;
        Node.Find(NANITE_CHILD)?.Destroy();
    }

    /// <summary>Normal again, leaving the children as they are.</summary>
    public void InitTileState() => currentState = FBTileState.Normal;
}
