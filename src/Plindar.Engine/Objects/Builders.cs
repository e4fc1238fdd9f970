namespace Plindar.Engine;

/// <summary>Small aids that keep a builder one nested expression.</summary>
public static class Builders
{
    /// <summary>Names a part in the middle of a tree, to wire it afterwards: <c>new Node("Icon").Out(out var icon)</c>.</summary>
    public static T Out<T>(this T part, out T variable)
        where T : SceneObject => variable = part;

    /// <summary>Adjusts a part in the middle of a tree.</summary>
    public static T Set<T>(this T part, Action<T> adjust)
        where T : SceneObject
    {
        adjust(part);
        return part;
    }
}
