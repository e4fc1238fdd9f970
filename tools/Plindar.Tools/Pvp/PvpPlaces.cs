using Plindar.Game;

namespace Plindar.Tools;

/// <summary>
/// Where the buttons on the way to an online battle lie in a window of one size, measured in the game's own layouts
/// played without a window at that size: the sector map's button, the rift, and the lobby's Engage.
/// </summary>
internal sealed record PvpPlaces(Point SectorMap, Point Rift, Point Engage)
{
    public static PvpPlaces Measure(int width, int height)
    {
        using var game = new TestGame().SignOn(prepare: () => PvpPlayer.Prepare("Measure"));
        game.Resize(width, height);
        game.LaunchAboard();
        Point At(Node node) => new((int)game.PlaceOf(node).X, height - (int)game.PlaceOf(node).Y);

        var mapButton = Hud.Instance.hudBottomPanel.systemButton;
        var sectorMap = At(mapButton);
        game.Tap(mapButton);
        game.PlayUntil(() => Const.SCENE.System.IsActive() && !MainDriver.Instance.IsLoadingShown);
        game.Play(3);
        var riftButton = game.Find("RiftButton");
        var rift = At(riftButton);
        // Alone on its backend, the search ends in a bot's lobby, whose Engage stands where the online one does.
        game.Tap(riftButton);
        game.PlayUntil(() => FleetBattleUIManager.Instance?.lobbyPanel.IsShown() == true, seconds: 30);
        game.Play(1);
        return new(sectorMap, rift, At(game.Find("LobbyPanel/Fight")));
    }
}
