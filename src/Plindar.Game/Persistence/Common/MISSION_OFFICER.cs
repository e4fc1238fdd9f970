namespace Plindar.Game;

/// <summary>An edit of the team chosen for the next away mission.</summary>
public enum MISSION_OFFICER
{
    NONE = -1,
    ADD,
    REMOVE,
    CLEAR,
}
