namespace Plindar.Game;

/// <summary>A step of a story: a task in a room, or an away mission.</summary>
/// <param name="code">The room's code, or the mission's.</param>
/// <param name="label">The key of the task's line, or the name of the mission's map.</param>
/// <param name="actionSubType">The key of the mission's line.</param>
public readonly record struct StepOfficerData(
    string actionType,
    string code,
    string description,
    string label,
    string actionSubType
)
{
    public bool IsMission => actionType == "PLAY";
}

public sealed class SV_OfficerStoryInfo(ValueMap record)
{
    public readonly string code = record.Text("code");
    public readonly string rewardDescription = record.Text("reward_description");
    public readonly string storyTitle = record.Text("label").Split(':').Take(2).Last();
    public readonly int startLevel = record.Int("level_id");
    public readonly int maxLevel = record.Int("max_level");
    public readonly Cost rewards = record.RequiredMap("cost").RequiredCost("income");
    public readonly List<StepOfficerData> stepData =
    [
        .. record
            .Maps("entities")
            .Select(step => new StepOfficerData(
                step.Text("actionType"),
                step.Text("code"),
                step.Text("description"),
                step.Text("label"),
                step.Text("actionsubtype")
            )),
    ];

    /// <summary>The step to do next, counted from 1.</summary>
    public int currentStep = 1;

    public int totalStep => stepData.Count;

    public bool IsDone => currentStep > totalStep;

    public StepOfficerData GetCurrentStepdata() => stepData.ElementAtOrDefault(currentStep - 1);
}
