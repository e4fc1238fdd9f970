namespace Plindar.Game;

/// <summary>On an outcrop's working ring: its bulb, its pop-up, and the start of the mining.</summary>
public sealed class TriggerZembriteOutcrop : Component, ITriggerListener
{
    public ZembriteOutcropStateMachine? _ism;

    public void ShowPopup()
    {
        if (_ism is not { } outcrop || (outcrop.playerInteracted = IOBase.CurrentOfficer) is not { } officer)
            return;
        var opened = outcrop.OfferWays(
            officer,
            Texts.EncounterName(outcrop.label),
            new IOBase.Way(
                outcrop.action2,
                outcrop.action2Description,
                "AM_MINE",
                outcrop.action2Points,
                AMManager.Instance.getSuccessRate(officer.engineeringSkills, outcrop.action2SkillPoints),
                IOBase.EngineeringBar,
                IsOpen: true,
                () => engineeringButtonAction(outcrop.action2Points),
                Feedback: false
            )
        );
        if (opened && !IOBase.IsTutorialDone)
            IOBase.TellTutorial("BULBCLICKED");
    }

    public void ShowWarning() => IOBase.ShowShortageAlert();

    public void engineeringButtonAction(int cost)
    {
        if (_ism is not { } outcrop)
            return;
        Play(SFX_SCINCE_EXAMINE);
        HUDUI.Instance.OrNull()?.MovePlayeInfoHUDToOrigin();
        IOManager.Instance.currentIntractable = outcrop.Node;
        outcrop.actionType = ActionType.Engineering;
        if (outcrop.playerInteracted.OrNull() is not { } officer)
            return;
        if (IOBase.RemainingPoints(officer) < cost)
        {
            ShowWarning();
            return;
        }
        if (outcrop.isEngineeringFailed)
        {
            outcrop.isEngineeringFailed = false;
            outcrop.Log(EVENT_NAME.INTERATIVEOBJECT_RETRY);
        }
        IOBase.LowerSounds();
        Play(MUSIC_LOOP_ENGINEERING);
        StartInteract(officer);
    }

    public void StartInteract(PlayerStateMachine officer)
    {
        IOBase.CloseOpenChallenge();
        if (_ism is not { } outcrop)
            return;
        outcrop.isEngineeringDone = true;
        officer.UpdatePlayerStepCount(outcrop.action2Points);
        outcrop.actionType = ActionType.Engineering;
        officer.ChangeState<PlayerStateInteracting>();
        AMManager.Instance.enableButtons(false);
    }

    public void UpdateOutcropPopup(PlayerStateMachine officer)
    {
        if (_ism is not { } outcrop || !officer.IsPlayerActive())
            return;
        if (!AMManager.Instance.CanShowBulb())
        {
            if (outcrop.isPopupEnabled())
                outcrop.ShowBulb(false);
        }
        else if (PopUp.IsPopupExists())
            outcrop.ShowBulb(false);
        else if (outcrop.IsCurrentState<ZembriteOutcropStateIdle>())
            outcrop.EnableZembriteOutcropPopUp(true);
    }

    /// <summary>Analyses the outcrop, for the first slot's cost.</summary>
    public void ScienceAction(PlayerStateMachine officer)
    {
        if (_ism is not { } outcrop)
            return;
        IOBase.LowerSounds();
        Play(MUSIC_LOOP_SCIENCE);
        IOBase.CloseOpenChallenge();
        officer.UpdatePlayerStepCount(outcrop.action1Points);
        outcrop.actionType = ActionType.Science;
        officer.ChangeState<PlayerStateInteracting>();
    }

    public void cancelButtonAction()
    {
        if (_ism is not { } outcrop)
            return;
        Play(SFX_POPUP_CLOSE);
        outcrop.EnableZembriteOutcropPopUp(true);
        IOBase.CloseOpenChallenge();
    }

    public void OnTriggerEnter(Trigger other)
    {
        if (_ism is not { } outcrop || IOBase.OfficerOf(other) is not { } officer)
            return;
        outcrop.playerInteracted = officer;
        if (!outcrop.IsWithinOneTile(officer))
            return;
        IOBase.AddWithinReach(outcrop, officer);
        UpdateOutcropPopup(officer);
    }

    public void OnTriggerStay(Trigger other)
    {
        if (_ism is not { } outcrop || IOBase.OfficerOf(other) is not { } officer)
            return;
        if (outcrop.IsWithinOneTile(officer))
        {
            IOBase.AddWithinReach(outcrop, officer);
            UpdateOutcropPopup(officer);
        }
        else if (outcrop.isPopupEnabled())
            outcrop.ShowBulb(false);
    }

    public void OnTriggerExit(Trigger other)
    {
        if (_ism is not { } outcrop || IOBase.OfficerOf(other) is not { } officer || !outcrop.IsWithinOneTile(officer))
            return;
        officer.inRangeInteractables.Remove(outcrop.Node);
        outcrop.ShowBulb(false);
    }

    protected override void OnStart() => _ism ??= Node.Parent?.TryGet<ZembriteOutcropStateMachine>();

    protected override void OnFrame()
    {
        if (_ism is not { } outcrop || PopUp.IsPopupExists() || !outcrop.IsBulbTapped())
            return;
        outcrop.ShowBulb(false);
        ShowPopup();
    }
}
