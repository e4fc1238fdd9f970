namespace Plindar.Engine;

/// <summary>A scene's name and build index.</summary>
public readonly record struct Scene(string Name, int Index)
{
    /// <summary>The active scene before any is loaded.</summary>
    public static readonly Scene None = new("", -1);
}

/// <summary>Marks a static method without parameters as a scene: every root node that it creates belongs to it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name, int index) : Attribute
{
    /// <summary>The scene that the method builds.</summary>
    public Scene Scene { get; } = new(name, index);
}
