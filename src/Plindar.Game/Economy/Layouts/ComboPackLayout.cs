namespace Plindar.Game;

/// <summary>
/// The tile of a combo pack: its name, a glass on which the pack's goods stand where its kind places them, each with
/// its amount on a plate, and the store's price at the foot.
/// </summary>
internal static class ComboPackLayout
{
    public const string TemplatePath = "Prefabs/Shop/ComboPackItem";
    public const float Width = 176;

    // As tall as the shop's other tiles.
    private const float Height = 200;
    private const float Rim = 5;
    private const float GoodSize = 40;

    [Template(TemplatePath)]
    public static Node Tile()
    {
        var tile = new ComboPackItem();
        return Kit.Card("ComboPackItem", Tone.Amber)
            .Sized(Width, Height)
            .With(
                Kit.Text("Title", "", TextStyle.Title).AlongTop(Rim, 14, Rim).Into(out tile.titleText),
                Kit.Glass("Goods")
                    .Fill(Rim, 22, Rim, 34)
                    .With(
                        Good("OfficerPack", "big_officers", -55, 50, out tile.officerQuantityText)
                            .Into(out tile.officerPack),
                        Good("Zembrite", "big_zembrite", 55, 50, out tile.zembriteQuantityText).Into(out tile.zembrite),
                        Good("Command", "big_command", -90, -50, out tile.commandQuantityText).Into(out tile.command),
                        Good("Research", "big_research", 0, -50, out tile.researchQuantityText).Into(out tile.research),
                        Good("Power", "big_power", 90, -50, out tile.powerQuantityText).Into(out tile.power)
                    ),
                Kit.Button("PackCostButton", null, null, Tone.Green)
                    .AlongBottom(Rim, 24, Rim)
                    .Into(out tile.packCostButton)
                    .Set(button => tile.packCostText = button.Get<Label>("Text")),
                tile
            );
    }

    /// <summary>
    /// A good at its place in a pack that holds all five, in the units of the tile's table of places; the kinds with
    /// fewer goods move them.
    /// </summary>
    private static Node Good(string name, string icon, float x, float y, out Label? quantity) =>
        Kit.Slot(name)
            .At(Anchors.Center, 0, 0, GoodSize, GoodSize)
            .Set(good =>
                good.Get<Box>().AnchoredPosition = Kit.Px(x * ComboPackItem.TableScale, y * ComboPackItem.TableScale)
            )
            .With(
                Kit.Icon("Icon", icon).At(Anchors.Top, 0, 4),
                Kit.Plate("Quantity")
                    .AlongBottom(-4, 12, -6)
                    .With(Kit.Text("Text", "", TextStyle.Value.Plated).Fill().Into(out quantity))
            );
}
