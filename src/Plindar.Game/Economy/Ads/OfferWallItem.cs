namespace Plindar.Game;

/// <summary>The offer zone's tile that opens the offer wall.</summary>
public sealed class OfferWallItem : Component
{
    public const string TEMPLATE = "Prefabs/Shop/OfferWallItem";

    public Image? iconImage;
    public Label? titleText;
    public Label? descriptionText;
    public Button? buyButton;

    [Pending("Economy")]
    public void UpdateData() { }

    [Pending("Economy")]
    public void ShowOfferWallButtonAction() { }
}
