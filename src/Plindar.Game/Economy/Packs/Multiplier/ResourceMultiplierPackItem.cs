namespace Plindar.Game;

/// <summary>A shop tile of a pack that multiplies all production for some days, on sale until its end date.</summary>
public sealed partial class ResourceMultiplierPackItem : Component
{
    public Label? titleText;
    public Label? multiplierIndexText;
    public Label? packCostText;
    public Label? multiplierDescriptionText;

    /// <summary>The time left to buy.</summary>
    public Label? offerDurationText;

    /// <summary>How long the multiplier works.</summary>
    public Label? packWorkingDurationText;
    public Image? packSprite;
    public Button? packCostButton;

    public MultiplierPackDataClass? dataRef;
    public string productIdentifier = "";
    public string[] startDateString = [];
    public string[] endDateString = [];
    public int endDay;
    public int endMonth;
    public int endYear;

    /// <summary>The end date at 00:00 local time.</summary>
    public DateTime endTime;
    public TimeSpan span;

    /// <summary>The sale is still open.</summary>
    public bool isEnable;

    /// <summary>Seconds.</summary>
    public int purchasedTime;

    private string? workingShownIn;

    /// <summary>The opening effect.</summary>
    public Node? BoxOpen;

    /// <summary>The sale's countdown.</summary>
    protected override void OnFrame()
    {
        if (workingShownIn != LocalizationManager.Instance.GetCurrentLanguage())
            ShowWorkingDuration();
        span = endTime - Clock.Now;
        // An end further off than whole seconds can count is a sale without end: nothing counts down to it.
        bool endless = span.TotalSeconds > int.MaxValue;
        offerDurationText?.Node.Parent?.SetActive(!endless);
        if (endless)
            return;
        int seconds = (int)Math.Floor(span.TotalSeconds);
        if (seconds < 1)
        {
            Node.SetActive(false);
            return;
        }
        if (offerDurationText is not null)
            offerDurationText.Text = SaleLeft(seconds, TextOf("MULTIPLIER_VALID_DAYS"));
    }

    /// <summary>
    /// How long a bought one works. The line carries a figure, so no key alone can fill it: it is written anew when the
    /// language changes.
    /// </summary>
    private void ShowWorkingDuration()
    {
        if (packWorkingDurationText is null || dataRef is not { } record)
            return;
        workingShownIn = LocalizationManager.Instance.GetCurrentLanguage();
        packWorkingDurationText.Text =
            $"{TextOf("MULTIPLIER_ACTIVE_FOR")} {record.multiplierDuration} {TextOf("MULTIPLIER_VALID_DAYS")}";
    }

    /// <summary>Whole days from a day on, else the time of the clock.</summary>
    public static string SaleLeft(int seconds, string daysText) =>
        seconds > 86399 ? $"{seconds / 86400} {daysText}" : new Time_HHMMSS(seconds, false).formattedTime;
}
