namespace Plindar.Game;

/// <summary>One officer's place in an away team or on a ship of the fleet.</summary>
public sealed class OfficerSlot : Component
{
    public const string EmptyFace = "emptyOfficer";

    public Node slotGlowImage = null!;
    public Image officerFace = null!;
    public string occupiedOfficerCode = "";
    public bool isShowingInfo;

    public bool IsEmpty() => occupiedOfficerCode == "";

    public void Occupy(Sprite? sprite, string officerCode) =>
        (officerFace.Sprite, occupiedOfficerCode) = (sprite, officerCode);

    public void Vacate() => Occupy(ResourceDatabase.Instance.GetSprite(EmptyFace), "");

    public void Glow(bool shouldGlow) => slotGlowImage.SetActive(shouldGlow);

    /// <summary>Takes the officer out of the team, unless the story that is being played is theirs.</summary>
    public void UnAssignOfficer()
    {
        if (
            IsEmpty()
            || (Driver.IsInShipView() && SV_OfficerStorymanager.Instance?.selectedOfficerCode == occupiedOfficerCode)
        )
            return;
        RoomStore
            .Instance?.officerStatsList.Find(row => row.officerCode == occupiedOfficerCode)
            ?.UnAssignButtonAction();
    }

    public void ShowOfficerDetails()
    {
        Play(SFX_TAP_GENERIC);
        if (IsEmpty() || Hud.Instance.shipOptionpanel.Get<ShipOption>() is not { officerDetails: { } details } panel)
            return;
        foreach (var slot in panel.officerSlots)
            slot.isShowingInfo = slot == this && !isShowingInfo;
        details.SetActive(isShowingInfo);
        if (isShowingInfo)
            details.Get<OfficerDetails>().setOfficerStats(occupiedOfficerCode);
    }

    protected override void OnStart()
    {
        if (IsEmpty())
            Vacate();
    }
}

/// <summary>Tells what an officer's special ability does for their ship.</summary>
public sealed class OfficerDetails : Component
{
    public Label specialAbilityText = null!;

    public void setOfficerStats(string officerCode) =>
        Texts.SetText(specialAbilityText, GameInfo.AbilityDescriptionOf(GameInfo.GetOfficerDataDict()[officerCode]));
}
