namespace Plindar.Game;

// From the question whether to probe, through the probe's flight, to the probed planet.
public sealed partial class PSectorManager
{
    public const string NoProbesAlert = "Not enough probes. Please generate more to explore system.";

    private const string TutorialPlanet = "o74";
    private const int InstantProbePrice = 10;
    private const int ProbesToLaunch = 1;
    private const float PauseBeforeLabel = 0.4f;
    private const float LabelSeconds = 0.7f;
    private const float LabelRise = 30.5f;
    private const float FlightSeconds = 2.5f;

    /// <summary>A probe is on its way, and neither taps nor the back key count.</summary>
    public bool isProbing;

    /// <summary>A probe has arrived, and its planet has not opened its briefing yet.</summary>
    public bool isProbePoupOkClicked;

    /// <summary>The alert that asks whether a probe is to go; it reads as absent once closed.</summary>
    public Node? probeQuestion;

    private PSectorStateMachine? probedPlanet;

    /// <summary>The tutorial's maps finished so far; null once the mission tutorial is over.</summary>
    private static int? TutorialMapsFinished =>
        Driver.IsAwayMissionTutorialCompleted()
            ? null
            : Value.Int(TutorialSessionSavedData.Instance.GetTutorialData(Const.TUTORIAL_STEP_NO_OF_TUTMAP_FINISHED));

    public void planetIdleAction(PSectorStateMachine planet)
    {
        if (!Driver.IsAwayMissionTutorialCompleted() && planet.planetCode != TutorialPlanet)
        {
            Alert("COMPLETE_AM_TUTORIAL_FIRST");
        }
        else if (Hud._probeCount < 1)
        {
            Hud._planetNameEvent = planet.label;
            Hud.SpeedUpProbeGenerationPopUp();
        }
        else if (!ProbingPopUp.isProbingPopUpActive)
        {
            probePopup(planet);
        }
    }

    public void planetProbingAction(PSectorStateMachine planet)
    {
        if (ProbingPopUp.isProbingPopUpActive)
            return;
        var popUp = Assets.Template("Prefabs/System/InstantProbePopUp").Instantiate(Node);
        popUp.Get<ProbingPopUp>().SetData(InstantProbePrice, planet);
    }

    public void probePopup(PSectorStateMachine? planet)
    {
        if (planet is null)
            Refuse("SYS_PROBE_LIMITATION");
        else if (!planet.IsCurrentState<PSectorIdleState>())
            Hud.ShowPopUpMsg("SYS_PROBE_ALREADY", Const.DEFAULT_MESSAGE_POPUP_TIME, Const.COLOR_WARNING);
        else
        {
            Ask(TextOf("SYS_PROBE_ALERT", planet.label), "Yes", "No", Launch)
                ?.Icon("probe")
                .Amounts("UI_COST", ("mini_probe", ProbesToLaunch));
            probeQuestion = PopUp.Instance._popupObject;
        }

        void Launch()
        {
            StartRoutine(PlaySequenceAnimationBeforeAction(OnClickProbeButton, planet, isDeducting: true));
            if (TutorialMapsFinished == 0)
                VMGameManager.Instance.TriggerTutorialEventOtherThanHalvorine(EVENT_NAME.AM_TUT_5);
        }
    }

    public IEnumerable<Wait> PlaySequenceAnimationBeforeAction(
        Action<PSectorStateMachine> callback,
        PSectorStateMachine planet,
        bool isDeducting
    )
    {
        SetProbing(true);
        PlayProbeAnimation(planet.Node);
        if (isDeducting)
        {
            yield return Wait.Seconds(PauseBeforeLabel);
            var label = RaiseProbeLabel(planet);
            yield return Wait.Seconds(LabelSeconds);
            label.SetActive(false);
        }
        var flight = ShowProbeFlight(planet);
        yield return Wait.Seconds(FlightSeconds);
        SetProbing(false);
        flight.Destroy();
        callback(planet);
    }

    /// <summary>Spends the probe and marks the planet as probed.</summary>
    public void OnClickProbeButton(PSectorStateMachine planet)
    {
        Play(SFX_TAP_CONFIRM);
        PopUp.Instance.Destroy(0, null);
        if (Hud._probeCount < 1)
        {
            Alert(NoProbesAlert);
            return;
        }
        (isProbePoupOkClicked, probedPlanet) = (true, planet);
        planet.ChangeState<PSectorProbingCompleteState>();
        // The probe is spent in the player's record and its find kept in the planets' save, together: the planet's
        // new state is written now rather than when its machine next ticks.
        SpreadGrants.Grant(() =>
        {
            if (planet.Record is { } record)
            {
                record.planetState = (int)SECTOR_STATE_SAVE.SECTOR_PROBE_COMPLETE;
                PlanetSessionSavedData.Instance.UpdatePlanetData(record);
                PlanetSessionSavedData.Instance.saveData();
            }
            Hud.DecreaseProbeCount();
            Hud.UpdateHUDData();
            QuestManager.Instance.checkProbeSystem(planet);
            AchievementManager.Instance.CheckProbeSystemAchievement();
        });
        Hud.COUNTER_SYSTEM = 0;
        if (TutorialMapsFinished is (1 or 2) and var finished)
            LogToAll(finished == 1 ? EVENT_NAME.MISSION2_TUT_1 : EVENT_NAME.MISSION3_TUT_1);
    }

    /// <summary>True once, and only for the planet that the last probe went to.</summary>
    public bool TakeProbeResult(PSectorStateMachine planet)
    {
        if (!isProbePoupOkClicked || probedPlanet != planet)
            return false;
        isProbePoupOkClicked = false;
        return true;
    }

    public void PlayProbeAnimation(Node icon) => icon.Get<Animator>(PlanetPicture).SetTrigger("probe");

    private static Node ShowProbeFlight(PSectorStateMachine planet)
    {
        Play(LOOP_PROBING);
        var flight = Assets.Template("Prefabs/System/ProbingPlanetAnimation").Instantiate(Hud.Node);
        flight.Get<Image>("PlanetImage").Sprite = PortraitOf(planet.planetCode);
        flight.Get<Label>("PlanetName").Text = ShownName(planet.label);
        var caption = flight.Get<Label>("ProbingText");
        caption.Text = Texts.GetNameWithKey("PROBING_TEXT");
        caption.StartRoutine(Tweens.AdElipcesToText(caption));
        return flight;
    }

    private Node RaiseProbeLabel(PSectorStateMachine planet)
    {
        var label = Hud.Node.Child("ProbeUpdate");
        var text = label.Get<Label>();
        (text.Text, text.Color) = ($"-1 {TextOf("UI_PROBE")}", text.Color with { A = 1 });
        label.SetActive(true);
        label.Position = planet.Node.Box.ScreenRect.Center.WithZ();
        StartRoutine(Tweens.FadeTextOutAnimation(0.2f, label, 0.4f));
        Tweens.MoveObjectToTarget(label, label.Position + Vector3.UnitY * LabelRise, 0.6f);
        return label;
    }

    private void SetProbing(bool probing)
    {
        isProbing = probing;
        Node.Get<Canvas>().CatchesTaps = Hud.Node.Get<Canvas>().CatchesTaps = !probing;
    }
}
