namespace Plindar.Game;

[Pending("Economy")]
public sealed partial class ShopItem : Component
{
    public StructShopDetail? shopItemDetail;
}
