/*
 * Holds the offer window's labels, image, icon nodes and button nodes as public fields, together
 * with the pack on offer and the text of its goods.
 */
namespace Plindar.Game;

/// <summary>The pop-up of the special offer.</summary>
public sealed class SpecialOfferPopUp : Component
{
    /// <summary>
    /// The references to labels, images and nodes are nullable, so code that uses one has to allow
    /// for its being unset.
    /// </summary>
    public Label? popUpHeading;
    public Label? packName;
    public Label? resourceValueText;
    public Label? packCostText;
    public Image? resourcePackImage;

    /// <summary>Shown for what the pack holds.</summary>
    public Node? officerIcon;
    public Node? commandIcon;
    public Node? researchIcon;
    public Node? powerIcon;
    public Node? zembriteicon;
    public Node? closeButtonTransform;
    public Node? buyButtonTransform;

    /// <summary>
    /// Null until a pack is assigned.
    /// </summary>
    public ComboPackDataClass? currentPack;
    public string specialOfficerWindowNameKey = "SPECIAL_OFFER";

    /// <summary>What the pack holds, as text.</summary>
    public string resourceDetails = "";

    [Pending("Economy")]
    public void InitializePack(ComboPackDataClass record) { }

    [Pending("Economy")]
    public void BuyButtonAction() { }

    [Pending("Economy")]
    public void CloseButtonAction() { }

    [Pending("Economy")]
    public void PurchaseSpecialPack() { }

    [Pending("Economy")]
    public void DestroyPopUp() { }
}
