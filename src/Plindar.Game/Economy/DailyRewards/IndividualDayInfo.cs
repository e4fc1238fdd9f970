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

    /// <summary>Draws the cell from its fields and the day state.</summary>
    [Pending("Economy")]
    public void Init() { }
}
