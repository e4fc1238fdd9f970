namespace Plindar.Game;

// The offer is bought through the shop's own tile of its pack.
public sealed partial class SpecialOfferManager
{
    [Pending("Economy")]
    public void PurchaseSpecialOfferPack(ComboPackDataClass record) { }

    /// <summary>The rule of an officer pack, or an empty one for a code that has none.</summary>
    [Pending("Economy")]
    public PackData GetOfficerPack(string officerPackCode) => default;
}
