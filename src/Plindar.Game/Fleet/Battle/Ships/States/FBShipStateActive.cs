using System.Globalization;
using static Plindar.Game.FBShipStateMachine;

namespace Plindar.Game;

/// <summary>The ship's turn: the player's taps on ships and tiles, or a bot's decision, and the end of the turn.</summary>
public sealed partial class FBShipStateActive : State
{
    public FBShipStateMachine? _instance;

    /// <summary>The tag and layer of the ships that this ship's taps may attack.</summary>
    public string tagName = "Enemy";

    public string tileLayer = "MissionBG";

    private static bool IsOnline => FBGameplayHandler.Instance._battleMode == FBGameplayHandler.BattleMode.ONLINE_MODE;

    private static FBNetworkPlayer? NetPlayer => FBNetworkManager.Instance.OrNull()?.m_NetPlayer.OrNull();

    public override void Enter()
    {
        var ship = _instance = GetMachine<FBShipStateMachine>();
        ship._markForActive = false;
        if (ship._currentTile.OrNull() is { } tile)
        {
            // Idle had closed the tile to others; a path search must be able to start from it.
            tile.Tag = Const.WALKABLE;
            World.Cached<FBMapManager>()?.setNodeConnection();
            if ((!ship.isInvisible || ship._type == PlayerType.PLAYER) && tile.TryGet<PathNode>() is { } node)
                ship.showRange(node, ship._longRange, ship._shortRange, true);
        }
        if (IsOnline && NetPlayer is { } net)
        {
            if (net.IsHostSide && ship._onlinetype == OnlinePlayerType.PLAYER1)
                tagName = "Enemy";
            else if (net.IsJoinerSide && ship._onlinetype == OnlinePlayerType.PLAYER2)
                tagName = "Player";
        }
        if (ship._type == PlayerType.BOTS)
            OnStateEnterForBots();
        else if (ship._type == PlayerType.PLAYER)
            ship.ShowShipPassiveAbilityMessagePopUp();
        FBGameplayHandler.Instance.LogBoard();
    }

    public override void Execute()
    {
        if (_instance is not { } ship)
            return;
        if (IsOnline)
        {
            // The other device acts for its own ships; their actions arrive through the relay.
            if (NetPlayer is not { } net)
                return;
            var own = net.IsHostSide ? OnlinePlayerType.PLAYER1 : OnlinePlayerType.PLAYER2;
            if (ship._onlinetype != own)
                return;
            if (FBGameplayHandler.Instance.TryAutopilot(this, ship))
                return;
        }
        if (ship._playerStepsCount >= ship._playerMaxStepsCount)
        {
            if (
                ship._playerStepsCount == ship._playerMaxStepsCount
                && ship._type == PlayerType.BOTS
                && ship._actionType == PlayerActionType.MOVE
            )
                ship._actionType = PlayerActionType.MOVEPENDING;
            FBGameplayHandler.Instance.EndTurn();
        }
        switch (ship._type)
        {
            case PlayerType.BOTS when ship._actionType == PlayerActionType.NONE:
                FBGameplayHandler.Instance.EndTurn();
                break;
            case PlayerType.PLAYER when Input.Pressed:
                if (HandlePlayerTap(ship))
                    return;
                break;
            case PlayerType.OPPONENT when Input.Pressed:
                if (HandleOpponentTap(ship))
                    return;
                break;
        }
        if (ship._healthPoints < 1)
            ship.ChangeState<FBShipStateDie>();
    }

    /// <summary>Whether a tap on the ship may start an attack now.</summary>
    /// <remarks>A cloaked ship may be fired on from short range, never from long range.</remarks>
    public bool CanStartAttack(Node tappedShip)
    {
        if (_instance is not { } ship || PointsLeft(ship) < FBShipManager.Instance.COST_FOR_COMBAT)
            return false;
        if (ship.inLR_Enemies.Contains(tappedShip))
            return !(tappedShip.TryGet<FBShipStateMachine>()?.isInvisible ?? false);
        return ship.inSR_Enemies.Contains(tappedShip);
    }

    /// <summary>Whether a bot may attack the ship now: two points left and the ship not cloaked.</summary>
    public bool CanAttack(Node ship) =>
        _instance is { } bot
        && PointsLeft(bot) >= FBShipManager.Instance.COST_FOR_COMBAT
        && ship.TryGet<FBShipStateMachine>() is { isInvisible: false, _isDead: false };

    private static int PointsLeft(FBShipStateMachine ship) => ship._playerMaxStepsCount - ship._playerStepsCount;

    /// <summary>A mine on a walkable tile, else an attack on a ship; true when the tap was used.</summary>
    private bool HandlePlayerTap(FBShipStateMachine ship)
    {
        if (Camera.Main is not { } camera)
            return false;
        var place = camera.ScreenToWorld(Input.Pointer).XY();
        var tile = Physics.PointCast(place, LayerMask.Of(tileLayer))?.Node;
        if (tile is { Tag: Const.WALKABLE } && ship._shipAbilityList.Contains(ShipAbility.ABILITY_197))
        {
            if (tile != ship._currentTile)
                LayMine(ship, tile);
            return true;
        }
        var tapped = Physics.PointCastAll(place, LayerMask.Of(tagName)).Find(hit => hit.Node.Tag == tagName)?.Node;
        if (tapped is null)
            return false;
        if (TutorialStateMachine.tutorialAttackAgent || !CanStartAttack(tapped))
            return true;
        if (ship.getTargetToAttack(tapped) is not { } hit)
            return true;
        if (IsOnline && NetPlayer is { IsHostSide: true } host)
            host.CallRpcAttack(CodeOf(tapped), CodeOf(hit), FBGameplayHandler.Instance.CurrentTurnNumber);
        ship.StartAttack(tapped, hit);
        if (
            tapped.TryGet<FBShipStateMachine>()?._rangeType == InRangeType.LONG_RANGE
            && Driver.IsInPvP()
            && !Driver.IsPvPTutorialCompleted()
        )
            World.Cached<TutorialManager>()?.FireEvent("ENEMYSHOOT_PVP");
        return true;
    }

    /// <summary>The joiner's tap: one cast for ships and tiles, in which a ship wins over the tile under it.</summary>
    private bool HandleOpponentTap(FBShipStateMachine ship)
    {
        if (Camera.Main is not { } camera)
            return false;
        var place = camera.ScreenToWorld(Input.Pointer).XY();
        var hits = Physics.PointCastAll(place, LayerMask.Of(tagName, tileLayer));
        if (hits.Find(hit => hit.Node.Tag == tagName)?.Node is not { } tapped)
            return false;
        if (!CanStartAttack(tapped) || ship.getTargetToAttack(tapped) is not { } hit)
            return true;
        if (IsOnline && NetPlayer is { IsJoinerSide: true } joiner)
            joiner.CallCmdAttack(CodeOf(tapped), CodeOf(hit), FBGameplayHandler.Instance.CurrentTurnNumber);
        ship.StartAttack(tapped, hit);
        return true;
    }

    /// <summary>The relay names ships by their codes, which each device prefixes with the side.</summary>
    private static string CodeOf(Node ship) => ship.TryGet<FBShipStateMachine>()?._code ?? "";

    /// <summary>Lays the ship's mine, free of points, and tells the other device of an online battle.</summary>
    private static void LayMine(FBShipStateMachine ship, Node tile)
    {
        var data = ship._shipAbilityDict.GetValueOrDefault(
            ((int)ShipAbility.ABILITY_197).ToString(CultureInfo.InvariantCulture)
        );
        ship.DeployWeapon(
            Const.DEPLOYABLE_WEAPON_TYPE.Mines,
            tile,
            data?._mineRange ?? 0,
            data?._increaseShortRangeVolleyShieldDamage ?? 0
        );
        if (!IsOnline || NetPlayer is not { } net)
            return;
        var turn = FBGameplayHandler.Instance.CurrentTurnNumber;
        if (net.IsHostSide)
            net.CallRpcLayMine(ship._code, tile.Name, turn);
        else if (net.IsJoinerSide)
            net.CallCmdLayMine(ship._code, tile.Name, turn);
    }
}
