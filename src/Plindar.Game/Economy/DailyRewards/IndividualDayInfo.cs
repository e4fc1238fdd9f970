/*
 * Holds one day's data and node references, which the calendar fills before it calls Init. Init
 * compares the day with the HUD's count of claimed days and only switches marks on, so it counts
 * on a cell whose marks start hidden.
 */
namespace Plindar.Game;

/// <summary>One day's cell of the calendar.</summary>
public sealed class IndividualDayInfo : Component
{
    /// <summary>The record's day order.</summary>
    public int day;
    public string quantity = "";
    public string label = "";
    public string rewardType = "";
    public string rewardImageCode = "";
    public Image? rewardImage;
    public Node? selectedFrame;
    public Node? disableImage;
    public Node? checkMark;
    public Label? labelText;
    public Label? quantityText;

    /// <summary>Draws the cell from its fields and the day state.</summary>
    public void Init()
    {
        var claimed = Hud.Instance.currentDailyRewardDay;
        var isOpen = DailyRewardManager.Instance?.is24HoursCompleted ?? false;
        labelText?.Text = label;
        quantityText?.Text = quantity;
        if (day <= claimed)
        {
            disableImage?.SetActive(true);
            checkMark?.SetActive(true);
            checkMark?.TryGet<Image>()?.FillAmount = 1;
        }
        // With 4 days claimed, day 5 reads as today while the claim is open; once it is closed,
        // day 4 does, already ticked.
        if ((day == claimed + 1 && isOpen) || (day == claimed && !isOpen))
            labelText?.Text = TextOf("REWARD_TODAY");
        if (day == claimed + 1 && isOpen)
            selectedFrame?.SetActive(true);
    }
}
