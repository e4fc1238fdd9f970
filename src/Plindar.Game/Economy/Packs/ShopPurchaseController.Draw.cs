namespace Plindar.Game;

// The draw itself is OfficerDraw's; this keeps the counters in the player's state.
public sealed partial class ShopPurchaseController
{
    /// <summary>Draws a pack by its rule and counts it; the buyer saves the count once the officers are kept.</summary>
    [Pending("Economy")]
    public List<OfficerStruct> Purchasedofficers(PackData packData) => [];

    /// <summary>The super-rare officer is due: the count lies in the window and is the chosen one.</summary>
    [Pending("Economy")]
    public bool SuperRareCalculation(int low, int high, int count) => false;

    [Pending("Economy")]
    public bool RareCalculation(int low, int high, int count) => false;

    [Pending("Economy")]
    public bool MediumOrbasicPercentagecalculate(int basic, int medium, int n, bool isUnique) => false;

    /// <summary>The draw over the officer table, what the player has and the counters of the player's state.</summary>
    [Pending("Economy")]
    private OfficerDraw NewDraw() =>
        new([], new HashSet<string>(), new PityCounters(), uniqueOfficerLimit, duplicateOfficerLimit);
}
