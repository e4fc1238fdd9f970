/*
 * Numbers a match's stages and a player's status and category; the handler starts at None, before
 * any stage.
 */
namespace Plindar.Game;

public enum PVPStates
{
    None = -1,
    LobbyScreen = 0,
    ReadyForBattle = 1,
    StartBattle = 2,
    LocalPlayerTurn = 3,
    ServerPlayerTurn = 4,
    TurnEnded = 5,
    GameOver = 6,
    NetworkErrorGameDisconnected = 7,
}

public enum PvPUserStatus
{
    LOCKED = 0,
    AVAILABLE = 1,
    INACTIVE = 2,
}

public enum PvPUserCategory
{
    EASY = 1,
    MEDIUM = 2,
    HARD = 3,
}
