namespace Plindar.Game;

/// <summary>
/// The sides of a fleet battle. The host's fleet (the player's, against bots) is "Player" on both devices, the
/// other "Opponent" or the bots. A device acts for, and saves, only its own side.
/// </summary>
public static class BattleSides
{
    public const string PlayerPrefix = "Player#";
    public const string OpponentPrefix = "Opponent#";
    public const string BotsPrefix = "Bots#";

    /// <summary>Against bots the player's ships; online the host's ships on the host and the joiner's on the joiner.</summary>
    public static bool IsOwnSide(
        FBShipStateMachine.PlayerType type,
        FBShipStateMachine.OnlinePlayerType onlineType,
        bool isOnline,
        bool isHost
    ) =>
        isOnline
            ? onlineType
                == (isHost ? FBShipStateMachine.OnlinePlayerType.PLAYER1 : FBShipStateMachine.OnlinePlayerType.PLAYER2)
            : type == FBShipStateMachine.PlayerType.PLAYER;

    /// <summary>Whether a shot of the one side counts on the other: the player's ships against bots or the opponent.</summary>
    public static bool AreOpposed(FBShipStateMachine.PlayerType shooter, FBShipStateMachine.PlayerType target) =>
        shooter != FBShipStateMachine.PlayerType.NONE
        && target != FBShipStateMachine.PlayerType.NONE
        && (shooter == FBShipStateMachine.PlayerType.PLAYER) != (target == FBShipStateMachine.PlayerType.PLAYER);

    /// <summary>The name of a ship of the host's or of the joiner's fleet, the same on both devices.</summary>
    public static string ShipName(FBShipStateMachine.OnlinePlayerType side, string shipCode) =>
        (side == FBShipStateMachine.OnlinePlayerType.PLAYER2 ? OpponentPrefix : PlayerPrefix) + shipCode;
}
