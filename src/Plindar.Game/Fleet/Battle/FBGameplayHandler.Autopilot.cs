using System.Globalization;
using System.Text;

namespace Plindar.Game;

// Two developer switches for playing an online battle between two running games without hands: "battleAutopilot"
// lets this device's own ships act by themselves, and "battleLog" writes the board to the log after every action and
// at the lobby and the result, so that the two devices' logs can be laid side by side.
public sealed partial class FBGameplayHandler
{
    private const string On = "ON";

    /// <summary>Seconds between two of the autopilot's actions, so that a watcher can follow them.</summary>
    private const float AutopilotPause = 0.8f;

    private static readonly Const.DIRECTIONS[] AutopilotDirections =
    [
        Const.DIRECTIONS.NORTH,
        Const.DIRECTIONS.EAST,
        Const.DIRECTIONS.SOUTH,
        Const.DIRECTIONS.WEST,
    ];

    private float autopilotReadyAt;

    /// <summary>The number of the board lines written in this battle.</summary>
    private int boardLines;

    public static bool IsAutopilotOn => GameSettings.Current.Switch("battleAutopilot") == On;

    public static bool IsBoardLogOn => GameSettings.Current.Switch("battleLog") == On;

    /// <summary>
    /// Writes the board as both devices of an online battle must see it: the turn, the acting ship, and each ship of
    /// the order with its tile, hull, shield and officers' health.
    /// </summary>
    public void LogBoard()
    {
        if (!IsBoardLogOn || !IsOnline || turns is null)
            return;
        var line = new StringBuilder("BOARD ");
        line.Append(CultureInfo.InvariantCulture, $"{++boardLines} turn {CurrentTurnNumber}");
        line.Append(CultureInfo.InvariantCulture, $" acting {_currentPlayerGo.OrNull()?.Name ?? "-"}:");
        foreach (var ship in Machines(_battleTurnOrderList))
        {
            line.Append(CultureInfo.InvariantCulture, $" {ship.Node.Name}@{ship._currentTile.OrNull()?.Name ?? "-"}");
            line.Append(CultureInfo.InvariantCulture, $" {ship._healthPoints}/{ship._shieldPoints}");
            foreach (var officer in ship._officersAssignedDict.Values)
                line.Append(CultureInfo.InvariantCulture, $" {officer.code}={officer.health}");
            line.Append(';');
        }
        Diagnostics.Log(line.ToString());
    }

    /// <summary>Writes the opponent that the lobby shows.</summary>
    public static void LogLobby(bool isOnline, string opponent)
    {
        if (IsBoardLogOn)
            Diagnostics.Log($"LOBBY {(isOnline ? "online" : "bot")} {opponent}");
    }

    /// <summary>Writes the end of the battle as this device sees it.</summary>
    public static void LogResult(bool won)
    {
        if (IsBoardLogOn)
            Diagnostics.Log(won ? "BATTLE won" : "BATTLE lost");
    }

    /// <summary>
    /// The autopilot's move for this device's acting ship: fire at a ship in range, else step towards the nearest enemy,
    /// else end the turn. True while it holds the ship, so that no tap is read.
    /// </summary>
    public bool TryAutopilot(FBShipStateActive active, FBShipStateMachine ship)
    {
        if (!IsAutopilotOn || !IsOnline || !IsLocalSide(ship) || isGameOver)
            return false;
        if (ship._playerStepsCount >= ship._playerMaxStepsCount)
            return false;
        if (Clock.Time < autopilotReadyAt)
            return true;
        autopilotReadyAt = Clock.Time + AutopilotPause;
        var enemies = Machines(_battleTurnOrderList).Where(other => !IsLocalSide(other) && CanAct(other.Node)).ToList();
        // The battle is decided and its result on the way.
        if (enemies.Count == 0)
            return true;
        foreach (var enemy in enemies)
            if (active.CanStartAttack(enemy.Node) && ship.getTargetToAttack(enemy.Node) is { } hit)
            {
                RelayAttack(enemy.Node, hit);
                ship.StartAttack(enemy.Node, hit);
                return true;
            }
        if (AutopilotStep(ship, enemies) is { } direction)
        {
            if (IsHostSide)
                NetPlayer!.CallRpcMovePlayer((int)direction, CurrentTurnNumber);
            else if (IsJoinerSide)
                NetPlayer!.CallCmdMovePlayer((int)direction, CurrentTurnNumber);
            movePlayer((int)direction);
        }
        else
            EndTurn();
        return true;
    }

    private void RelayAttack(Node tapped, Node hit)
    {
        var (tappedCode, hitCode) = (Machine(tapped)?._code ?? "", Machine(hit)?._code ?? "");
        if (IsHostSide)
            NetPlayer!.CallRpcAttack(tappedCode, hitCode, CurrentTurnNumber);
        else if (IsJoinerSide)
            NetPlayer!.CallCmdAttack(tappedCode, hitCode, CurrentTurnNumber);
    }

    /// <summary>The step onto a free tile that comes nearest to the nearest enemy, if any comes nearer.</summary>
    private static Const.DIRECTIONS? AutopilotStep(FBShipStateMachine ship, List<FBShipStateMachine> enemies)
    {
        if (ship._currentTile.OrNull()?.TryGet<PathNode>() is not { } here || FBMapManager.Instance is not { } map)
            return null;
        var targets = enemies.Select(enemy => enemy._currentTile.OrNull()?.TryGet<PathNode>()).OfType<PathNode>();
        if (targets.MinBy(target => Distance(here, target)) is not { } nearest)
            return null;
        var best = (Direction: (Const.DIRECTIONS?)null, Distance: Distance(here, nearest));
        foreach (var direction in AutopilotDirections)
            if (
                map.getAdjacentNode(here, (int)direction) is { Node.Tag: Const.WALKABLE } next
                && Distance(next, nearest) < best.Distance
            )
                best = (direction, Distance(next, nearest));
        return best.Direction;
    }

    private static int Distance(PathNode from, PathNode to) =>
        Math.Abs(from._row - to._row) + Math.Abs(from._col - to._col);
}
