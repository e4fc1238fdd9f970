/*
 * Holds the search window and the lobby, null until LobbyLayouts.Build fills them in and hides
 * both.
 */
namespace Plindar.Game;

public sealed partial class FleetBattleUIManager : Component
{
    public Node? lobbyPanel;
    public Node? searchingPanel;
    public Button? searchingCancelButton;

    public static FleetBattleUIManager? Instance => World.Cached<FleetBattleUIManager>();

    [Pending("Fleet")]
    public void CancelSearch() { }
}
