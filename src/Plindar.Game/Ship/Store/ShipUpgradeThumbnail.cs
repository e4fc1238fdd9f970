namespace Plindar.Game;

/// <summary>The card of one of a ship's upgrades.</summary>
public sealed class ShipUpgradeThumbnail : Component
{
    /// <summary>Every ship's list of upgrades starts with its two weapons, which are not for sale.</summary>
    private const int StandardWeapons = 2;

    public Label shipUpgradeNameText = null!;
    public Label shipUpgradeDesc = null!;
    public Image shipUpgradeImage = null!;
    public PriceTag priceTag = null!;
    public Button upgradeButton = null!;
    public Button infoButton = null!;
    public Node infoPanel = null!;
    public Node fittedMark = null!;

    public Cost partUpgradeCost;

    private ShipUpgradeData upgrade;
    private int index;

    public void InitShipThumbnail(ShipUpgradeData record, int position, Cost price)
    {
        (upgrade, index, partUpgradeCost) = (record, position, price);
    }

    /// <summary>Shows the upgrade as fitted to this ship, as the next to buy, or as one for later.</summary>
    public void InitPart(ShipSessionData ship)
    {
        var isFitted = ship.usedUpgrades.Contains(upgrade.code);
        shipUpgradeNameText.Text = Texts.ShipUpgradeName(upgrade.label);
        shipUpgradeImage.Sprite = ResourceDatabase.Instance.GetSprite(upgrade.code);
        shipUpgradeDesc.Text = TextOf(upgrade.description);
        priceTag.Show(isFitted ? default : partUpgradeCost);
        fittedMark.SetActive(isFitted);
        upgradeButton.Node.SetActive(!isFitted);
        upgradeButton.Interactable = ship.usedUpgrades.Count == index + StandardWeapons;
    }

    public void UpgradeButtonAction()
    {
        Play(SFX_TAP_CONFIRM);
        Tweens.ButtonFeedback(upgradeButton.Node);
        ShipUpgradeStore.Instance.ShipUpgradeButtonAction(partUpgradeCost, upgrade);
    }

    public void InfoButtonAction()
    {
        Play(SFX_TAP_GENERIC);
        Tweens.ButtonFeedback(infoButton.Node);
        RoomStore.Instance!.Info.Toggle(Node, infoPanel);
    }
}
