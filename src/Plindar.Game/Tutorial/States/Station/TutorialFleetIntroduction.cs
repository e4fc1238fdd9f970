namespace Plindar.Game;

/// <summary>Explains the station and its platforms in four steps, each of which leads on by itself after a while.</summary>
public sealed class TutorialFleetIntroduction : StationTutorialState
{
    private const float TapSeconds = 0.1f;

    public override void Enter()
    {
        Report(nameof(TutorialFleetIntroduction), 1);
        instance.CreateTutorialSpeechBubble(Hud.Node);
        instance.TutorialPanel.SetActive(true);
        instance.DisablePlatformClick(0, false, false, true);
        // A platform tapped before the tutorial began, which would leave the others no taps.
        Station.ResetFleetStation();
        instance.ShowAllButton(false);
        instance.EnableDisableUIPanels(false, RoomCode);
        instance.FleetIntroEventDict = new()
        {
            [1] = _ => Introduce(),
            [2] = _ => ShowPlatforms(),
            [3] = _ => LightPlatforms(),
            [4] = _ => ShowSpeedUp(),
            [5] = _ => Finish(),
        };
        // Entered again in the same run, it starts from the first step rather than from one past the last.
        instance.iFleetIntroEventIndex = 1;
        Hud.hudBottomPanel.damagedShipIndicator.SetActive(false);
        Hud.UpdateNotificationCounter();
        LogWithLevel(EVENT_NAME.FLEET_TUT_1);
        instance.NextFleetintroEventInstruction();
    }

    public override void Exit() => instance.HideInstruction();

    private void Introduce()
    {
        LeadOnLater();
        instance.VO_if_we_find_or_build();
        SayWithoutCue("TUTORIAL_SPEED_DES1", LeadOnAtTap);
    }

    private void ShowPlatforms()
    {
        LeadOnLater();
        Play(SFX_TAP_CONFIRM);
        Log(EVENT_NAME.FLEET_TUT_2);
        SayWithoutCue("TUTORIAL_PLATFORM_DES1", LeadOnAtTap);
    }

    // This step leads on only by itself, when the platforms have lit up.
    private void LightPlatforms()
    {
        LeadOnLater();
        Play(SFX_TAP_CONFIRM);
        Station.HighlightSpaceStations();
        instance.TutorialNextButton.Node.SetActive(false);
    }

    private void ShowSpeedUp()
    {
        LeadOnLater();
        Log(EVENT_NAME.FLEET_TUT_3);
        Station.EndHighlight();
        SayWithoutCue(
            "TUTORIAL_SPEED_DES2",
            () =>
            {
                Play(SFX_TAP_CONFIRM);
                LeadOnAtTap();
            }
        );
    }

    private void Finish()
    {
        instance.HideInstruction();
        MarkDone("FLEETINS");
        instance.ChangeState<TutorialFleetPurchase>();
    }

    private void LeadOnLater()
    {
        instance.iFleetIntroEventIndex++;
        instance.CallLater(instance.NextFleetintroEventInstruction, LineSeconds);
    }

    private void LeadOnAtTap()
    {
        instance.CancelAllCalls();
        instance.CallLater(instance.NextFleetintroEventInstruction, TapSeconds);
    }

    // The words lead on at a tap, but no cue says so: the lines pass by themselves.
    private void SayWithoutCue(string key, Action onTap)
    {
        instance.Say(key, onTap);
        instance.ShowOrHideTutorialNextButton(hide: true);
    }
}
