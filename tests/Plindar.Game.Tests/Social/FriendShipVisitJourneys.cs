/*
 * Plays whole visits to a friend's ship through the HUD, from the click that starts them to the
 * return aboard. The friend's save is made by copying the player's files and changing the name and
 * portrait, so boarding and any preparation must come before the copy, and the copy before the
 * visit. StartVisit returns once the scene is active, after which tests wait for IsVisiting before
 * they look at rooms or officers. The tests check what the visit shows, how taps spend its three
 * actions, and that neither save is altered by the other.
 */
namespace Plindar.Tests;

/// <summary>A visit to a friend whose save is a copy of the player's, with seven officers and a name of its own.</summary>
public sealed class FriendShipVisitJourneys : LaunchTest
{
    private const string FriendName = "Odo Varr";
    private const string FriendPortrait = "o13";

    private static FriendShipView View => FriendShipView.Instance;

    /// <summary>
    /// An active scene is not enough: the loading screen must be gone and the officers placed, or
    /// counts of people and taps on rooms would come too early.
    /// </summary>
    private static bool IsVisiting =>
        Const.SCENE.FriendShipView.IsActive()
        && !Driver.IsLoadingShown
        && View.shipOfficerManager is { isInitialized: true };

    [Fact]
    public void The_friends_ship_shows_the_friends_name_and_officers_and_leaving_leaves_the_players_files_untouched()
    {
        Board(() => Hire(7));
        MakeFriendOfThePlayersSave();

        StartVisit();
        // The player's stores were saved whole as the friend's took their place; from here on nothing may write them.
        var files = PlayerFiles();
        var start = Clock.Time;
        game.PlayUntil(() => IsVisiting, 30);
        // The clock starts after the scene is active, so this bounds the rest of the loading,
        // neither a flash nor a long wait.
        Assert.InRange(Clock.Time - start, 3, 15);
        Assert.Equal(FriendName.ToUpperInvariant(), Hud._playerNameText.Text);
        // The network's picture did not come, so the friend's record names the portrait.
        Assert.Same(ResourceDatabase.Instance.FindSprite(FriendPortrait), Hud._avatarImage.Sprite);
        // Seven officers make two for each of the three fixed rooms, and the one left over roams
        // the ship.
        Assert.Equal(
            (2, 2, 2),
            (
                Officers(FriendShipView.RoomType.BridgeRoom),
                Officers(FriendShipView.RoomType.EngineeringRoom),
                Officers(FriendShipView.RoomType.TransporterRoom)
            )
        );
        Assert.Single(View.shipOfficerManager!.shipOfficerRoaming);
        // The bars measure the friend's amounts against the friend's storage rooms.
        Assert.True(Hud._commandTotal > 0);
        // The cast makes this a float division; with whole numbers any bar that is not full would
        // come out as 0.
        Assert.Equal((float)Hud._CollectibleCommand / Hud._commandTotal, Hud._commandBar.FillAmount);
        var crew = SVPlayerManager.Instance!._crewList;
        Assert.NotEmpty(crew);
        // The text gives the free crew before the slash and the whole crew after it.
        Assert.Equal($"{crew.Count(member => member.IsFree())}/{crew.Count}", Hud.crewTotalText.Text);
        Assert.False(Hud.go_HUDBottomPanel.IsShown());
        game.Play(2);
        Assert.True(FriendShip.Instance!.roomsBoxColliders.TrueForAll(collider => collider.Enabled));
        // A free slot looks as it does aboard the player's own ship.
        var free = FriendShip
            .Instance._roomsList.Select(slot => slot.Get<FriendRoomStateMachine>())
            .First(slot => slot.roomState == ShipView.RoomState.Empty);
        Assert.Equal(ShipView.EmptySlotSprite, free.Node.Get<SpriteRenderer>().Sprite?.Name);
        // The view closes in from the whole ship until the shell is gone and the rooms show.
        game.PlayUntil(() => Camera.Main!.Size <= Zoom.MIN_ORTH_TO_HIDE_FOREGROUND, 5);
        game.Play(0.5f);
        Assert.Equal(0, View.shellFGRoot.Get<SpriteRenderer>("Foreground").Color.A);
        Look("friend-ship");

        var camera = Camera.Main!;
        // Each drag covers 500 pixels across and 260 along the other axis, enough in four goes to
        // bring the camera up against its limits.
        for (var i = 0; i < 4; i++)
            game.Drag(new Vector2(600, 300), new Vector2(100, 40));
        var place = camera.Node.Position;
        Assert.Equal((FriendShip.MAX_X, ShipView.CameraDepth), (place.X, place.Z));
        Assert.Contains(place.Y, new[] { FriendShip.MIN_Y, FriendShip.MAX_Y });

        game.Tap(Hud.go_SideButtonPanel.abortButtonObject);
        // The stores pass back to the player with the tap itself, before the own ship has loaded,
        // so nothing written on the way home can land in the friend's save.
        Assert.Equal(SaveOwner.Player, SessionCommon.Instance.Owner);
        Assert.NotEqual(FriendName.ToUpperInvariant(), Hud._playerNameText.Text);
        game.PlayUntil(() => IsAboard, 30);
        // The game plays on aboard before the comparison, so that a write shortly after the return
        // is noticed too.
        game.Play(6);
        Assert.Equal(files, PlayerFiles());
        Assert.True(Hud.go_HUDBottomPanel.IsShown());
        Assert.Equal(7, People.Everyone.Count(person => person.IsOfficer));
    }

    [Fact]
    public void A_heal_in_the_sick_bay_waits_through_a_visit_and_leaves_the_friends_officer_alone()
    {
        var patient = "";
        Board(() =>
        {
            // The captain is passed over, so the patient is the first other officer hired. Health
            // 0 then gives the sick bay a full heal to do.
            patient = Hire(2).First(code => code != Captain);
            SessionOfficerSavedData.Instance.saveOfficerHealth(patient, 0);
        });
        People.AssignOfficerToSickBayRoom(patient);
        Confirm();
        game.Play(1.5f);
        var healing = OfficerHealingManager.Instance!;
        // Half the heal is behind the patient as the visit begins.
        game.Skip(TimeSpan.FromSeconds(healing.GetRemainingHealingTimer(patient) / 2));
        game.Play(1);
        // Taken just before the visit, this is the most that may be left after it.
        var remaining = healing.GetRemainingHealingTimer(patient);
        Assert.True(remaining > 0);
        MakeFriendOfThePlayersSave();
        // The copied save holds an officer of the same code, so a heal that ended during the visit
        // could reach the wrong record. This keeps the friend's record as it was.
        var friendsPatient = FriendsRecord(patient);

        StartVisit();
        game.PlayUntil(() => IsVisiting, 30);
        // Long past the heal's end.
        game.Skip(TimeSpan.FromDays(2));
        game.Play(2);
        game.Tap(Hud.go_SideButtonPanel.abortButtonObject);
        game.PlayUntil(() => IsAboard, 30);
        game.Play(2);

        Assert.Equal(friendsPatient, FriendsRecord(patient));
        Assert.True(Saved(patient).isInSickBay);
        // Two days went by in the visit, yet at least a second must be left: the heal stands still
        // while the player is away and then goes on from its old rest.
        Assert.InRange(healing.GetRemainingHealingTimer(patient), 1, remaining);
    }

    public static TheoryData<string, int, int> Languages() => LanguageTour.Cases();

    /// <summary>The friend's ship with its name, its actions left and the way home, in each language and window shape.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_label_of_a_visit_fits(string language, int width, int height)
    {
        Board();
        MakeFriendOfThePlayersSave();
        // The language changes while still aboard, so the visit builds its labels in it from the
        // start.
        LocalizationManager.Instance.LoadLanguage(language);
        LocalizationManager.Instance.ChangeLanguage();
        game.Resize(width, height);
        StartVisit();
        game.PlayUntil(() => IsVisiting, 30);
        game.Play(2);
        Assert.True(Hud.friendActionText.Node.IsShown(), "The actions left are hidden");
        // The faults are gathered in a set and reported together, so one run names every label
        // that does not fit.
        SortedSet<string> faults = [];
        game.Inspect(faults, $"visit-{language}-{width}");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_friends_rooms_open_clear_of_the_HUDs_buttons(int width, int height)
    {
        // A captain of the support button's level.
        Board(() =>
        {
            // The level goes into the session data before the save is copied, so the friend's save
            // carries it as well.
            Hud._currentLevel = 4;
            SessionCommon.Instance.UpdateHudCommonData();
        });
        MakeFriendOfThePlayersSave();
        game.Resize(width, height);
        StartVisit();
        game.PlayUntil(() => IsVisiting, 30);
        game.Play(2);
        Assert.True(Hud.go_HUD_SupportButton.IsShown());
        var (camera, screen) = (Camera.Main!, new Rect(0, 0, width, height));
        var rooms = FriendShip
            .Instance!._roomsList.Select(slot =>
            {
                // A slot's position is its lower left corner. For a slot at (0, 0) with a cell of
                // w by h, the two corners are (0, h) and (w, 0); world heights grow upwards, so
                // these are the upper left and lower right on the screen.
                var topLeft = slot.Position.XY() + new Vector2(0, Deck.CellSize.Y);
                var corner = topLeft + Deck.CellSize * new Vector2(1, -1);
                return Rect.Between(camera.WorldToScreen(topLeft.WithZ()), camera.WorldToScreen(corner.WithZ()));
            })
            .Where(screen.Overlaps)
            .ToList();
        Assert.NotEmpty(rooms);
        // Each piece of the HUD in sight is held against all rooms that touch the screen, and a
        // single overlap fails the test.
        foreach (var cover in Hud.FurnitureInSight())
            Assert.DoesNotContain(rooms, room => cover.Overlaps(room));
        game.Photograph($"visit-at-{width}");
    }

    [Fact]
    public void A_language_chosen_during_a_visit_redraws_the_actions_left()
    {
        VisitTheOwnSave();
        var english = Hud.friendActionText.Text;

        LocalizationManager.Instance.LoadLanguage(LocalizationConstants.GERMAN);
        LocalizationManager.Instance.ChangeLanguage();
        Assert.NotEqual(english, Hud.friendActionText.Text);
        // Nothing has been tapped yet, so the German text must still count three actions of three.
        Assert.Equal(Shortcuts.TextOf("FRIEND_ACTIONS_LEFT", 3, 3), Hud.friendActionText.Text);
    }

    [Theory]
    [InlineData("o602")]
    [InlineData("o9997")]
    public void A_friend_whose_flagship_is_not_in_the_friends_save_or_this_game_ends_the_visit_with_an_alert(
        string ship
    )
    {
        Board();
        MakeFriendOfThePlayersSave();
        var ships = SaveFiles.PathOf(SaveFiles.Ships, SaveOwner.Friend);
        var record = SaveFiles.Read(ships)!;
        // Only the flagship's code changes, in the friend's file alone, so the player's own ship
        // can still be loaded for the return.
        record["currentFlagShipCode"] = ship;
        SaveFiles.Write(ships, record);

        StartVisit();
        // Both conditions must hold at once: the alert has to be open after the player is back
        // aboard, not lost with the scene that failed.
        game.PlayUntil(() => IsAboard && PopUp.Instance._popupObject.IsAlive(), 30);
        Assert.Equal(English("FRIEND_VISIT_FAILED"), PopUp.Instance._popupObject!.Get<Label>("Panel/descText").Text);
    }

    [Fact]
    public void Three_taps_on_a_room_at_work_each_take_a_minute_off_and_a_fourth_or_a_moved_tap_does_nothing()
    {
        VisitTheOwnSave();
        var room = RoomInView;
        (room.roomState, room._timer) = (ShipView.RoomState.Assigned, new Plindar.Game.Timer(300));
        var wall = LookAt(room);

        // A pointer that moves even one pixel between press and release makes no tap, so all three
        // actions remain and the timer gains nothing.
        game.PressAt(wall);
        game.MovePointer(wall + new Vector2(1, 0), frames: 1);
        game.Release();
        game.Step(2);
        Assert.Equal((3, 0), (View.actionRemaining, room._timer!.timeAdded));

        // Three taps take 180 of the 300 seconds, which leaves work to do. The fourth therefore
        // fails for want of actions, not because the room has finished.
        List<(int, string)> seen = [];
        for (var tap = 0; tap < 4; tap++)
        {
            game.TapAt(wall);
            game.Step(2);
            seen.Add((room._timer!.timeAdded, Hud.friendActionText.Text));
        }
        Assert.Equal(
            [
                (60, "REMAINING ACTIONS: 2 / 3"),
                (120, "REMAINING ACTIONS: 1 / 3"),
                (180, "REMAINING ACTIONS: 0 / 3"),
                (180, "REMAINING ACTIONS: 0 / 3"),
            ],
            seen
        );
        // The room keeps its own total of the time taken off, which must agree with the timer's.
        Assert.Equal(180, room.advancedTime);
    }

    [Fact]
    public void A_tap_on_a_room_whose_cycle_has_ended_spends_no_action()
    {
        VisitTheOwnSave();
        var room = RoomInView;
        (room.roomState, room._timer) = (ShipView.RoomState.Assigned, new Plindar.Game.Timer(90));
        var wall = LookAt(room);

        // This tap takes 60 of the 90 seconds and leaves less than 30, so the wait below ends well
        // inside its limit.
        game.TapAt(wall);
        game.Step(2);
        Assert.Equal((2, 60), (View.actionRemaining, room.advancedTime));
        game.PlayUntil(() => room._timer!.isTimerCompleted, 60);
        game.TapAt(wall);
        game.Step(2);

        // The second tap meets a completed timer: the two actions and the 60 seconds stay as the
        // first tap left them.
        Assert.Equal((2, 60), (View.actionRemaining, room.advancedTime));
    }

    [Fact]
    public void A_friends_room_at_work_names_its_task_and_its_time_left_by_turns_on_its_tag()
    {
        VisitTheOwnSave();
        var room = RoomInView;
        var overlay = room.createRoomAnimPrefab("GENERATING", Color.Clear, playAnim: false);
        overlay.EnableProgress(true);
        overlay.ShowProgress(new Plindar.Game.Timer(300));
        // With the task's parent off, the tag is between two showings of the name, which is when
        // the time left has its turn.
        overlay.task.Node.Parent!.SetActive(false);
        game.Step(2);
        Assert.True(overlay.countdown.Enabled && overlay.tag.ActiveSelf, "the time left shows between the names");

        // The moment in its blink when the tag names the task.
        overlay.task.Node.Parent!.SetActive(true);
        game.Step(2);
        Assert.True(overlay.task.Enabled);
        Assert.False(overlay.countdown.Enabled, $"{overlay.countdown.Text} stands over {overlay.task.Text}");
    }

    /// <summary>Brings the room into the middle of the view, and gives the place of its back wall on the screen.</summary>
    private Vector2 LookAt(FriendRoomStateMachine room)
    {
        var camera = Camera.Main!;
        // A fixed zoom keeps the room equally large whatever point the opening zoom had reached.
        camera.Size = 2.4f;
        camera.Node.Position = (room.Node.Position.XY() + Deck.CellSize / 2).WithZ(ShipView.CameraDepth);
        game.Step(2);
        // The offset is measured from the cell's lower left corner. The steps come first, so that
        // the place is worked out with the camera where it now stands.
        return camera.WorldToScreen((room.Node.Position.XY() + new Vector2(0.6f, 0.75f)).WithZ());
    }

    /// <summary>Aboard, then the player's own save handed over as a friend's and visited, until its rooms stand.</summary>
    private void VisitTheOwnSave()
    {
        Board();
        MakeFriendOfThePlayersSave();
        StartVisit();
        game.PlayUntil(() => IsVisiting, 30);
        game.Play(2);
    }

    /// <summary>The first of the friend's empty rooms that stands well inside the view.</summary>
    private static FriendRoomStateMachine RoomInView =>
        FriendShip.Instance!._roomsList.Select(slot => slot.Get<FriendRoomStateMachine>()).First(IsInView);

    private static bool IsInView(FriendRoomStateMachine cell) =>
        cell.roomType == ShipView.RoomType.EmptyRoom && cell._row > 1 && cell._row < FriendShip.Instance!.MAX_COL - 2;

    /// <summary>
    /// Roaming officers are left out even when the room lists them, so the count covers only those
    /// posted there.
    /// </summary>
    private static int Officers(FriendShipView.RoomType type) =>
        View.GetStaticRoomWithType(type)!
            .Get<FriendRoomStateMachine>()
            .assignedCharacters.Count(person =>
                person.IsOfficer && !View.shipOfficerManager!.shipOfficerRoaming.Contains(person)
            );

    /// <summary>Copies the player's files into the friend's folder, as an unpacked session of the friend's would lie there.</summary>
    private static void MakeFriendOfThePlayersSave()
    {
        // Hires and levels set just before may still be waiting in memory; without the flush the
        // copy would lack them.
        SaveFiles.Flush();
        SaveFiles.CreateFolders(SaveOwner.Friend);
        foreach (var path in Directory.GetFiles(SaveFiles.Folder()))
            File.Copy(path, Path.Combine(SaveFiles.Folder(SaveOwner.Friend), Path.GetFileName(path)), overwrite: true);
        // The name and portrait are written after the copying, which overwrites whatever lies in
        // the friend's folder.
        var common = SaveFiles.PathOf(SaveFiles.Common, SaveOwner.Friend);
        var record = SaveFiles.Read(common)!;
        record["playerName"] = FriendName;
        record["avatarimagecode"] = FriendPortrait;
        SaveFiles.Write(common, record);
    }

    private void StartVisit()
    {
        Hud.preveousScene = nameof(Const.SCENE.ShipView);
        Hud.SetFacebookFriendInfo(new ProfileInfo("friend-1", FriendName, "", null, false));
        Hud.ClickOnFriendShip();
        // This waits for the scene only, and the loading screen may still be up. By now the
        // session must already read and write the friend's files.
        game.PlayUntil(() => Const.SCENE.FriendShipView.IsActive());
        Assert.Equal(SaveOwner.Friend, SessionCommon.Instance.Owner);
    }

    /// <summary>
    /// Reads the file anew on each call, so records taken before and after a visit are separate
    /// objects. The officer must be in the friend's save, or the lookup fails.
    /// </summary>
    private static ValueMap FriendsRecord(string officer)
    {
        SaveFiles.Flush();
        var officers = SaveFiles.Read(SaveFiles.PathOf(SaveFiles.Officers, SaveOwner.Friend))!;
        return (ValueMap)((ValueMap)officers["purchasedOfficers"]!)[officer]!;
    }

    /// <summary>
    /// Maps each file's name to its bytes as hex text, so an added, missing or altered file makes
    /// two results differ. Pending writes are flushed first, so they count as well.
    /// </summary>
    private static Dictionary<string, string> PlayerFiles()
    {
        SaveFiles.Flush();
        return Directory
            .GetFiles(SaveFiles.Folder())
            .ToDictionary(path => Path.GetFileName(path), path => Convert.ToHexString(File.ReadAllBytes(path)));
    }
}
