namespace Plindar.Game;

// Ranges, their highlight, the line of fire and the start of an attack.
public sealed partial class FBShipStateMachine
{
    /// <summary>Shared with the aliens: its outline covers one tile around its owner.</summary>
    public const string RangeTemplate = "Prefabs/PvP/PlayerTileRange_1";

    public static readonly Color HighlightRed = Color.FromBytes(195, 35, 37);
    public static readonly Color HighlightBlue = Color.FromBytes(89, 153, 184);
    public static readonly Color HighlightGrey = Color.FromBytes(60, 60, 60);

    /// <summary>How much farther than one tile each further tile of range reaches.</summary>
    private const float RangeGrowth = 0.75f;

    private static LayerMask Ships => LayerMask.Of("Player", "Enemy");

    /// <summary>An area of the range in tiles; a short range below 1 reaches 1 tile, a long one 2.</summary>
    public void createRange(int range, bool isLongRange)
    {
        var area = Assets.Template(RangeTemplate).Instantiate(Node);
        area.Name = (isLongRange ? "Long_" : "Short_") + "Range";
        area.LocalPosition = Vector3.Zero;
        var reach =
            range >= 1 ? range
            : isLongRange ? 2
            : 1;
        if (area.TryGet<PolygonTrigger>() is { } outline)
        {
            if (reach >= 2)
                outline.Points = [.. outline.Points.Select(point => point * RangeScale(reach))];
            outline.ListensTo = Ships;
        }
        area.Add(new FBShipSightRange { isLongRange = isLongRange });
    }

    /// <summary>The size of an area of the range against that of one tile's.</summary>
    public static float RangeScale(int range) => 1 + RangeGrowth * (range - 1);

    /// <summary>
    /// Draws or removes the highlight of the two ranges around the tile: the square within the long range tinted in
    /// the ship's colour as this device sees it, that within the short range overlaid with the selection tile.
    /// </summary>
    public void showRange(PathNode? node, int longRange, int shortRange, bool show)
    {
        foreach (var tile in aroundTiles)
            if (tile.OrNull()?.TryGet<SpriteRenderer>() is { } picture)
                picture.Color = HighlightGrey;
        foreach (var overlay in generatedTileObj)
            overlay.OrNull()?.DestroyNow();
        generatedTileObj.Clear();
        foreach (var tile in shortRangeMapTileObj)
            tile.OrNull()?.TryGet<SpriteRenderer>()?.Enabled = true;
        shortRangeMapTileObj.Clear();
        if (!show || Map is not { } map)
            return;

        var (row, col) = node is null ? (0, 0) : (node._row, node._col);
        var tint = AreaTint();
        for (var r = row + longRange; r >= row - longRange; r--)
        for (var c = col + longRange; c >= col - longRange; c--)
        {
            if (map.getNode(r, c)?.Node is not { } tile || tile.TryGet<SpriteRenderer>() is not { } picture)
                continue;
            var isShort = Math.Abs(r - row) <= shortRange && Math.Abs(c - col) <= shortRange;
            if (isShort && picture.Enabled && tile.Name != _currentTile?.Name)
                Overlay(tile, picture);
            if (tint is { } color)
                picture.Color = color;
            if (!aroundTiles.Contains(tile))
                aroundTiles.Add(tile);
        }
    }

    private void Overlay(Node tile, SpriteRenderer picture)
    {
        var overlay = new Node(tile.Name) { Position = tile.Position + Const.FB_SHIP_OFFSET };
        overlay.Add(
            new SpriteRenderer
            {
                Sprite = selectionTileRenderer?.Sprite,
                Color = _type switch
                {
                    PlayerType.BOTS => HighlightRed,
                    PlayerType.PLAYER => HighlightBlue,
                    _ => Color.White,
                },
                SortingLayerName = picture.SortingLayerName,
                SortingOrder = picture.SortingOrder + 1,
            }
        );
        generatedTileObj.Add(overlay);
        picture.Enabled = false;
        shortRangeMapTileObj.Add(tile);
    }

    /// <summary>Red for the other side and blue for this device's, as this device sees them.</summary>
    private Color? AreaTint()
    {
        if (!IsOnline)
            return _type switch
            {
                PlayerType.BOTS => HighlightRed,
                PlayerType.PLAYER => HighlightBlue,
                _ => null,
            };
        var own =
            IsHostSide ? OnlinePlayerType.PLAYER1
            : IsClientSide ? OnlinePlayerType.PLAYER2
            : OnlinePlayerType.NONE;
        if (own == OnlinePlayerType.NONE || _onlinetype == OnlinePlayerType.NONE)
            return null;
        return _onlinetype == own ? HighlightBlue : HighlightRed;
    }

    public void UpdateRangeType(InRangeType rangeType) => _rangeType = rangeType;

    public InRangeType GetRangeType() => _rangeType;

    /// <summary>Colours the selection sprites: green for this device's side, red for the other.</summary>
    public void SetTileColor()
    {
        var color = SelectionColor();
        foreach (var root in new[] { selectionRoot1, selectionRoot2 })
            if (root.OrNull()?.Find("Selection") is { } selection)
                foreach (var sprite in selection.Children)
                    sprite.TryGet<SpriteRenderer>()?.Color = color;
    }

    private Color SelectionColor()
    {
        if (!IsOnline)
            return _type switch
            {
                PlayerType.PLAYER => Color.Green,
                PlayerType.BOTS or PlayerType.OPPONENT => Color.Red,
                _ => Color.White,
            };
        var own =
            IsHostSide ? OnlinePlayerType.PLAYER1
            : IsClientSide ? OnlinePlayerType.PLAYER2
            : OnlinePlayerType.NONE;
        if (own == OnlinePlayerType.NONE || _onlinetype == OnlinePlayerType.NONE)
            return Color.White;
        return _onlinetype == own ? Color.Green : Color.Red;
    }

    /// <summary>
    /// The ship the shot at the tapped ship hits: the first on the line, unless one of the attacker's side stands
    /// there first, which blocks it. The player hears of a block.
    /// </summary>
    public Node? getTargetToAttack(Node tappedShip)
    {
        var choice = ChooseOnLineOfFire(tappedShip);
        if (choice.IsBlocked && _type == PlayerType.PLAYER && Turns?.isGameOver != true)
            PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "ALERT_PVP_SHIPBLOCKING", "OK");
        return choice.Target?.Node;
    }

    /// <summary>The ship that a shot at the tapped ship hits, by the same line, with no word to anyone of a block.</summary>
    public FBShipStateMachine? ShipOnLineOfFire(Node tappedShip) => ChooseOnLineOfFire(tappedShip).Target;

    private FireChoice<FBShipStateMachine> ChooseOnLineOfFire(Node tappedShip)
    {
        if (tappedShip.TryGet<FBShipStateMachine>() is not { } tapped)
            return new(null, false);
        var onTheLine = Physics
            .LineCastAll(Node.Position.XY(), tappedShip.Position.XY(), Ships)
            .Select(hit => hit.Trigger.Node)
            .Where(ship => ship.Tag is "Player" or "Enemy")
            .Select(ship => ship.TryGet<FBShipStateMachine>())
            .OfType<FBShipStateMachine>()
            .Where(ship => ship == this || ship._healthPoints >= 1);
        return LineOfFire.Choose(onTheLine, this, tapped, ship => ship._type);
    }

    /// <summary>Attacks, or rams with officer ability 201; attacking ends a cloak.</summary>
    public void StartAttack(Node tappedShip, Node targetShip)
    {
        MakeShipInvisible(false);
        RemoveAbility(ShipAbility.ABILITY_191);
        var ships = FBShipManager.Instance;
        (ships.selectedEnemyToAttack, ships.attackedEnemyGO) = (tappedShip, targetShip);
        (ships._attackAnimPlayerGO, ships._attackAnimEnemyGO) = (Node, targetShip);
        if (!_officerAbilityList.Contains(OfficerAbility.ABILITY_201))
            ChangeState<FBShipStateAttack>();
        else if (!IsCurrentState<FBShipStateMove>())
            ChangeState<FBShipStateMove>();
    }

    /// <summary>The direction in which the start lies as seen from the end.</summary>
    public int getDirection(int startRow, int startCol, int endRow, int endCol) =>
        (int)GridSteps.Towards(startRow, startCol, endRow, endCol);

    /// <summary>The neighbouring tile in the direction, walkable or not.</summary>
    public Node? GetTileToMove(PathNode? node, int direction) =>
        node is null ? null : Map?.getAdjacentNode(node, direction)?.Node;
}
