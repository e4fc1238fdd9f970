namespace Plindar.Game;

public sealed partial class FBShipStateMachine
{
    public const string FallbackShipCode = "o9";

    /// <summary>Layers and orders that lie under and over the ship's own picture.</summary>
    private const int RangeOrder = -10000;

    private const int BarOrder = 1002;

    private static readonly Color CloakTint = new(0.5f, 0.5f, 0.5f);

    /// <summary>The ship's picture code + "_" + <paramref name="subImage"/> (0 or 1), else the fallback ship's.</summary>
    public void FlipRender(bool flipX, bool flipY, int subImage)
    {
        var pictures = Turns?._fbShipImagesDict;
        if (pictures is null || _sprite.OrNull() is not { } sprite)
            return;
        if (
            !pictures.TryGetValue($"{_code}_{subImage}", out var picture)
            && !pictures.TryGetValue($"{FallbackShipCode}_{subImage}", out picture)
        )
            return;
        (sprite.Sprite, sprite.FlipX, sprite.FlipY) = (picture, flipX, flipY);
    }

    /// <summary>Shows the picture of the ship's <see cref="direction"/>.</summary>
    public void ShowFacing()
    {
        var (flipX, subImage) = GridSteps.Facing((Const.DIRECTIONS)direction);
        FlipRender(flipX, false, subImage);
    }

    /// <summary>The active mark or the waiting mark; neither while cloaked.</summary>
    public void EnableSelectionTile(bool enable)
    {
        selectionRoot1.OrNull()?.SetActive(enable && !isInvisible);
        selectionRoot2.OrNull()?.SetActive(!enable && !isInvisible);
    }

    public void ToggleSelectionTileVisibility(bool show)
    {
        if (show && _currentTile.OrNull()?.TryGet<SpriteRenderer>() is { } ground)
            ground.Enabled = false;
        selectionTileRenderer.OrNull()?.Enabled = show;
    }

    public void UpdateChildsList()
    {
        immediateChildList = [];
        foreach (
            var part in new[] { selectionRoot1, selectionRoot2, Node.Find("Anim"), Node.Find("Canvas"), _actionPtBarGO }
        )
            if (part is not null)
                immediateChildList.Add(part);
    }

    /// <summary>
    /// Cloaks or uncloaks: the bars and marks of a cloaked ship are hidden; a ship of this device's side is drawn grey,
    /// and one of the other side not at all.
    /// </summary>
    public void MakeShipInvisible(bool invisible)
    {
        isInvisible = invisible;
        if (invisible)
            showRange(CurrentNode, -1, -1, false);
        _sprite.OrNull()?.Color = invisible ? CloakTint : Color.White;
        foreach (var part in immediateChildList)
            if (part.IsAlive() && !(IsOwnSide && part == _sprite?.Node))
                part.SetActive(!invisible);
    }

    public void CloakOrDeCloakShip(bool cloak) => MakeShipInvisible(cloak);

    public void ShowOrHideCrosshair(bool show) => crossHairObj.OrNull()?.SetActive(show);

    public void EnableDirectionsBtnsObj(bool enable)
    {
        if (_type is PlayerType.PLAYER or PlayerType.OPPONENT)
            _directionalBtnsObj.OrNull()?.SetActive(enable);
    }

    public void EnableActionPtBar(bool enable) => _actionPtBarGO.OrNull()?.SetActive(enable);

    public void updateActionPointLayer(string layer, int order)
    {
        foreach (var pip in Pips())
        {
            (pip.SortingLayerName, pip.SortingOrder) = (layer, order);
            if (pip.Node.ChildCount > 0 && pip.Node.Child(0).TryGet<SpriteRenderer>() is { } under)
                (under.SortingLayerName, under.SortingOrder) = (layer, order - 1);
        }
    }

    public void setHealthAndActionPtsBarLayer(string layer)
    {
        foreach (var pip in Pips())
            (pip.SortingLayerName, pip.SortingOrder) = (layer, BarOrder);
    }

    /// <summary>Every picture of the ship on the layer; its ranges' rings stay at the bottom.</summary>
    public void changeSpriteLayer(string layer, int order)
    {
        foreach (var renderer in Node.FindAllBelow<SpriteRenderer>(includeInactive: true))
            (renderer.SortingLayerName, renderer.SortingOrder) = (
                layer,
                renderer.Node.Parent?.Name == "range" ? RangeOrder : order
            );
    }

    private IEnumerable<SpriteRenderer> Pips() =>
        _actionPtBarGO.OrNull()?.Children.Select(pip => pip.TryGet<SpriteRenderer>()).OfType<SpriteRenderer>() ?? [];

    private PathNode? CurrentNode => _currentTile.OrNull()?.TryGet<PathNode>();
}
