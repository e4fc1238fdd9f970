namespace Plindar.Tests;

/// <summary>A new player who taps only under the tutorial's fingertip, or on Skip and Continue.</summary>
internal sealed class Pupil(TestGame game)
{
    public const string Cue = "TutorialStepTwo/PopUpBG/Speech/Continue/Image";
    private const string Finger = "HandGestures/Finger";

    public static TutorialStateMachine Tutorial => TutorialStateMachine.Instance!;

    public static string LastStep => TutorialManager.Instance.tutorialLastCompletedForShipView;

    public static string Line => Tutorial.tutorialpanel.IsShown() ? Tutorial.TutorialText.Text : "";

    /// <summary>Runs before each tap.</summary>
    public Action? Fidget { get; set; }

    public float SecondsToReact { get; init; } = 1.2f;

    /// <summary>Lets a line pass by itself when there is a choice.</summary>
    public bool IsPatient { get; init; }

    /// <summary>The names of what was tapped under the fingertip.</summary>
    public List<string> Tapped { get; } = [];

    public Pupil Enlist(string ship = Const.SHIP_CODE_o116)
    {
        game.LaunchToShipChoice().ChooseShip(ship);
        game.PlayUntil(() => Line != "");
        return this;
    }

    public void FollowUntil(Func<bool> isDone)
    {
        for (var turn = 0; !isDone(); turn++)
        {
            Assert.True(
                turn < 200 / SecondsToReact,
                $"Stuck in {Tutorial.currentState} after {LastStep}, at {Tutorial.PointedAt}."
            );
            for (var frames = SecondsToReact / Run.StepSeconds; frames > 0 && !isDone(); frames--)
                game.Step();
            if (!isDone())
                Act();
        }
    }

    public void Graduate() => FollowUntil(() => MainDriver.Instance.IsShipViewTutorialCompleted());

    /// <summary>What a window lies over is out of reach: the window is closed first, or waited out.</summary>
    private bool IsOnTop(string path) =>
        UiPointer.RayCast(game.Find(path).Box.ScreenRect.Center) is [var top, ..]
        && top.IsWithin(Tutorial.TutorialNextButton.Node);

    private void Act()
    {
        Fidget?.Invoke();
        game.DismissLevelUps();
        if (MainDriver.Instance.IsLoadingShown)
            return;
        if (Tutorial.PointedAt is { } target && game.IsShown(Finger))
        {
            Tapped.Add(target.Name);
            game.TapAt(Tutorial.handTapGesture!.Box.ScreenRect.Center);
        }
        else if (game.IsShown(Cue) && IsOnTop(Cue) && (!IsPatient || QuestManager.Instance.questPanel.IsAlive()))
            game.Tap(Cue);
        else if (Tutorial.skipButtonGO.IsShown() && !IsPatient)
            game.Tap(Tutorial.skipButtonGO!);
    }
}
