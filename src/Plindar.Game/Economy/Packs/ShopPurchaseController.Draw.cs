namespace Plindar.Game;

// The draw itself is OfficerDraw's; this keeps the counters in the player's state.
public sealed partial class ShopPurchaseController
{
    /// <summary>Draws a pack by its rule and counts it; the count is saved with the due numbers, before any officer is shown.</summary>
    public List<OfficerStruct> Purchasedofficers(PackData packData)
    {
        var limits = new OfficerPackBuild();
        (uniqueOfficerLimit, duplicateOfficerLimit) = (limits.GetUniqueLimit(), limits.GetDuplicateLimit());
        var hud = Hud.Instance;
        var draw = NewDraw();
        var drawn = draw.Draw(packData);
        draw.Counters.CopyTo(hud);
        var common = SessionCommon.Instance;
        if (draw.DueNumbersChosen)
            common.UpdateRareSuperRareIndex();
        common.UpdatePurchaseCountData();
        return drawn;
    }

    /// <summary>The super-rare officer is due: the count lies in the window and is the chosen one.</summary>
    public bool SuperRareCalculation(int low, int high, int count) =>
        Counters().IsSuperRareDue(new PackData { SRPLowLimit = low, SRPMaxLimit = high }, count);

    public bool RareCalculation(int low, int high, int count) =>
        Counters().IsRareDue(new PackData { RPClowLimit = low, RPCMaxLimit = high }, count);

    public bool MediumOrbasicPercentagecalculate(int basic, int medium, int n, bool isUnique) =>
        OfficerDraw.IsMedium(basic, medium, n, isUnique);

    /// <summary>The draw over the officer table, what the player has and the counters of the player's state.</summary>
    private OfficerDraw NewDraw()
    {
        var officers = SessionOfficerSavedData.Instance;
        var table = GameInfoController
            .Instance.GetOfficerDataDict()
            .Values.Select(officer => new OfficerStruct(officer.code, officer.rarity))
            .ToList();
        var owned = table.Select(officer => officer.code).Where(officers.IsPurchased).ToHashSet();
        return new(table, owned, Counters(), uniqueOfficerLimit, duplicateOfficerLimit);
    }

    private static PityCounters Counters() => PityCounters.Of(Hud.Instance);
}
