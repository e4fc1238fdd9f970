namespace Plindar.Game;

public sealed partial class AwayMissionInfoManager : Component
{
    private static readonly PerRun<Node?> SelectedSector = new();

    public List<Node> officerSlots = [];
    public Node? engageButton;
    public Node? closeButton;

    /// <summary>The icon of the planet whose briefing is open.</summary>
    public static ref Node? go_SelectedSector => ref SelectedSector.Value;

    public static AwayMissionInfoManager Instance => World.Cached<AwayMissionInfoManager>()!;

    public void AwayMissionPanelCloseButtonAction()
    {
        if (!Driver.IsInSystem())
            return;
        SoundManager.Instance.playSound(LOOP_SYSTEM, loop: true);
        PSectorManager.Instance.OnAwayMissionSelectionPanelClose();
        Hud.Instance.DisableStore();
    }

    [Pending("AwayMission")]
    public void OnBeginButtonClick() => ComingSoon.Show();

    [Pending("AwayMission")]
    public void OnBeginButtonClickCheat() { }

    [Pending("AwayMission")]
    public void UpdateOfficerSlots() { }

    /// <summary>Two slots until a level from the master values, four after.</summary>
    [Pending("AwayMission")]
    public int NumberOfActiveOfficerSlots => officerSlots.Count;

    [Pending("AwayMission")]
    public bool IsAssignedToAwayMission(string code) => false;

    [Pending("AwayMission")]
    public bool AssignOfficerToAwayMission(string code)
    {
        ComingSoon.Show();
        return false;
    }

    [Pending("AwayMission")]
    public bool AssignOfficerToAwayMissionOfOfficerStory(string code) => false;

    [Pending("AwayMission")]
    public void UnAssignOfficerFromAwayMission(string code) { }

    [Pending("AwayMission")]
    public void UnAssignOfficerFromAwayMissionOfOfficerStory(string code) { }

    /// <summary>The map's tutorial keeps the slots that it has lit.</summary>
    public void ClearOfficerSlotHighlight()
    {
        if (!Driver.isTutorialActive || Driver.IsSystemTutorialCompleted())
            officerSlots.ForEach(slot => slot.Get<OfficerSlot>().Glow(false));
    }

    [Pending("AwayMission")]
    public void PlaceOfficerIntoSlot(Node slot, DraggedOfficerForSelection officer) => ComingSoon.Show();

    [Pending("AwayMission")]
    public void PlaceOfficerIntoSlotForOfficerStory(Node slot, DraggedOfficerForSelection officer) { }
}
