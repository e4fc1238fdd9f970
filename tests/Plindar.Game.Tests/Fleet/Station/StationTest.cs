namespace Plindar.Tests;

/// <summary>The player's hands on the station: the fleet button, the platforms and the panel beside a ship.</summary>
public abstract class StationTest : StoreTest
{
    protected const string Flagship = "o116";
    protected const string ForSale = "o600";

    protected static SpaceStation Station => SpaceStation.Instance!;

    protected static ShipOption Panel => Hud.shipOption;

    protected static SessionShipSavedData Ships => SessionShipSavedData.Instance;

    protected static PVPShipPlatform Platform(int index) => Station.allPlatformArray[index];

    protected static ShipSessionData Record(string code) => Ships.getShipData(code)!;

    /// <summary>Aboard with the fleet tutorial behind, and the station opened by the fleet button.</summary>
    protected void OpenStation(Action? prepare = null, int zembrite = 100, Action<TestGameInfo>? edit = null)
    {
        Board(
            () =>
            {
                Captaincy(level: 10, funds: 5000, zembrite: zembrite)();
                TutorialSessionSavedData.Instance.SaveTutorialData("FLEETSETUPCOMPLETED", true);
                prepare?.Invoke();
            },
            edit
        );
        EnterStation();
    }

    protected void EnterStation()
    {
        Press(Hud.hudBottomPanel.fleetButton);
        game.PlayUntil(() => Const.SCENE.FleetSetup.IsActive() && !MainDriver.Instance.IsLoadingShown, seconds: 20);
        game.PlayUntil(() => Station.allPlatformArray.Length == 5 && !Platform(0).isEmpty, seconds: 5);
    }

    /// <summary>Taps a platform and waits for the camera and whatever opens beside it.</summary>
    protected void Select(int index)
    {
        game.Tap(Station.allPlatformButtonArray[index].Node);
        game.PlayUntil(() => !Station.isFocusingOnPlatform, seconds: 5);
        game.Play(0.5f);
    }

    protected void Settle(int index) =>
        game.PlayUntil(() => Platform(index).Machine is { IsSettled: true }, seconds: 5);
}
