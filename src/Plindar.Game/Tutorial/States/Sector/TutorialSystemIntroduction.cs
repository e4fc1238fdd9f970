namespace Plindar.Game;

/// <summary>Three lines about the map and the probes, each of which stands for a while or until it is tapped.</summary>
public sealed class TutorialSystemIntroduction : SectorTutorialState
{
    private const int LastStep = 4;

    private Button? probebtn;

    public override void Enter()
    {
        instance.systemIntroEventDict = new()
        {
            [1] = _ => Announce(),
            [2] = _ => ShowProbes(),
            [3] = _ => NameTheWay(),
            [LastStep] = _ => GoProbing(),
        };
        instance.ShowOrHideTutorialNextButton(hide: true);
        instance.iSystemEventIndex = 1;
        Report(nameof(TutorialSystemIntroduction), 1);
        instance.ShowAllButton(false);
        instance.LockStageBar(true);
        Hud.UpdateNotificationCounter();
        VMAnalytics.Instance.OnLogEvent(VMAnalytics.ANALYTICS_TYPE.ALL, EVENT_NAME.AM_TUT_1);
        probebtn = Hud.probeButtonObject.Get<Button>();
        instance.NextSystemIntroInstruction();
    }

    public override void Exit()
    {
        instance.CancelCall(instance.NextSystemIntroInstruction);
        instance.animationPlay = false;
        instance.HideInstruction();
        instance.ShowOrHideTutorialNextButton(hide: false);
    }

    private void Announce()
    {
        instance.VO_probe_ready_sir();
        Show("TUTORIAL_SYSTEM_INTRO1", ShowProbes);
    }

    private void ShowProbes()
    {
        Play(SFX_TAP_GENERIC);
        Show("TUTORIAL_SYSTEM_INTRO3", TapOnProbes);
        instance.animationPlay = true;
        instance.StartRoutine(instance.HighlightObject(probebtn!.Node));
        Log(EVENT_NAME.AM_TUT_2);
    }

    // A tap on the second line reports its step on the way to the third, and then once more.
    private void TapOnProbes()
    {
        NameTheWay();
        Play(SFX_TAP_GENERIC);
        Log(EVENT_NAME.AM_TUT_3);
    }

    private void NameTheWay()
    {
        instance.animationPlay = false;
        Show("TUTORIAL_SYSTEM_INTRO2", GoProbing);
        Log(EVENT_NAME.AM_TUT_3);
    }

    private void GoProbing()
    {
        Play(SFX_TAP_GENERIC);
        MarkDone("SYSTEMINFO");
        instance.ChangeState<TutorialSystemProbe>();
    }

    /// <summary>Shows a line until the next step follows by itself, or Continue runs the given one at once.</summary>
    private void Show(string key, Action onContinue)
    {
        instance.iSystemEventIndex++;
        instance.CancelCall(instance.NextSystemIntroInstruction);
        instance.CallLater(instance.NextSystemIntroInstruction, ReadingSeconds);
        instance.SayOnMap(
            key,
            () =>
            {
                instance.CancelCall(instance.NextSystemIntroInstruction);
                onContinue();
            }
        );
    }
}
