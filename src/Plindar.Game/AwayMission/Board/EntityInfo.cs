namespace Plindar.Game;

/// <summary>One entity of a map's "Entities" layer: what stands on which tile.</summary>
public sealed class EntityInfo : Component
{
    /// <summary>The spawner's group: "oc3" a start tile, "oc6" a hostile alien, "oc16" a pick-up, and so on.</summary>
    public string _entityCategoryCode = "";

    /// <summary>The code of the record that the spawner looks up.</summary>
    public string _entityCode = "";

    public string _entityDirection = "";

    /// <summary>A floor hazard's start delay, in whole seconds.</summary>
    public string _entityGroupData = "";

    public int _row;
    public int _col;

    /// <summary>Reads the row and column from the node's name, "Entities[3, 4]".</summary>
    public void SetRowCol()
    {
        if (AMManager.RowColOf(Node.Name) is { } cell)
            (_row, _col) = cell;
        else
            Diagnostics.Report($"The entity \"{Node.Name}\" has no row and column in its name.", this);
    }

    public void SetCategoryCode(string code) => _entityCategoryCode = code;

    public void SetCode(string code) => _entityCode = code;

    public void SetDirection(string direction) => _entityDirection = direction;

    public void SetGroupData(string data) => _entityGroupData = data;

    protected override void OnStart() => SetRowCol();
}
