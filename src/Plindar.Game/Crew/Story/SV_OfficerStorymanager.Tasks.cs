namespace Plindar.Game;

// Showing a step, and the steps that are tasks in a room.
public sealed partial class SV_OfficerStorymanager
{
    private const string Templates = "Prefabs/ShipView/";
    private const int StoryAlert = 6;
    private const float AlertDelay = 5;

    private Node? congratulation;
    private bool isCongratulationWaiting;

    public bool IsRewardOpen => congratulation.IsAlive();

    public void CheckTheStepAndShowPopUp()
    {
        if (Current is { IsDone: true })
            ShowCongratulationPopUp();
        else if (ChooseOfficer() is not { } officer)
            PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "NO_OFFICER", "OK");
        else
        {
            (selectedOfficerCode, officer.isEngagedInStory) = (officer.code, true);
            if (Step.IsMission)
                CreateShipViewAwayMissionEngagePopUp(officer);
            else
                CreateMoveToRoomPopUP(officer);
        }
    }

    /// <summary>A move of that room, if one is under way, is cancelled.</summary>
    public Node? GetTheRoomObjectassociatedToStep()
    {
        var room = Step.IsMission ? null : Ship.Instance?.GetRoomObjectWithCode(Step.code);
        if (room is not null)
            ShipView.Instance.cancelMove(room.Get<RoomStateMachine>());
        return room;
    }

    public int GetRoomSubCategory() => Step.IsMission ? 0 : GameInfo.GetRoomResourceTypeBasedOnCode(Step.code);

    public void MoveOfficerToRoom(SVPlayerStateMachine officer)
    {
        svPSMref = officer;
        Beam(officer, OfficerLastStep.IN_STORY);
    }

    public void MoveOfficerToAssociateRoom(SVPlayerStateMachine? officer)
    {
        svPSMref = null;
        if (officer.OrNull()?.lastStep == OfficerLastStep.IN_STORY)
            Beam(officer!, OfficerLastStep.PATROL);
    }

    /// <summary>A task that was under way when the ship view was left counts as done.</summary>
    public void CompleteStepAndShowAlertOnLevelLoad()
    {
        MoveToNextStep();
        StartRoutine(ShowAlert());
    }

    /// <summary>
    /// The story stays current until its reward is taken, so that closing the game meanwhile loses nothing. Under the
    /// loading screen of a switch to the ship, or while another message is open, the reward waits to be seen; it opens
    /// with the alerts, over any window.
    /// </summary>
    public void ShowCongratulationPopUp()
    {
        isCongratulationWaiting = Hud.Instance.IsGrellocOpen() || !Driver.IsInShipView();
        if (
            isCongratulationWaiting
            || congratulation.IsAlive()
            || Current is not { IsDone: true } story
            || Hud.Instance.PutsOffUntilInSight(Const.SCENE.ShipView, ShowCongratulationPopUp)
        )
            return;
        storyIcon.SetActive(false);
        congratulation = Assets
            .Template(Templates + "SV_OfficerStory_CongratulationPopUp")
            .Instantiate(PopUp.Instance.Node);
        congratulation.Get<SV_OfficerStoryRewardPopUp>().CreatOfficerStoryCongratulationPopUp(story, Finish);

        void Finish()
        {
            FireOfficerStoryEvent(EVENT_NAME.Officer_Story_Completed);
            FileStory();
            ResetData();
        }
    }

    public void CheckpopUpStatusAndShow()
    {
        if (isCongratulationWaiting)
            ShowCongratulationPopUp();
    }

    private static void Beam(SVPlayerStateMachine officer, OfficerLastStep errand)
    {
        officer.lastStep = errand;
        if (!officer.IsCurrentState<SVPlayerStateBeamOut>())
            officer.ChangeState<SVPlayerStateBeamOut>();
    }

    /// <summary>Tells the player what keeps the officer from the step; false when nothing does.</summary>
    private static bool ExplainAbsence(SVPlayerStateMachine officer)
    {
        if (officer.isInSickBay)
            Hud.Instance.OfficerHealingSpeedUpPopup(officer);
        else if (officer.health < 1)
            PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "OFFICER_STORY_SICK", "OK");
        else if (officer.isUnderTraining)
            PopUp.Instance.CreateAlertWithOneButton("UI_ALERT", "OFFICER_STORY_TRAINING", "OK");
        else
            return false;
        return true;
    }

    private IEnumerable<Wait> ShowAlert()
    {
        yield return Wait.Seconds(AlertDelay);
        StepCompleteMoveToNextStep(null);
    }

    private StoryPanel OpenPanel(string template, string lineKey)
    {
        var panel = Assets.Template(Templates + template).Instantiate(Node).Get<StoryPanel>();
        panel.Show(Current!, lineKey, selectedOfficerCode);
        return panel;
    }

    private void CreateMoveToRoomPopUP(SVPlayerStateMachine officer)
    {
        var panel = OpenPanel("SV_OS_Task_Panel", Step.label);
        Texts.SetText(panel.proceedButton.Node.Get<Label>("Text"), currentStoryStep == 1 ? "UI_GO" : "PROCEED_UI");
        panel.Bind(proceed: () => BeginTask(officer), abort: AbortAction, dismiss: null);
    }

    private void BeginTask(SVPlayerStateMachine officer)
    {
        if (ExplainAbsence(officer))
            return;
        if (GetTheRoomObjectassociatedToStep()?.Get<RoomStateMachine>() is not { } room)
            CreateRoomUnavailableBuildRoomPopUp(
                "OFFICER_STORY_NOROOM",
                "SV_BUILD",
                () => Hud.Instance.OpenStoreAndRedirectToSubcategory(GetRoomSubCategory())
            );
        else if (room.roomState != RoomState.Idle)
            CreateRoomUnavailableBuildRoomPopUp("OFFICER_STORY_ROOMBUSY", "OK", null, Texts.RoomName(room.label));
        else
            MoveOfficerToRoom(officer);
    }

    /// <param name="roomName">The room that the text names, if it names one.</param>
    private static void CreateRoomUnavailableBuildRoomPopUp(
        string descriptionKey,
        string buttonKey,
        Action? confirmed,
        string? roomName = null
    )
    {
        if (PopUp.Instance.CreatePopUp(StoryAlert, "ALERT_TITLE", descriptionKey, buttonKey) is not { } alert)
            return;
        if (roomName is not null)
            alert.Get<Label>("Panel/descText").Text = TextOf(descriptionKey, roomName);
        PopUp.Instance.BindChoice(confirmed);
    }
}
