namespace Plindar.Game;

/// <summary>
/// The tile of a production multiplier: its name, the briefcase with the factor over it, what it does and for how
/// long, the time left to buy it and the store's price; and the effect that opens a bought one.
/// </summary>
internal static class MultiplierPackLayout
{
    public const string TemplatePath = "Prefabs/Shop/MultiplierPackItem";

    private const float Width = 112;
    private const float Height = 200;
    private const float Rim = 5;

    [Template(TemplatePath)]
    public static Node Tile()
    {
        var tile = new ResourceMultiplierPackItem();
        return Kit.Card("MultiplierPackItem", Tone.Teal)
            .Sized(Width, Height)
            .With(
                Kit.Text("Title", "", TextStyle.Title).AlongTop(Rim, 14, Rim).Into(out tile.titleText),
                Kit.Glass("Picture")
                    .At(Anchors.Top, 0, 21, 80, 64)
                    .With(
                        Kit.Icon("PackSprite", "big_upgrades").At(Anchors.Center).Into(out tile.packSprite),
                        Kit.Text("Factor", "", TextStyle.Heading.In(Palette.Amber).Outlined)
                            .At(Anchors.TopRight, 2, 2, 40, 18)
                            .Into(out tile.multiplierIndexText)
                    ),
                Kit.Text("Description", "", TextStyle.Muted)
                    .AlongTop(88, 34, Rim)
                    .Into(out tile.multiplierDescriptionText),
                Kit.Text("Working", "", TextStyle.Muted).AlongTop(123, 20, Rim).Into(out tile.packWorkingDurationText),
                Kit.Row("SaleLeft", gap: 2)
                    .AlongTop(146, 14, Rim)
                    .With(
                        Kit.Icon("Icon", "mini_time"),
                        Kit.Text("Text", "", TextStyle.Value).Sized(70, 12).Into(out tile.offerDurationText)
                    ),
                Kit.Button("PackCostButton", null, null, Tone.Green)
                    .AlongBottom(Rim, 24, Rim)
                    .Into(out tile.packCostButton)
                    .Set(button => tile.packCostText = button.Get<Label>("Text")),
                tile
            );
    }

    /// <summary>The briefcase opening over the purchase layer, with what the multiplier does.</summary>
    [Template(ResourceMultiplierPackItem.EffectTemplate)]
    public static Node Effect() =>
        Kit.Group("ResourceMultiplierFX")
            .With(
                Kit.Cover("Dim", new Color(0, 0, 0, 0.6f)),
                Kit.Glass("Case")
                    .At(Anchors.Center, 0, -10, 120, 96)
                    .With(Kit.Icon("Briefcase", "big_upgrades", 2).At(Anchors.Center)),
                Kit.Text("Text 2", "", TextStyle.Heading.Outlined).At(Anchors.Center, 0, 56, 320, 20)
            );
}
