namespace Plindar.Game;

// At most one preview of an ability stands beside its button.
public sealed partial class FBShipManager
{
    private const string PreviewTemplate = "Prefabs/PvP/AbilitiesPopup";

    public Node? abilityPreviewObj;

    public void CreateShipAbilityPreview(ShipUpgradeData record, Button button) =>
        CreatePreview(
            record.abilityProperties,
            Texts.ShipUpgradeName(record.label),
            record.description,
            true,
            button,
            AbilityLayouts.ShipPreviewOffset
        );

    public void CreateOfficerAbilityPreview(OfficerAbilityData record, Button button) =>
        CreatePreview(
            record.abilityProperties,
            ShownName(Texts.OfficerAbilityName(record.label)),
            record.description,
            false,
            button,
            AbilityLayouts.OfficerPreviewOffset
        );

    /// <summary>The preview, under the battle screen; the caller binds its "EngageButton".</summary>
    public Node? CreateAbilityPreview(string title, string descriptionKey, bool isShipAbility)
    {
        var preview = Assets.Template(PreviewTemplate).Instantiate(UIManager.OrNull()?.Node);
        preview.Name = "AbilityPreview";
        preview.LocalScale = Vector3.One;
        preview.Get<Label>("AbilityText").Text = title;
        Texts.SetText(preview.Get<Label>("Info/AbilityInfo"), descriptionKey);
        preview.Get<Button>("Buttons/CancelButton").OnClick.Set(() => DeleteAbilityPreview(false));
        return abilityPreviewObj = preview;
    }

    /// <summary>Beside the button, by the offset from its centre, under the holder of previews.</summary>
    public void AlignAbilityPreviewWithRespectiveButton(Node preview, Button button, Vector2 offset)
    {
        preview.Position = button.Node.Position;
        if (UIManager.OrNull()?.abilityPreviewHolder.OrNull() is { } holder)
            preview.SetParent(holder, keepWorld: true);
        // At the canvas's own scale, as every window is, so that its pictures keep whole art pixels.
        preview.LocalScale = Vector3.One;
        // In the canvas's own units, whatever the window's zoom.
        preview.LocalPosition += new Vector3(offset, 0);
    }

    public void DeleteAbilityPreview(bool clearCrosshairs)
    {
        if (clearCrosshairs)
            ClearShipCrosshair();
        if (!abilityPreviewObj.IsAlive())
            return;
        Drop(ref abilityPreviewObj);
        targetId = "";
        currentFBSM = null;
    }

    /// <summary>A second tap on an icon closes its open preview.</summary>
    private void CreatePreview(
        string properties,
        string title,
        string descriptionKey,
        bool isShipAbility,
        Button button,
        Vector2 offset
    )
    {
        ShouldSelectTarget(properties, out _);
        if (abilityPreviewObj.IsAlive())
        {
            DeleteAbilityPreview(true);
            return;
        }
        if (CreateAbilityPreview(title, descriptionKey, isShipAbility) is not { } preview)
            return;
        var picture = button.Node.Find(isShipAbility ? "AbilityImage" : "OfficerImage")?.TryGet<Image>();
        preview.Get<Image>("Info/Frame/Icon").Sprite = picture?.Sprite;
        AlignAbilityPreviewWithRespectiveButton(preview, button, offset);
    }
}
