namespace Plindar.Game;

public abstract class TutorialState : State
{
    protected TutorialStateMachine instance => GetMachine<TutorialStateMachine>();

    protected static bool IsDone(string step) => TutorialSessionSavedData.Instance.tutorialHashSavedData.Flag(step);

    /// <summary>Saves a step as done, which also makes it the point from which its scene resumes.</summary>
    protected static void MarkDone(string step) => TutorialSessionSavedData.Instance.SaveTutorialData(step, true);

    public override void Execute() { }
}
