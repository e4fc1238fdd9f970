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

    /// <summary>The opening effect.</summary>
    public Node? BoxOpen;

    /// <summary>The sale's countdown.</summary>
    [Pending("Economy")]
    protected override void OnFrame() { }
}
