namespace Plindar.Game;

// The briefing's slots: how many there are, and how they look while an officer is dragged over them.
public sealed partial class AwayMissionInfoManager
{
    /// <summary>The filled slots; the tutorial reads it.</summary>
    public int selectedOfficersCount;

    /// <summary>Begin takes one officer, two while the away mission's tutorial lasts.</summary>
    [Pending("AwayMission")]
    public void EnableOrDisableNextButton() { }

    [Pending("AwayMission")]
    public void EnableNumberOfOfficerSlot() { }

    [Pending("AwayMission")]
    public void HighLightOfficerSlotWhileDragging(Node slot) { }

    [Pending("AwayMission")]
    public void HighlightAllOfficerSlots(bool highlight) { }

    [Pending("AwayMission")]
    public void BlockOrUnblockAllOfficerSlotForTapping(bool block) { }

    [Pending("AwayMission")]
    public void ClearOfficerSlotList() { }
}
