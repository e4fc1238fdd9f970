namespace Plindar.Game;

/// <summary>On "FleetBattleCanvas": whether the screen's direction panel or the active ship's own buttons step it.</summary>
public sealed class FleetBattleHudUI : Component
{
    public bool _screenInputMode = true;
    public bool _playerInputMode;

    /// <summary>The screen's "DirectionButtonPanel".</summary>
    public Node? moveDirectionPanel;

    public static FleetBattleHudUI? Instance => World.Cached<FleetBattleHudUI>();

    [Pending("Fleet")]
    public void ChangeInputMode() { }

    [Pending("Fleet")]
    public void playerInputMode() { }

    [Pending("Fleet")]
    public void screenInputMode() { }

    [Pending("Fleet")]
    public void RestartScene() { }

    [Pending("Fleet")]
    public void LoadCombat() { }

    [Pending("Fleet")]
    public void Quit() { }
}
