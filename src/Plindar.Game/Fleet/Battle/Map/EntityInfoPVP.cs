namespace Plindar.Game;

/// <summary>A spawn marker of the battle map; its row and column come from its own name.</summary>
public sealed class EntityInfoPVP : Component
{
    public const string PLAYER = "Player";
    public const string ENEMY = "Enemy";

    /// <summary>"Player" for a place of the host's fleet, or the player's own against bots; "Enemy" for the other.</summary>
    public string _entityType = "";

    public string _entityRace = "";
    public int _row;
    public int _col;

    public void SetType(string type) => _entityType = type;

    public void SetRace(string race) => _entityRace = race;

    public void DisableSprites()
    {
        if (Node.TryGet<SpriteRenderer>() is { } sprite)
            sprite.Enabled = false;
    }

    /// <summary>Reads the row and column from the node's name, "Player[3, 4]".</summary>
    public void SetRowCol()
    {
        if (AMManager.RowColOf(Node.Name) is { } cell)
            (_row, _col) = cell;
        else
            Diagnostics.Report($"The marker \"{Node.Name}\" has no row and column in its name.", this);
    }

    protected override void OnStart() => SetRowCol();
}
