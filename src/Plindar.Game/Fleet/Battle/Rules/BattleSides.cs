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
    [Pending("Fleet")]
    public static bool IsOwnSide(
        FBShipStateMachine.PlayerType type,
        FBShipStateMachine.OnlinePlayerType onlineType,
        bool isOnline,
        bool isHost
    ) => false;

    /// <summary>Whether a shot of the one side counts on the other: the player's ships against bots or the opponent.</summary>
    [Pending("Fleet")]
    public static bool AreOpposed(FBShipStateMachine.PlayerType shooter, FBShipStateMachine.PlayerType target) => false;

    /// <summary>The name of a ship of the host's or of the joiner's fleet, the same on both devices.</summary>
    [Pending("Fleet")]
    public static string ShipName(FBShipStateMachine.OnlinePlayerType side, string shipCode) => "";
}
