/*
 * Builds the special offer's pop-up as a tree of nodes under the template path that its manager
 * names. The view component is made first, and the tree then hands it the labels, icons and
 * buttons it works with, while the close and buy buttons call back into it.
 */
namespace Plindar.Game;

/// <summary>
/// The special offer: the pack's picture on glass with an icon for each of its goods, what it gives in words, and its
/// price on the one amber button.
/// </summary>
internal static class SpecialOfferLayout
{
    private const float Width = 320;
    /// <summary>
    /// The rows have fixed heights: the glass takes 96 below the window's top line and the words
    /// run from 100 to 134, so a taller row needs a taller window.
    /// </summary>
    private const float Height = 214;

    [Template(SpecialOfferManager.PopUpTemplate)]
    public static Node PopUp()
    {
        // Created ahead of the tree because the button handlers and the captured references below
        // all need this one instance.
        var view = new SpecialOfferPopUp();
        // The title, the close button and the price label are looked up by child name, so those
        // names must match what the window and button builders create. In the glass, the picture
        // spans 8 to 88 from the left, and the name and goods start at 96 to clear it.
        return Kit.Cover("SpecialOffer")
            .With(
                view,
                Kit.Window("Panel", Width, Height, onClose: view.CloseButtonAction)
                    .Set(window => view.popUpHeading = window.Get<Label>("Title"))
                    .Set(window => view.closeButtonTransform = window.Child("CloseButton"))
                    .With(
                        Kit.Glass("Pack")
                            .AlongTop(Kit.WindowTop, 96, Kit.Margin)
                            .With(
                                Kit.Picture("PackImage", 80, 80)
                                    .At(Anchors.Left, 8, 0)
                                    .Into(out view.resourcePackImage),
                                Kit.Text("PackName", "", TextStyle.Heading.Left)
                                    .Fill(96, 8, 8, 64)
                                    .Into(out view.packName),
                                Kit.Row("Goods", gap: 4)
                                    .Fill(96, 34, 8, 34)
                                    .With(
                                        Good("Zembrite", "big_zembrite").Into(out view.zembriteicon),
                                        Good("Command", "big_command").Into(out view.commandIcon),
                                        Good("Research", "big_research").Into(out view.researchIcon),
                                        Good("Power", "big_power").Into(out view.powerIcon),
                                        Good("Officer", "big_officers").Into(out view.officerIcon)
                                    )
                            ),
                        Kit.Text("ResourceValue", "", TextStyle.Accent)
                            .AlongTop(Kit.WindowTop + 100, 34, Kit.Margin)
                            .Into(out view.resourceValueText),
                        Kit.MainButton("BuyButton", null, view.BuyButtonAction)
                            .InFooter(0)
                            .Into(out view.buyButtonTransform)
                            .Set(button => view.packCostText = button.Get<Label>("Text"))
                    )
            );
    }

    /// <summary>
    /// Starts hidden, so a good appears only once its icon is switched on.
    /// </summary>
    private static Node Good(string name, string icon) => Kit.Icon(name, icon).Hidden();
}
