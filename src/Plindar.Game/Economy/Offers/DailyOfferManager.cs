namespace Plindar.Game;

/// <summary>The shop's special offer: a combo pack offered at most once a day, until it is bought.</summary>
public sealed partial class SpecialOfferManager : Component
{
    public const string PopUpTemplate = "Prefabs/Common/SpecialOffer";

    public Template? specialOfferPopUp;

    /// <summary>The least time between two offers, in seconds.</summary>
    public int twentyFourHour = 86400;

    public bool is24HoursCompleted;

    /// <summary>Seconds since 1970 by the local clock.</summary>
    public int lastSpecialOfferShownTime;

    /// <summary>The shop's combo packs.</summary>
    public List<ComboPackDataClass> zembriteAndOfficerPackList = [];
    public ShopController? shopController;

    /// <summary>The purchase under way was started from the offer.</summary>
    public bool buyButtonClicked;
    public bool isSpecialOfferPurchased;

    public static SpecialOfferManager? Instance => World.Cached<SpecialOfferManager>();

    /// <summary>The line of the log that tells that the offer shows, followed by the code of its pack.</summary>
    public const string ShownLine = "The special offer shows the pack";

    /// <summary>
    /// Called when the player first comes aboard after starting the game: shows the offer if it is switched on, has
    /// not been bought, and was last shown more than a day ago.
    /// </summary>
    public void CheckFor24HourseCompleted()
    {
        var common = SessionCommon.Instance;
        isSpecialOfferPurchased = common.IsSpecialOfferPurchased();
        if (Master.getMasterValueBasedOnKey("ShowSpecialOffer") == 0 || isSpecialOfferPurchased)
            return;
        lastSpecialOfferShownTime = common.GetLastSpecialOfferShowTime();
        if (GetCurrentTimeInSeconds() - lastSpecialOfferShownTime >= twentyFourHour)
            is24HoursCompleted = true;
        else if (!is24HoursCompleted)
            return;

        if (DailyRewardManager.Instance is { } daily && daily.dailyRewardPopup.IsAlive())
        {
            daily.OnDailyRewardWindowClosed -= ShowSpecialOffer;
            daily.OnDailyRewardWindowClosed += ShowSpecialOffer;
        }
        else
            ShowSpecialOffer();
    }

    /// <summary>Also runs once when the calendar closes, if the offer waited for it.</summary>
    public void ShowSpecialOffer()
    {
        // Once shown, a later close of the calendar brings no second offer.
        if (DailyRewardManager.Instance is { } daily)
            daily.OnDailyRewardWindowClosed -= ShowSpecialOffer;
        shopController = Hud.Instance.go_Shop.TryGet<ShopController>();
        zembriteAndOfficerPackList = shopController?._comboPackList ?? [];
        // A shop not built yet has no packs either: the offer waits for the next start, as with none.
        if (zembriteAndOfficerPackList.Count == 0)
            return;
        if ((specialOfferPopUp ?? Assets.Find<Template>(PopUpTemplate)) is not { } template)
            return;

        SpecialOfferPopUp? view = null;
        view = ModalWindow.Open(template, () => view?.CloseButtonAction()).Get<SpecialOfferPopUp>();
        var pack = Chance.Pick(zembriteAndOfficerPackList);
        view.InitializePack(pack);
        Diagnostics.Log($"{ShownLine} {pack.code}.");
        OnDailySpecialOfferShown();
    }

    public void OnDailySpecialOfferShown()
    {
        is24HoursCompleted = true;
        lastSpecialOfferShownTime = GetCurrentTimeInSeconds();
        SessionCommon.Instance.SaveLastSpecialOfferShownTime(lastSpecialOfferShownTime);
    }

    public int GetCurrentTimeInSeconds() => TimerManager.Instance.GetTimeStamp();

    public int GetTimeDifference() => GetCurrentTimeInSeconds() - lastSpecialOfferShownTime;
}
