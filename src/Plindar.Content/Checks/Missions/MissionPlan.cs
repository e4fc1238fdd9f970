using Plindar.Game;

namespace Plindar.Content;

/// <summary>What a mission asks for, and the map that it is played on.</summary>
public sealed record MissionPlan(string Code, string Label, IReadOnlyList<ObjectiveData> Objectives, MissionGround Map)
{
    /// <summary>Played for an officer's story, which grants no officer found on the map.</summary>
    public bool IsStory { get; init; }

    /// <summary>The least that a pick-up of each resource gives, by the objectives' resource numbers.</summary>
    public IReadOnlyDictionary<AMObjective.RESOURCE_TYPE, int> PickUpAmounts { get; init; } =
        new Dictionary<AMObjective.RESOURCE_TYPE, int>();

    /// <summary>How far the officer who sees least sees, in tiles.</summary>
    public int SightRange { get; init; } = 3;

    /// <summary>The steps that a tutorial walks its two officers, if this is one of its maps.</summary>
    public TutorialPath? Tutorial { get; init; }
}
