namespace Plindar.Game;

// New officers are saved and duplicates gain skills before any art is loaded; the opening only shows what is kept.
public sealed partial class ShopPurchaseController
{
    /// <param name="newCodes">The drawn codes that the player did not have before the draw, in draw order.</param>
    [Pending("Economy")]
    public void SetData(List<string> codes, StructShopDetail record, bool isIAP, List<string> newCodes) { }

    [Pending("Economy")]
    public void SetDataForComboPack(
        List<string> codes,
        ComboPackDataClass record,
        bool isIAP,
        List<string> newCodes
    ) { }

    [Pending("Economy")]
    public void SetUI(List<string> newCodes) { }
}
