/*
 * Fills the store's panel with its frame, tabs and lists, and wires them to a new RoomStore and to
 * the Hud. Fill is the entry point: it builds each list through List, adds a closing note to the
 * two stored ones through Hold, and writes the nodes into the store's fields. The lists start
 * hidden, so one shows only when the store opens it. The sort buttons and news counters belong to
 * the Hud, which must exist before Fill is called.
 */
namespace Plindar.Game;

/// <summary>What stands in the store's frame: a row of tabs over six lists, of which one shows at a time.</summary>
internal static class StoreLayout
{
    private const float Side = 7;
    private const float TabsTop = 29;
    private const float TabHeight = 30;
    /// <summary>
    /// Two units separate the tabs from the well, at 29 + 30 + 2 = 61. The accent strip covers that
    /// gap, running from 59 to 62 and so lapping 1 over the well's edge.
    /// </summary>
    private const float WellTop = TabsTop + TabHeight + 2;
    private const float WellRim = 3;
    /// <summary>
    /// The lists start at 64. Titles, hint and sort buttons are children of a list but stand above
    /// it, so their tops are written as a panel height less ListTop: a title at 7 - 64 = -57 lands
    /// 7 below the panel's top.
    /// </summary>
    private const float ListTop = WellTop + WellRim;

    private const float NoteHeight = 16;
    private const float NoteGap = 8;

    public static void Fill(Node panel, Hud hud)
    {
        // The store is made before its tree, since the tabs bind to its methods, and it is added
        // to the panel last, once its references are set.
        var store = new RoomStore();
        // The handler is registered under the method's own name. Renaming the method therefore
        // changes the event's name as well, and whatever raises it has to follow.
        hud.storepanelAnim.On(nameof(store.storeOpened), store.storeOpened);
        panel.With(
            Kit.TitleStrip(),
            Kit.Well("Well").Fill(Side, WellTop, Side, Side),
            Kit.Ornament("Accent", "store_accent")
                .AlongTop(WellTop - 2, 3, Side)
                .Tinted(Palette.Steel)
                .Into(out store.accent),
            List("RoomsScroll View", "SV_ROOM").Into(out store._roomsScrollPanel),
            Hold(List("InventoryRoomsScroll View", "STORE_PLACE_ROOM")).Into(out store._inventoryRoomsScrollPanel),
            List("OfficersScroll View", "UI_OFFICER").With(SortPanel(store, hud)).Into(out store._officersScrollPanel),
            List("ShipsScroll View", "STORE_SHIPYARD").Into(out store._shipScrollPanel),
            Hold(List("InventoryShipsScroll View", "STORE_SHIPYARD")).Into(out store._inventoryShipsScrollPanel),
            List("ShipsUpgradeScroll View", "UI_SHIP_UPGRADE")
                .With(Kit.Caption("Hint", "SHIP_UPGRADE_HINT", TextStyle.Muted).AlongTop(TabsTop - ListTop, TabHeight))
                .Into(out store._shipUpgradeScrollPanel),
            Tabs(store, hud).Into(out store._tabHolderObj),
            store
        );
    }

    // Each list carries its own title up on the frame's strip, so that the two show together. The tabs name the lists
    // themselves, so a title names the shelf that they stand on rather than saying a tab's word again.
    private static Node List(string name, string titleKey) =>
        Kit.ScrollList(name)
            .Fill(Side + WellRim, ListTop, Side + WellRim, Side + WellRim)
            .Hidden()
            .With(Kit.Title("Title", titleKey).AlongTop(7 - ListTop, TextStyle.Title.Height, 20));

    /// <summary>One line under a stored list, which says that the hold keeps nothing more than the cards above it.</summary>
    private static Node Hold(Node list)
    {
        // The note goes into the viewport beside the content, not inside it, so code that fills or
        // clears the cards does not touch it. HoldNote gets the content and the gap to place it
        // by.
        var content = list.Child("Viewport/Content");
        list.Child("Viewport")
            .Add(
                Kit.Row("Nothing", gap: 4)
                    .AlongTop(0, NoteHeight, 4)
                    .With(
                        Kit.Icon("Icon", "icon_inventory").Tinted(Palette.Muted),
                        Kit.Caption("Text", "STORE_NOTHING_ELSE", TextStyle.Muted)
                    )
                    .With(new HoldNote { content = content, gap = Kit.Px(NoteGap) })
            );
        // Returning the list that came in lets a call to Hold wrap List and still be chained to
        // Into.
        return list;
    }

    /// <summary>
    /// Seven tabs share the row, and the two for ships start hidden, so the rooms' five are what a
    /// new store shows. Those five carry a news counter each, which goes to the Hud.
    /// </summary>
    private static Node Tabs(RoomStore store, Hud hud) =>
        Kit.Row("TabHolder", gap: 1, Alignment.BottomLeft)
            .AlongTop(TabsTop, TabHeight, Side)
            .With(
                Tab("CommandTab", "commandIcon", "UI_COMMAND_TAB", store.CommandButtonAction)
                    .With(News().Into(out hud.counterOnCommand)),
                Tab("ResearchTab", "researchIcon", "UI_RESEARCH_TAB", store.ResearchButtonAction)
                    .With(News().Into(out hud.counterOnResearch)),
                Tab("PowerTab", "powerIcon", "UI_POWER_TAB", store.PowerButtonAction)
                    .With(News().Into(out hud.counterOnPower)),
                Tab("OtherTab", "icon_crew", "UI_OTHER", store.OtherButtonAction)
                    .With(News().Into(out hud.counterOnOther)),
                Tab("InventoryTab", "icon_inventory", "SV_INVENTORY", store.InventoryRoomsButtonAction)
                    .With(News().Into(out hud.counterOnInventory)),
                Tab("ShipTab", "icon_ship", "UI_SHIPS", store.ShipButtonAction).Hidden(),
                Tab("ShipInventoryTab", "icon_inventory", "UI_INVENTORY", store.InventoryShipsButtonAction).Hidden(),
                store.tabs = new StoreTabs()
            );

    /// <summary>
    /// A base width of 0 with Wide lets the tabs that are shown divide the row between them.
    /// </summary>
    private static Node Tab(string name, string icon, string key, Action select) =>
        Kit.Frame(name, "tab")
            .Sized(0, TabHeight)
            .Wide()
            .Tappable(select)
            .With(Kit.Icon("Icon", icon).At(Anchors.Top, 0, 2), Kit.Caption("Text", key).AlongBottom(1, 11, 1));

    /// <summary>
    /// The "1" is only a first text, as the badge stays hidden until a count is set. It stands 2
    /// above the tab's top edge.
    /// </summary>
    private static Node News() => Kit.Badge("CounterBg", "1").At(Anchors.TopRight, 1, -2).Hidden();

    /// <summary>
    /// The row takes the tabs' place while officers are listed. Its top of 29 - 64 = -35 and its
    /// side of -3 undo the list's own inset, which puts it level with the tabs at 29 and 7.
    /// </summary>
    private static Node SortPanel(RoomStore store, Hud hud) =>
        Kit.Row("Sort Panel", gap: 1, Alignment.BottomLeft)
            .AlongTop(TabsTop - ListTop, TabHeight, -WellRim)
            .With(
                SortButton("NameSort", "UI_NAME", hud.sortByName)
                    .Into(out store.nameSortButton)
                    .With(
                        Kit.Icon("up arrow", "mini_up").At(Anchors.Right, 5).Hidden().Into(out store.arrowAscending),
                        Kit.Icon("Down arrow", "mini_down").At(Anchors.Right, 5).Hidden().Into(out store.arrowDecending)
                    ),
                SortButton("JobSort ", "UI_JOB", hud.sortByJob).Into(out store.jobSortButton),
                SortButton("SkillSort", null, hud.sortBySkill)
                    .Into(out store.skillSortButton)
                    .Into("Text", out store.skillTypeText)
            );

    /// <summary>
    /// At 26 these are 4 lower than a tab, and the row's bottom alignment stands them on the same
    /// line.
    /// </summary>
    private static Node SortButton(string name, string? key, Action sort) =>
        Kit.TabButton(name, key, sort).Sized(0, TabHeight - 4).Wide();
}
