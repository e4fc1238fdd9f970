namespace Plindar.Game;

/// <summary>A shop tile of a combo pack: any mix of an officer pack, Zembrite and resources, bought for real money.</summary>
public sealed partial class ComboPackItem : Component
{
    /// <summary>Z Zembrite, O an officer pack, R_ONE to R_THREE one to three resources.</summary>
    public enum TypePack
    {
        Z_O,
        Z_O_R_ONE,
        Z_O_R_THREE,
        Z_O_R_TWO,
        Z_R_ONE,
        Z_R_THREE,
        Z_R_TWO,
        O_R_ONE,
        O_R_THREE,
        O_R_TWO,
        R_THREE,
        R_TWO,
        DEFAULT,
    }

    public Label? titleText;
    public Label? descriptionText;
    public Label? lifeOfPackText;

    /// <summary>The five item groups, placed by the pack's kind.</summary>
    public Node? officerPack;
    public Node? zembrite;
    public Node? command;
    public Node? research;
    public Node? power;

    public Label? officerQuantityText;
    public Label? zembriteQuantityText;
    public Label? commandQuantityText;
    public Label? researchQuantityText;
    public Label? powerQuantityText;
    public Label? packCostText;
    public Button? packCostButton;
    public ShopPurchaseController? shopPurchaseController;

    public ComboPackDataClass? dataRef;
    public string productIdentifier = "";
    public bool hasStorageChecked;
    public int resourceType;

    protected override void OnCreated() => resourceType = (int)ShipView.RESOURCE.ZEMBRITE_RESOURCE_COMBO;
}
