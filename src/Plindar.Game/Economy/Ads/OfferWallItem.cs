/*
 * Fills the offer wall's tile with its texts and picture and wires its button, which leads to
 * ShowOfferwallScript once the connection check passes. The button has no action until UpdateData
 * has run, and any part left unassigned is skipped.
 */
namespace Plindar.Game;

/// <summary>The offer zone's tile that opens the offer wall.</summary>
public sealed class OfferWallItem : Component
{
    public const string TEMPLATE = "Prefabs/Shop/OfferWallItem";

    public Image? iconImage;
    public Label? titleText;
    public Label? descriptionText;
    public Button? buyButton;

    public void UpdateData()
    {
        if (titleText is not null)
            Texts.SetText(titleText, "OFFERWALL_TITLE");
        if (descriptionText is not null)
            Texts.SetText(descriptionText, "OFFERWALL_DESCRIPTION");
        if (iconImage is not null)
            iconImage.Sprite = ResourceDatabase.Instance.GetSprite("mainshop_o399");
        if (buyButton is null)
            return;
        buyButton.OnClick.Set(ShowOfferWallButtonAction);
        if (buyButton.Node.Find("Text")?.TryGet<Label>() is { } caption)
            Texts.SetText(caption, "UI_FREE");
    }

    public void ShowOfferWallButtonAction()
    {
        Tweens.ButtonFeedback(buyButton?.Node, 0.7f);
        // Being online is only the first test: ShowOfferwallButtonClicked then checks
        // availability, so a connected player may still get the no-offers alert. Without a script
        // instance nothing opens.
        Utility.WhenOnlineOnce(
            this,
            () => ShowOfferwallScript.Instance?.ShowOfferwallButtonClicked(),
            () => PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "NO_INTERNET", "COMMON_OK")
        );
    }
}
