namespace Plindar.Game;

/// <summary>Reads officer-pack rules and the limits that all packs share.</summary>
public sealed class OfficerPackBuild
{
    /// <summary>Every part is a whole number; parts beyond the rule's are ignored.</summary>
    [Pending("Economy")]
    public PackData GetNewPackData(string rule) => default;

    /// <summary>The packs of a cycle whose first officer is a new one.</summary>
    [Pending("Economy")]
    public int GetUniqueLimit() => 0;

    /// <summary>The pack count at which a new cycle starts.</summary>
    [Pending("Economy")]
    public int GetDuplicateLimit() => 0;
}
