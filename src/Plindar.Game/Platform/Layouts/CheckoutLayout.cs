namespace Plindar.Game;

public static class CheckoutLayout
{
    [Template("Platform/StoreCheckout")]
    public static Node Build()
    {
        var window = new CheckoutWindow();
        return StandInFrame.Build(
            "StoreCheckout",
            window,
            "CHECKOUT_TITLE",
            new(340, 190),
            Kit.Glass("Product")
                .AlongTop(Kit.WindowTop, 56, Kit.Margin)
                .With(
                    Kit.Slot("Badge")
                        .At(Anchors.Left, 8, 0, 40, 40)
                        .With(Kit.Icon("Icon", "big_shop").At(Anchors.Center)),
                    Kit.Caption("Lead", "CHECKOUT_LEAD", TextStyle.Accent.Left).Fill(58, 12, 92, 33),
                    Kit.Text("Name", style: TextStyle.Heading.Left).Fill(58, 25, 92, 15).Into(out window.product),
                    Kit.Text("Price", style: TextStyle.Heading.Right.In(Palette.Text))
                        .Fill(230, 18, 10, 18)
                        .Into(out window.price)
                ),
            Kit.Caption("Note", "CHECKOUT_NOTE", TextStyle.Body.In(Palette.Silver)).AlongTop(96, 40, 20),
            Kit.Button("Cancel", "SERVICE_CANCEL", window.Close).InFooter(-62),
            Kit.MainButton("Buy", "CHECKOUT_BUY", window.Buy).InFooter(62)
        );
    }
}
