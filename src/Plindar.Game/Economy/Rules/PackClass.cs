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
    public static PackClass Of(int officers, int first, int second, int third) =>
        officers == first ? PackClass.Bronze
        : officers > first && officers <= second ? PackClass.Medium
        : officers > second && officers <= third ? PackClass.Gold
        : PackClass.Plain;

    /// <summary>The capsule's animation states: the reveal, the idle and the move.</summary>
    public static (string Reveal, string Idle, string Move) States(PackClass pack) =>
        pack switch
        {
            PackClass.Bronze => ("CharacterCapsuleBronze", "CapsuleIdleBronze", "CapsuleMoveBronze"),
            PackClass.Gold => ("CharacterCapsuleGold", "CapsuleIdleGold", "CapsuleMoveGold"),
            _ => ("CharacterCapsule", "CapsuleIdle", "CapsuleMove"),
        };

    public static Color NameColour(PackClass pack) =>
        pack switch
        {
            PackClass.Medium => Const.COLOR_CODE_MEDIUM_PACK,
            PackClass.Gold => Const.COLOR_CODE_PREMIUM_PACK,
            _ => Const.COLOR_CODE_BASIC_PACK,
        };
}
