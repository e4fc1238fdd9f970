namespace Plindar.Game;

// The offer is bought through the shop's own tile of its pack.
public sealed partial class SpecialOfferManager
{
    public void PurchaseSpecialOfferPack(ComboPackDataClass record)
    {
        var hud = Hud.Instance;
        hud.ShowShop();
        shopController ??= hud.go_Shop.TryGet<ShopController>();
        var tile = shopController
            ?.offerContent?.SelfAndDescendants()
            .Select(node => node.TryGet<ComboPackItem>())
            .FirstOrDefault(item => item?.dataRef?.code == record.code);
        if (tile is not null)
        {
            buyButtonClicked = true;
            shopController!.AfterVoiceOver(tile.BuyButton, () => buyButtonClicked = false);
        }
        if (DailyRewardManager.Instance is { } daily)
            daily.OnDailyRewardWindowClosed -= ShowSpecialOffer;
    }

    /// <summary>The rule of an officer pack, or an empty one for a code that has none.</summary>
    public PackData GetOfficerPack(string officerPackCode)
    {
        int position = Array.IndexOf(Hud.Instance.officerPackCodes.Split('&'), officerPackCode);
        var rule = position < 0 ? "" : ShopController.shopDataString.ElementAtOrDefault(position) ?? "";
        return new OfficerPackBuild().GetNewPackData(rule);
    }
}
