namespace Plindar.Game;

public sealed partial class AwayMissionInfoManager : Component
{
    public static AwayMissionInfoManager Instance => World.Cached<AwayMissionInfoManager>()!;

    [Pending("AwayMission")]
    public void AwayMissionPanelCloseButtonAction() { }

    public List<Node> officerSlots = [];

    public int NumberOfActiveOfficerSlots => officerSlots.Count;

    [Pending("AwayMission")]
    public bool IsAssignedToAwayMission(string code) => false;

    [Pending("AwayMission")]
    public bool AssignOfficerToAwayMission(string code) => false;

    [Pending("AwayMission")]
    public bool AssignOfficerToAwayMissionOfOfficerStory(string code) => false;

    [Pending("AwayMission")]
    public void UnAssignOfficerFromAwayMission(string code) { }

    [Pending("AwayMission")]
    public void UnAssignOfficerFromAwayMissionOfOfficerStory(string code) { }

    [Pending("AwayMission")]
    public void ClearOfficerSlotHighlight() { }

    [Pending("AwayMission")]
    public void PlaceOfficerIntoSlot(Node slot, DraggedOfficerForSelection officer) { }

    [Pending("AwayMission")]
    public void PlaceOfficerIntoSlotForOfficerStory(Node slot, DraggedOfficerForSelection officer) { }
}
