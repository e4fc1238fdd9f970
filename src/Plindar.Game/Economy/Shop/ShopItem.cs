namespace Plindar.Game;

/// <summary>A tile of the shop: an officer, Zembrite or resource pack, with its price and what buying it does.</summary>
public sealed partial class ShopItem : Component
{
    public Image? icon;

    /// <summary>The officer draw of officer packs.</summary>
    public ShopPurchaseController? shopPurchaseController;

    public Label? packName;
    public Label? packValueText;
    public Label? resourceValue;
    public Label? discountText;
    public Label? hybridDetailsText;
    public Label? basicOfficerGO;
    public Label? mediumOfficerGO;
    public Label? rareOfficerGO;
    public Label? superRareOfficerGO;

    /// <summary>The price in Zembrite; its child "Amount" shows it.</summary>
    public Button? zembriteButton;

    /// <summary>The price in money; its child "Amount" shows it.</summary>
    public Button? packcostButton;

    /// <summary>The free pack's; its child "Cost" shows it.</summary>
    public Button? claimButton;

    /// <summary>Shared with the shop window and the game info.</summary>
    public StructShopDetail? shopItemDetail;

    public int resourceType;
    public string code = "";

    /// <summary>What the pack gives.</summary>
    public int packValue;

    /// <summary>The record's product id with the store.</summary>
    public string productIdentifier = "";
    public Hud? hudInstance;
    public MainDriver? mainDriverInstance;
}
