/*
 * Builds the store's room cards and switches between its tabs. createRoomsFor_RoomShopPanel must
 * have filled roomthumbnailDict before the inventory is shown, because inventory cards take their
 * room data from it. A tap on a category runs through ShowCategory, which selects the tab, filters
 * the one shared list of cards, closes open details, scrolls up and clears the badge. The
 * inventory and ship tabs select the tab and swap panels instead. The tab positions, the Tabs
 * table and the names of the tab nodes have to agree.
 */
namespace Plindar.Game;

/// <summary>
/// The contents of the store panel: its tabs and lists. It is also the directory of rooms, since it holds a card for
/// every kind of room.
/// </summary>
public sealed partial class RoomStore : Component
{
    private const string CardTemplate = "Prefabs/ShipView/RoomNew";
    /// <summary>
    /// This and the next two are positions in Tabs, so they change with its order.
    /// </summary>
    private const int InventoryIndex = 4;
    private const int ShipsIndex = 5;
    private const int HangarIndex = 6;
    private const float TabBadgeSeconds = 0.1f;
    private const float BuildBadgeSeconds = 1.2f;
    private const int CardsAFrame = 4;

    private static readonly Color ShipsColor = Color.FromBytes(87, 100, 131);

    /// <summary>The first four are the categories of rooms.</summary>
    private static readonly (string Name, Color Color)[] Tabs =
    [
        ("Command", Const.COMMAND_COLOR_CODE),
        ("Research", Const.RESEARCH_COLOR_CODE),
        ("Power", Const.POWER_COLOR_CODE),
        ("Other", Color.FromBytes(115, 75, 213)),
        ("Inventory", Color.FromBytes(209, 160, 73)),
        ("Ship", ShipsColor),
        ("ShipInventory", ShipsColor),
    ];

    public Node _tabHolderObj = null!;
    public StoreTabs tabs = null!;
    public Node _roomsScrollPanel = null!;
    public Node _officersScrollPanel = null!;
    public Node _shipScrollPanel = null!;
    public Node _shipUpgradeScrollPanel = null!;
    public Node _inventoryRoomsScrollPanel = null!;
    public Node _inventoryShipsScrollPanel = null!;

    /// <summary>The band under the tabs, which takes the colour of the list on show.</summary>
    public Image accent = null!;

    public int tabIndex;
    public bool isStoreOpened;

    /// <summary>By room code.</summary>
    public Dictionary<string, RoomThumbnail> roomthumbnailDict = [];

    /// <summary>By room code and level, as the inventory is saved.</summary>
    public Dictionary<string, RoomThumbnail> inventoryRoomthumbnailDict = [];

    public List<string> listOfCommandRoom = [];
    public List<string> listOfResearchRoom = [];
    public List<string> listOfPowerRoom = [];
    public List<string> listOfOtherRoom = [];

    public static RoomStore? Instance => World.Cached<RoomStore>();

    public Node _roomsContentObj => ContentOf(_roomsScrollPanel);

    public Node _officersContentObj => ContentOf(_officersScrollPanel);

    public Node _shipContentObj => ContentOf(_shipScrollPanel);

    public Node _shipUpgradeContentObj => ContentOf(_shipUpgradeScrollPanel);

    public Node _inventoryRoomsContentObj => ContentOf(_inventoryRoomsScrollPanel);

    public Node _inventoryShipsConentObj => ContentOf(_inventoryShipsScrollPanel);

    /// <summary>The one card, of any list, whose details are folded out.</summary>
    internal InfoFold Info { get; } = new();

    private static Hud Hud => Hud.Instance;

    public static void DestroyChildObjects(Node parent)
    {
        // Runs backwards because each destroyed child leaves the list at once and would shift the
        // ones after it.
        for (var i = parent.ChildCount - 1; i >= 0; i--)
            parent.Child(i).DestroyNow();
    }

    /// <summary>
    /// Builds the cards once, a few a frame. Later calls only fetch the pictures, whose bundle has been loaded anew.
    /// </summary>
    public IEnumerable<Wait> createRoomsFor_RoomShopPanel()
    {
        // A filled dictionary means the cards exist, so they are kept and only their pictures are
        // renewed.
        if (roomthumbnailDict.Count > 0)
        {
            foreach (var card in roomthumbnailDict.Values)
                card.RefreshRoomImage();
            yield break;
        }
        var rooms = GameInfo.GetRoomDataDict();
        var codes = CodesByUnlockLevel(rooms);
        for (var i = 0; i < codes.Count; i++)
        {
            var room = rooms[codes[i]];
            roomthumbnailDict[room.code] = AddCard(_roomsContentObj, room, isFromInventory: false);
            RoomCategorisedArrayList(room.resourceType, room.code);
            // Pauses after indexes 3, 7, 11 and so on, that is after every fourth card, to spread
            // the work over frames. Until the last one is done, the dictionary holds only some of
            // the rooms.
            if (i % CardsAFrame == CardsAFrame - 1)
                yield return Wait.NextFrame;
        }
        // Cards are made without regard to category, so the first tab's filter is applied once all
        // are there.
        EnableRoomObjects(Tabs[0].Name);
    }

    public void createInventoryRoomsFor_RoomShopPanel()
    {
        // Cards are made anew on every call, so counts and levels follow the save. Dictionary and
        // nodes are cleared together, or the dictionary would point at destroyed cards.
        inventoryRoomthumbnailDict.Clear();
        DestroyChildObjects(_inventoryRoomsContentObj);
        var inventory = SessionRoomSavedData.Instance.inventoryRoomsSaveData;
        foreach (var key in inventory.Keys)
        {
            var entry = inventory.Map(key)!;
            // The indexer throws if the saved code has no card in roomthumbnailDict.
            var card = AddCard(
                _inventoryRoomsContentObj,
                roomthumbnailDict[entry.Text("code")]._roomData,
                isFromInventory: true
            );
            card.ShowStock(entry.Int("count"), entry.Int("upgradeLevel"));
            // Keyed by the save's own key, not the room code, since one room can be stored at
            // several levels.
            inventoryRoomthumbnailDict[key] = card;
        }
    }

    public void RoomCategorisedArrayList(string roomType, string code) => RoomsOf(roomType).Add(code);

    public void CommandButtonAction() => ShowCategory(0, Hud.counterOnCommand);

    public void ResearchButtonAction() => ShowCategory(1, Hud.counterOnResearch);

    public void PowerButtonAction() => ShowCategory(2, Hud.counterOnPower);

    public void OtherButtonAction() => ShowCategory(3, Hud.counterOnOther);

    public void InventoryRoomsButtonAction()
    {
        SelectTab(InventoryIndex);
        // Refilled on each tap, before the panel is shown.
        createInventoryRoomsFor_RoomShopPanel();
        Swap(shown: _inventoryRoomsScrollPanel, hidden: _roomsScrollPanel);
    }

    public void ShipButtonAction()
    {
        SelectTab(ShipsIndex);
        Swap(shown: _shipScrollPanel, hidden: _inventoryShipsScrollPanel);
    }

    public void InventoryShipsButtonAction()
    {
        SelectTab(HangarIndex);
        Swap(shown: _inventoryShipsScrollPanel, hidden: _shipScrollPanel);
    }

    /// <summary>
    /// Also brings the room list back after the inventory. Cards are hidden and not destroyed, so
    /// changing category builds nothing.
    /// </summary>
    public void EnableRoomObjects(string category)
    {
        Swap(shown: _roomsScrollPanel, hidden: _inventoryRoomsScrollPanel);
        foreach (var card in roomthumbnailDict.Values)
            card.Node.SetActive(card._roomData.roomType == category);
    }

    public void InfoButtonAction(RoomThumbnail card) => Info.Toggle(card.Node, card.go_DropDownPanel);

    public void CloseInfoPanel() => Info.Close();

    public void storeOpened() => isStoreOpened = true;

    /// <summary>
    /// Clearing initializeOfficerPanel makes the officer rows be rebuilt the next time they are
    /// asked for.
    /// </summary>
    public void storeClosed() => (initializeOfficerPanel, isStoreOpened) = (false, false);

    internal static void ScrollToTop(Node list)
    {
        // Stopped first, so that a scroll still under way does not carry the list off the top
        // again.
        list.Get<ScrollView>().Stop();
        ContentOf(list).Box.AnchoredPosition = Vector2.Zero;
    }

    private static Node ContentOf(Node list) => list.Get<ScrollView>().Content!;

    /// <summary>The rooms from the earliest to open, in their own order within a level.</summary>
    /// <remarks>A loop, not a query: sorting the records, which are structs, would be compiled during play.</remarks>
    private static List<string> CodesByUnlockLevel(IReadOnlyDictionary<string, RoomDataStruct> rooms)
    {
        List<string> codes = [];
        foreach (var room in rooms.Values)
        {
            var at = codes.Count;
            // Steps back only past strictly higher levels, so equal ones keep their order. Rooms
            // of levels 3, 1, 3, 2 go in as 3; then 1, 3; then 1, 3, 3; then 1, 2, 3, 3.
            while (at > 0 && rooms[codes[at - 1]].unlockLevel > room.unlockLevel)
                at--;
            codes.Insert(at, room.code);
        }
        return codes;
    }

    private static RoomThumbnail AddCard(Node content, RoomDataStruct room, bool isFromInventory)
    {
        var card = Assets.Template(CardTemplate).Instantiate(content).Get<RoomThumbnail>();
        card.Init(room, isFromInventory);
        card.RefreshRoomImage();
        return card;
    }

    private static void Swap(Node shown, Node hidden)
    {
        hidden.SetActive(false);
        shown.SetActive(true);
    }

    private static void LightTab(Node tab, bool isSelected) =>
        tab.Get<Image>().Sprite = Assets.Sprite(isSelected ? "tab_selected" : "tab");

    /// <summary>
    /// Returns the list itself, so RoomCategorisedArrayList can add to it. A category that is no
    /// trade falls to listOfOtherRoom.
    /// </summary>
    private List<string> RoomsOf(string category) =>
        Trade.Named(category)?.Pick(listOfCommandRoom, listOfResearchRoom, listOfPowerRoom) ?? listOfOtherRoom;

    /// <summary>
    /// Finds the node by name, such as "CommandTab", so renaming a tab in the table or the scene
    /// breaks the lookup.
    /// </summary>
    private Node TabButton(int index) => _tabHolderObj.Child(Tabs[index].Name + "Tab");

    private void SelectTab(int index)
    {
        // Compared before tabIndex is overwritten, so a tap on the tab already selected plays no
        // animation.
        if (tabIndex != index)
            Tweens.ButtonFeedback(TabButton(index));
        tabIndex = index;
        Play(SFX_TAP_CONFIRM);
        accent.Color = Tabs[index].Color;
        // Goes over all tabs, which also puts out the one that was lit before.
        for (var i = 0; i < Tabs.Length; i++)
            LightTab(TabButton(i), i == index);
        tabs.Choose(TabButton(index));
    }

    private void ShowCategory(int index, Node? counter)
    {
        SelectTab(index);
        EnableRoomObjects(Tabs[index].Name);
        // Details are closed before scrolling, as an open card may belong to the category just
        // hidden and keeps its extra height.
        CloseInfoPanel();
        ScrollToTop(_roomsScrollPanel);
        // Runs as a routine because the badge goes only after a short wait; the rest of the tab is
        // already in place.
        StartRoutine(EnableDisableCounter(counter, RoomsOf(Tabs[index].Name)));
    }

    /// <summary>The player has now seen a tab's new rooms; the last of them takes the badge off the build button too.</summary>
    private static IEnumerable<Wait> EnableDisableCounter(Node? counter, List<string> rooms)
    {
        Tweens.ButtonFeedback(counter);
        yield return Wait.Seconds(TabBadgeSeconds);
        // A tab without a badge passes null, and its rooms are still marked as seen below.
        counter?.SetActive(false);
        var unseen = Hud.listOfUnlockedRoomsNotVisited;
        // The build badge goes only if this visit cleared something and nothing is left. With
        // three unseen rooms, two of them here, one remains and the badge stays.
        if (unseen.RemoveAll(rooms.Contains) > 0 && unseen.Count == 0)
            Hud.StartRoutine(Hud.ActivateObjWithDelay(BuildBadgeSeconds, false));
    }
}
