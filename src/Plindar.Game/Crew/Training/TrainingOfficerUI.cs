/*
 * Runs the window where the player picks a skill for one officer to train. SetCurrentOfficer must
 * be called before the window is enabled, because OnEnabled looks the officer up by that code and
 * then opens the first tab. A tab tap redraws the skill trees and goes on to look for a room and a
 * price. Only when the room is idle and the price is known does the train button get an action,
 * which hands both to ShipView.
 */
namespace Plindar.Game;

/// <summary>Lets the player choose which skill an officer trains, and finds the room for it.</summary>
public sealed class TrainingOfficerUI : Component
{
    public readonly List<Image> tabButtonImageArray = [];
    public Label officerName = null!;
    public Label roomStatusText = null!;
    public Label trainingTypeText = null!;
    public Label durationText = null!;
    public Button trainButton = null!;
    public Button buildButton = null!;
    public Button CloseButton = null!;
    public OfficerStats officerStats = null!;
    public OfficerCharacter officerCharacter = null!;
    public PriceTag trainingCost = null!;
    public Node costPanel = null!;

    private string officerCode = "";

    public void SetCurrentOfficer(string code) => officerCode = code;

    public void OnTrainingTabClicked(int tabIndex)
    {
        Play(SFX_TAP_GENERIC);
        foreach (var (index, tab) in tabButtonImageArray.Index())
            tab.Sprite = Assets.Sprite(index == tabIndex ? "tab_selected" : "tab");
        // The index picks both the lit tab and the entry of Skill.All, so the tab images must
        // stand in the order of that list.
        var (chosen, record) = (Skill.All[tabIndex], GameInfo.GetOfficerDataDict()[officerCode]);
        trainingTypeText.Text = TextOf("UI_TRAINING", TextOf("TOGGLE_" + chosen.Code));
        officerStats.UpdateCurrentSkillTree(SessionOfficerSavedData.Instance.getOfficerData(officerCode)!);
        // Only the chosen skill yields a figure, the base value from the officer's record; the
        // others yield null.
        officerStats.UpdateExtraSkillTree(skill => skill == chosen ? skill.BaseOf(record) : null);
        CheckForFreeTrainingRoom(chosen);
    }

    /// <summary>Shows why there can be no training, or the price when there is no reason.</summary>
    public void UpdateTrainingRoomStatusText(string status)
    {
        costPanel.SetActive(status == "");
        roomStatusText.Text = status == "" ? "" : TextOf(status);
    }

    protected override void OnEnabled()
    {
        officerCharacter.UpdateOfficerCharacter(officerCode);
        officerName.Text = ShownName(GameInfo.GetOfficerDataDict()[officerCode].label);
        OnTrainingTabClicked(0);
        ExitTheGame.Instance.AddActionToList(Hud.Instance.HideOfficerTrainingWindow);
    }

    protected override void OnDisabled()
    {
        // The HUD or the exit list may be gone before this window is disabled, so each is tested
        // before the back-key action is taken off.
        if (Hud.Instance.OrNull() is { } hud)
            ExitTheGame.Instance.OrNull()?.RemoveActionFromList(hud.HideOfficerTrainingWindow);
    }

    private void CheckForFreeTrainingRoom(Skill skill)
    {
        var room = Ship.Instance!.GetFreeTrainingRoomWithType(skill.Room);
        var price = GameInfo.FindTrainingCost(skill.Training);
        // A missing room gives null here, which does not equal Idle, so it counts as not free.
        var isFree = room?.roomState == RoomState.Idle && price is not null;
        // A missing price outranks a missing room: with neither, the status is
        // SERVICE_UNAVAILABLE, although the build button still shows.
        UpdateTrainingRoomStatusText(
            isFree ? ""
            : price is null ? "SERVICE_UNAVAILABLE"
            : room is null ? "NO_TRAINING_ROOM"
            : "SV_TRAININGROOM_FULL"
        );
        buildButton.Node.SetActive(room is null);
        trainButton.Node.SetActive(room is not null);
        // A room that is not idle leaves the train button visible but dead, beside the status that
        // explains it.
        trainButton.Interactable = isFree;
        // The button may still hold another tab's action, but it was disabled above, and the
        // status has hidden the cost panel.
        if (!isFree || price is null)
            return;

        trainingCost.Show(
            new Cost
            {
                command = price.command,
                research = price.research,
                power = price.power,
            }
        );
        // The price counts minutes and the formatter takes seconds: 90 minutes go in as 5400.
        durationText.Text = new Time_HHMMSS(price.time * 60, false).formattedTime;
        // The action captures this tab's room and price, so it has to be set anew for each skill.
        trainButton.OnClick.Set(() =>
        {
            Play(SFX_TAP_GENERIC);
            ShipView.Instance.ConfirmCostAndStartTraining(
                SVPlayerManager.Instance!.getPlayer(officerCode)!,
                room!,
                price,
                iszembrite: false,
                askForConfirmation: false
            );
        });
    }
}
