namespace Plindar.Tests;

/// <summary>The pupil's way through the first two landings, which the guided start plays after the sector map.</summary>
internal static class GuidedStartMissions
{
    private const string Finger = "HandGestures/Finger";
    private const string Speech = "TutorialStepTwo/PopUpBG";

    /// <summary>The signals that the goals' introduction waits on, each of which real play must raise.</summary>
    public static readonly string[] AwaitedByTheGoals =
    [
        nameof(TutorialManager.sceneIsLoaded),
        nameof(TutorialManager.playerActive),
        nameof(TutorialManager.objectivePanelIntro),
        nameof(TutorialManager.ObjectivePanelDesc),
        nameof(TutorialManager.objectiveIntroQuit),
    ];

    /// <summary>The same for the device drill.</summary>
    public static readonly string[] AwaitedByTheDevices =
    [
        nameof(TutorialManager.sceneIsLoaded),
        nameof(TutorialManager.playerActive),
        nameof(TutorialManager.playerMoveFinished),
        nameof(TutorialManager.playerTurnGotSwitched),
        nameof(TutorialManager.alienDeviceBulbClicked),
        nameof(TutorialManager.alienDevice1Activated),
        nameof(TutorialManager.skipAMMapInstruction),
    ];

    /// <summary>Notes the names of the signals, of those given, that are raised from now on in this run.</summary>
    public static HashSet<string> Record(IEnumerable<string> signals)
    {
        HashSet<string> raised = [];
        foreach (var name in signals)
            ((TutorialSignal)typeof(TutorialManager).GetProperty(name)!.GetValue(null)!).Subscribe(_ =>
                raised.Add(name)
            );
        return raised;
    }

    /// <summary>The settings of the shipped game switch the missions' guidance off while it is built.</summary>
    public static void SwitchOnMissionGuidance() =>
        GameSettings.Current = GameSettings.Current with
        {
            Developer = new(GameSettings.Current.Developer, StringComparer.OrdinalIgnoreCase) { ["tutorial_AM"] = "" },
        };

    /// <summary>From the first landing to the fight: the goals' button, and the goals' window closed again.</summary>
    public static void LearnTheGoals(this Pupil pupil) =>
        pupil.FollowUntil(() => Pupil.Tutorial.IsCurrentState<AMTutorialStateMap2>());

    /// <summary>From the second landing back to the sector map, both tide clocks started, and out by the result's OK.</summary>
    public static void StartTheClocks(this Pupil pupil, TestGame game)
    {
        static Node? Okay() =>
            World.Cached<WinLoosePopUp>()?.okayButton is { Interactable: true } okay && okay.Node.IsShown()
                ? okay.Node
                : null;
        pupil.FollowUntil(() => Okay() is not null);
        game.PlayUntil(() => Okay() is { } okay && Pupil.Tutorial.PointedAt == okay, 2, "the hand on the result's OK");
        pupil.FollowUntil(() => Const.SCENE.System.IsActive() && !MainDriver.Instance.IsLoadingShown);
        Assert.Equal("BeamOut", pupil.Tapped.LastOrDefault());
    }

    /// <summary>A line whose words may be tapped to go on shows Continue, so that a reader need not wait for its time.</summary>
    public static void AssertContinueShows(this TestGame game)
    {
        if (game.IsShown(Speech + "/Speech/Continue") && !Pupil.Tutorial.skipButtonGO.IsShown())
            Assert.True(game.IsShown(Pupil.Cue), $"Continue is hidden on \"{Pupil.Line}\".");
    }

    /// <summary>The officer's words stand clear of the fingertip, whatever the hand points at.</summary>
    public static void AssertSpeechLeavesTheTargetFree(this TestGame game)
    {
        if (!game.IsShown(Finger) || !game.IsShown(Speech) || Pupil.Tutorial.PointedAt is null)
            return;
        var tip = Pupil.Tutorial.handTapGesture!.Box.ScreenRect.Center;
        Assert.False(
            game.Find(Speech).Box.ScreenRect.Contains(tip),
            $"The officer's words cover {Pupil.Tutorial.PointedAt.Name}."
        );
    }
}
