/*
 * Drives the social window of a launched game by pressing what a player would press, then checks
 * the nodes on screen, the requests that went out and the records in the backend's storage. A test
 * prepares other players in storage or the network's answers, boards a ship, opens the window,
 * agrees to the login and plays some seconds, since uploads and friend lists arrive over game
 * time. OpenFriends needs a ship to be boarded, and Rows needs the window to have been opened. The
 * tests speak to the game through statics such as Hud, so with two games, or after an await,
 * Run.Enter comes before they are read.
 */
namespace Plindar.Tests;

/// <summary>The social window: the ranking, the login to the stand-in network, the friends, shares and the microblog.</summary>
public sealed class SocialJourneys : LaunchTest
{
    private const string Window = "Social/SocialWindow";
    private const string Friends = Window + "/ConnectPanel/Friends";

    /// <summary>
    /// Looked up at each use, so a test that restarts the game asks the current instance and not
    /// one it kept from before.
    /// </summary>
    private static FacebookManager Network => FacebookManager.Instance;

    /// <summary>
    /// The query is lazy: each enumeration reads the list as it stands at that moment, so the same
    /// expression can be checked before and after a search or a restart. Rows hidden by the search
    /// are still children and are still returned.
    /// </summary>
    private static IEnumerable<FacebookFriendsInfo> Rows =>
        Hud
            .socialActivityScreen.Node.Get<FacebookUI>()
            .friendListContent!.Children.Select(row => row.Get<FacebookFriendsInfo>());

    /// <summary>
    /// A place of 4 is shown as it is. Place 0 stands for an unranked player, and its expected text
    /// is taken from the English language pack, not from the literal in the data.
    /// </summary>
    [Theory]
    [InlineData(4, "4")]
    [InlineData(0, "NA")]
    public void The_ranking_comes_first_and_counts_the_players_own_place(int rank, string ownRank)
    {
        Board(Captaincy(5));
        // Each entry is points, then user name. ME marks the player in fourth place, and the
        // answer swaps it for the real user name.
        var rows = new[] { "900:p1", "800:p2", "700:p3", "600:ME", "500:p5" }.Select(row => row.Split(':'));
        var list = string.Join(
            ',',
            rows.Select(row =>
                $$"""{"username":"{{row[1]}}","shipname":"Ship {{row[1]}}","activeOfficer":"o13","level":"3","points":"{{row[0]}}"}"""
            )
        );
        // The swap runs over the joined text, so it reaches both the user name and the ship name
        // of the fourth row. It is case-sensitive and leaves lower-case keys such as "username"
        // alone.
        game.Network.Answer(
            "globalleaderboard",
            $$"""{"usersRank":"{{rank}}","list":[{{list.Replace("ME", UserApi.UserName)}}]}"""
        );

        Press(Hud.go_SocialButton);
        game.Play(1);
        Look("social-ranking");

        Assert.True(game.IsShown(Window + "/RankingPanel/Heading"));
        Assert.False(game.IsShown(Window + "/ConnectPanel"));
        var shown = Hud
            .socialActivityScreen.Node.Find("SocialWindow/RankingPanel/List/Rows/Viewport/Content")!
            .Children;
        // The player's row is left out of the list but still uses up its place, so the numbers
        // jump from 3 to 5.
        Assert.Equal(["1", "2", "3", "5"], shown.Select(row => row.Get<Label>("Rank").Text));
        // The heading and the player's own bar keep the columns of the rows between them.
        float Left(string path) => game.Find(path).Box.ScreenRect.X;
        var row = Window + "/RankingPanel/List/Rows/Viewport/Content/" + shown[0].Name;
        foreach (var (column, heading) in new[] { ("Rank", "Rank"), ("Level", "Level"), ("PointsIcon", "Points") })
        {
            Assert.Equal(Left($"{row}/{column}"), Left($"{Window}/RankingPanel/OwnBar/{column}"), 0.5f);
            Assert.Equal(Left($"{row}/{column}"), Left($"{Window}/RankingPanel/Heading/{heading}"), 0.5f);
        }
        // Rank 0 must come out as the localized word, not as a zero.
        var own = rank == 0 ? English("NA") : ownRank;
        Assert.Equal(own, game.TextOf(Window + "/RankingPanel/OwnBar/Rank"));
        Assert.Equal(
            ("SHIP " + UserApi.UserName).ToUpperInvariant(),
            game.TextOf(Window + "/RankingPanel/OwnBar/Name").ToUpperInvariant()
        );
        // Every column of the player's own row stands under its heading and over the same column of the list.
        var ownBar = game.Find(Window + "/RankingPanel/OwnBar");
        foreach (var column in new[] { "Rank", "Name", "Level", "Points" })
            Assert.Equal(shown[0].Child(column).Box.ScreenRect.X, ownBar.Child(column).Box.ScreenRect.X, 0.01f);
        Assert.Equal(
            shown[0].Child("Level").Box.ScreenRect.X,
            game.Find(Window + "/RankingPanel/Heading/Level").Box.ScreenRect.X,
            0.01f
        );
    }

    [Fact]
    public void The_ranking_names_the_sample_players_by_their_profile_names_as_it_names_the_player()
    {
        // Set before boarding, so the samples are there by the time the ranking is asked for.
        game.Backend.AddsSamplePlayers = true;
        Board(Captaincy(5));
        // The expected names are read from the same content file, so adding or renaming a sample
        // needs no change here.
        var samples = (
            (List<object?>)
                JSON.JsonDecode(File.ReadAllText(Path.Combine(Assets.DefaultContentFolder, "social", "samples.json")))!
        )
            .OfType<ValueMap>()
            .ToList();
        // Sends the player's session up as a pause of the app does, and the second of play lets it
        // arrive before the ranking is opened.
        SessionManager.Instance.zipAndUploadFiles(SessionManager.UPLOAD_SESSION.AppPause);
        game.Play(1);

        Press(Hud.go_SocialButton);
        game.Play(2);
        // The player's own row stands apart, in the own bar.
        var names = Hud
            .socialActivityScreen.Node.Find("SocialWindow/RankingPanel/List/Rows/Viewport/Content")!
            .Children.Select(row => row.Get<Label>("Name").Text.ToUpperInvariant())
            .ToList();
        // Equal counts together with the check that each sample is present leave no room for a row
        // of the player's own.
        Assert.Equal(samples.Count, names.Count);
        Assert.All(samples, sample => Assert.Contains(sample.Text("name").ToUpperInvariant(), names));
        Assert.All(samples, sample => Assert.DoesNotContain(sample.Text("shipName").ToUpperInvariant(), names));
        Assert.Equal(
            Hud.GetProfileName().ToUpperInvariant(),
            game.TextOf(Window + "/RankingPanel/OwnBar/Name").ToUpperInvariant()
        );
    }

    [Fact]
    public void A_login_lists_the_friends_with_a_ship_in_batches_of_nine_and_lasts_across_a_restart()
    {
        var storage = game.Backend.Storage;
        // Makes 20 friends who have all logged in. The seven whose number divides by three (0, 3,
        // 6, 9, 12, 15, 18) get no saved session, which leaves 13 with a ship. Number 7, the one
        // with a name worth searching for, is among the 13.
        for (var i = 0; i < 20; i++)
        {
            var name = $"friend{i:00}";
            storage.Players.Register(name, [(byte)i], "PC");
            var friend = storage.Players.Find(name)!;
            storage.Social.LogIn(friend, i == 7 ? "Zora Pike" : $"Mate {i:00}");
            if (i % 3 != 0)
                storage.Sessions.Save(friend, [1], new(false, 0, 1, 1, ""), new($"Ship {i}", "o13", 3, 0, ""));
        }
        // Friend 01 has a ship, so the row has to appear even though its picture cannot be
        // fetched.
        var badPicture = storage.Social.Of(storage.Players.Find("friend01")!)!.Id;
        game.Network.Fail("picture.png?id=" + badPicture);
        game.Network.Fail("social/picture.json");
        Board(Captaincy(5));

        OpenFriends();
        Press(Window + "/ConnectPanel/Networks/FB");
        Look("social-login");
        Press("SocialLogIn/Panel/Agree");
        game.Play(1);
        Assert.True(game.IsShown(Window + "/ConnectPanel/Networks/FB/Connected"));
        Assert.False(game.IsShown(Friends + "/Disconnected"));

        // Pins down when the login uploads the session: nothing new goes out in the first three
        // seconds played from here, and something has gone by the end of the next three. Tests
        // that need the upload have to play past that point.
        var uploads = Requests("add-static-session").Count;
        game.Play(3);
        Assert.Equal(uploads, Requests("add-static-session").Count);
        game.Play(3);
        Assert.True(Requests("add-static-session").Count > uploads);

        game.Play(2);
        // All 20 friends are asked about, 9 + 9 + 2, because only the answers tell which of them
        // have a ship. The list then holds just the 13 that do.
        var batches = Requests("activeFbFriendSessions").Select(Ids).ToList();
        Assert.Equal([9, 9, 2], batches.Select(batch => batch.Length));
        Assert.Equal(13, Rows.Count());
        Assert.Contains(Rows, row => row.id == badPicture);
        // A friend's picture is the portrait of the officer of their upload, as the ranking shows them.
        var face = ResourceDatabase.Instance.FindSprite("o13")!;
        // The row whose picture request fails is left out of the comparison; for it only its
        // presence is checked.
        Assert.All(
            Rows.Where(row => row.id != badPicture),
            row => Assert.True(SamePixels(face, row.Node.Get<Image>("ProfileImage/AvtarImage").Sprite), row.id)
        );
        Look("social-friends");

        game.TypeText(Friends + "/Search", "zor");
        game.Play(0.5f);
        // The search switches rows off without removing them, so the filter goes by ActiveSelf.
        // The nodes are named in lower case, which is why "Zora Pike" is expected that way.
        Assert.Equal(["zora pike"], Rows.Where(row => row.Node.ActiveSelf).Select(row => row.Node.Name));
        // The first Escape leaves the field, the second closes the window.
        Back();
        Back();
        OpenFriends();
        // Reopening has to clear the typed text and bring the hidden rows back; otherwise an old
        // search would go on hiding friends.
        Assert.Equal("", game.Find(Friends + "/Search").Get<InputField>().Text);
        Assert.All(Rows, row => Assert.True(row.Node.ActiveSelf, row.Node.Name));

        // The login has to survive the restart by itself, so no login window may be open and the
        // list has to fill without another press on Agree.
        game.Restart().LaunchAboard();
        Assert.True(Network.IsLoggedIn);
        Assert.Null(World.Cached<StandInWindow>());
        OpenFriends();
        game.Play(3);
        Assert.Equal(13, Rows.Count());

        Back();
        Press(Hud.go_SideButtonPanel.settingButtonObject);
        // Both nodes are looked up only after the settings have been opened, and their rectangles
        // on the screen are compared.
        var (logOut, tick) = (game.Find("ConnectPanel/Facebook/Text"), game.Find("ConnectPanel/Facebook/Connected"));
        Assert.False(logOut.Box.ScreenRect.Overlaps(tick.Box.ScreenRect), "the log-out words run into the tick");
        Look("settings-logged-in");
    }

    [Fact]
    public void A_visit_from_the_friends_row_opens_the_friends_ship_takes_three_helping_taps_and_leaves_the_player_whole()
    {
        var storage = game.Backend.Storage;
        // The friend needs a full session here, because the ship is really loaded and shown. Tests
        // that only list the friend make do with a single byte.
        var sample = SampleSession();
        storage.Players.Register("mate", [1], "PC");
        var mate = storage.Players.Find("mate")!;
        var profile = storage.Social.LogIn(mate, "Mate");
        storage.Sessions.Save(mate, sample.Bytes, new(false, 0, 1, 1, ""), new("Lantern", "o13", 3, 0, ""));
        Board(Captaincy(5));
        // Kept from before the visit, to be compared with the HUD after the return.
        var (ownName, ownPortrait) = (Hud._playerNameText.Text, Hud._avatarImage.Sprite!);
        OpenFriends();
        Press(Window + "/ConnectPanel/Networks/FB");
        Press("SocialLogIn/Panel/Agree");
        game.Play(3);

        game.Tap(Rows.Single().visitButton!.Node);
        game.Play(0.5f);
        Assert.Single(Requests("gettqid"));
        // A visit starts with no action used and the whole timer left, and it is stored under the
        // friend's profile id.
        Assert.Equal(
            (0, FacebookFriendsInfo.VisitTimerSeconds),
            (
                FriendShipVisitSessionSavedData.Instance.GetFriendShipVisitData(profile.Id)!.Int("TotalActionTaken"),
                FriendShipVisitSessionSavedData.Instance.GetFriendShipVisitData(profile.Id)!.Int("RemainingTimer")
            )
        );
        Assert.Equal(("Mate", "ShipView"), (Hud.GetFacebookFriendInfo().name, Hud.preveousScene));

        game.PlayUntil(() => Const.SCENE.FriendShipView.IsActive(), 30);
        // Taken once the visit's scene is active and before the ship is ready. The same files are
        // read again after the return, so anything the visit writes over the player's saves shows
        // up as a difference.
        var files = PlayerFiles();
        game.PlayUntil(IsVisiting, 30);
        game.Play(2);
        // The HUD takes the name out of the loaded session, so it is the sample's name and neither
        // the login name "Mate" nor the ship name "Lantern".
        Assert.Equal(sample.Name.ToUpperInvariant(), Hud._playerNameText.Text);
        Assert.True(SamePixels(ResourceDatabase.Instance.FindSprite("o13")!, Hud._avatarImage.Sprite));
        Assert.Equal([UserApi.UserName], storage.Friends.Visitors(mate));

        var room = HelpingRoom();
        var (camera, wall) = (Camera.Main!, Vector2.Zero);
        camera.Size = 2.4f;
        // Centres the view on the middle of the room's cell. The tap point is worked out only
        // after the game has stepped with the new camera, since a point computed earlier would
        // land elsewhere on the screen.
        camera.Node.Position = (room.Node.Position.XY() + Deck.CellSize / 2).WithZ(ShipView.CameraDepth);
        game.Step(2);
        wall = camera.WorldToScreen((room.Node.Position.XY() + new Vector2(0.6f, 0.75f)).WithZ());
        for (var tap = 0; tap < 3; tap++)
        {
            game.TapAt(wall);
            game.Step(2);
        }
        // Three taps add 180 seconds, 60 for each. The room was given 300, so it is still at work
        // after the last tap and none of the taps is lost to a finished timer.
        Assert.Equal((180, "REMAINING ACTIONS: 0 / 3"), (room._timer!.timeAdded, Hud.friendActionText.Text));
        Look("social-visit");

        game.Tap(Hud.go_SideButtonPanel.abortButtonObject);
        game.PlayUntil(() => IsAboard, 30);
        // The extra seconds let late writes and picture changes happen before the state is
        // compared.
        game.Play(6);
        // Ownership of the session must be back with the player, or later saves would be made for
        // the wrong ship.
        Assert.Equal((SaveOwner.Player, ownName), (SessionCommon.Instance.Owner, Hud._playerNameText.Text));
        Assert.True(SamePixels(ownPortrait, Hud._avatarImage.Sprite), "the friend's picture stayed on the HUD");
        Assert.Equal(files, PlayerFiles());
    }

    [Fact]
    public async Task A_player_whose_ship_was_visited_sees_the_visitor_after_logging_in()
    {
        Board(Captaincy(5));
        var storage = game.Backend.Storage;
        storage.Players.Register("mate", [1], "PC");
        var host = storage.Players.Find(UserApi.UserName)!;
        var mate = storage.Players.Find("mate")!;
        storage.Social.LogIn(mate, "Mira Tolk");
        storage.Sessions.Save(mate, [1], new(false, 0, 1, 1, ""), new("Lantern", "o13", 3, 0, ""));
        // The visit is recorded while the player is logged out, so the list of visitors cannot
        // appear until the login further down.
        await storage.Friends.RecordVisitAsync(mate, host);
        // Entered again after the await, before Hud and the other statics are used.
        game.Run.Enter();
        Assert.False(Hud.friendVisitListPanel.IsShown());

        OpenFriends();
        Press(Window + "/ConnectPanel/Networks/FB");
        Press("SocialLogIn/Panel/Agree");
        game.Play(2);
        Assert.True(Hud.friendVisitListPanel.IsShown());
        var rows = Hud.friendVisitListPanel!.Get<FriendVisitUI>().scrollBarContent.Children;
        // The expected name goes through the same ShownName as the game's text, so the check holds
        // whatever form that gives the name.
        Assert.Equal([Shortcuts.ShownName("Mira Tolk")], rows.Select(row => row.Get<Label>("Name").Text));
        // Each visitor wears the portrait that the ranking and the friends list show for them.
        Assert.True(
            SamePixels(ResourceDatabase.Instance.FindSprite("o13")!, rows[0].Get<Image>("Portrait/Picture").Sprite)
        );
        // It stands over the game as a window does, and what lies beneath answers once it is closed.
        Assert.Throws<TestFailure>(() => game.PlaceOf(Window + "/CloseButton"));
        game.Tap(Hud.friendVisitListPanel.Child("Window/CloseButton"));
        game.Play(1);
        Assert.False(Hud.friendVisitListPanel.IsShown());
        game.Tap(Window + "/CloseButton");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public async Task The_portraits_of_the_ranking_the_friends_and_the_visitors_keep_the_pixels_of_the_window(
        int width,
        int height
    )
    {
        Board(Captaincy(5));
        var storage = game.Backend.Storage;
        storage.Players.Register("mate", [1], "PC");
        var mate = storage.Players.Find("mate")!;
        storage.Social.LogIn(mate, "Mira Tolk");
        storage.Sessions.Save(mate, [1], new(false, 0, 1, 1, ""), new("Lantern", "o13", 3, 0, ""));
        await storage.Friends.RecordVisitAsync(mate, storage.Players.Find(UserApi.UserName)!);
        // One row and no place for the player: the ranking then has a single portrait to measure.
        game.Network.Answer(
            "globalleaderboard",
            """{"usersRank":"0","list":[{"username":"p1","shipname":"Ship p1","activeOfficer":"o13","level":"3","points":"900"}]}"""
        );
        game.Run.Enter();
        game.Resize(width, height);

        Press(Hud.go_SocialButton);
        game.Play(1);
        var ranking = Hud
            .socialActivityScreen.Node.Find("SocialWindow/RankingPanel/List/Rows/Viewport/Content")!
            .Children.Select(row => row.Get<Image>("Portrait/Avatar"));
        // The ranking is measured before Connect is pressed, because that press changes the panel.
        WholeArtPixels.Assert(game, "the ranking", ranking);

        Press(Window + "/Connect");
        Press(Window + "/ConnectPanel/Networks/FB");
        Press("SocialLogIn/Panel/Agree");
        game.Play(3);
        WholeArtPixels.Assert(game, "the friends", Rows.Select(row => row.Node.Get<Image>("ProfileImage/AvtarImage")));
        // The login also opens the list of visitors, since the mate's visit was recorded before
        // it.
        var visitors = Hud.friendVisitListPanel!.Get<FriendVisitUI>().scrollBarContent.Children;
        WholeArtPixels.Assert(game, "the visitors", visitors.Select(row => row.Get<Image>("Portrait/Picture")));
        Look($"social-portraits-{width}");
    }

    [Fact]
    public void A_visit_without_internet_says_so_in_the_players_language_and_closes_the_window()
    {
        var storage = game.Backend.Storage;
        storage.Players.Register("mate", [1], "PC");
        var mate = storage.Players.Find("mate")!;
        storage.Social.LogIn(mate, "Mate");
        storage.Sessions.Save(mate, [1], new(false, 0, 1, 1, ""), new("Lantern", "o13", 3, 0, ""));
        Board(Captaincy(5));
        // Loading a language and switching to it are separate calls, and both come before the
        // window is opened so that its texts are in French.
        LocalizationManager.Instance.LoadLanguage("fr");
        LocalizationManager.Instance.ChangeLanguage();
        OpenFriends();
        Press(Window + "/ConnectPanel/Networks/FB");
        Press("SocialLogIn/Panel/Agree");
        game.Play(3);

        // Held back only now, so the login and the friends list go through and just the visit
        // meets the silent network.
        game.Network.Stall("ping.json");
        game.Tap(Rows.Single().visitButton!.Node);
        game.Play(0.5f);
        Assert.StartsWith("PAS DE CONNEXION. ", Hud.popupMsgGO.Get<Label>("Text").Text);
        Assert.False(Hud.socialActivityScreen.Node.IsShown());
        // The refused visit must leave the player aboard their own ship.
        Assert.True(IsAboard);
    }

    [Fact]
    public void A_share_while_logged_out_waits_for_the_login_and_runs_just_after_it()
    {
        Board(Captaincy(5));
        // Logged out, the call only raises the alert, but the share is remembered. Clearing the
        // pop-ups below does not drop it.
        Network.ShareLinkOnFacebook(1);
        game.Play(0.5f);
        Assert.Equal(English("PLEASE_LOGIN_FB_ALERT"), AlertText("descText"));
        Hud.ClearAllPopUp();

        Network.LoginToFacebook();
        game.Play(0.5f);
        game.Tap("SocialLogIn/Panel/Agree");
        game.Play(0.1f);
        // A tenth of a second after Agree the login window is gone and the share window is not yet
        // open. It has to open by itself within the next 0.3 seconds.
        Assert.Null(World.Cached<StandInWindow>());
        game.Play(0.3f);
        Assert.True(game.IsShown("SocialShare/Panel/Agree"));
        Press("SocialShare/Panel/Agree");
        game.Play(1);
        // Exactly one request: the share put off earlier must not be sent twice.
        Assert.Single(Requests("social/share.json"));
    }

    [Fact]
    public void The_microblog_posts_the_ships_picture_beside_the_saves_and_says_so()
    {
        Board(Captaincy(5));
        OpenFriends();
        Assert.False(game.IsShown(Window + "/ConnectPanel/Beacon/LoggedIn/Post"));
        Press(Window + "/ConnectPanel/Beacon/LoggedOut/LogIn");
        Press("MicroblogLogIn/Panel/Agree");
        Assert.True(TwitterManager.Instance.isLogin);
        Assert.True(game.IsShown(Window + "/ConnectPanel/Beacon/LoggedIn/Post"));

        // The picture of a screen wider than the renderer's page is shown smaller in the window, and posted whole.
        var shot = Path.Combine(MainDriver.Instance.GetDataPath(), TwitterManager.PictureFile);
        File.WriteAllBytes(shot, new Texture("wide", 2560, 1080, new uint[2560 * 1080]).ToPng());
        Press(Window + "/ConnectPanel/Beacon/LoggedIn/Post");
        var preview = World.Cached<ComposeWindow>()!.picture.Sprite!;
        // Both sides are divided by three: 2560 / 3 = 853.3, giving 853, and 1080 / 3 = 360.
        Assert.Equal((853, 360), (preview.Width, preview.Height));
        Assert.Equal(string.Join(' ', TwitterManager.Hashtags), game.TextOf("MicroblogCompose/Panel/Draft/Tags"));
        Look("social-compose");
        Press("MicroblogCompose/Panel/Post");
        game.Play(0.5f);

        var post = Assert.Single(Directory.GetFiles(LocalMicroblog.PostsFolder, "*.txt"));
        Assert.Contains("#plindar2", File.ReadAllText(post));
        // Equal bytes prove that the post carries the full picture and not the smaller preview.
        // The picture shares the text file's name and differs only in the extension.
        Assert.Equal(File.ReadAllBytes(shot), File.ReadAllBytes(Path.ChangeExtension(post, ".png")));
        Assert.Equal(English("TWITTER_HEADER"), AlertText("titleText"));
    }

    [Fact]
    public void Two_players_on_one_server_see_each_other_after_logging_in()
    {
        Board(Captaincy(5));
        // A second game on the same backend, with a seed of its own. Creating and boarding it
        // makes it the game the statics speak to, hence the Run.Enter calls that follow.
        using var other = new TestGame(seed: 2, backend: game.Backend);
        other.StartAboard(prepare: () =>
        {
            Hud.Instance._playerProfileImgCode = Captain;
            Captaincy(5)();
        });

        game.Run.Enter();
        LogInHere(game);
        other.Run.Enter();
        LogInHere(other);
        // Read while the second game is entered. It logged in last, so it already finds the first
        // player, whose session went up during LogInHere.
        Assert.Single(FacebookManager.Instance.playingFriendsInfoDictionary);
        // The first game fetched its friends before the other player had logged in. Closing and
        // reopening the window makes it ask again.
        game.Run.Enter();
        Back();
        OpenFriends();
        game.Play(3);
        Assert.Single(Rows);
    }

    /// <summary>
    /// Taps through the given game, whose Run must have been entered, because the social button
    /// comes from Hud.Instance. The last seven seconds cover the session upload that follows a
    /// login; without it the other player would find no ship to list.
    /// </summary>
    private void LogInHere(TestGame player)
    {
        player.Tap(Hud.Instance.go_SocialButton);
        player.Play(1);
        player.Tap(Window + "/Connect");
        player.Play(1);
        player.Tap(Window + "/ConnectPanel/Networks/FB");
        player.Play(1);
        player.Tap("SocialLogIn/Panel/Agree");
        player.Play(7);
    }

    /// <summary>
    /// The scene counts as ready only when it is active, the loading screen is gone and the
    /// officers are set up. The pattern is also false while shipOfficerManager is null.
    /// </summary>
    private static bool IsVisiting() =>
        Const.SCENE.FriendShipView.IsActive()
        && !Driver.IsLoadingShown
        && FriendShipView.Instance.shipOfficerManager is { isInitialized: true };

    /// <summary>A room of the friend's, well in view, put to work with five minutes left.</summary>
    private static FriendRoomStateMachine HelpingRoom()
    {
        var ship = FriendShip.Instance!;
        // Picks an empty room away from both ends: with a MAX_COL of 10, a _row from 2 to 7 would
        // do. First throws if the ship has no such room.
        var room = ship
            ._roomsList.Select(slot => slot.Get<FriendRoomStateMachine>())
            .First(cell =>
                cell.roomType == ShipView.RoomType.EmptyRoom && cell._row > 1 && cell._row < ship.MAX_COL - 2
            );
        (room.roomState, room._timer) = (ShipView.RoomState.Assigned, new Plindar.Game.Timer(300));
        return room;
    }

    /// <summary>
    /// Takes the first sample; its "session" entry is a path relative to the content folder.
    /// </summary>
    private static (string Name, byte[] Bytes) SampleSession()
    {
        var folder = Assets.DefaultContentFolder;
        var samples = (List<object?>)JSON.JsonDecode(File.ReadAllText(Path.Combine(folder, "social", "samples.json")))!;
        var sample = samples.OfType<ValueMap>().First();
        return (sample.Text("name"), File.ReadAllBytes(Path.Combine(folder, sample.Text("session"))));
    }

    /// <summary>
    /// Maps file name to contents for the save folder itself, without subfolders. The flush comes
    /// first so that writes still waiting are counted, and the hex text lets two snapshots be
    /// compared by content.
    /// </summary>
    private static Dictionary<string, string> PlayerFiles()
    {
        SaveFiles.Flush();
        return Directory
            .GetFiles(SaveFiles.Folder())
            .ToDictionary(path => Path.GetFileName(path), path => Convert.ToHexString(File.ReadAllBytes(path)));
    }

    /// <summary>
    /// The window opens on the ranking, so the friends are always a second press away.
    /// </summary>
    private void OpenFriends()
    {
        Press(Hud.go_SocialButton);
        Press(Window + "/Connect");
    }

    /// <summary>
    /// Reads the ids out of a request's address. It unescapes before splitting, since the commas
    /// may be encoded: "friends=a%2Cb&amp;x=1" gives "a" and "b". An address without "friends="
    /// throws.
    /// </summary>
    private static string[] Ids(string address) =>
        Uri.UnescapeDataString(address.Split("friends=")[1].Split('&')[0]).Split(',');

    /// <summary>
    /// Works only while a pop-up is open.
    /// </summary>
    private static string AlertText(string label) => PopUp.Instance._popupObject!.Get<Label>("Panel/" + label).Text;

    /// <summary>
    /// Compares by content, since the same picture may be held by different sprites. The sizes are
    /// compared first because the expected size drives the loop. Index i becomes column i % width
    /// and row i / width: with a width of 4, index 6 is column 2 of row 1. A missing picture counts
    /// as different.
    /// </summary>
    private static bool SamePixels(Sprite expected, Sprite? shown) =>
        shown is not null
        && (shown.Width, shown.Height) == (expected.Width, expected.Height)
        && Enumerable
            .Range(0, expected.Width * expected.Height)
            .All(i =>
                shown.PixelAt(i % expected.Width, i / expected.Width)
                == expected.PixelAt(i % expected.Width, i / expected.Width)
            );
}
