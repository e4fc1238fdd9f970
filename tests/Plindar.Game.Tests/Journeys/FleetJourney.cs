using static Plindar.Game.FBShipStateMachine;

namespace Plindar.Tests;

/// <summary>A bot battle from the sector map with two own ships, and the hands that play it by its own controls.</summary>
public abstract class FleetJourney : IDisposable
{
    protected const string Canvas = FleetBattleCanvasLayout.CanvasName;
    protected const string SecondShip = "o395";

    protected readonly TestGame game = new();

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static FBShipStateMachine Current =>
        FBGameplayHandler.Instance._currentPlayerGo!.Get<FBShipStateMachine>();

    /// <summary>Aboard with a second ship in the fleet and the fleet's and battle's tutorials behind, then the map.</summary>
    protected void ToTheSectorMap(int rank = 10)
    {
        game.StartAboard(prepare: () =>
        {
            foreach (var step in new[] { "FLEETSETUPCOMPLETED", "PVPCOMPLETED" })
                TutorialSessionSavedData.Instance.SaveTutorialData(step, true);
            SessionShipSavedData.Instance.SaveShipPurchased(SecondShip, true);
            SessionShipSavedData.Instance.SaveFleetShipData(SecondShip);
        });
        Aboard();
        Hud.Instance.UpdatePublicRankPoints(rank);
        game.Tap(Hud.Instance.hudBottomPanel.systemButton);
        game.PlayUntil(() => Const.SCENE.System.IsActive() && !MainDriver.Instance.IsLoadingShown);
    }

    /// <summary>What a journey sets aboard before it leaves for the map.</summary>
    protected virtual void Aboard() { }

    /// <summary>Six points, a beam that reaches this far and hits of 20 on the shield, 60 on the hull.</summary>
    protected static void Arm(FBShipInfo ship, int diplomacy, int reach = 30)
    {
        ship.diplomacySkillValue = diplomacy;
        (ship.actionPoints, ship.shortRange, ship.longRange) = (6, 1, reach);
        (ship._longRangeVolleyShieldDamage, ship._longRangeVolleyHullDamage, ship._longRangeVolleyOfficerDamage) = (
            20,
            60,
            5
        );
    }

    protected void AwaitReady(FBShipStateMachine ship) =>
        game.PlayUntil(() => !FBShipManager.Instance.bAttackAnimRunning && ship.IsCurrentState<FBShipStateActive>(), 8);

    /// <summary>Taps the direction buttons in turn until the ship has left its tile; gives the tile it stood on.</summary>
    protected Node? StepOff(FBShipStateMachine ship)
    {
        var from = ship._currentTile;
        foreach (var way in new[] { "NE", "SE", "SW", "NW" })
        {
            game.Tap($"{Canvas}/{FleetBattleHudUI.DirectionButtonPanel}/{way}");
            game.Play(1.5f);
            if (ship._currentTile != from)
                break;
        }
        return from;
    }
}
