/*
 * Builds the shop's two kinds of tile on one set of measures. Tile makes the template of a shelf,
 * called by ShopLayout once for each kind of pack it sells, and ties it to a new ShopItem;
 * OfferWall makes a separate template tied to an OfferWallItem. Texts start empty, and the parts
 * that depend on the pack start hidden, several of them in the same place, so the item must show
 * only those that suit its pack. Guarantee and Price make these alternatives.
 */
namespace Plindar.Game;

/// <summary>
/// A tile of the shop: the name over the picture, what the pack gives, and one of three buttons at the foot. The
/// guarantee of an officer pack and the free pack's lock share one line under the picture.
/// </summary>
internal static class ShopTileLayout
{
    /// <summary>
    /// Taken from ShopLayout, whose placeholder and spare use the same size, so a shelf keeps its
    /// height with or without tiles. The button's top edge lies at 200 - 5 - 24 = 171, and
    /// everything above must end before it.
    /// </summary>
    private const float Width = ShopLayout.TileWidth;
    private const float Height = ShopLayout.TileHeight;
    private const float Rim = 5;
    private const float PictureTop = 21;
    private const float PictureSize = 100;
    private const float FootHeight = 24;

    /// <param name="valueIcon">The icon beside the amount; none for officer packs, which give no amount.</param>
    public static Node Tile(string name, string? valueIcon)
    {
        var item = new ShopItem();
        // The first line under the picture: 21 + 100 + 4 = 125. With an icon, the amount takes 125
        // to 139 and the resource line starts at 140; without one, the amount's row is switched
        // off and the resource line moves up to 125. The hybrid details also start at 125, over
        // the same lines, and so are hidden at first.
        var words = PictureTop + PictureSize + 4;
        return Kit.Card(name)
            .Sized(Width, Height)
            .With(
                Kit.Text("PackName", "", TextStyle.Title).AlongTop(Rim, 14, Rim).Into(out item.packName),
                Kit.Glass("Picture")
                    .At(Anchors.Top, 0, PictureTop, PictureSize, PictureSize)
                    .With(
                        Kit.Picture("Icon", 96, 96).At(Anchors.Center).Into(out item.icon),
                        Kit.Text(
                                "DiscountText",
                                "",
                                TextStyle.Value.In(Palette.RedLight).Outlined.StruckIn(Palette.Red).Right
                            )
                            .At(Anchors.TopRight, 3, 2, 60, 14)
                            .Hidden()
                            .Into(out item.discountText)
                    ),
                Kit.Row("ValuePanel", gap: 2)
                    .AlongTop(words, 14, Rim)
                    .With(
                        Kit.Icon("Icon", valueIcon ?? "mini_zembrite"),
                        Kit.Text("Value", "", TextStyle.Value).Into(out item.packValueText)
                    )
                    .Set(row => row.SetActive(valueIcon is not null)),
                // An officer pack gives no amount, so its number of officers takes the amount's line, and its
                // guarantee has two lines above the price.
                Kit.Text("ResourceValue", "", TextStyle.Accent)
                    .AlongTop(valueIcon is null ? words : words + 15, 12, Rim)
                    .Into(out item.resourceValue),
                Kit.Text("HybridDetails", "", TextStyle.Muted)
                    .AlongTop(words, 26, Rim)
                    .Hidden()
                    .Into(out item.hybridDetailsText),
                Guarantee("BasicOfficer", words).Into(out item.basicOfficerGO),
                Guarantee("MediumOfficer", words).Into(out item.mediumOfficerGO),
                Guarantee("RareOfficer", words).Into(out item.rareOfficerGO),
                Guarantee("SuperRareOfficer", words).Into(out item.superRareOfficerGO),
                Price("ZembriteButton", Tone.Violet, "mini_zembrite", "Amount", item).Into(out item.zembriteButton),
                Price("PackCostButton", Tone.Green, null, "Amount", item).Into(out item.packcostButton),
                Price("ClaimButton", Tone.Green, "icon_gift", "Cost", item).Into(out item.claimButton),
                item
            );
    }

    /// <summary>
    /// Has one button where a shop tile has three. It gets neither caption nor tap method here,
    /// only its place in the tile's buyButton field. The description runs from 125 to 169, 2 short
    /// of the button, so a fifth line of 11 would run into it.
    /// </summary>
    [Template(OfferWallItem.TEMPLATE)]
    public static Node OfferWall()
    {
        var tile = new OfferWallItem();
        return Kit.Card("OfferWallItem", Tone.Teal)
            .Sized(Width, Height)
            .With(
                Kit.Text("Title", "", TextStyle.Title).AlongTop(Rim, 14, Rim).Into(out tile.titleText),
                Kit.Glass("Picture")
                    .At(Anchors.Top, 0, PictureTop, PictureSize, PictureSize)
                    .With(Kit.Picture("Icon", 96, 96).At(Anchors.Center).Into(out tile.iconImage)),
                // Four lines, down to the button.
                Kit.Text("Description", "", TextStyle.Muted)
                    .AlongTop(PictureTop + PictureSize + 4, 4 * 11, Rim)
                    .Into(out tile.descriptionText),
                Kit.Button("BuyButton", null, null, Tone.Green, "icon_gift")
                    .AlongBottom(Rim, FootHeight, Rim)
                    .Into(out tile.buyButton),
                tile
            );
    }

    /// <summary>
    /// The four guarantees lie on one another, from 139 to 161 when top is 125, just under an
    /// officer pack's resource line, which ends at 137. Showing two at once would overprint them.
    /// </summary>
    private static Node Guarantee(string name, float top) =>
        Kit.Text(name, "", TextStyle.Body).AlongTop(top + 14, 22, Rim).Hidden();

    /// <summary>
    /// The three buttons share one place and one tap method, so the item itself must tell which way
    /// of paying applies. The caption node is renamed to "Amount" or "Cost", and a later search for
    /// "Text" under the button will not find it.
    /// </summary>
    private static Node Price(string name, Tone tone, string? icon, string text, ShopItem item) =>
        Kit.Button(name, null, item.BuyButtonClick, tone, icon)
            .AlongBottom(Rim, FootHeight, Rim)
            .Set(button => button.Child("Text").Named(text))
            .Hidden();
}
