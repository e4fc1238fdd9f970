namespace Plindar.Game;

/// <summary>Draws the officers of a bought pack, keeps them, and opens the pack in front of the player.</summary>
public sealed partial class ShopPurchaseController : Component
{
    public const string PACK_TEMPLATE = "Prefabs/Common/OfficerPack";

    /// <summary>The drawn codes, in draw order.</summary>
    public List<string> packOfficerList = [];

    /// <summary>Where the pack opening is placed.</summary>
    public Node? purchaseContent;

    /// <summary>The pack was bought with real money.</summary>
    public bool bIsIAP;

    /// <summary>The record of a shop pack, or none for a combo pack.</summary>
    public StructShopDetail? shopItemDetail;

    /// <summary>The record of a combo pack, or none for a shop pack.</summary>
    public ComboPackDataClass? combopackdata;

    public string packName = "";
    public Hud? hudInstance;

    /// <summary>Read again at every draw.</summary>
    public int uniqueOfficerLimit;
    public int duplicateOfficerLimit;

    protected override void OnCreated()
    {
        hudInstance = Hud.Instance;
        purchaseContent ??= hudInstance.OrNull()?.purchaseContent;
    }
}
