/*
 * Fills in shop offers and daily rewards, mostly by deriving one field's default from another
 * field that is read first.
 */
namespace Plindar.Content;

internal static partial class Recipes
{
    private static readonly string[] DailyRewardTypes =
    [
        .. Amounts.Resources,
        "zembrite",
        "xp",
        "probe",
        "basicofficer",
        "mediumofficer",
        "rareofficer",
        "superrareofficer",
    ];

    private static void Offer(Entity offer)
    {
        offer.Text("label", "SHOP_TITLE_{code}");
        offer.Text("description", "SHOP_DESC_{code}");
        offer.Number("purchaseType");
        offer.Text("packCost", "0");
        offer.Text("packQuantity", "0");
        offer.Number("quantity", 0);
        offer.Number("orderinui", 0);
        offer.Number("gameStore", 1);
        // Derived from the percentage, so the two cannot disagree: 20 gives "1", 0 gives "0".
        offer.Set("isdiscount", offer.Number("discountpercentage", 0) > 0 ? "1" : "0");
        offer.List("chanceOfRareOfficers", "");
        offer.List("guaranteedofficerrarity", "");
        // One identifier serves as the default for both stores' product ids.
        string product = offer.Text("iapIdentifier", "");
        offer.Text("productidAndroid", product);
        offer.Text("productidIos", product);
    }

    private static void DailyReward(Entity day)
    {
        // The inner call reads the day first; day 3 gets the default label " 3", with a leading
        // space.
        day.Text("label", $" {day.Number("dayorder")}");
        day.Text("rewardimagecode", day.Choice("rewardtype", DailyRewardTypes));
        day.Number("quantity", 1);
    }
}
