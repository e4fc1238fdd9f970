namespace Plindar.Game;

/// <summary>A spawn marker of the battle map; its row and column come from its own name.</summary>
public sealed class EntityInfoPVP : Component
{
    /// <summary>"Player" for a place of the host's fleet, or the player's own against bots; "Enemy" for the other.</summary>
    public string _entityType = "";

    public string _entityRace = "";
    public int _row;
    public int _col;

    [Pending("Fleet")]
    protected override void OnStart() { }
}
