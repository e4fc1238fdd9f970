namespace Plindar.Game;

/// <summary>One tile of the battle map, which a nanite swarm may cover.</summary>
public sealed class FBTile : Component
{
    public enum FBTileState
    {
        Normal = 0,
        NaniteSwarm = 1,
    }

    public FBTileState currentState;

    /// <summary>The shield damage that a ship on the tile takes while the swarm covers it.</summary>
    public int shieldDamage;

    [Pending("Fleet")]
    public void ChangeTileState(FBTileState state) { }

    [Pending("Fleet")]
    public void NaniteSwarmState() { }

    [Pending("Fleet")]
    public void NormalState() { }
}
