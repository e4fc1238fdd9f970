/*
 * Builds the store's checkout window, showing one product with its picture, name and price above
 * Cancel and Buy. The layout leaves those three blank and binds them to the window's fields, to be
 * filled in for each sale.
 */
namespace Plindar.Game;

public static class CheckoutLayout
{
    [Template("Platform/StoreCheckout")]
    public static Node Build()
    {
        // The lead runs from 14 to 27 in the 60-unit panel and the name from 27 to 45, so they
        // touch without overlapping. Both stop 92 units short of the right edge to leave room for
        // the price.
        var window = new CheckoutWindow();
        return StandInFrame.Build(
            "StoreCheckout",
            window,
            "CHECKOUT_TITLE",
            new(340, 190),
            Kit.Glass("Product")
                .AlongTop(Kit.WindowTop, 60, Kit.Margin)
                .With(
                    // The shop's pictures are 48 pixels square, the big icons 24 at twice their size.
                    Kit.Slot("Badge")
                        .At(Anchors.Left, 4, 0, 52, 52)
                        .With(Kit.Picture("Icon", 48, 48, "big_shop").At(Anchors.Center).Into(out window.picture)),
                    Kit.Caption("Lead", "CHECKOUT_LEAD", TextStyle.Accent.Left).Fill(62, 14, 92, 33),
                    Kit.Text("Name", style: TextStyle.Heading.Left).Fill(62, 27, 92, 15).Into(out window.product),
                    Kit.Text("Price", style: TextStyle.Heading.Right.In(Palette.Text))
                        .Fill(230, 18, 10, 18)
                        .Into(out window.price)
                ),
            Kit.Caption("Note", "CHECKOUT_NOTE", TextStyle.Body.In(Palette.Silver)).AlongTop(100, 40, 20),
            Kit.Button("Cancel", "SERVICE_CANCEL", window.Close).InFooter(-62),
            Kit.MainButton("Buy", "CHECKOUT_BUY", window.Buy).InFooter(62)
        );
    }
}
