using Plindar.Game;
using Plindar.Tests;

namespace Plindar.Tools;

/// <summary>
/// A bot battle of five ships a side, with mines laid and nanite swarms on the field: the frames of a player's turn
/// in which nothing moves.
/// </summary>
internal sealed class FleetBattle : Benchmark
{
    private const int ShipsASide = 5;
    private const int Mines = 4;
    private const int NaniteTiles = 6;
    private const int Frames = 900;

    private static readonly string[] Fleet = ["o116", "o395", "o600", "o601", "o602"];

    protected override void Measure()
    {
        using var game = new TestGame();
        Prepare(game);
        game.EngageBot(FiveASide);
        var picture = new DrawList();
        WarmUp(() => StepIdle(game, picture));
        AwaitPlayersTurn(game);
        LayTheField();
        game.Step();

        Print("ships", FBShipManager.Instance._playerList.Count, "", atLeast: 2 * ShipsASide);
        Print("mines", World.FindAll<DWStateMachine>().Count, "", atLeast: Mines);
        Print(
            "nanite tiles",
            FBMapManager.Instance._mapTileObjs.Count(tile =>
                tile.TryGet<FBTile>()?.currentState == FBTile.FBTileState.NaniteSwarm
            ),
            "",
            atLeast: NaniteTiles
        );

        var frames = TimeFrames(game, picture, Frames);
        PrintFrames(frames, "allocated by a frame with nothing moving, 95th percentile");
        game.Photograph("fleet-battle");
    }

    /// <summary>A captain past the fleet's and the battle's tutorials, with five ships in the fleet.</summary>
    private static void Prepare(TestGame game)
    {
        game.StartAboard(prepare: () =>
        {
            foreach (var step in new[] { "FLEETSETUPCOMPLETED", "PVPCOMPLETED" })
                TutorialSessionSavedData.Instance.SaveTutorialData(step, true);
            foreach (var code in Fleet)
            {
                SessionShipSavedData.Instance.SaveShipPurchased(code, true);
                SessionShipSavedData.Instance.SaveFleetShipData(code);
            }
        });
    }

    /// <summary>The bot copies all five ships, and nobody reaches anybody, so that the turns stay quiet.</summary>
    private static void FiveASide(FBPlayerData own, FBPlayerData bot)
    {
        bot.shipsList = TestGame.BattleSide(Fleet, bot.playerName, bot.playerProfileImgCode).shipsList;
        VMGameManager.Instance.setEmemyList([.. Fleet]);
        foreach (var ship in own.shipsList.Concat(bot.shipsList))
            (ship.shortRange, ship.longRange, ship.sightRange) = (1, 1, 1);
        foreach (var (ship, place) in own.shipsList.Select((ship, place) => (ship, place)))
            ship.diplomacySkillValue = 100 - place;
    }

    /// <summary>Mines beside the first ship, and nanite swarms on free tiles.</summary>
    private static void LayTheField()
    {
        var map = FBMapManager.Instance;
        var ships = FBShipManager.Instance._playerList.Select(ship => ship.Get<FBShipStateMachine>()).ToList();
        var taken = ships.Select(ship => ship._currentTile).ToHashSet();
        var free = map
            ._mapTileObjs.Where(tile => tile.Tag == Const.WALKABLE && !taken.Contains(tile))
            .OrderBy(tile => tile.Name, StringComparer.Ordinal)
            .ToList();
        var layer = ships.First(ship => ship._type == FBShipStateMachine.PlayerType.PLAYER);
        foreach (var tile in free.Take(Mines))
            layer.DeployWeapon(Const.DEPLOYABLE_WEAPON_TYPE.Mines, tile, range: 0, damage: 1);
        foreach (var tile in free.Skip(Mines).Where((_, i) => i % 3 == 0).Take(NaniteTiles))
            tile.Get<FBTile>().ChangeTileState(FBTile.FBTileState.NaniteSwarm);
    }

    /// <summary>Plays on until a player's ship has just begun its turn, with the whole 20 s ahead.</summary>
    private static void AwaitPlayersTurn(TestGame game)
    {
        var battle = FBGameplayHandler.Instance;
        var turn = battle.CurrentTurnNumber;
        game.PlayUntil(
            () =>
                battle.CurrentTurnNumber > turn
                && battle._currentPlayerGo.OrNull()?.TryGet<FBShipStateMachine>() is { } ship
                && ship._type == FBShipStateMachine.PlayerType.PLAYER
                && ship.IsCurrentState<FBShipStateActive>(),
            seconds: 120
        );
        game.Play(1);
    }

    private static void StepIdle(TestGame game, DrawList picture)
    {
        game.Step();
        game.Run.Draw(picture);
    }
}
