using System.Globalization;

namespace Plindar.Game;

// Each message has a fixed number for this class. Battle actions carry the number of the turn they belong to.
public sealed partial class FBNetworkPlayer
{
    public const int kCmdClientData = 1,
        kRpcServerData = 2,
        kCmdClientReady = 3,
        kRpcServerReady = 4,
        kCmdEndTurn = 5,
        kRpcEndTurn = 6,
        kCmdMovePlayer = 7,
        kRpcMovePlayer = 8,
        kCmdAttack = 9,
        kRpcAttack = 10,
        kCmdAbort = 11,
        kRpcAbort = 12,
        kCmdPlayerLeft = 13,
        kRpcPlayerLeft = 14,
        kCmdApplyAbilityOnButtonClick = 15,
        kRpcApplyAbilityOnButtonClick = 16,
        kCmdApplyOfficerAbilityOnButtonClick = 17,
        kRpcApplyOfficerAbilityOnButtonClick = 18,
        kRpcNetworkTimerCFS = 19,
        kCmdSendNetworkTimerSFC = 20,
        kCmdSendDataToServerFromClient = 21,
        kRpcDoMagic = 22,
        kCmdLayMine = 23,
        kRpcLayMine = 24,
        kCmdDisarmMine = 25,
        kRpcDisarmMine = 26,
        kCmdBoardReady = 27;

    // The abilities of the peer's ships as their payload brought them; the battle shortens the records' own lists.
    private readonly Dictionary<string, HashSet<ShipAbility>> peersShipAbilities = [];
    private readonly Dictionary<string, HashSet<string>> peersOfficerAbilities = [];

    /// <summary>The joiner has built the battle's map and both fleets; the host may start its turn timer.</summary>
    public bool isPeerBoardReady;

    /// <summary>Raised on the host when the joiner's board stands.</summary>
    public event Action? onPeerBoardReady;

    /// <summary>Held messages beyond this many end the match: no true battle runs so far ahead.</summary>
    private const int MostHeldMessages = 64;

    /// <summary>
    /// How many turns the other device may be ahead: each device passes a turn once its own replay has resolved, and
    /// no battle has more ships than two full fleets, so a true battle is never a whole round of them ahead.
    /// </summary>
    private const int MostTurnsAhead = 2 * LobbyPayload.MaxShips;

    /// <summary>
    /// The peer's actions of a turn that has begun there and not yet here: a device passes a turn once its own replay
    /// of the last step or shot has resolved, which may come later on one device than on the other.
    /// </summary>
    private readonly List<RelayMessage> heldForLaterTurn = [];

    private bool isReleasingHeld;

    /// <summary>Runs the receiver of a message that arrived; an unknown number or malformed arguments are ignored.</summary>
    public void Receive(RelayMessage message)
    {
        // Once this device has ended the match over what the other sent, nothing more of it is played.
        if (isMatchRefused && IsFromPeer)
            return;
        // Before this device's battle stands, every action is early.
        var current = World.Cached<FBGameplayHandler>()?.CurrentTurnNumber ?? 0;
        if (IsFromPeer && TurnOf(message) is { } turnOfMessage)
        {
            if (turnOfMessage < 1 || turnOfMessage > current + MostTurnsAhead)
            {
                RefuseMatch($"a message {message.Id} of turn {turnOfMessage} in turn {current}");
                return;
            }
            if (turnOfMessage > current)
            {
                if (heldForLaterTurn.Count < MostHeldMessages)
                    heldForLaterTurn.Add(message);
                else
                    RefuseMatch($"more than {MostHeldMessages} messages ahead of this battle");
                return;
            }
        }
        var a = message.Arguments;
        var handled = message.Id switch
        {
            kCmdClientData when a.Length == 1 => Run(() => CmdClientData(a[0])),
            kRpcServerData when a.Length == 1 => Run(() => RpcServerData(a[0])),
            kCmdClientReady => Run(CmdClientReady),
            kRpcServerReady => Run(RpcServerReady),
            kCmdEndTurn when Int(a, 0) is { } turn => Run(() => CmdEndTurn(turn)),
            kRpcEndTurn when Int(a, 0) is { } turn => Run(() => RpcEndTurn(turn)),
            kCmdMovePlayer when Int(a, 0) is { } direction && Int(a, 1) is { } turn => Run(() =>
                CmdMovePlayer(direction, turn)
            ),
            kRpcMovePlayer when Int(a, 0) is { } direction && Int(a, 1) is { } turn => Run(() =>
                RpcMovePlayer(direction, turn)
            ),
            kCmdAttack when a.Length == 3 && Int(a, 2) is { } turn => Run(() => CmdAttack(a[0], a[1], turn)),
            kRpcAttack when a.Length == 3 && Int(a, 2) is { } turn => Run(() => RpcAttack(a[0], a[1], turn)),
            kCmdAbort => Run(CmdAbort),
            kRpcAbort => Run(RpcAbort),
            kCmdPlayerLeft => Run(CmdPlayerLeft),
            kRpcPlayerLeft => Run(RpcPlayerLeft),
            kCmdApplyAbilityOnButtonClick
                when a.Length == 5 && Int(a, 1) is { } ability && Int(a, 2) is { } points && Int(a, 3) is { } turn =>
                Run(() => CmdApplyAbilityOnButtonClick(a[0], ability, points, turn, a[4])),
            kRpcApplyAbilityOnButtonClick
                when a.Length == 5 && Int(a, 1) is { } ability && Int(a, 2) is { } points && Int(a, 3) is { } turn =>
                Run(() => RpcApplyAbilityOnButtonClick(a[0], ability, points, turn, a[4])),
            kCmdApplyOfficerAbilityOnButtonClick
                when a.Length == 4 && Int(a, 2) is { } points && Int(a, 3) is { } turn => Run(() =>
                CmdApplyOfficerAbilityOnButtonClick(a[0], a[1], points, turn)
            ),
            kRpcApplyOfficerAbilityOnButtonClick
                when a.Length == 4 && Int(a, 2) is { } points && Int(a, 3) is { } turn => Run(() =>
                RpcApplyOfficerAbilityOnButtonClick(a[0], a[1], points, turn)
            ),
            kRpcNetworkTimerCFS when a.Length == 1 => Run(() => RpcNetworkTimerCFS(a[0])),
            kCmdSendNetworkTimerSFC when a.Length == 1 => Run(() => CmdSendNetworkTimerSFC(a[0])),
            kCmdSendDataToServerFromClient when a.Length == 1 => Run(() => CmdSendDataToServerFromClient(a[0])),
            kRpcDoMagic when a.Length == 1 => Run(() => RpcDoMagic(a[0])),
            kCmdLayMine when a.Length == 3 && Int(a, 2) is { } turn => Run(() => CmdLayMine(a[0], a[1], turn)),
            kRpcLayMine when a.Length == 3 && Int(a, 2) is { } turn => Run(() => RpcLayMine(a[0], a[1], turn)),
            kCmdDisarmMine when a.Length == 2 && Int(a, 1) is { } turn => Run(() => CmdDisarmMine(a[0], turn)),
            kRpcDisarmMine when a.Length == 2 && Int(a, 1) is { } turn => Run(() => RpcDisarmMine(a[0], turn)),
            kCmdBoardReady => Run(CmdBoardReady),
            kCmdRefuseMatch => Run(CmdRefuseMatch),
            kRpcRefuseMatch => Run(RpcRefuseMatch),
            _ => false,
        };
        if (handled)
            return;
        if (IsFromPeer)
            RefuseMatch($"a message {message.Id} with {a.Length} arguments that the game does not send");
        else
            Diagnostics.Log($"A relayed message {message.Id} with {a.Length} arguments was ignored.");
    }

    /// <summary>Runs the held messages of the turn that has now begun here, and earlier ones, in the order they came.</summary>
    public void ReleaseHeldMessages()
    {
        var turn = World.Cached<FBGameplayHandler>()?.CurrentTurnNumber ?? 0;
        isReleasingHeld = true;
        try
        {
            while (heldForLaterTurn.Count > 0 && TurnOf(heldForLaterTurn[0]) <= turn)
            {
                var message = heldForLaterTurn[0];
                heldForLaterTurn.RemoveAt(0);
                Receive(message);
            }
        }
        finally
        {
            isReleasingHeld = false;
        }
    }

    /// <summary>The turn that a battle action belongs to, by its place among the message's arguments; null for others.</summary>
    private static int? TurnOf(RelayMessage message)
    {
        var a = message.Arguments;
        return message.Id switch
        {
            kCmdEndTurn or kRpcEndTurn => Int(a, 0),
            kCmdMovePlayer or kRpcMovePlayer or kCmdDisarmMine or kRpcDisarmMine => Int(a, 1),
            kCmdAttack or kRpcAttack or kCmdLayMine or kRpcLayMine => Int(a, 2),
            kCmdApplyAbilityOnButtonClick
            or kRpcApplyAbilityOnButtonClick
            or kCmdApplyOfficerAbilityOnButtonClick
            or kRpcApplyOfficerAbilityOnButtonClick => Int(a, 3),
            _ => null,
        };
    }

    /// <inheritdoc/>
    public override void OnReceive(int messageId, IReadOnlyList<string> arguments) =>
        Receive(new RelayMessage(messageId, [.. arguments]));

    private static bool Run(Action receiver)
    {
        receiver();
        return true;
    }

    private static int? Int(string[] arguments, int index) =>
        index < arguments.Length
        && int.TryParse(arguments[index], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : null;

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The match's own object, and the message came from the other device.</summary>
    private bool IsFromPeer => (IsReceivingFromRelay || isReleasingHeld) && m_NetManager.OrNull()?.m_NetPlayer == this;

    /// <summary>
    /// Whether a battle action of the peer may be applied here, alike on both devices. One of an earlier turn, or of
    /// a turn whose ship is not the peer's, is let go, as turn ends may cross; one that names a ship the peer does not
    /// have ends the match.
    /// </summary>
    private bool Admits(RelayedAction action, int turn, string? shipCode = null)
    {
        var battle = World.Cached<FBGameplayHandler>();
        if (battle is { isGameOver: false } && IsFromPeer && shipCode is not null && PeersShip(shipCode) is null)
        {
            RefuseMatch($"a {action} of the ship \"{shipCode}\", which is none of its own");
            return false;
        }
        var admitted =
            battle is { isGameOver: false }
            && RelayGate.Accepts(
                action,
                IsFromPeer,
                battle.IsPeersActiveShip(shipCode),
                turn,
                battle.CurrentTurnNumber
            );
        if (!admitted)
            Diagnostics.Log($"A relayed {action} of turn {turn} was refused.");
        return admitted;
    }

    private void KeepPeersAbilities(FBPlayerData peer)
    {
        peersShipAbilities.Clear();
        peersOfficerAbilities.Clear();
        foreach (var ship in peer.shipsList)
        {
            peersShipAbilities[ship.shipCode] = [.. ship.shipAbilityCodeList];
            peersOfficerAbilities[ship.shipCode] =
            [
                .. ship.officersAssigned.Select(officer => officer.abilityCode).Where(code => code.Length > 0),
            ];
        }
    }

    private bool PeerBrought(string shipCode, int ability) =>
        peersShipAbilities.TryGetValue(shipCode, out var abilities) && RelayGate.HasAbility(abilities, ability);

    private bool PeerBrought(string shipCode, string officerAbility) =>
        peersOfficerAbilities.TryGetValue(shipCode, out var abilities) && abilities.Contains(officerAbility);

    private static FBShipStateMachine? PeersShip(string shipCode) =>
        World.Cached<FBGameplayHandler>()?.GetShipObjectOnline(shipCode)?.TryGet<FBShipStateMachine>();
}
