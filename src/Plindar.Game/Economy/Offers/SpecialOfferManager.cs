namespace Plindar.Game;

/// <summary>The shop's special offer: a combo pack offered at most once a day, until it is bought.</summary>
public sealed partial class SpecialOfferManager : Component
{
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

    /// <summary>
    /// Called when the player first comes aboard after starting the game: shows the offer if it is switched on, has
    /// not been bought, and was last shown more than a day ago.
    /// </summary>
    [Pending("Economy")]
    public void CheckFor24HourseCompleted() { }

    /// <summary>Also runs once when the calendar closes, if the offer waited for it.</summary>
    [Pending("Economy")]
    public void ShowSpecialOffer() { }

    [Pending("Economy")]
    public void OnDailySpecialOfferShown() { }

    [Pending("Economy")]
    public int GetCurrentTimeInSeconds() => 0;

    [Pending("Economy")]
    public int GetTimeDifference() => 0;
}
