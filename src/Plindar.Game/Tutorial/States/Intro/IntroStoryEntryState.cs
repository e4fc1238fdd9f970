/*
 * Builds the story panel on Enter and keeps its controller for Execute, whose hand-over records
 * the intro as done, rests the tutorial machine and starts the ship view's tutorial.
 */
namespace Plindar.Game;

/// <summary>Shows the story panel, and hands over to the ship view's tutorial when that has closed.</summary>
public sealed class IntroStoryEntryState : TutorialState
{
    public const string PanelTemplate = "Prefabs/Loader/IntroCanvas";

    private Intro_Controller? animationEvent;

    public override void Enter()
    {
        instance.introStoryPanel = Assets.Template(PanelTemplate).Instantiate();
        animationEvent = instance.introStoryPanel.Get<Intro_Controller>();
        VMGameManager.Instance.TriggerTutorialEvent(VMAnalytics.EVENT_NAME.SHIP_TUT_2);
    }

    public override void Execute()
    {
        if (!animationEvent.IsAlive() || animationEvent.isIntroFinished)
            return;
        // A cleared field makes later calls return early, so the hand-over cannot run twice.
        animationEvent = null;
        MarkDone(MainDriver.IntroCompleteKey);
        MarkDone("CHOOSESHIPCAP");
        // Comes before the ship view's start, or it would replace a state entered by that call.
        instance.ChangeState<TutorialIdle>();
        Ship.Instance?.StartShipViewTutorial();
        VMGameManager.Instance.TriggerCurrentLevelOnlyEvent(VMAnalytics.EVENT_NAME.SHIP_TUT_4);
    }
}
