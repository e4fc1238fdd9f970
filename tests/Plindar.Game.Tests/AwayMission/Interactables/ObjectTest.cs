namespace Plindar.Tests;

/// <summary>Aboard, with the objects' art and clips at hand and a stage of them from <see cref="ObjectStage"/>.</summary>
public abstract class ObjectTest : IDisposable
{
    protected readonly TestGame game = new();

    private protected ObjectStage Stage { get; private set; } = null!;

    protected PlayerStateMachine Officer => Stage.Officer;

    protected static AMObjective Objectives => AMObjective.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>Aboard with the shipped records, which pair their challenges as each kind offers them.</summary>
    protected void Start(Action<TestGameInfo>? edit = null)
    {
        if (edit is not null)
            game.ServeGameInfo(edit);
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
