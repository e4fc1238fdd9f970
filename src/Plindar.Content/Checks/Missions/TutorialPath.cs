namespace Plindar.Content;

/// <summary>
/// The fixed steps by which the away mission's tutorial leads its two officers over one of its maps, and what each
/// officer must then have within reach. The move buttons step along the board's sides: NE to (row, col - 1), NW to
/// (row - 1, col), SE to (row + 1, col) and SW to (row, col + 1).
/// </summary>
public sealed record TutorialPath(string Name, string[] First, string[] Second, params TutorialGoal[] Goals)
{
    /// <summary>The fight: a step, a shot, two steps to the outcrop; the second officer walks up to the other alien.</summary>
    public static readonly TutorialPath Combat = new(
        "fight",
        ["NE", "NE", "NE"],
        ["NE", "NW", "NE", "NE", "NE"],
        new TutorialGoal(0, 1, "oc6", 0, 2),
        new TutorialGoal(0, 3, "oc21", 0, 1),
        new TutorialGoal(1, 5, "oc6", 1, 2)
    );

    /// <summary>The devices: each officer walks up to a device of its own, in the devices' order.</summary>
    public static readonly TutorialPath Devices = new(
        "devices",
        ["SE", "SE", "SW"],
        ["SW", "SW"],
        new TutorialGoal(0, 3, "oc7", 0, 1),
        new TutorialGoal(1, 2, "oc7", 1, 1)
    );

    private static readonly Dictionary<string, (int X, int Y)> Steps = new()
    {
        ["NE"] = (0, -1),
        ["NW"] = (-1, 0),
        ["SE"] = (1, 0),
        ["SW"] = (0, 1),
    };

    /// <summary>The first step that is blocked or goal that is missed, walking the first officer and then the second.</summary>
    public string? Problem(MissionGround map)
    {
        var starts = map.OfCategory("oc3").Select(start => (start.X, start.Y)).ToArray();
        if (starts.Length < 2)
            return $"the {Name} tutorial needs two start tiles";
        var taken = map.Entities.Where(entity => entity.Blocks).Select(entity => (entity.X, entity.Y)).ToHashSet();
        var officers = new[] { starts[0], starts[1] };
        foreach (var (officer, steps) in new[] { (0, First), (1, Second) })
        {
            for (var step = 0; step <= steps.Length; step++)
            {
                foreach (var goal in Goals.Where(goal => goal.Officer == officer && goal.AfterStep == step))
                    if (goal.Problem(map, officers[officer], Name) is { } missed)
                        return missed;
                if (step == steps.Length)
                    break;
                var (dx, dy) = Steps[steps[step]];
                var next = (officers[officer].X + dx, officers[officer].Y + dy);
                if (!map.IsOpen(next) || taken.Contains(next) || next == officers[1 - officer])
                    return $"in the {Name} tutorial, officer {officer + 1}'s step {step + 1} ({steps[step]}) to {next} is blocked";
                officers[officer] = next;
            }
        }
        return null;
    }
}

/// <summary>What an officer must have within so many tiles once it has taken so many steps.</summary>
public sealed record TutorialGoal(int Officer, int AfterStep, string Category, int Index, int Range)
{
    public string? Problem(MissionGround map, (int X, int Y) officer, string tutorial) =>
        map.OfCategory(Category).ElementAtOrDefault(Index) is { } target
        && MissionGround.Within(officer, (target.X, target.Y), Range)
            ? null
            : $"in the {tutorial} tutorial, officer {Officer + 1} at {officer} after {AfterStep} steps has no {Category} "
                + $"number {Index + 1} within {Range} tiles";
}
