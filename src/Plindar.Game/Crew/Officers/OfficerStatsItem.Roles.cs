/*
 * Decides which one role the row's shared button plays, out of assign, unassign, heal, finish and
 * train, and carries out the press. Refresh calls EnableOrDisableAssignButton, which hides the
 * button and both messages and then lets the scene, the open panels and the officer's condition
 * choose. A branch with something to offer ends in TakeRole, which shows the button and gives it a
 * new text, tone and action, so a later call overrides an earlier one. Assign and unassign presses
 * go to the manager that serves the scene, and then turn the button to its opposite.
 */
namespace Plindar.Game;

// What the row's button does.
public sealed partial class OfficerStatsItem
{
    private static SV_OfficerStorymanager Story => SV_OfficerStorymanager.Instance!;

    private static AwayMissionInfoManager Briefing => AwayMissionInfoManager.Instance;

    private static bool IsBriefingOpen =>
        Driver.IsInSystem() && PSectorManager.Instance.AwayMissionSelectionPanel.IsShown();

    /// <summary>
    /// A wound does not make an officer unfit: 1 health of 100 still passes, 0 does not.
    /// </summary>
    private bool IsFit => currentOfficerData is { health: > 0, isInSickBay: false, isUnderTraining: false };

    /// <summary>
    /// An empty shipAssigned means no ship at all. Without flagship data the label is null, so an
    /// officer on any named ship counts as being on another.
    /// </summary>
    private bool IsOnAnotherShip =>
        currentOfficerData.shipAssigned != ""
        && currentOfficerData.shipAssigned != SessionShipSavedData.Instance.getCurrentFlagShipData()?.label;

    /// <summary>
    /// Needs the walking figure; where there is none, psm is null and the answer is false.
    /// </summary>
    private bool IsOfficerInStory =>
        Story.selectedOfficerCode == officerCode && psm?.lastStep == OfficerLastStep.IN_STORY;

    public void EnableOrDisableAssignButton()
    {
        // The branches below only switch things on, so whatever they leave alone must be hidden
        // first. A branch that offers nothing leaves the row without a button.
        assignButton.SetActive(false);
        repairShipMessageText.Node.SetActive(false);
        fitMessage.SetActive(false);
        // The order matters. A fleet set-up with no platform chosen, or with the view focused on
        // one, falls through to the healing branch as long as no briefing is open. With a briefing
        // open, only fit officers who are on no ship but the flagship get a button.
        if (Driver.IsInShipView())
            ChooseRoleAboard();
        else if (
            Driver.IsInFleetSetUp()
            && SpaceStation.Instance is { selectedPlatformIndex: >= 0, isFocusingOnPlatform: false } station
        )
            ChooseRoleAtPlatform(station);
        else if (!IsBriefingOpen)
            EnableOrDisableHealButton(HealButtonActionOutsideShipView);
        else if (IsFit && !AnyPVPShipContainsThisOfficer(false))
            ToggleButtonToAssignOrUnAssign(Briefing.IsAssignedToAwayMission(officerCode));
    }

    /// <summary>
    /// The argument is the state as it is now, so the button offers the opposite.
    /// </summary>
    public void ToggleButtonToAssignOrUnAssign(bool isAssigned)
    {
        // Steel either way: the team's own window has the one main action, which sends it off.
        if (isAssigned)
            TakeRole("UI_UNASSIGN", Tone.Steel, UnAssignButtonAction);
        else
            TakeRole("UI_ASSIGN", Tone.Steel, AssignButtonAction);
        // The line under the name follows at once, so that a ship just boarded or left is named there or no longer.
        ShowWhatKeepsThemBusy(
            currentOfficerData = SessionOfficerSavedData.Instance.getOfficerData(officerCode) ?? currentOfficerData
        );
    }

    /// <summary>The story's own officer cannot be taken out of its team.</summary>
    public void ToggleButtonToUnAssignForDefaultOfficerInOfficerStory(bool isAssigned)
    {
        ToggleButtonToAssignOrUnAssign(isAssigned);
        // This has to follow the toggle, because TakeRole makes the button pressable each time.
        assignButton.Get<Button>().Interactable = !Story.isAwayMissionPanelOpened;
    }

    /// <summary>
    /// The button turns to unassign only if the officer was really placed; after a refusal it still
    /// offers to assign. Any scene but the system and the fleet set-up is taken to be an officer
    /// story.
    /// </summary>
    public void AssignButtonAction()
    {
        Play(SFX_ASSIGN_DONE);
        var isPlaced =
            Driver.IsInSystem() ? JoinAwayTeam()
            : Driver.IsInFleetSetUp() ? JoinShip()
            : Briefing.AssignOfficerToAwayMissionOfOfficerStory(officerCode);
        if (isPlaced)
            ToggleButtonToAssignOrUnAssign(true);
    }

    /// <summary>
    /// The removals give no result to check here, so the button turns back to assign in each case.
    /// </summary>
    public void UnAssignButtonAction()
    {
        Play(SFX_TAP_GENERIC);
        if (Driver.IsInSystem())
            Briefing.UnAssignOfficerFromAwayMission(officerCode);
        else if (Driver.IsInFleetSetUp())
            Hud.Instance.shipOption.UnAssignOfficerFromPVPShip(this);
        else
            Briefing.UnAssignOfficerFromAwayMissionOfOfficerStory(officerCode);
        ToggleButtonToAssignOrUnAssign(false);
    }

    /// <summary>
    /// Used in the ship view, where the walking figure itself is sent. If the ship has no sick bay,
    /// or no figure bears the code, the press only makes its sound.
    /// </summary>
    public void HealButtonAction()
    {
        Play(SFX_TAP_CONFIRM);
        SVPlayerManager.Instance!.AssignOfficerToSickBayRoom(officerCode);
    }

    /// <summary>
    /// Outside the ship view a pop-up takes the place of the walk, and a full sick bay is refused
    /// before it opens.
    /// </summary>
    public void HealButtonActionOutsideShipView()
    {
        Play(SFX_TAP_CONFIRM);
        if (Driver.IsSickbayFull())
            Refuse("SV_SICKBAY_ALERT");
        else
            Hud.Instance.OfficerHealPopup(officerCode);
    }

    /// <summary>
    /// With a training room in close-up the officer goes to that room's own checks; otherwise the
    /// training window opens.
    /// </summary>
    public void TrainButtonAction()
    {
        Play(SFX_TAP_CONFIRM);
        SVPlayerManager.Instance!.AssignOfficerToTrainingRoom(officerCode);
    }

    private void ChooseRoleAboard()
    {
        if (Story.isAwayMissionPanelOpened)
        {
            ChooseRoleForStory();
            return;
        }
        var zoomed = ShipView.Instance._tileToZoom.OrNull()?.Get<RoomStateMachine>();
        // In a close-up, an officer of another ship is offered nothing. Without a close-up the
        // healing choice below is still made for them.
        if (zoomed is not null && IsOnAnotherShip)
            return;
        // Comparing with true also covers having no close-up, where the call gives null. Only a
        // training room skips healing, which leaves its button free for training.
        if (zoomed?.IsTrainingRoom() != true)
            EnableOrDisableHealButton(HealButtonAction);
        // The sick bay has nothing to offer an unhurt officer, and says so rather than leaving the row blank.
        if (zoomed?.IsSickbayRoom() == true && !IsHealing && currentOfficerData.health >= currentOfficerData.maxHealth)
            fitMessage.SetActive(true);

        // A training room takes the wounded too, while elsewhere full health is needed. An officer
        // at 60 of 100 is therefore offered training in the training room but the finish button in
        // the ship at large.
        var canTrain =
            zoomed?.IsTrainingRoom() == true
            || (zoomed?.IsSickbayRoom() != true && currentOfficerData.health >= currentOfficerData.maxHealth);
        if (canTrain && IsFit && !IsOnAnotherShip && !IsOfficerInStory)
            TakeRole("UI_TRAIN_TITLE", Tone.Steel, TrainButtonAction);
    }

    private void ChooseRoleForStory()
    {
        // The false leaves the flagship out of the search, so its own officers may join while
        // those on other ships may not.
        if (IsFit && !AnyPVPShipContainsThisOfficer(false))
            ToggleButtonToAssignOrUnAssign(Story.assignedOfficerForAMofOfficerStory.Contains(officerCode));
        if (officerCode != Story.selectedOfficerCode)
            return;
        // The story's officer joins without a press. Once the flag is true the right side is not
        // evaluated, so they are not assigned again; after a failure the next refresh tries once
        // more.
        Story.isDefaultOfficerassignedToAm =
            Story.isDefaultOfficerassignedToAm || Briefing.AssignOfficerToAwayMissionOfOfficerStory(officerCode);
        if (Story.isDefaultOfficerassignedToAm)
            ToggleButtonToUnAssignForDefaultOfficerInOfficerStory(true);
    }

    private void ChooseRoleAtPlatform(SpaceStation station)
    {
        var officer = currentOfficerData;
        if (officer.jobAssigned != "")
            return;
        var shown = station.currentShipStateMachine.OrNull()?.GetCurrentShipData().label;
        // Joining needs health above 0, but leaving does not: an officer at 0 can still be taken
        // off the ship on show, though not off a ship that is elsewhere.
        if (officer.shipAssigned == "" ? officer.health > 0 : officer.shipAssigned == shown)
            ToggleButtonToAssignOrUnAssign(officer.shipAssigned != "");
    }

    private void EnableOrDisableHealButton(Action heal)
    {
        var officer = currentOfficerData;
        // Healing is asked about before health, since an officer at 0 who is being healed in the
        // sick bay must get the finish button and not a second offer to heal. Past this test,
        // health above 0 means nothing to heal. At 0, only officers without ship or job, or on the
        // flagship, may be healed; the others get the message.
        if (IsHealing)
            TakeRole(
                "UI_FINISH",
                Tone.Violet,
                () => OfficerHealingManager.Instance!.SpeedUpOfficerHealing(officerCode, isFromShipView: false)
            );
        else if (officer.health > 0)
            return;
        else if (
            officer is { shipAssigned: "", jobAssigned: "" }
            || SessionCommon.Instance.CheckIfFlagShipContainsThisOfficer(officer)
        )
            TakeRole("UI_HEAL", Tone.Green, heal);
        else
            repairShipMessageText.Node.SetActive(true);
    }

    /// <summary>
    /// Undoes any earlier lock on the button, so a caller who wants it locked must do that
    /// afterwards.
    /// </summary>
    private void TakeRole(string key, Tone tone, Action action)
    {
        assignButton.SetActive(true);
        Texts.SetText(assignButton.Get<Label>("Text"), key);
        assignButton.Get<Image>().Sprite = Assets.Sprite(tone.Of("button"));
        var button = assignButton.Get<Button>();
        button.Interactable = true;
        button.OnClick.Set(() =>
        {
            Tweens.ButtonFeedback(assignButton);
            action();
        });
    }

    private bool JoinAwayTeam()
    {
        // A refused officer is not logged, and the false keeps the button on assign.
        if (!Briefing.AssignOfficerToAwayMission(officerCode))
            return false;
        // A story's briefing has no planet chosen on the map, and its mission is named by no planet's record.
        var planet = PlanetSessionSavedData.Instance.getPlanetData(GlobalVariable.Instance.planetCodeSelected);
        // The null test comes first, so the table is searched only for a known planet. Without a
        // mission the events below go out with empty texts.
        AwayMissionMapStruct? mission =
            planet is not null
            && GameInfo.GetAwayMissionDataDict().TryGetValue(planet.currentActiveMission, out var found)
                ? found
                : null;
        LogToAll(
            EVENT_NAME.OFFICER_ASSIGN,
            ("Map_code", mission?.code ?? ""),
            ("Officer_name", currentOfficerData.label),
            ("Type of Action", "Assign")
        );
        VMGameManager.Instance.TriggerNavActionsEvent(
            "Assign",
            currentOfficerData.label,
            mission?.missionDescription ?? "",
            "System",
            "Officer Assigned"
        );
        return true;
    }

    /// <summary>
    /// The ship is read only after a successful assignment, and must be set by then. The tutorial
    /// hears of it only until the fleet set-up tutorial is completed.
    /// </summary>
    private bool JoinShip()
    {
        if (!Hud.Instance.shipOption.AssignOfficerToPVPShip(this))
            return false;
        var (ship, officer) = (Hud.Instance.shipOption.ship!.label, currentOfficerData.label);
        LogToAll(EVENT_NAME.SHIP_OFFICER_ASSIGN, ("Ship_name", ship), ("Officer_name", officer));
        VMGameManager.Instance.TriggerNavActionsEvent(
            "Ship Store",
            officer,
            $"ship_name: {ship} officer_name: {officer}",
            "Fleet Setup",
            "Officer Assigned to Ship"
        );
        if (!Driver.IsFleetSetupTutorialCompleted())
        {
            Driver._tutManager.FireEvent("OFFICER_ASSIGNED");
            VMGameManager.Instance.TriggerTutorialEventOtherThanHalvorine(EVENT_NAME.FLEET_TUT_11);
        }
        return true;
    }
}
