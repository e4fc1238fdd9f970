namespace Plindar.Game;

// The game info's records and the tiles made of them.
public sealed partial class ShopController
{
    public List<StructShopDetail> _shopList = [];
    public List<ComboPackDataClass> _comboPackList = [];
    public List<MultiplierPackDataClass> _multiplierPackList = [];

    public List<StructShopDetail> officerPackList = [];
    public List<StructShopDetail> zembritePackList = [];
    public List<StructShopDetail> commandPackList = [];
    public List<StructShopDetail> researchPackList = [];
    public List<StructShopDetail> powerPackList = [];
    public List<StructShopDetail> zembriteAndOfficerPackList = [];

    /// <summary>The resource tiles, in the order of their records by <see cref="ShopOffer.childOrder"/>.</summary>
    public List<ShopItem> commandItems = [];
    public List<ShopItem> researchItems = [];
    public List<ShopItem> powerItems = [];
    public List<ShopItem> officerItemsList = [];
    public List<ShopItem> freeOfficerItemList = [];
    public Node[] multiplierPackGoList = [];
}
