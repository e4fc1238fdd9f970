namespace Plindar.Game;

/// <summary>Has the player probe the tutorial planet, and then speaks of the briefing that the probe opens.</summary>
public sealed class TutorialSystemProbe : SectorTutorialState
{
    private const float BriefingSeconds = 5;

    private Node? planetObj;
    private PSectorStateMachine? psm;
    private bool popUpCustomized;
    private bool isProbeComplete;

    public override void Enter()
    {
        Report(nameof(TutorialSystemProbe), 2);
        instance.ShowAllButton(false);
        instance.LockStageBar(true);
        (planetObj, psm, popUpCustomized, isProbeComplete) = (null, null, false, false);
        instance.SayOnMap("TUTORIAL_SYSTEM_PROBE1");
        Log(EVENT_NAME.AM_TUT_4);
        PointAtPlanet();
    }

    public override void Execute()
    {
        if (!planetObj.IsAlive())
            PointAtPlanet();
        // A planet probed before the tutorial opens its briefing at a tap of its own, at which the hand still points.
        if (
            !isProbeComplete
            && psm.IsAlive()
            && psm.IsCurrentState<PSectorProbingCompleteState>()
            && (Map.isProbePoupOkClicked || Map.AwayMissionSelectionPanel.IsShown())
        )
            StartChoosingOfficers();
        // The briefing that the probe opens is the next state's: it stays open.
        if (isProbeComplete)
        {
            Map.AwayMissionSelectionPanel.Find("AwayMission/BackButton")?.SetActive(false);
            return;
        }
        if (ProbeQuestion is { } question)
            AskedToProbe(question);
        else if (popUpCustomized && !Map.isProbing)
        {
            // The question was closed without an answer: back to the planet.
            popUpCustomized = false;
            instance.SayOnMap("TUTORIAL_SYSTEM_PROBE1");
            if (planetObj is not null)
                instance.PointOnMap(planetObj);
        }
        else if (Map.isProbing && instance.PointedAt is not null)
            instance.StopPointing();
    }

    private void AskedToProbe(Node question)
    {
        if (popUpCustomized)
            return;
        popUpCustomized = true;
        question.Find("Button2")?.TryGet<Button>()?.Interactable = false;
        instance.HideInstruction();
        if (question.Find("Button1") is { } yes)
            instance.PointOnMap(yes);
    }

    public override void Exit()
    {
        // Continue may have come first, and the player may have left the next state before the change would come.
        instance.CancelDelayedChange();
        instance.StopPointing();
        instance.HideInstruction();
    }

    private void PointAtPlanet()
    {
        if (PlanetIcon is not { } icon)
            return;
        planetObj = icon;
        psm = icon.Get<PSectorStateMachine>();
        instance.DisablePlanet(TutorialPlanet, false, false);
        instance.PointOnMap(icon);
    }

    private void StartChoosingOfficers()
    {
        isProbeComplete = true;
        instance.StopPointing();
        MarkDone("SYSPROBE");
        instance.SayOnMap("TUTORIAL_SYSTEM_PROBE3", ChooseOfficers);
        instance.EnableDisableUIPanels(false, "o2");
        instance.EnableDisableAssinButton(false);
        Log(EVENT_NAME.AM_TUT_6);
        instance.ChangeStateLater(nameof(TutorialSystemAssignOfficer), BriefingSeconds);
    }

    private void ChooseOfficers()
    {
        Play(SFX_TAP_GENERIC);
        instance.ChangeState<TutorialSystemAssignOfficer>();
    }
}
