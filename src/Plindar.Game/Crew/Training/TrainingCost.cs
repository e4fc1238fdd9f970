namespace Plindar.Game;

/// <summary>The price and the yield of one kind of training.</summary>
public sealed class TrainingCost
{
    public int combatPoints;
    public int sciencePoints;
    public int engineeringPoints;
    public int diplomacyPoints;
    public int vantrelPoints;
    public int command;
    public int research;
    public int power;
    public int zembrite;

    /// <summary>Minutes.</summary>
    public int time;
}
