namespace Plindar.Game;

public sealed partial class FBShipStateMachine
{
    /// <summary>The ship's picture code + "_" + <paramref name="subImage"/> (0 or 1), else the fallback ship's.</summary>
    [Pending("Fleet")]
    public void FlipRender(bool flipX, bool flipY, int subImage) { }

    [Pending("Fleet")]
    public void EnableSelectionTile(bool enable) { }

    [Pending("Fleet")]
    public void ToggleSelectionTileVisibility(bool show) { }

    [Pending("Fleet")]
    public void UpdateChildsList() { }

    /// <summary>Cloaks or uncloaks: a cloaked ship of this device's side is drawn grey, its bars and marks hidden.</summary>
    [Pending("Fleet")]
    public void MakeShipInvisible(bool invisible) { }

    [Pending("Fleet")]
    public void CloakOrDeCloakShip(bool cloak) { }

    [Pending("Fleet")]
    public void ShowOrHideCrosshair(bool show) { }

    [Pending("Fleet")]
    public void EnableDirectionsBtnsObj(bool enable) { }

    [Pending("Fleet")]
    public void EnableActionPtBar(bool enable) { }

    [Pending("Fleet")]
    public void updateActionPointLayer(string layer, int order) { }

    [Pending("Fleet")]
    public void setHealthAndActionPtsBarLayer(string layer) { }

    [Pending("Fleet")]
    public void changeSpriteLayer(string layer, int order) { }
}
