/*
 * Plays the opening as a chain of numbered steps run through NextVO, with iVOeventIndex naming the
 * step that comes next. Each of the first three steps raises the index and schedules its successor
 * after the reading time, while a tap swaps that wait for a short beat. The fourth step schedules
 * nothing and hands over to the ship's tutorial.
 */
namespace Plindar.Game;

/// <summary>The first officer's three opening lines, over the whole ship.</summary>
public sealed class TutorialSVPrebuildInstructions : ShipTutorialState
{
    private const float BeatSeconds = 0.1f;

    public override void Enter()
    {
        Ship.Instance!.Node.Get<Zoom>().canZoomOnMap = false;
        AsteroidMovmentScript.inZoomInState = true;
        instance.ShowAllButton(false);
        instance.CreateTutorialSpeechBubble(Hud.Node);
        instance.HideInstruction();

        instance.skipButtonGO = TutorialStateMachine.Stage(SpeechLayout.Skip).Hidden();
        instance.skipButton = instance.skipButtonGO.Get<Button>();
        instance.skipButton.OnClick.Set(Skip);

        instance.voiceOverEventDict = new()
        {
            [1] = _ => Narrate("SV_VOICEOVER_OFFICER_LOG"),
            [2] = _ => DescribeShip(),
            [3] = _ => NameFirstJob(),
            [4] = _ => HandOver(),
        };
        instance.iVOeventIndex = 1;
        instance.CallLater(instance.NextVO, BeatSeconds);
        Report(nameof(TutorialSVPrebuildInstructions), 3);
    }

    public override void Exit()
    {
        // A step still waiting would otherwise run after the state has been left.
        instance.CancelCall(instance.NextVO);
        Drop(ref instance.skipButtonGO);
    }

    /// <remarks>A tap on the line leads on as the button does, so that a reader is never kept waiting.</remarks>
    private void Narrate(string key)
    {
        instance.ShowInstruction(TextOf(key), _ => Skip(), [], withContinue: true);
        // The skip button stands in the cue's place, and says the same.
        instance.ShowOrHideTutorialNextButton(hide: true);
        instance.skipButtonGO!.SetActive(true);
        ScheduleNext();
    }

    private void DescribeShip()
    {
        Narrate("SV_VOICEOVER_SV_PART_1c");
        SoundManager.Instance.stopMusic();
        ShipView.PlayShipMusic();
    }

    private void NameFirstJob()
    {
        SoundManager.Instance.stopMusic();
        instance.VO_our_first_job();
        ScheduleNext();
    }

    private void HandOver()
    {
        SoundManager.Instance.stopMusic();
        instance.OnVoiceOverCompleteForShipview();
    }

    private void ScheduleNext()
    {
        instance.iVOeventIndex++;
        instance.CallLater(instance.NextVO, ReadingSeconds);
    }

    private void Skip()
    {
        // The waiting call has to go first, or both it and the quick one would run and a line
        // would be passed over.
        instance.CancelCall(instance.NextVO);
        SoundManager.Instance.stopMusic();
        instance.CallLater(instance.NextVO, BeatSeconds);
    }
}
