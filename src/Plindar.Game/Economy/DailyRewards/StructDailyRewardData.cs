/*
 * Reads one calendar day out of a game info entity on construction, turning only the day order
 * into a number and leaving the quantity as text.
 */
namespace Plindar.Game;

/// <summary>One day of the reward calendar.</summary>
public struct StructDailyRewardData(ValueMap entity)
{
    /// <summary>Counted from 1.</summary>
    public int dayOrder = EntityValues.IntOrZero(entity.RequiredText("dayorder"));
    public string Quantity = entity.RequiredText("quantity");
    public string label = entity.RequiredText("label");
    public string rewardType = entity.RequiredText("rewardtype");
    public string rewardImageCode = entity.RequiredText("rewardimagecode");
}
