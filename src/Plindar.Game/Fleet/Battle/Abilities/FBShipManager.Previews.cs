namespace Plindar.Game;

// At most one preview of an ability stands beside its button.
public sealed partial class FBShipManager
{
    public Node? abilityPreviewObj;

    [Pending("Fleet")]
    public void CreateShipAbilityPreview(ShipUpgradeData record, Button button) { }

    [Pending("Fleet")]
    public void CreateOfficerAbilityPreview(OfficerAbilityData record, Button button) { }

    [Pending("Fleet")]
    public Node? CreateAbilityPreview(string title, string descriptionKey, bool isShipAbility) => null;

    [Pending("Fleet")]
    public void AlignAbilityPreviewWithRespectiveButton(Node preview, Button button, Vector2 offset) { }

    [Pending("Fleet")]
    public void DeleteAbilityPreview(bool clearCrosshairs) { }
}
