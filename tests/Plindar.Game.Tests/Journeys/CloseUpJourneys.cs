/*
 * Checks how far the camera closes in on a room and that neither the HUD nor the store covers what
 * it shows, at several sizes of window. CloseUpOn taps a room and lets the view settle; RectOf
 * then turns the room's cells into a rectangle on the screen, which is compared with the
 * rectangles of the HUD. Those rectangles depend on the camera and the window, so they are taken
 * after the resize and after the close-up. The last tests cover how a close-up ends and how a room
 * finished in one opens again.
 */
namespace Plindar.Tests;

/// <summary>The view that closes in on a room, at the sizes of window that players have.</summary>
public sealed class CloseUpJourneys : RoomTest
{
    private const string Gym = "o19";

    private static Camera View => Camera.Main!;

    /// <summary>Screen pixels to an art pixel of the ship.</summary>
    private static float Magnification => View.Zoom / Sprite.DefaultPixelsPerUnit;

    [Fact]
    public void A_close_up_shows_at_least_the_rooms_own_measure_in_whole_pixels_and_no_closer_on_a_squarer_window()
    {
        BoardToWork();
        var room = BuildAt(Producer, 5, 2);
        var (engines, sickBay) = (Fixed(ShipView.RoomType.EngineeringRoom), Fixed(ShipView.RoomType.SickBayRoom));
        // Half the height that a close-up shows at least: a room of one cell, a wide fixed room, a large fixed room.
        (RoomStateMachine Room, float Size)[] cases = [(room, 1), (sickBay, 1.4f), (engines, 1.75f)];
        // Magnification of each room at 1280 x 720, which has to stay first in the list: the 1024
        // x 768 pass looks its rooms up here. The 1920 x 1080 pass is held only to whole pixels
        // and the least measure.
        var widest = new Dictionary<RoomStateMachine, float>();
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (1920, 1080) })
        {
            game.Resize(width, height);
            foreach (var (cell, size) in cases)
            {
                CloseUpOn(cell);
                // A magnification equal to its own rounding means that an art pixel covers a whole
                // number of screen pixels.
                Assert.Equal(MathF.Round(Magnification), Magnification, 0.001f);
                // The sizes are half heights, so the sick bay's 1.4 asks for a view at least 2.8
                // units high.
                Assert.True(View.View.Height >= 2 * size - 0.001f, $"{cell.code} at {width}: {View.View.Height}");
                // For a room one cell wide the view must be wider than two cells.
                Assert.True(View.View.Width > (cell.multiRoomWidth + 1) * Deck.CellSize.X, "neighbours in sight");
                if (width == 1280)
                    widest[cell] = Magnification;
                else if (width == 1024)
                    Assert.True(Magnification <= widest[cell], $"{cell.code}: {Magnification} at 1024 x 768");
            }
            game.Photograph($"close-up-{width}");
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_ship_closes_in_at_launch_with_no_room_under_a_HUD_button(int width, int height)
    {
        // A captain past the support button's level, with the friends' button, on a window of that size from the start.
        game.SignOn(prepare: () =>
        {
            Hud._currentLevel = 5;
            SessionCommon.Instance.UpdateHudCommonData();
        });
        // Resized before boarding, so that the ship closes in at launch for this window and not
        // for another.
        game.Resize(width, height);
        game.LaunchAboard();
        game.PlayUntil(() => View.Size <= Zoom.MIN_ORTH_TO_HIDE_FOREGROUND && Hud.go_HUD_SupportButton.IsShown(), 10);
        game.Play(1);
        Assert.True(Hud.go_SocialButton.IsShown());
        var screen = new Rect(0, 0, width, height);
        var fixedRooms = Ship.Instance!._staticRoomParentList.Select(cell => cell.Get<RoomStateMachine>());
        // Rooms that lie wholly outside the window are left out, and the check below that some
        // remain keeps the comparison from passing on an empty list.
        var rooms = Ship.Instance.Slots.Concat(fixedRooms).Select(RectOf).Where(screen.Overlaps).ToList();
        Assert.NotEmpty(rooms);
        game.Photograph($"ship-at-launch-{width}");
        // Every piece of the HUD is held against every room in sight; the message names the first
        // room that it covers.
        foreach (var cover in Hud.FurnitureInSight())
            Assert.False(rooms.Any(cover.Overlaps), $"{cover} over {rooms.FirstOrDefault(cover.Overlaps)}");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void A_close_up_beside_the_store_keeps_the_room_clear_of_the_HUD_and_the_store(int width, int height)
    {
        // A captain with the awards' button under the tasks'.
        Board(() =>
        {
            Hud._currentLevel = 4;
            SessionCommon.Instance.UpdateHudCommonData();
        });
        game.Resize(width, height);
        Assert.True(Hud.go_AchievementsButton.IsShown());
        var sickBay = Fixed(ShipView.RoomType.SickBayRoom);
        CloseUpOn(sickBay);
        // The sick bay's close-up brings up the store as well as the options, and the store is a
        // further cover to keep clear of.
        game.PlayUntil(() => Hud.IsStoreOpen, 3);
        game.Play(1);
        var shown = RectOf(sickBay);
        Assert.All(
            Hud.FurnitureInSight().Append(Hud.roomStorePanel.Box.ScreenRect),
            cover => Assert.False(cover.Overlaps(shown), $"{cover} over the sick bay at {shown}")
        );
        game.Photograph($"close-up-beside-store-{width}");

        var slot = Ship.Instance!.Slots.First(cell => cell.IsEmptyRoom());
        // An empty slot is checked with the store alone, so there is no options panel to wait for.
        CloseUpOn(slot, withOptions: false);
        Assert.True(Hud.IsStoreOpen);
        Assert.All(
            Hud.FurnitureInSight().Append(Hud.roomStorePanel.Box.ScreenRect),
            cover => Assert.False(cover.Overlaps(RectOf(slot)), $"{cover} over the slot")
        );
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_room_that_trains_keeps_its_name_plate_clear_of_the_officers_it_lists(int width, int height)
    {
        BoardToWork();
        game.Resize(width, height);
        var gym = BuildAt(Gym, 5, 2);
        CloseUpOn(gym);
        // On a finished gym this button opens the store, which lists the officers to train; on one
        // under construction it finishes the building, as a later test shows.
        game.Tap(Options.btnUpgrade.Node);
        game.PlayUntil(() => Hud.IsStoreOpen, 3);
        game.Play(1);
        var plate = Hud.go_RoomOptionsPanel.Child("Panel/Top").Box.ScreenRect;
        Assert.False(Hud.roomStorePanel.Box.ScreenRect.Overlaps(plate), $"the store over the name at {plate}");
        game.Photograph($"close-up-training-{width}");
    }

    [Fact]
    public void The_sick_bays_list_says_that_the_unhurt_are_fit_and_leaves_the_sick_their_heal()
    {
        Board(() =>
        {
            Hire(3);
            // A health of 0 makes the captain the one who is sick among the hired.
            SessionOfficerSavedData.Instance.saveOfficerHealth(Captain, 0);
        });
        CloseUpOn(Fixed(ShipView.RoomType.SickBayRoom));
        game.PlayUntil(() => Hud.IsStoreOpen, 3);
        game.Play(1);
        var rows = RoomStore.Instance!.officerStatsList;
        Assert.Equal(3, rows.Count);
        // The expected pair is (false, true) for the captain and (true, false) for the others:
        // either the message of fitness or a heal, never both. The heal counts as offered whether
        // the row shows its button or the text in its place.
        Assert.All(
            rows,
            row =>
                Assert.Equal(
                    (row.officerCode != Captain, row.officerCode == Captain),
                    (row.fitMessage.IsShown(), row.assignButton.IsShown() || row.repairShipMessageText.Node.IsShown())
                )
        );
        game.CheckTexts();
        game.Photograph("sick-bay-list");
    }

    [Fact]
    public void A_tap_beside_a_close_up_that_slips_a_little_ends_it_and_opens_nothing()
    {
        BoardToWork();
        var room = BuildAt(Producer, 5, 2);
        // The store opens on the right, so the room is to be left of the slot.
        var slot = Ship.Instance!.Slots.Where(cell => cell.IsEmptyRoom() && cell.Node.Position.X > room.Node.Position.X)
            .MinBy(cell => Vector3.Distance(cell.Node.Position, room.Node.Position))!;
        CloseUpOn(slot, withOptions: false);
        // The size that the camera had before the close-up, to which it must return exactly at the
        // end.
        var overview = ShipView.Instance.prevOrthoSize;
        Assert.True(ShipView.Instance.IsInCloseUp);

        var onRoom = View.WorldToScreen((MiddleOf(room) + new Vector2(0, 0.25f)).WithZ());
        game.PressAt(onRoom);
        // The pointer slips by 4 and 3 pixels, 5 in all, over three frames, and the press must
        // still count as a tap and not as a drag of the view.
        game.MovePointer(onRoom + new Vector2(4, -3), frames: 3);
        game.Release();
        game.Play(2);
        // The tap lands on another room, yet it only ends the close-up: neither that room's
        // options nor the store may open.
        Assert.Equal(
            (false, false, false),
            (ShipView.Instance.IsInCloseUp, Hud.go_RoomOptionsPanel.IsShown(), Hud.IsStoreOpen)
        );
        Assert.Equal(overview, View.Size);
    }

    [Fact]
    public void A_training_room_finished_in_its_close_up_opens_at_the_next_tap_on_it()
    {
        BoardToWork();
        var gym = BuildAt(Gym, 5, 2, state: ShipView.RoomState.Construction);
        CloseUpOn(gym);
        game.Tap(Options.btnUpgrade.Node);
        game.PlayUntil(() => gym.roomState == ShipView.RoomState.Idle, 3);
        // Three seconds, so that a panel which came back late after the building was finished
        // would be caught.
        game.Play(3);
        Assert.False(Hud.go_RoomOptionsPanel.IsShown());

        game.TapAt(WallOf(gym));
        game.PlayUntil(() => Hud.go_RoomOptionsPanel.IsShown(), 3);
        // The options must belong to this gym, and the view must be in a close-up at the same
        // time.
        Assert.Equal((gym, true), (Options.parentRSM, ShipView.Instance.IsInCloseUp));
    }

    /// <summary>
    /// Callers measure the view right after this, hence the second of play at the end. Pass false
    /// for withOptions where no options panel is due, as on an empty slot.
    /// </summary>
    private void CloseUpOn(RoomStateMachine cell, bool withOptions = true)
    {
        TapRoom(cell);
        if (withOptions)
            game.PlayUntil(() => Hud.go_RoomOptionsPanel.IsShown(), 3);
        game.Play(1);
    }

    private static Rect RectOf(RoomStateMachine room)
    {
        // A room's node stands at the lower left corner of its top row of cells, so the top edge
        // is one cell higher and further rows reach downwards. A room 2 wide and 1 high runs from
        // one cell above the node to two cells right of it, at the node's own height.
        var topLeft = room.Node.Position.XY() + new Vector2(0, Deck.CellSize.Y);
        var size = Deck.CellSize * new Vector2(room.multiRoomWidth, -room.multiRoomHeight);
        return Rect.Between(View.WorldToScreen(topLeft.WithZ()), View.WorldToScreen((topLeft + size).WithZ()));
    }
}
