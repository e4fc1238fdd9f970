/*
 * Fills a production multiplier's tile, sells it and shows its opening. UpdateData stores the
 * record, files OnFinishedPurchased under the pack's code and works out whether the sale period is
 * still open. BuyButton passes the product to the Purchaser. Once the sale is reported,
 * OnFinishedPurchased sets the multiplier and its end time on the HUD, saves them and only then
 * starts the opening, which runs from MultiplierPackPurchaseSuccess through PackOpenAnimation to
 * closeAnimationPanel.
 */
using System.Globalization;

namespace Plindar.Game;

// Buying a multiplier: the store, then the multiplier is kept at once and its opening shown.
public sealed partial class ResourceMultiplierPackItem
{
    public const string EffectTemplate = "ResourceMultiplierFX";
    public const string BoostIcon = "2x-boost-icon";

    private const float Pressed = 0.8f;
    private const float OpeningDelay = 0.8f;
    private const float EffectSeconds = 3;
    /// <summary>
    /// Turns multiplierDuration, which is in days, into the seconds of the time stamp.
    /// </summary>
    private const int SecondsPerDay = 86400;

    public void UpdateData(MultiplierPackDataClass record)
    {
        dataRef = record;
        if (titleText is not null)
            Texts.SetText(titleText, record.title);
        if (multiplierIndexText is not null)
            multiplierIndexText.Text = record.resourceMultiplierIndex.ToString(CultureInfo.InvariantCulture) + "X";
        // Packs without a store identifier are not filed, so their sale cannot be looked up in
        // this dictionary by code.
        if (record.iapIdentifier != "")
            GameInfoController.Instance.GetPurchasedDataDict()[record.code] = GetItemCommonStruct(record);
        if (multiplierDescriptionText is not null)
            Texts.SetText(multiplierDescriptionText, "PACK_DESC_XRESOURCEPACK");
        ShowWorkingDuration();
        productIdentifier = record.productidAndroid;
        packCostButton?.OnClick.Set(BuyButton);

        // The parts are parted by a dollar sign and read as day, month, year. A null date becomes
        // an empty text, whose fields all read as 0.
        startDateString = (record.packLifeTimeStartDate ?? "").Split('$');
        endDateString = (record.packLifeTimeEndDate ?? "").Split('$');
        endDay = DateField(0);
        endMonth = DateField(1);
        endYear = DateField(2);
        if (packCostText is not null)
            packCostText.Text = Purchaser.LocalPrice(productIdentifier, record.packCost);

        // A date that is no date ends the sale before it starts.
        endTime = IsDate(endYear, endMonth, endDay) ? new DateTime(endYear, endMonth, endDay) : DateTime.MinValue;
        // The end is midnight at the start of the end day, so the sale is closed during that day
        // itself. A bad date gives a negative span and leaves isEnable false.
        span = endTime - Clock.Now;
        isEnable = span.TotalSeconds > 0;
        if (packSprite is not null)
            packSprite.Sprite = Assets.Find<Sprite>("Briefcase") ?? packSprite.Sprite;
    }

    public ShopItemCommonStruct GetItemCommonStruct(MultiplierPackDataClass record) =>
        ShopItemCommonStruct.For(record, ShipView.RESOURCE.RESOURCE_MULTIPLIER, OnFinishedPurchased);

    public void BuyButton()
    {
        Tweens.ButtonFeedback(packCostButton?.Node, Pressed);
        Purchaser.FindProduct(
            this,
            productIdentifier,
            dataRef?.code,
            product => Purchaser.Instance.BuyConsumable(product)
        );
    }

    /// <summary>The store has sold the pack: the multiplier runs and is kept from now; its opening follows.</summary>
    public void OnFinishedPurchased()
    {
        // Kept already by the grant that a stop cut short: the multiplier runs from then, not again from now.
        if (!Purchaser.Instance.GrantsAmounts)
            return;
        SessionCommon.Instance.UpdatePurchaseCountData();
        if (dataRef is not { } record)
            return;
        isEnable = false;
        purchasedTime = TimerManager.Instance.GetTimeStamp();
        var hud = Hud.Instance;
        // Counted from this purchase: a time stamp of 1000000 and a duration of 2 days give
        // 1172800. The new end and index replace the values of a multiplier that is still running.
        hud.doubleProductionResetTime = purchasedTime + record.multiplierDuration * SecondsPerDay;
        hud.productionMultiplierIndex = record.resourceMultiplierIndex;
        var common = SessionCommon.Instance;
        // Saved before the opening begins, so a stop during the animation costs only the show.
        common.SaveProductionMultiplierPackData(hud.productionMultiplierIndex, hud.doubleProductionResetTime);
        common.SaveDataToFile();
        // The shop's copy of the tile may be hidden, so the HUD runs the opening.
        hud.StartRoutine(MultiplierPackPurchaseSuccess());
    }

    public IEnumerable<Wait> MultiplierPackPurchaseSuccess()
    {
        yield return Wait.Seconds(OpeningDelay);
        var hud = Hud.Instance;
        // Started as a routine of its own, so the boost icon below appears along with the effect
        // instead of after it has closed.
        hud.StartRoutine(PackOpenAnimation());
        hud.productionMultiplierIcon.Sprite = Assets.Find<Sprite>(BoostIcon) ?? hud.productionMultiplierIcon.Sprite;
        hud.productionMultiplierIcon.Node.SetActive(true);
    }

    public IEnumerable<Wait> PackOpenAnimation()
    {
        var hud = Hud.Instance;
        hud.purchaseContent.SetActive(true);
        var layer = hud.purchaseContent.Find("purchaseContent") ?? hud.purchaseContent;
        // If the template is missing, the wait and the clean-up below still run, so the content
        // switched on above does not stay open.
        if (Assets.Find<Template>(EffectTemplate) is { } effect)
        {
            BoxOpen = effect.Instantiate(layer);
            BoxOpen.Name = "BoxOpen";
            if (BoxOpen.Find("Text 2")?.TryGet<Label>() is { } text)
                Texts.SetText(text, "PACK_DESC_XRESOURCEPACK");
        }
        foreach (var wait in closeAnimationPanel(EffectSeconds))
            yield return wait;
    }

    public IEnumerable<Wait> closeAnimationPanel(float delay)
    {
        yield return Wait.Seconds(delay);
        // There may be no box if the template was missing. The field is cleared so that it does
        // not keep a destroyed node.
        BoxOpen.OrNull()?.Destroy();
        BoxOpen = null;
        Hud.Instance.purchaseContent.SetActive(false);
        // The HUD runs this routine, so the tile may be gone by now; if it is still there, it is
        // hidden after its sale.
        Node.OrNull()?.SetActive(false);
    }

    /// <summary>
    /// A field that is missing or not a whole number reads as 0, which IsDate refuses.
    /// </summary>
    private int DateField(int index) =>
        int.TryParse(
            endDateString.ElementAtOrDefault(index),
            NumberStyles.Integer,
            CultureInfo.InvariantCulture,
            out var value
        )
            ? value
            : 0;

    /// <summary>
    /// The order matters: DaysInMonth throws for a year or month out of range, so both are tested
    /// first. Day 30 of month 2 fails at the last test.
    /// </summary>
    private static bool IsDate(int year, int month, int day) =>
        year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month);
}
