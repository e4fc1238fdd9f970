/*
 * Lays out the social window in code and hands the finished nodes to the components that run it.
 * Build creates those components first, because Ranking and Connect write labels, panels and
 * buttons into their fields while the tree is put together. The two tabs share one body area, with
 * Ranking shown at first and Connect hidden. RankRow serves both the list's rows and the player's
 * own bar, so their columns agree. Most offsets are sums of neighbouring sizes and have to be
 * changed together.
 */
namespace Plindar.Game;

/// <summary>The social window of the HUD: the ranking, and the networks with the friends whose ships one can visit.</summary>
internal static class SocialWindowLayout
{
    public const float Width = 560;
    public const float Height = 322;

    private const float TabsTop = Kit.WindowTop;
    private const float BodyTop = TabsTop + 24;
    /// <summary>
    /// What remains below the tabs and above the bottom margin. The microblog's band uses it to
    /// find its top edge.
    /// </summary>
    private const float BodyHeight = Height - BodyTop - Kit.Margin;
    private const float NetworksWidth = 128;
    private const float OwnBarHeight = 40;
    private const float HeaderHeight = 12;

    /// <summary>A portrait at its own size, so that its pixels are those of the window, and its slot around it.</summary>
    public const float Face = 32;

    /// <summary>
    /// The picture plus a border of 1 on each side: 32 + 2 = 34.
    /// </summary>
    public const float FaceSlot = Face + 2;

    /// <summary>
    /// Leaves 1 above and below the portrait's slot: 34 + 2 = 36.
    /// </summary>
    private const float RowHeight = FaceSlot + 2;
    /// <summary>
    /// The portrait starts at 46 and is 34 wide, and a gap of 8 follows, so names begin at 88. The
    /// heading uses the same value to stand above them.
    /// </summary>
    private const float NameLeft = 46 + FaceSlot + 8;

    /// <summary>How much of the microblog's band its buttons take from the right, with one button or two.</summary>
    private const float OneButton = 96;
    /// <summary>
    /// Each button is 92 wide. The first stands 4 from the right and ends at 96; the second stands
    /// at 100 and ends at 192.
    /// </summary>
    private const float TwoButtons = 192;

    /// <summary>The rows of the ranking stand this far inside its well, and the heading and the own bar with them.</summary>
    private const float RowLeft = 3;

    /// <summary>
    /// The right side also leaves room for the list's scroll bar, so the inset is wider there than
    /// on the left.
    /// </summary>
    private const float RowRight = RowLeft + Kit.ScrollGutter;

    public static Node Build(Hud hud)
    {
        var screen = new SocialActivityScreen
        {
            activeTabSprite = Assets.Sprite("tab_selected"),
            inactiveTabSprite = Assets.Sprite("tab"),
        };
        var friends = new FacebookUI();
        var microblog = new TwitterUI();
        var leaderboard = new LeaderboardUI();
        var window = Kit.Window("SocialWindow", Width, Height, "SOCIAL_TITLE", hud.SocialWindowCloseButtonAction)
            .With(
                Kit.TabButton("Ranking").At(Anchors.TopLeft, Kit.Margin, TabsTop).Into(out Button? rankingTab),
                Kit.TabButton("Connect").At(Anchors.TopLeft, Kit.Margin + 84, TabsTop).Into(out Button? connectTab),
                Ranking(leaderboard, screen).Into(out Node rankingPanel),
                Connect(screen, friends, microblog).Hidden().Into(out Node connectPanel)
            );
        screen.ranking = rankingTab!.Node.Get<Label>("Text");
        screen.connectText = connectTab!.Node.Get<Label>("Text");
        // Pairs each tab with the panel it opens; a new tab needs its entry here as well as its
        // button and panel above.
        screen.tabBasedPanelList = [new(rankingTab, rankingPanel), new(connectTab, connectPanel)];
        hud.socialCloseButton = window.Find("CloseButton");
        // These three components sit on the outer group, while the leaderboard sits on the ranking
        // panel itself.
        return Kit.Group("Social").With(window.At(Anchors.Center, 0, 0, Width, Height), screen, friends, microblog);
    }

    /// <summary>Beside the social window rather than in it, as it shows on its own when the game starts.</summary>
    public static Node Visitors() => Assets.Template(FriendVisitLayout.PanelPath).Instantiate();

    private static Node Ranking(LeaderboardUI leaderboard, SocialActivityScreen screen) =>
        Kit.Spot("RankingPanel")
            .Fill(Kit.Margin, BodyTop, Kit.Margin, Kit.Margin)
            .With(
                leaderboard,
                Kit.Spot("Heading")
                    .InLineWithRows(Anchors.TopEdge, HeaderHeight)
                    .Hidden()
                    .With(
                        Kit.Text("Rank", "", TextStyle.Muted.Left)
                            .At(Anchors.Left, 2, 0, 40, HeaderHeight)
                            .Into(out screen.rankText),
                        Kit.Text("Name", "", TextStyle.Muted.Left)
                            .At(Anchors.Left, NameLeft, 0, 160, HeaderHeight)
                            .Into(out screen.nameText),
                        Kit.Text("Level", "", TextStyle.Muted.Left)
                            .At(Anchors.Right, 96, 0, 60, HeaderHeight)
                            .Into(out screen.levelText),
                        Kit.Icon("Points", "mini_rank").At(Anchors.Right, 8)
                    )
                    .Into(out leaderboard.heading),
                Kit.Well("List")
                    .Fill(0, HeaderHeight + 2, 0, OwnBarHeight + 4)
                    .With(
                        Kit.ScrollList("Rows")
                            .Fill(3)
                            .Set(list => leaderboard.pvpPlayerRankItemHolder = list.Find("Viewport/Content")),
                        Kit.Text("Loading", "", TextStyle.Accent)
                            .At(Anchors.Center, 0, 0, 200, 12)
                            .Into(out leaderboard.loadingIndicator)
                    ),
                RankRow("OwnBar", "row_selected")
                    .InLineWithRows(Anchors.BottomEdge, OwnBarHeight)
                    .Hidden()
                    .Into(out leaderboard.currentPlayerInfoBar)
            );

    private static Node Connect(SocialActivityScreen screen, FacebookUI friends, TwitterUI microblog) =>
        Kit.Spot("ConnectPanel")
            .Fill(Kit.Margin, BodyTop, Kit.Margin, Kit.Margin)
            .With(
                Kit.Column("Networks", gap: 4)
                    .AlongLeft(0, NetworksWidth, 0)
                    .With(
                        Network("FB", "SHIPMATES_TITLE", "shipmates_badge", screen).Into(out friends.loginButton),
                        Network("TWITTER", "BEACON_TITLE", "beacon_badge", screen).Into(out microblog.loginButton),
                        Network("HALV", "PUBLISHER_TITLE", "icon_info", screen)
                    ),
                Kit.Spot("Friends")
                    .Fill(NetworksWidth + 8, 0, 0, 38)
                    .With(
                        Kit.Input("Search", "SOCIAL_SEARCH", maxLength: 24)
                            .At(Anchors.TopRight, 0, 0, 160, 22)
                            .Into(out friends.searchName),
                        Kit.Icon("SearchIcon", "mini_rank").Hidden(),
                        Kit.Text("Online", "", TextStyle.Heading.Left)
                            .At(Anchors.TopLeft, 2, 4, 200, 16)
                            .Into(out screen.onlineText),
                        Kit.Well("List")
                            .Fill(0, 26, 0, 14)
                            .With(
                                Kit.ScrollList("Rows")
                                    .Fill(3)
                                    .Set(list => friends.friendListContent = list.Find("Viewport/Content")),
                                Kit.Spot("Loading")
                                    .Fill()
                                    .With(
                                        Kit.Text("Text", "", TextStyle.Accent)
                                            .At(Anchors.Center, 0, 0, 200, 12)
                                            .Into(out screen.loadtext)
                                    )
                                    .Into(out friends.connectedPanel)
                            ),
                        Kit.Text("Invite", "", TextStyle.Muted.Left).AlongBottom(0, 12, 2).Into(out screen.inviteText),
                        Pitch(
                                "Disconnected",
                                "shipmates_badge",
                                "SHIPMATES_PITCH",
                                "SHIPMATES_LOG_IN",
                                () => screen.OnSocialNetworkButtonClick("FB")
                            )
                            .With(
                                Kit.Text("ConnectNow", "", TextStyle.Heading.Left)
                                    .AlongTop(8, 16, 64)
                                    .Into(out screen.connectNow)
                            )
                            .Into(out friends.disconnectedPanel)
                    ),
                Kit.Glass("Beacon")
                    .Fill(NetworksWidth + 8, BodyHeight - 32, 0, 0)
                    .With(
                        Kit.Icon("Icon", "beacon_badge").At(Anchors.Left, 6),
                        // The pitch takes the width that the buttons of each case leave it.
                        Kit.Spot("LoggedIn")
                            .Fill()
                            .With(
                                BeaconPitch(TwoButtons),
                                Kit.Button("LogOut", "BEACON_LOG_OUT", microblog.LogoutButtonAction)
                                    .At(Anchors.Right, 100, 0, 92, 22),
                                Kit.Button("Post", "BEACON_POST_SHIP", microblog.ComposeTweet, Tone.Teal)
                                    .At(Anchors.Right, 4, 0, 92, 22)
                            )
                            .Into(out microblog.connectedPanel),
                        Kit.Spot("LoggedOut")
                            .Fill()
                            .Hidden()
                            .With(
                                BeaconPitch(OneButton),
                                Kit.Button("LogIn", "BEACON_LOG_IN", () => screen.OnSocialNetworkButtonClick("TWITTER"))
                                    .At(Anchors.Right, 4, 0, 92, 22)
                            )
                            .Into(out microblog.disconnectedPanel)
                    )
            );

    /// <summary>
    /// The right inset is the width of the buttons plus a gap of 8: 200 beside two buttons, 104
    /// beside one.
    /// </summary>
    private static Node BeaconPitch(float buttonsWidth) =>
        Kit.Caption("Pitch", "BEACON_PITCH", TextStyle.Body.Left).Fill(28, 2, buttonsWidth + 8, 2);

    /// <summary>
    /// The name is both the node's name and the key passed to OnSocialNetworkButtonClick, so
    /// renaming a card also changes which network its tap asks for. The tick starts hidden.
    /// </summary>
    private static Node Network(string name, string key, string badge, SocialActivityScreen screen) =>
        Kit.Card(name)
            .Sized(0, 40)
            .Tappable(() => screen.OnSocialNetworkButtonClick(name))
            .With(
                Kit.Icon("Icon", badge).At(Anchors.Left, 8),
                Kit.Caption("Text", key, TextStyle.Body.Left).Fill(30, 4, 18, 4),
                Kit.Icon("Connected", "mini_tick").At(Anchors.Right, 6).Hidden()
            );

    /// <summary>
    /// The text starts at 64, which is the badge's offset of 10, its width of 44 and a gap of 10.
    /// Its top of 28 leaves space for the heading that Connect adds at 8 with a height of 16.
    /// </summary>
    private static Node Pitch(string name, string badge, string textKey, string buttonKey, Action onLogIn) =>
        Kit.Glass(name)
            .Fill()
            .With(
                Kit.Slot("Badge")
                    .At(Anchors.TopLeft, 10, 8, 44, 44)
                    .With(Kit.Icon("Icon", badge, zoom: 2).At(Anchors.Center)),
                Kit.Caption("Text", textKey, TextStyle.Body.TopLeft).Fill(64, 28, 10, 40),
                Kit.MainButton("LogIn", buttonKey, onLogIn).At(Anchors.Bottom, 0, 10, 120, Kit.ButtonHeight)
            );

    /// <summary>A band across the ranking, as wide as the rows of its list and straight above or below them.</summary>
    private static Node InLineWithRows(this Node node, Anchors edge, float height) =>
        node.At(edge, (RowLeft - RowRight) / 2, 0, -(RowLeft + RowRight), height);

    private static Node RankRow(string name, string sprite)
    {
        var item = new PlayerPVPRankItem();
        return Kit.Frame(name, sprite)
            .Sized(0, RowHeight)
            .With(
                item,
                Kit.Text("Rank", "", TextStyle.Value).At(Anchors.Left, 2, 0, 40, 12).Into(out item.playerRank),
                Kit.Slot("Portrait")
                    .At(Anchors.Left, 46, 0, FaceSlot, FaceSlot)
                    .With(Kit.Picture("Avatar", Face, Face).At(Anchors.Center).Into(out item.playerAvatar)),
                Kit.Text("Name", "", TextStyle.Body.Left).Fill(NameLeft, 1, 170, 1).Into(out item.playerName),
                Kit.Text("Level", "", TextStyle.Body.Left).At(Anchors.Right, 96, 0, 60, 12).Into(out item.playerLevel),
                Kit.Text("Points", "", TextStyle.Value.Right)
                    .At(Anchors.Right, 26, 0, 60, 12)
                    .Into(out item.playerRnkPoint),
                Kit.Icon("PointsIcon", "mini_rank").At(Anchors.Right, 8)
            );
    }

    [Template("PlayerRankContent")]
    public static Node PlayerRankContent() => RankRow("PlayerRankContent", "row");

    [Template("FriendsContent")]
    public static Node FriendsContent()
    {
        var row = new FacebookFriendsInfo();
        // The row is 38 high, 2 more than the slot above and below. The name starts at 46, which
        // is 8 past the slot's end at 38, and stops at 96 from the right, clear of the button,
        // which reaches 87.
        return Kit.ListRow("FriendsContent", FaceSlot + 4)
            .With(
                row,
                Kit.Slot("ProfileImage")
                    .At(Anchors.Left, 4, 0, FaceSlot, FaceSlot)
                    .With(Kit.Picture("AvtarImage", Face, Face, "icon_crew").At(Anchors.Center)),
                Kit.Text("PlayerName", "", TextStyle.Body.Left).Fill(FaceSlot + 12, 1, 96, 1),
                Kit.Button("Visit", "SOCIAL_VISIT", icon: "icon_ship")
                    .At(Anchors.Right, 3, 0, 84, 20)
                    .Hidden()
                    .Into(out row.visitButton)
            );
    }
}
