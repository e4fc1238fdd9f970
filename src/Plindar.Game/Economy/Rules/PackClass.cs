namespace Plindar.Game;

/// <summary>The capsule that an officer pack opens from, chosen by how many officers it holds.</summary>
public enum PackClass
{
    Bronze,
    Medium,
    Gold,
    Plain,
}

/// <summary>The capsule of a pack and how it looks.</summary>
public static class PackClasses
{
    /// <summary>By the officer counts of the first three pack rules, tried from the smallest.</summary>
    [Pending("Economy")]
    public static PackClass Of(int officers, int first, int second, int third) => PackClass.Plain;

    /// <summary>The capsule's animation states: the reveal, the idle and the move.</summary>
    [Pending("Economy")]
    public static (string Reveal, string Idle, string Move) States(PackClass pack) => ("", "", "");

    [Pending("Economy")]
    public static Color NameColour(PackClass pack) => default;
}
