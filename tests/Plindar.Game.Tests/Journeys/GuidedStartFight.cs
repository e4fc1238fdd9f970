namespace Plindar.Tests;

/// <summary>The guided start's first mission, the fight on the drill ground, as a new player plays it.</summary>
internal static class GuidedStartFight
{
    public const string Mission = "o726";

    /// <summary>The triggers that the fight waits on, each of which real play must fire.</summary>
    public static readonly string[] Awaited =
    [
        nameof(TutorialManager.playerActive),
        nameof(TutorialManager.playerMoveFinished),
        nameof(TutorialManager.playerTurnGotSwitched),
        nameof(TutorialManager.combatButtonClicked),
        nameof(TutorialManager.enemyShootIndicatorClicked),
        nameof(TutorialManager.damageEnemy),
        nameof(TutorialManager.attackFinished),
        nameof(TutorialManager.playerKilledEnemy),
        nameof(TutorialManager.zembriteRockBulbClicked),
        nameof(TutorialManager.croppedZembrite),
        nameof(TutorialManager.skipAMMapInstruction),
        nameof(TutorialManager.hideAMMapInstruction),
        nameof(TutorialManager.reattackTextDisplayed),
        nameof(TutorialManager.skipButtonClicked),
    ];

    private static int MapsFinished =>
        TutorialSessionSavedData.Instance.tutorialHashSavedData.Int(Const.TUTORIAL_STEP_NO_OF_TUTMAP_FINISHED);

    /// <summary>
    /// Leaves the saves of a player who is past the ship and the sector map and has two officers, before the first
    /// tutorial mission. The developer settings switch the away missions' tutorial on.
    /// </summary>
    public static void SignOnBeforeTheMissions(this TestGame game)
    {
        var developer = new Dictionary<string, string>(GameSettings.Current.Developer, StringComparer.OrdinalIgnoreCase)
        {
            [nameof(TutorialStateMachine.tutorial_AM)] = "",
        };
        GameSettings.Current = GameSettings.Current with { Developer = developer };
        game.SignOn(prepare: () =>
        {
            var progress = TutorialSessionSavedData.Instance;
            progress.SaveTutorialTimerProgressData("AMCOMPLETED", false);
            progress.SaveTutorialTimerProgressData("AMINTRODONE", false);
            progress.SaveTutorialTimerProgressData(Const.TUTORIAL_STEP_NO_OF_TUTMAP_FINISHED, 0);
        });
    }

    /// <summary>
    /// From the fight's first guided step to the sector map, by taps on what the hand points at and on Continue; the
    /// result's window is left by its exit.
    /// </summary>
    public static void PlayTheFight(this Pupil pupil, TestGame game)
    {
        pupil.LearnTheGoals();
        pupil.FollowUntil(() =>
            MapsFinished == 1 && Const.SCENE.System.IsActive() && !MainDriver.Instance.IsLoadingShown
        );
    }
}
