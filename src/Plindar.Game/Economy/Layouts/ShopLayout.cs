using System.Numerics;

namespace Plindar.Game;

/// <summary>
/// The shop window between the HUD's counters and its bottom bar: six tabs down the left, and on the right a shelf of
/// tiles that scrolls sideways. Each shelf starts with its tile template and a spare, which the tiles' places count.
/// </summary>
internal static class ShopLayout
{
    public const string ComboTemplate = "Prefabs/Shop/ComboPackItem";
    public const string MultiplierTemplate = "Prefabs/Shop/MultiplierPackItem";

    private const float Width = 552;
    private const float Height = 268;
    private const float Side = 8;

    /// <summary>What the shop leaves at each side of a narrow screen: the settings button stays in sight beside it.</summary>
    private const float SideRoom = 44;

    /// <summary>Holds six ideographs or kana of a tab's name on one line beside its icon.</summary>
    private const float TabWidth = 102;
    private const float TabHeight = 32;
    private const float TabGap = 3;
    private const float ShelfLeft = Side + TabWidth + 8;
    private const float SlideSeconds = 0.25f;

    public const float TileWidth = 112;
    public const float TileHeight = 200;

    /// <summary>Fills the HUD's shop object, which is what lets the HUD open it.</summary>
    public static void Fill(ShopController shop)
    {
        var panel = Kit.Panel("Panel").At(Anchors.Top, 0, HudLayout.StoreTop, Width, Height).KeepsInside(SideRoom);
        panel.With(
            Kit.Group("TitleTab")
                .With(
                    Kit.TitleStrip(),
                    Kit.Title("Title").Into(out shop.headerText),
                    Kit.Ornament("Header", "divider").AlongTop(Kit.WindowTop - 8, 2, 40).Into(out shop.headerImage),
                    Kit.CloseButton("CloseButton", shop.CloseButton)
                ),
            Kit.Well("Well").Fill(ShelfLeft, Kit.WindowTop, Side, Side),
            Kit.Ornament("Accent", "store_accent")
                .Fill(ShelfLeft, Kit.WindowTop - 2, Side, Height - Kit.WindowTop - 1)
                .Into(out shop.panelImage),
            Tab(0, "OfferTab", "icon_gift", "UI_OFFER_TAB", "offerzone", shop).Into(out shop.offertab),
            Tab(1, "ZembriteTab", "zembriteIcon", "UI_ZEMBRITE_TAB", "zembrite", shop).Into(out shop.zembriteTab),
            Tab(2, "OfficerTab", "icon_officers", "UI_OFFICER_TAB", "officers", shop).Into(out shop.officerTab),
            Tab(3, "CommandTab", "commandIcon", "UI_COMMAND_TAB", "command", shop).Into(out shop.commandTab),
            Tab(4, "ResearchTab", "researchIcon", "UI_RESEARCH_TAB", "research", shop).Into(out shop.reserachTab),
            Tab(5, "PowerTab", "powerIcon", "UI_POWER_TAB", "power", shop).Into(out shop.powerTab),
            Shelf("OfferZone", out shop.offerContent),
            Shelf("Zembrite", out shop.zembritecontent, ShopTileLayout.Tile("ZembriteItem", "mini_zembrite"))
                .Also(content => shop.zembriteItem = content.Child(0)),
            Shelf("Officers", out shop.officerContent, ShopTileLayout.Tile("OfficerItem", null))
                .Also(content => shop.officerItem = content.Child(0)),
            Shelf("Command", out shop.commandContent, ShopTileLayout.Tile("CommandItem", "mini_command"))
                .Also(content => shop.commandItem = content.Child(0)),
            Shelf("Research", out shop.researchContent, ShopTileLayout.Tile("ResearchItem", "mini_research"))
                .Also(content => shop.researchItem = content.Child(0)),
            Shelf("Power", out shop.powerContent, ShopTileLayout.Tile("PowerItem", "mini_power"))
                .Also(content => shop.powerItem = content.Child(0)),
            shop.anim = new Animator(Slide(panel.Box.AnchoredPosition)).On(nameof(shop.SlideOut), shop.SlideOut)
        );
        shop.comboPackItem = Spare(ComboTemplate, shop.offerContent);
        shop.multiplierPackItem = Spare(MultiplierTemplate, shop.offerContent);
        shop.Node.With(
            Kit.Group("Parent")
                .With(
                    Kit.Cover("TransparentClose", onTap: shop.CloseButton).Into(out shop.transparentClosebutton),
                    panel
                )
        );
        shop.closeShopButton = panel.Get<Button>("TitleTab/CloseButton");
    }

    private static AnimatorController Slide(Vector2 shown)
    {
        var away = shown with { Y = shown.Y - Kit.Px(360) };
        return new AnimatorController(
            "Shop",
            new AnimationClip("SlideIn").Anchored("", (0, away), (SlideSeconds, shown)).Eased(Ease.OutQuad),
            new AnimationClip("SlideOut")
                .Anchored("", (0, shown), (SlideSeconds, away))
                .Eased(Ease.InQuad)
                .Event(SlideSeconds, "SlideOut")
        ).OnTrigger("SlideOut", "SlideOut");
    }

    private static Node Tab(int row, string name, string icon, string key, string tab, ShopController shop) =>
        Kit.Frame(name, "tab")
            .At(Anchors.TopLeft, Side, Kit.WindowTop + row * (TabHeight + TabGap), TabWidth, TabHeight)
            .Tappable(() => shop.OnStoreToggleClick(tab))
            .With(
                Kit.Icon("Icon", icon).At(Anchors.Left, 5),
                Kit.Caption("Text", key, TextStyle.Body.Left).Fill(25, 2, 3, 3)
            );

    /// <summary>A sideways shelf whose content holds the template, if any, then a spare.</summary>
    private static Node Shelf(string name, out Node? content, Node? template = null)
    {
        var row = Kit.Row("Content", gap: 6, Alignment.TopLeft).Named(name);
        row.With(
            new ShelfTitles(),
            template ?? Kit.Spot("Template").Sized(TileWidth, TileHeight).Hidden(),
            Kit.Spot("Spare").Sized(0, TileHeight).Hidden()
        );
        content = row;
        // A pixel nearer the title than the foot, so that the first visit's welcome fits below the tiles on a wide
        // screen, where the window leaves no other place clear of them and of the title.
        return Kit.Scroll(name + "Scroll", row, Axis.Horizontal)
            .Fill(ShelfLeft + 4, Kit.WindowTop + 3, Side + 4, Side + 4);
    }

    /// <summary>A tile template that another part of the shop provides, kept hidden at the shelf's end.</summary>
    private static Node? Spare(string path, Node? content)
    {
        if (Template.Find(path) is not { } template || content is null)
            return null;
        return template.Instantiate(content).Hidden();
    }

    private static Node Also(this Node scroll, Action<Node> take)
    {
        take(scroll.Child("Viewport").Child(0));
        return scroll;
    }
}
