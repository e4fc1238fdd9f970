namespace Plindar.Game;

// The officers' art is loaded, downloaded first when missing, before the pack opens.
public sealed partial class ShopPurchaseController
{
    /// <param name="rooms">The rooms chosen for new officers in the ship view, beside their codes.</param>
    [Pending("Economy")]
    public void LoadPurchasedOfficerfromBundle(List<string> codes, List<Node> rooms, List<string> newCodes) { }

    [Pending("Economy")]
    public IEnumerable<Wait> LoadOfficers(
        List<string> codes,
        List<Node> rooms,
        List<string> officerCodes,
        List<string> newCodes
    ) => [];

    [Pending("Economy")]
    public void ShowPackOpenAnimation(List<string> newCodes) { }

    [Pending("Economy")]
    public void ShareButtonAction() { }

    [Pending("Economy")]
    public void ShareImageOnFB() { }
}
