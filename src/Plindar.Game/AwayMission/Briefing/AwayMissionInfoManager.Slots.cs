namespace Plindar.Game;

// The briefing's slots: how many there are, and how they look while an officer is dragged over them.
public sealed partial class AwayMissionInfoManager
{
    /// <summary>The filled slots; the tutorial reads it.</summary>
    public int selectedOfficersCount;

    /// <summary>Begin takes one officer, two while the away mission's tutorial lasts.</summary>
    public void EnableOrDisableNextButton()
    {
        if (engageButton.OrNull()?.TryGet<Button>() is { } begin)
            begin.Interactable = selectedOfficersCount >= (Driver.IsAwayMissionTutorialCompleted() ? 1 : 2);
    }

    public void EnableNumberOfOfficerSlot()
    {
        var active = NumberOfActiveOfficerSlots;
        foreach (var (index, slot) in officerSlots.Index())
            slot.SetActive(index < active);
    }

    public void HighLightOfficerSlotWhileDragging(Node slot)
    {
        foreach (var active in ActiveSlots)
            active.Glow(active.Node == slot);
    }

    public void HighlightAllOfficerSlots(bool highlight)
    {
        foreach (var slot in ActiveSlots)
            slot.slotGlowImage.SetActive(highlight);
    }

    public void BlockOrUnblockAllOfficerSlotForTapping(bool block)
    {
        foreach (var slot in ActiveSlots)
            if (slot.Node.TryGet<Button>() is { } button)
                button.Interactable = !block;
    }

    public void ClearOfficerSlotList()
    {
        foreach (var slot in ActiveSlots)
            slot.Vacate();
    }
}
