/*
 * Builds the card templates for rooms, ships and ship upgrades. Each template method makes its
 * thumbnail component first, then builds the tree from the small helpers below, while Into and the
 * out parameters write the nodes and labels into the component's fields. The component joins the
 * card last, when those fields are filled. A template passes its height down to the helpers for
 * the foot and the details, so these move along when the height changes.
 */
namespace Plindar.Game;

/// <summary>
/// The cards of the store's lists. They share one plan: a picture and words above, price and button below, and details
/// that fold out under both. Everything hangs from the top, so that a card can grow.
/// </summary>
internal static class StoreCardLayouts
{
    /// <summary>
    /// The margin between a card's edge and its contents. Most sums below start from it, so a
    /// change here shifts pictures, words and foot together, while tops written as plain numbers,
    /// such as the ship picture's 25, stay where they are.
    /// </summary>
    private const float Rim = 4;
    /// <summary>
    /// Price and button share this height and the same top, which is the card's height less Rim and
    /// FootHeight: 60 on a room's card of 86.
    /// </summary>
    private const float FootHeight = 22;
    private const float ButtonWidth = 80;
    private const float InfoSize = 20;

    /// <summary>Keeps a name that runs to the end of its line clear of the info button.</summary>
    private const float InfoGap = 4;
    /// <summary>
    /// The details start at the closed card's bottom edge, so a card has to grow by this much to
    /// hold them.
    /// </summary>
    private const float DetailsHeight = 62;
    /// <summary>
    /// The icons for this many points are built up front and kept in the stats' array. At 8 wide
    /// each with no gap, they take up 64.
    /// </summary>
    private const int MostActionPoints = 8;
    /// <summary>
    /// Four lines of paired figures and one of action points make 60, which has to fit the 63 that
    /// the ship's card gives the panel.
    /// </summary>
    private const float StatHeight = 12;

    /// <summary>
    /// Each entry is both the badge's node name and the end of its sprite's name, so "2x1" needs a
    /// sprite called store_size_2x1.
    /// </summary>
    private static readonly string[] RoomSizes = ["1x1", "1x2", "2x1", "1x3", "2x2"];

    [Template("Prefabs/ShipView/RoomNew")]
    public static Node Room()
    {
        // The picture ends at 68, and the words start at 73. Their column is 86 - 8 - 22 = 56 high
        // from a top of 3, so it ends at 59, just above the foot at 60.
        const float Height = 86,
            Words = 73;
        // The component has to exist before the tree, as the buttons bind to its methods and the
        // out arguments write to its fields. The room's details also lift the description's lower
        // margin to 18, which clears the size line that stands 7 up and is 11 high.
        var card = new RoomThumbnail();
        return Card("RoomNew", Height)
            .With(
                Kit.Ornament("Bg", "store_socket")
                    .At(Anchors.TopLeft, Rim, Rim, 64, 54)
                    .With(
                        Kit.Group("Window")
                            .Fill(2)
                            .With(new Clip(), Kit.Picture("image", 60, 50).At(Anchors.Center).Into(out card.roomImage)),
                        Kit.Group("RoomSize").Fill(2).With(RoomSizes.Select(SizeBadge)).Into(out card.sizeBadges)
                    ),
                Kit.Ornament("LockedPanel", "store_shutter")
                    .At(Anchors.TopLeft, Rim + 2, Rim + 2, 60, 50)
                    .With(Kit.Icon("LockImage", "icon_lock").At(Anchors.Center))
                    .Hidden()
                    .Into(out card.go_LockPanel),
                // The name takes a second line when it needs one, as a stored room's count and level make it long,
                // and the lines under it move down.
                Kit.Column("Words", gap: 1)
                    .Across(Words, Rim - 1, Rim + InfoSize + InfoGap, Height - 2 * Rim - FootHeight)
                    .With(
                        Kit.Text("RoomName", "", TextStyle.Title.Left).Into(out card.text_RoomName),
                        Kit.Text("Function txt", "", TextStyle.Accent.Left).Into(out card.text_RoomFunction),
                        Kit.Spot("countBg")
                            .Sized(0, 11)
                            .With(Kit.Text("totalCount", "", TextStyle.Value.Left).Fill().Into(out card.text_RoomCount))
                    ),
                Price("CostPanel", Height).Into(out card.priceTag),
                Action("BuildButton", null, card.BuildButtonAction, Height)
                    .Into(out card.buildButton)
                    .Into("Text", out card.text_Build),
                Info(card.InfoButtonAction).Into(out card.infoButton),
                Details(Height)
                    .Into(out card.go_DropDownPanel)
                    .Into("desc", out card.text_RoomDesc)
                    .Set(details => details.Child("desc").Fill(6, 4, 6, 18))
                    .With(
                        Kit.Text("Room size", "", TextStyle.Accent.Left)
                            .AlongBottom(7, 11, 6)
                            .Into(out card.text_RoomSize)
                    ),
                card
            );
    }

    [Template("Prefabs/FleetSetup/ShipNew")]
    public static Node Ship()
    {
        // The name ends at 25, where the picture and the stats begin. Both are 63 high and so end
        // at 88, two short of the foot at 90. The stats start at 4 + 126 + 4 = 134 and take the
        // rest of the width.
        const float Height = 116,
            PictureWidth = 126;
        // The stats are made here too, because ShipStats writes its labels into them while the
        // tree is being built. They are a component in their own right and join the card just
        // before the thumbnail.
        var card = new ShipThumbnail { stats = new() };
        return Card("ShipNew", Height)
            .With(
                Name("ShipName", Rim + 2).Into(out card.shipNameText),
                Kit.Ornament("Bg", "store_socket")
                    .At(Anchors.TopLeft, Rim, 25, PictureWidth, 63)
                    .With(
                        Kit.Stars().Fill(2),
                        Kit.Picture("image", 120, 44).At(Anchors.Center, 0, -3).Into(out card.shipImage),
                        Kit.Spot("Background")
                            .AlongBottom(2, 13, 3)
                            .With(
                                Kit.Text("To Unlock", "", TextStyle.Body.In(Palette.RedLight).Outlined)
                                    .Fill()
                                    .Hidden()
                                    .Into(out card.unlockCondition)
                            )
                    ),
                Kit.Icon("LockedPanel", "icon_lock")
                    .At(Anchors.TopLeft, Rim + PictureWidth / 2 - 8, 43)
                    .Hidden()
                    .Into(out card.lockPanel),
                ShipStats(card.stats).Across(Rim + PictureWidth + 4, 25, Rim, 63),
                Price("CostPanel ", Height).Into(out card.priceTag),
                Action("BuyButton", null, card.BuyButtonAction, Height).Into(out card.buyButton),
                Info(card.InfoButtonAction).Into(out card.infoButton),
                Details(Height).Into(out card.infoPanel).Into("desc", out card.shipDesc),
                card.stats,
                card
            );
    }

    /// <summary>An upgrade's name may take two lines of the large letters before it drops to the small ones.</summary>
    [Template("Prefabs/FleetSetup/ShipUpgradeNew")]
    public static Node ShipUpgrade()
    {
        // The picture is centred in the height: (62 - 48) / 2 leaves 7 above and below. The name
        // gets 62 - 8 - 22 - 4 = 28 from a top of 6, so it ends at 34, two above the foot at 36.
        const float Height = 62,
            Words = 56;
        var card = new ShipUpgradeThumbnail();
        // The fitted mark lies over the same foot band as the price and the button, from 36 to 58.
        // They are alternatives for one place, so showing the mark together with them would make
        // them overlap.
        return Card("ShipUpgradeNew", Height)
            .With(
                Kit.Ornament("Bg", "store_socket")
                    .At(Anchors.TopLeft, Rim, (Height - 48) / 2, 48, 48)
                    .With(Kit.Picture("image", 44, 44).At(Anchors.Center).Into(out card.shipUpgradeImage)),
                Kit.Text("ComponentName", "", TextStyle.Title.TopLeft)
                    .Across(Words, Rim + 2, Rim + InfoSize + InfoGap, Height - 2 * Rim - FootHeight - 4)
                    .Into(out card.shipUpgradeNameText),
                Price("CostPanel ", Height, Words).Into(out card.priceTag),
                Action("UpgradeButton", "UI_UPGRADE", card.UpgradeButtonAction, Height).Into(out card.upgradeButton),
                Kit.Row("Fitted", gap: 2, Alignment.Left)
                    .Across(Words, Height - Rim - FootHeight, Rim, FootHeight)
                    .With(
                        Kit.Icon("Icon", "mini_tick"),
                        Kit.Caption("Text", "SHIP_UPGRADE_FITTED", TextStyle.Body.In(Palette.GreenLight))
                    )
                    .Into(out card.fittedMark),
                Info(card.InfoButtonAction).Into(out card.infoButton),
                Details(Height).Into(out card.infoPanel).Into("desc", out card.shipUpgradeDesc),
                card
            );
    }

    /// <summary>A band across the card, with a margin of its own on each side.</summary>
    private static Node Across(this Node node, float left, float top, float right, float height) =>
        node.At(Anchors.TopEdge, (left - right) / 2, top, -left - right, height);

    /// <summary>
    /// The preferred height is that of the closed card. It goes through Kit.Px because it is set
    /// straight on the layout component, while the placing calls take the plain numbers.
    /// </summary>
    private static Node Card(string name, float height) =>
        Kit.Card(name).With(new LayoutSize { PreferredHeight = Kit.Px(height) });

    /// <summary>
    /// The right margin of 4 + 20 + 4 = 28 ends the name before the info button, which takes up the
    /// span from 4 to 24.
    /// </summary>
    private static Node Name(string name, float left) =>
        Kit.Text(name, "", TextStyle.Title.Left).Across(left, Rim - 1, Rim + InfoSize + InfoGap, 22);

    /// <summary>
    /// The toggle comes from the thumbnail, so the button only reports the tap. The card's
    /// component decides how the details open and close.
    /// </summary>
    private static Node Info(Action toggle) =>
        Kit.IconButton("InfoButton", "mini_info", toggle).At(Anchors.TopRight, Rim, Rim, InfoSize, InfoSize);

    /// <summary>
    /// The key may be null, as it is for rooms and ships. The room's card then takes the button's
    /// "Text" label into its component, so that the wording can be set there.
    /// </summary>
    private static Node Action(string name, string? key, Action act, float cardHeight) =>
        Kit.MainButton(name, key, act)
            .At(Anchors.TopRight, Rim, cardHeight - Rim - FootHeight, ButtonWidth, FootHeight);

    /// <summary>
    /// Placed at the card's own height, the panel begins right under the closed card, and it starts
    /// hidden. Callers reach the text through the child name "desc", so renaming that node breaks
    /// all three templates. The glass stops Rim short of the panel's bottom, which leaves the grown
    /// card its margin.
    /// </summary>
    private static Node Details(float cardHeight) =>
        Kit.Spot("DropDownPanel")
            .AlongTop(cardHeight, DetailsHeight, Rim)
            .Hidden()
            .With(Kit.Glass("Screen").Fill(0, 0, 0, Rim), Kit.Text("desc", "", TextStyle.Body.Left).Fill(6, 4, 6, 8));

    /// <summary>
    /// The right margin is the button's width plus Rim and 2 more, or 86, so the row ends just
    /// short of the button. The upgrade's card passes a left of 56 to clear its picture, and the
    /// others start at the rim. Each amount is handed to the tag, so that the four can be set apart
    /// from one another.
    /// </summary>
    private static Node Price(string name, float cardHeight, float left = Rim)
    {
        var tag = new PriceTag();
        return Kit.Row(name, gap: 6, Alignment.Left)
            .Across(left + 2, cardHeight - Rim - FootHeight, Rim + ButtonWidth + 2, FootHeight)
            .With(
                Kit.Amount("CommandBg", "mini_command", label: "count").Into(out tag.costInCommand),
                Kit.Amount("ResearchBg", "mini_research", label: "count").Into(out tag.costInResearch),
                Kit.Amount("PowerBg", "mini_power", label: "count").Into(out tag.costInPower),
                Kit.Amount("ZembriteBg", "mini_zembrite", label: "count").Into(out tag.costInZembrite),
                tag
            );
    }

    /// <summary>
    /// The badge sits 1 outside its group's corner. As the group is inset by 2, that leaves it 1
    /// inside the picture's frame. All sizes start hidden in the same corner, so only one may be
    /// shown at a time.
    /// </summary>
    private static Node SizeBadge(string size) =>
        Kit.Icon(size, $"store_size_{size}").At(Anchors.BottomRight, -1, -1).Hidden();

    /// <summary>A readout beside the hull: each figure beside an icon of its own, and the action points named.</summary>
    private static Node ShipStats(ShipStatsUI stats) =>
        Kit.Ornament("Stats", "store_socket")
            .AsColumn(gap: 0)
            .Set(panel => panel.Get<StackLayout>().Padding = new(Kit.Px(4), Kit.Px(1), Kit.Px(2), Kit.Px(1)))
            .With(
                StatLine(
                    Stat("Hull", "mini_health", out stats.hpCount),
                    Stat("Shield", "mini_shield", out stats.spCount)
                ),
                StatLine(
                    Stat("Rooms", "store_rooms", out stats.roomCapacity),
                    Stat("Officers", "mini_crew", out stats.officerSlotNumber)
                ),
                StatLine(
                    Stat("ShortDamage", "store_volley_near", out stats.shortRangeDamage),
                    Stat("ShortRange", "store_reach_near", out stats.shortRange)
                ),
                StatLine(
                    Stat("LongDamage", "store_volley_far", out stats.longRangeDamage),
                    Stat("LongRange", "store_reach_far", out stats.longRange)
                ),
                Kit.Row("ActionPoints", gap: 3, Alignment.Left)
                    .Sized(0, StatHeight)
                    .With(
                        Kit.Caption("Caption", "STAT_ACTIONS", TextStyle.Muted.Left),
                        Kit.Row("Points", gap: 0, Alignment.Left)
                            .With(
                                stats.actionPointIconArray = [
                                    .. Enumerable
                                        .Range(0, MostActionPoints)
                                        .Select(_ => Kit.Icon("Point", "store_action_point").Sized(8, 7)),
                                ]
                            )
                    )
            );

    /// <summary>
    /// The width of 0 is only a base. Both halves are made wide, so that they share the line and
    /// the second figures stand in a column.
    /// </summary>
    private static Node StatLine(Node first, Node second) =>
        Kit.Row("Line", gap: 0).Sized(0, StatHeight).With(first.Wide(), second.Wide());

    /// <summary>
    /// The label is handed out instead of returned, because the caller needs the row for the tree
    /// and the label for the stats.
    /// </summary>
    private static Node Stat(string name, string icon, out Label? count) =>
        Kit.Row(name, gap: 2, Alignment.Left)
            .With(Kit.Icon("Icon", icon), Kit.Text("count", "", TextStyle.Value.Left).Into(out count));
}
