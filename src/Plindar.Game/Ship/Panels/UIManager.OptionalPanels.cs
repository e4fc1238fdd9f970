/*
 * Drives panels that a scene may or may not have, so most of these fields are nullable and HideAll
 * skips the missing ones. The methods show, hide or toggle those panels, and MoveRoomToInventory
 * works on filledRoomClicked, the selection shared with the rest of the class.
 */
namespace Plindar.Game;

// For a scene that has store panels, alert boxes or a title banner of its own, beside those of the HUD.
public sealed partial class UIManager
{
    public Node? _storeObj;
    public Node? _roomStoreObj;
    public Node? _roomStorePanel;
    public Node? _roomTaskPanel;
    public Node? _roomInventoryPanel;
    public Node? _topTitlePanel;
    public List<Node> alertBoxes = [];
    public bool isRoomStoreShowing;

    /// <summary>By room code. It is a tally only: the saved inventory is the room store's.</summary>
    public readonly Dictionary<string, int> inventoryRoomsList = [];

    /// <summary>
    /// Counts the selected room and tells the player; the room itself is not changed here. Without
    /// a living selection, or with the room in one of the listed states, nothing happens.
    /// </summary>
    public void MoveRoomToInventory()
    {
        if (
            filledRoomClicked.OrNull()?.Get<RoomStateMachine>()
            is not {
                roomState: not (
                    RoomState.Construction
                    or RoomState.Upgrade
                    or RoomState.Assigned
                    or RoomState.Collection
                )
            } room
        )
            return;
        // A code not yet counted reads as 0, so the first room of a code gives 1 and the second 2.
        inventoryRoomsList[room.code] = inventoryRoomsList.GetValueOrDefault(room.code) + 1;
        popUP(TextOf("ROOM_MOVED_TO_INVENTORY", Texts.RoomName(room.label)));
    }

    public void RoomInventoryButton()
    {
        // The store panel is hidden only along with an inventory panel; without one, both are left
        // as they are.
        if (_roomInventoryPanel is not null)
            HideAll(_roomInventoryPanel, _roomStorePanel);
    }

    public void StoreBackButtonAction()
    {
        // With the slot forgotten, roomActions treats the next tap on an empty cell as a new
        // choice rather than as leaving the store.
        View._emptyRoomClicked = null;
        HideAll(_storeObj);
    }

    public void AlertOkButtonAction() => PopUp.Instance.Destroy(0, null);

    public void ShowOrHideRoomStorePanel()
    {
        // The flag flips even when there is no store object to animate.
        isRoomStoreShowing = !isRoomStoreShowing;
        _roomStoreObj?.Get<Animator>().SetTrigger(isRoomStoreShowing ? "isUp" : "isDown");
    }

    public void InitPanels()
    {
        // These three are hidden as a set: if one is missing, the other two stay as they are.
        if (_roomStorePanel is not null && _roomTaskPanel is not null && _roomInventoryPanel is not null)
            HideAll(_roomStorePanel, _roomTaskPanel, _roomInventoryPanel);
        HideAll(_storeObj);
    }

    /// <summary>
    /// The argument is inverted: true hides the boxes and false shows them.
    /// </summary>
    public void DisableAllAlerts(bool disable) => alertBoxes.ForEach(box => box.SetActive(!disable));

    public void enableTitlePanel(bool enable, string text)
    {
        if (_topTitlePanel is not { } banner)
            return;
        banner.SetActive(enable);
        // The text is written even when the banner is being hidden.
        banner.Get<Label>("Title/Text").Text = text;
        // Showing the title anew restarts its entry animation.
        banner.Child("Title").SetActive(false);
        banner.Child("Title").SetActive(true);
    }

    private static void HideAll(params ReadOnlySpan<Node?> panels)
    {
        foreach (var panel in panels)
            panel?.SetActive(false);
    }
}
