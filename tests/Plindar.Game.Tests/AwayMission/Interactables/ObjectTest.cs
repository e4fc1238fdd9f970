namespace Plindar.Tests;

/// <summary>Aboard, with the objects' art and clips at hand and a stage of them from <see cref="ObjectStage"/>.</summary>
public abstract class ObjectTest : IDisposable
{
    protected readonly TestGame game = new();

    private protected ObjectStage Stage { get; private set; } = null!;

    protected PlayerStateMachine Officer => Stage.Officer;

    protected static AMObjective Objectives => AMObjective.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>The records pair their challenges as each kind offers them: a device analyses and then activates.</summary>
    protected void Start(Action<TestGameInfo>? edit = null)
    {
        game.ServeGameInfo(info =>
        {
            info["o880"]["challengeType"] = "Science,Engineering";
            info["o900"]["challengeType"] = "Diplomacy,Engineering";
            info["o920"]["challengeType"] = "Science,Engineering";
            edit?.Invoke(info);
        });
        game.StartAboard();
        game.OpenBundle("AMGameAsset");
    }

    /// <summary>A board of plain ground with the objects on it, settled into their waiting states.</summary>
    protected void Place(int rows, int cols, params (int Row, int Col, string Category, string Code)[] entities)
    {
        Stage = new ObjectStage(rows, cols, entities);
        game.Step(3);
    }

    /// <summary>The mission's objectives, as "kind#description#goal".</summary>
    protected static void Aim(params string[] objectives) => Objectives.InitObjectives([.. objectives], "");

    /// <summary>From the third won mission on, the skills decide; before it, everything succeeds.</summary>
    protected static void LetSkillsDecide() =>
        TutorialSessionSavedData.Instance.SaveTutorialData(Const.TUTORIAL_STEP_NO_OF_TUTMAP_FINISHED, 3);

    protected static bool IsCompleted(AMObjective.OBJECTIVES kind) =>
        Objectives.IsObjectiveCompleted(kind, EnemyStateMachine.RaceType.All);
}
