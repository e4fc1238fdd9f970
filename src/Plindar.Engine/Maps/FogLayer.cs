using System.Globalization;

namespace Plindar.Engine;

/// <summary>
/// A fog over the tiles of a map's ground, one fog tile for each, so that the player sees only what has been in sight.
/// A tile's state is its alpha, kept exactly as set: <see cref="Color"/>'s alpha is fogged, 0 revealed, and anything
/// else is left to whoever set it. Tiles are found by row and column, which come from the names of the ground's tiles,
/// "NAME[row, column]"; after a reveal <see cref="UpdateEdges"/> gives the fogged tiles along the border the pictures of
/// their <see cref="Sheet"/> that thin out toward the open side.
/// </summary>
/// <example>
/// <code>
/// var fog = new Node("Layer 1").Add(new FogLayer { Sheet = Assets.Sheet("Fog"), Edges = EdgeTable.SpriteFor });
/// fog.Node.SetParent(ground.Parent);
/// fog.Cover(ground, sprite: 15, scale: 1.015f);
/// fog.Reveal(row, column, sightRange);
/// fog.UpdateEdges(row, column, sightRange);
/// </code>
/// </example>
public sealed class FogLayer : Component
{
    private SpriteRenderer?[,] tiles = new SpriteRenderer?[0, 0];
    private Dictionary<string, Sprite> sprites = [];
    private readonly List<ShadedCell> shaded = [];

    /// <summary>The colour of a fogged tile. Its alpha is the one that counts as fogged.</summary>
    public Color Color { get; init; } = new(0, 0, 0, 0.75f);

    /// <summary>The pictures that fog tiles can show, found by their names: the numbers of <see cref="SetSprite"/>.</summary>
    public IReadOnlyList<Sprite> Sheet
    {
        get;
        init
        {
            field = value;
            sprites = value.GroupBy(sprite => sprite.Name).ToDictionary(group => group.Key, group => group.Last());
        }
    } = [];

    /// <summary>Chooses a fogged tile's picture in <see cref="UpdateEdges"/>; none leaves every picture as it is.</summary>
    public FogEdgeRule? Edges { get; init; }

    /// <summary>One more than the highest row of a tile; rows run along the map's width.</summary>
    public int Rows => tiles.GetLength(0);

    /// <summary>One more than the highest column of a tile.</summary>
    public int Columns => tiles.GetLength(1);

    private float FoggedAlpha => Color.A;

    /// <summary>
    /// Makes a fogged copy of every tile of the ground, in their order, under this node, which should stand beside the
    /// ground so that the copies fall on their tiles. A copy keeps its tile's place, tag, order and components, is named
    /// after this node followed by the tile's "[row, column]", and is drawn on <see cref="SortingLayer.Layer1"/> with
    /// the sprite of that number, this colour and that scale. A tile whose name holds no row and column is left bare.
    /// </summary>
    public void Cover(Node ground, int sprite, float scale = 1)
    {
        var cells = new List<(int Row, int Column, Node Tile)>();
        foreach (var tile in ground.Children)
            if (CellOf(tile.Name) is { } cell)
                cells.Add((cell.Row, cell.Column, tile));
            else
                Diagnostics.Report($"The tile \"{tile.Name}\" has no row and column, so the fog leaves it bare.", this);

        var rows = cells.Count == 0 ? 0 : cells.Max(cell => cell.Row) + 1;
        var columns = cells.Count == 0 ? 0 : cells.Max(cell => cell.Column) + 1;
        tiles = new SpriteRenderer?[rows, columns];
        foreach (var (row, column, tile) in cells)
            tiles[row, column] = CoverTile(tile, sprite, scale);
    }

    /// <summary>The fog tile at a cell; none outside the grid or where the ground has no tile.</summary>
    public Node? TileAt(int row, int column) => RendererAt(row, column)?.Node;

    /// <summary>The alpha of the fog at a cell, exactly as it was set; none where there is no fog tile.</summary>
    public float? AlphaAt(int row, int column) => RendererAt(row, column)?.Color.A;

    /// <summary>Whether the fog at a cell is gone: its alpha is exactly 0.</summary>
    public bool IsRevealed(int row, int column) => AlphaAt(row, column) == 0;

    /// <summary>Whether every fog tile is revealed, as an objective to explore the whole map asks.</summary>
    public bool IsAllRevealed
    {
        get
        {
            foreach (var tile in tiles)
                if (tile is not null && tile.Color.A != 0)
                    return false;
            return true;
        }
    }

    /// <summary>Sets the alpha of the fog at a cell and keeps its colour; a cell without fog is skipped.</summary>
    public void SetAlpha(int row, int column, float alpha)
    {
        if (RendererAt(row, column) is { } tile)
            tile.Color = tile.Color with { A = alpha };
    }

    /// <summary>
    /// Lets the fog darken the props of a layer beside the ground, each by the fog of the cell in its name: a tree that
    /// stands taller than its tile's fog is as dim as the ground under it, and brightens as the tile is revealed,
    /// whoever changes the fog's alpha. Only props without an animator are shaded, so that no clip's colours are
    /// overridden.
    /// </summary>
    public void Shade(Node props) => Shade(props.Children);

    /// <summary>Lets the fog darken these props, each by the fog of the cell in its name, as <see cref="Shade(Node)"/> does.</summary>
    public void Shade(IEnumerable<Node> props)
    {
        foreach (var prop in props)
        {
            if (CellOf(prop.Name) is not { } cell || TileAt(cell.Row, cell.Column) is null)
                continue;
            if (prop.FindAllBelow<Animator>(includeInactive: true).Count > 0)
                continue;
            var renderers = prop.FindAllBelow<SpriteRenderer>(includeInactive: true);
            if (renderers.Count > 0)
                shaded.Add(
                    new ShadedCell(cell.Row, cell.Column, [.. renderers.Select(renderer => (renderer, renderer.Color))])
                );
        }
        OnLateFrame();
    }

    /// <summary>Shades again the props of the cells whose fog has changed since the last frame.</summary>
    protected internal override void OnLateFrame()
    {
        foreach (var cell in shaded)
        {
            var alpha = AlphaAt(cell.Row, cell.Column) ?? 0;
            if (alpha == cell.Applied)
                continue;
            cell.Applied = alpha;
            foreach (var (renderer, own) in cell.Props)
                if (renderer.IsAlive())
                    renderer.Color = new Color(
                        own.R + (Color.R - own.R) * alpha,
                        own.G + (Color.G - own.G) * alpha,
                        own.B + (Color.B - own.B) * alpha,
                        own.A
                    );
        }
    }

    /// <summary>
    /// Clears the fog from the square of side 2 × range + 1 around a cell, cut at the grid's edges: what an officer
    /// with that sight range sees. Range 0 clears the cell alone.
    /// </summary>
    public void Reveal(int row, int column, int range = 0)
    {
        foreach (var (_, _, tile) in Around(row, column, range))
            tile.Color = tile.Color with { A = 0 };
    }

    /// <summary>
    /// The fog tiles of the square of side 2 × range + 1 around a cell, cut at the grid's edges: rows outside, columns
    /// inside, both rising.
    /// </summary>
    public IEnumerable<Node> TilesAround(int row, int column, int range) =>
        Around(row, column, range).Select(cell => cell.Tile.Node);

    /// <summary>
    /// Gives every fogged tile of the square around a cell the picture that <see cref="Edges"/> chooses for its
    /// neighbours. It reads alphas and writes only pictures, so the order does not matter. A neighbour outside the grid
    /// counts as fogged; a revealed tile is skipped; a tile with a neighbour that is neither fogged nor revealed keeps
    /// its picture. Ask for it after the reveal.
    /// </summary>
    public void UpdateEdges(int row, int column, int range)
    {
        if (Edges is null)
            return;
        foreach (var (r, c, tile) in Around(row, column, range))
            if (tile.Color.A != 0 && NeighboursOf(r, c) is { } around && Edges(around) is { } number)
                Show(tile, number);
    }

    /// <summary>Shows the sprite of the sheet of that number on the fog tile at a cell.</summary>
    public void SetSprite(int row, int column, int number)
    {
        if (RendererAt(row, column) is { } tile)
            Show(tile, number);
    }

    /// <summary>The row and column in a name such as "BG[3, 4]"; none when it holds no such pair.</summary>
    public static (int Row, int Column)? CellOf(string name)
    {
        var open = name.IndexOf('[');
        if (open < 0 || !name.EndsWith(']'))
            return null;
        var numbers = name.AsSpan(open + 1, name.Length - open - 2);
        var comma = numbers.IndexOf(',');
        return
            comma > 0
            && int.TryParse(numbers[..comma], NumberStyles.None, CultureInfo.InvariantCulture, out var row)
            && int.TryParse(
                numbers[(comma + 1)..].TrimStart(' '),
                NumberStyles.None,
                CultureInfo.InvariantCulture,
                out var column
            )
            ? (row, column)
            : null;
    }

    private SpriteRenderer CoverTile(Node ground, int sprite, float scale)
    {
        var copy = ground.Clone(Node);
        copy.Name = Node.Name + ground.Name[ground.Name.IndexOf('[')..];
        copy.LocalScale = new Vector3(scale);
        var renderer = copy.TryGet<SpriteRenderer>() ?? copy.Add<SpriteRenderer>();
        renderer.SortingLayer = SortingLayer.Layer1;
        renderer.Color = Color;
        Show(renderer, sprite);
        return renderer;
    }

    private void Show(SpriteRenderer tile, int number)
    {
        var name = number.ToString(CultureInfo.InvariantCulture);
        if (sprites.TryGetValue(name, out var sprite))
            tile.Sprite = sprite;
        else
            Diagnostics.Report($"The fog's sheet has no sprite \"{name}\".", this);
    }

    private FogNeighbours? NeighboursOf(int row, int column)
    {
        var mask = 0;
        foreach (var (rowStep, columnStep) in FogNeighbours.Steps)
        {
            var alpha = AlphaAt(row + rowStep, column + columnStep) ?? FoggedAlpha;
            if (alpha != 0 && alpha != FoggedAlpha)
                return null;
            mask = mask << 1 | (alpha == 0 ? 1 : 0);
        }
        return new FogNeighbours((byte)mask);
    }

    private IEnumerable<(int Row, int Column, SpriteRenderer Tile)> Around(int row, int column, int range)
    {
        for (var r = Math.Max(row - range, 0); r <= Math.Min(row + range, Rows - 1); r++)
        for (var c = Math.Max(column - range, 0); c <= Math.Min(column + range, Columns - 1); c++)
            if (tiles[r, c].OrNull() is { } tile)
                yield return (r, c, tile);
    }

    private SpriteRenderer? RendererAt(int row, int column) =>
        row >= 0 && row < Rows && column >= 0 && column < Columns ? tiles[row, column].OrNull() : null;

    /// <summary>The props on a cell and their own colours, with the fog's alpha that they were last shaded for.</summary>
    private sealed class ShadedCell(int row, int column, List<(SpriteRenderer Renderer, Color Own)> props)
    {
        public int Row => row;

        public int Column => column;

        public List<(SpriteRenderer Renderer, Color Own)> Props => props;

        public float Applied { get; set; }
    }
}
