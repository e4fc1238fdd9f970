namespace Plindar.Game;

// Officer packs: the draw, and the pop-up of a pack of Zembrite with officers.
public sealed partial class ShopItem
{
    /// <summary>The store has confirmed a pack of Zembrite with officers.</summary>
    [Pending("Economy")]
    public void ShowSuccessfullPurchasedPopUp() { }

    [Pending("Economy")]
    public void InitiatingOfficerPurchase(string packCode) { }

    /// <summary>Shows the draw of a pack that is already kept, after a moment.</summary>
    [Pending("Economy")]
    public IEnumerable<Wait> RecruitmentPackPurchaseSuccess(string packCode) => [];
}
