namespace Plindar.Game;

public static class SceneQueries
{
    /// <summary>Whether this is the active scene.</summary>
    public static bool IsActive(this Const.SCENE scene) => Scenes.Active.Index == (int)scene;

    /// <summary>True for a node that exists and is active in the scene.</summary>
    public static bool IsShown(this Node? node) => node.IsAlive() && node.ActiveInScene;
}
