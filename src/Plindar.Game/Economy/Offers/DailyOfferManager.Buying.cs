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

    /// <summary>
    /// Notes in the player's record the product that a purchase from the offer asks the store for, so that its sale
    /// counts as the offer's even when the store delivers it at a later start.
    /// </summary>
    public void NoteAskingTheStore(string productId)
    {
        if (buyButtonClicked)
            SessionCommon.Instance.SaveSpecialOfferSale(productId);
    }

    /// <summary>Whether the sale of the product is the offer's: started from it in this run, or asked for by it before.</summary>
    public bool IsTheOffersSale(string productId) =>
        buyButtonClicked || (productId != "" && SessionCommon.Instance.SpecialOfferSale == productId);

    /// <summary>The offer's sale drew its officers: the offer is bought for good.</summary>
    public void MarkBought()
    {
        buyButtonClicked = false;
        SessionCommon.Instance.GetCommonHashData()[SessionCommon.KEY_SPECIAL_OFFER_SALE] = "";
        SessionCommon.Instance.SaveSpecialOfferPurchased();
    }

    /// <summary>The store refused the sale, or the purchase ended before it: nothing waits for the offer.</summary>
    public void LetTheSaleGo()
    {
        buyButtonClicked = false;
        SessionCommon.Instance.SaveSpecialOfferSale("");
    }

    /// <summary>Once a sale of the product is granted, no later one is the offer's by the note. Memory only: the grant saves it.</summary>
    public static void ForgetGrantedSale(string productId)
    {
        var common = SessionCommon.Instance;
        if (common.SpecialOfferSale == productId)
            common.GetCommonHashData()[SessionCommon.KEY_SPECIAL_OFFER_SALE] = "";
    }

    /// <summary>The rule of an officer pack, or an empty one for a code that has none.</summary>
    public PackData GetOfficerPack(string officerPackCode)
    {
        int position = Array.IndexOf(Hud.Instance.officerPackCodes.Split('&'), officerPackCode);
        var rule = position < 0 ? "" : ShopController.shopDataString.ElementAtOrDefault(position) ?? "";
        return new OfficerPackBuild().GetNewPackData(rule);
    }
}
