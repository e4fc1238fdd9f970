namespace Plindar.Game;

/// <summary>Whose saved game a folder or a store holds.</summary>
public enum SaveOwner
{
    Player,

    /// <summary>The friend being visited, whose session was downloaded into a folder of its own.</summary>
    Friend,
}
