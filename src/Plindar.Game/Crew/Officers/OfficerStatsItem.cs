/*
 * Shows one officer as a list row and keeps it current. SetOfficerStats comes first, because
 * officerCode and nearly everything else read the record it stores; it fills in what the officer
 * table fixes, then calls Refresh. Refresh reads the saved record again and updates what changes:
 * the status line, skills, button and health bar. Between refreshes OnFrame moves only the healing
 * countdown and the drag.
 */
namespace Plindar.Game;

/// <summary>A row of the officer list. Its one button changes its role with the scene and the officer's condition.</summary>
public sealed partial class OfficerStatsItem : Component
{
    public Label nameText = null!;
    public Label rangeText = null!;
    public Label actionPointsText = null!;
    public Label assignedStatusText = null!;
    public Label repairShipMessageText = null!;

    /// <summary>In the sick bay, what an unhurt officer shows where the button would be.</summary>
    public Node fitMessage = null!;
    public Label healingStatusText = null!;
    public Label officerInfoText = null!;
    public Label officerRarityTypeText = null!;
    public Image officerImage = null!;

    /// <summary>On the portrait's corner, the icon of what keeps the officer busy.</summary>
    public Image busyMark = null!;
    public Image healthBar = null!;
    public OfficerStats skills = null!;
    public Node assignButton = null!;
    public Node infoPanel = null!;
    public Button infoButton = null!;

    public SessionOfficerData currentOfficerData = null!;

    private OfficerDataStruct officerDataStruct;
    /// <summary>
    /// The second last written to the countdown, so that text and bar change once a second and not
    /// every frame. Refresh sets it to 0 to have them written anew.
    /// </summary>
    private int shownSeconds;

    public string officerCode => currentOfficerData.code;

    /// <summary>The walking character, in the ship view.</summary>
    public SVPlayerStateMachine? psm => SVPlayerManager.Instance?.getPlayer(officerCode);

    /// <summary>
    /// Either the flags say so, or the health is partial: 60 of 100 counts without any flag, while
    /// 0 of 100 counts only with both.
    /// </summary>
    private bool IsHealing =>
        currentOfficerData is { isHealing: true, isInSickBay: true }
        || (currentOfficerData.health > 0 && currentOfficerData.health < currentOfficerData.maxHealth);

    public void SetOfficerStats(SessionOfficerData officerData)
    {
        currentOfficerData = officerData;
        var record = officerDataStruct = GameInfo.GetOfficerDataDict()[officerCode];
        Texts.SetText(officerInfoText, GameInfo.AbilityDescriptionOf(record));
        VMGameManager.Instance.SetOfficerRarityTypeText(officerRarityTypeText, record.rarity, record.gender);
        VMGameManager.Instance.SetTextColorBasedOnOfficerRarity(nameText, record.rarity);
        (nameText.Text, rangeText.Text, actionPointsText.Text) = (
            ShownName(record.label),
            $"{record.sightRange}",
            $"{record.actionPoints}"
        );
        officerImage.Sprite = ResourceDatabase.Instance.GetSprite(officerCode);
        // Passing true gets the button and the health bar set on this first filling, whether or
        // not the HUD has a store open.
        Refresh(isStoreOpen: true);
    }

    public void Refresh(bool isStoreOpen)
    {
        // If the store has no record for the code, the one already held is kept.
        var officer = currentOfficerData =
            SessionOfficerSavedData.Instance.getOfficerData(officerCode) ?? currentOfficerData;
        ShowWhatKeepsThemBusy(officer);
        skills.UpdateCurrentSkillTree(officer);
        // With no store open only the status line and the skills are renewed; the button, bar and
        // countdown keep their last state.
        if (!isStoreOpen && !Hud.Instance.IsStoreOpen)
            return;
        EnableOrDisableAssignButton();
        // The cast keeps the fraction: 45 of 60 gives 0.75, where whole-number division would give
        // 0. A maximum of 0 shows an empty bar.
        healthBar.FillAmount = officer.maxHealth > 0 ? (float)officer.health / officer.maxHealth : 0;
        (healingStatusText.Text, shownSeconds) = ("", 0);
    }

    /// <summary>
    /// A ship whose data cannot be found counts as not holding the officer.
    /// </summary>
    public bool AnyPVPShipContainsThisOfficer(bool includeFlagShip)
    {
        var ships = SessionShipSavedData.Instance;
        return ships
            .getAllShipHash()
            .Keys.Any(code =>
                (includeFlagShip || code != ships.currentFlagShipCode)
                && ships.getShipData(code)?.officersAssigned.Contains(officerCode) == true
            );
    }

    protected override void OnFrame()
    {
        if (IsHealing)
            ShowHealing(OfficerHealingManager.Instance!.GetRemainingHealingTimer(officerCode));
        StepDrag();
    }

    /// <summary>Training, the sick bay, healing or a wound is said in words under the name, and marked on the portrait.</summary>
    private void ShowWhatKeepsThemBusy(SessionOfficerData officer)
    {
        (string Key, string Icon, Color Color)? busy =
            officer.isUnderTraining ? ("OFFICER_IN_TRAINING", "icon_train", Palette.TealLight)
            : officer.isInSickBay ? ("OFFICER_IN_SICKBAY", "icon_heal", Palette.GreenLight)
            : IsHealing ? ("OFFICER_HEALING", "icon_health", Palette.GreenLight)
            : officer.health <= 0 ? ("OFFICER_INJURED", "icon_warning", Palette.RedLight)
            : null;
        // The first condition that holds gives the only mark, so an officer healing in the sick
        // bay reads as in the sick bay. IsHealing looks at currentOfficerData and not at the
        // parameter, so callers store the record there before they call.
        busyMark.Node.SetActive(busy is not null);
        if (busy is not { } state)
        {
            // With nothing to report, the line names the room of the officer's job, or failing
            // that their ship.
            assignedStatusText.Text =
                officer.jobAssigned != "" ? Texts.RoomName(officer.jobAssigned) : ShownName(officer.shipAssigned);
            assignedStatusText.Color = TextStyle.Muted.Color;
            return;
        }
        busyMark.Sprite = Assets.Sprite(state.Icon);
        assignedStatusText.Text = TextOf(AgreeingKey(state.Key, currentOfficerData.gender));
        assignedStatusText.Color = state.Color;
    }

    private void ShowHealing(int secondsLeft)
    {
        if (secondsLeft == shownSeconds)
            return;
        shownSeconds = secondsLeft;
        healingStatusText.Text = secondsLeft > 0 ? new Time_HHMMSS(secondsLeft, false).formattedTime : "";
        // The healing time is multiplied by 60 to match the seconds left: a time of 10 makes 600
        // seconds, so with 150 left the bar stands at 0.75.
        if (secondsLeft > 0)
            healthBar.FillAmount = 1 - secondsLeft / (officerDataStruct.healingCost.time * 60f);
        // In the last second the finish button goes, and it stays hidden until a role is chosen
        // again.
        if (secondsLeft == 1)
            assignButton.SetActive(false);
    }
}
