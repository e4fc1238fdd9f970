namespace Plindar.Game;

/// <summary>
/// The sector map's way into a fleet battle: the search window while an opponent is sought, and the lobby with both
/// fleets face to face, their captains above them, and the engage below.
/// </summary>
internal static class LobbyLayouts
{
    // Clear of the HUD's profile above and of its side buttons on the right; on a canvas wide enough to keep as
    // far from them in the middle, it stands in the middle.
    private const float LobbyWidth = 548,
        LobbyHeight = 264;
    private static readonly Vector2 LobbyPlace = new(-34, 32);
    private static readonly float NarrowestForCentredLobby = Canvas.GridWidth - 2 * LobbyPlace.X;

    /// <summary>Each captain's half of the lobby at its full width.</summary>
    private const float SideWidth = 258;
    private const float ProfileHeight = 44;
    private const float FleetTop = Kit.WindowTop + ProfileHeight + 4;
    private const float FleetHeight = 142;
    private const float ButtonWidth = 120;

    /// <summary>Between the two buttons, clear of both.</summary>
    private const float WaitingWidth = LobbyWidth - 2 * (Kit.Margin + ButtonWidth + 6);

    // Five ships in two ranks, two behind and three ahead, the first in the middle of the front; their pictures
    // overlap where the hulls leave them empty.
    private const float ShipWidth = 112,
        ShipHeight = 80;

    // On a narrow screen the ranks close up, each ship keeping its share of the width.
    private static readonly Vector2[] Places = [new(72, 60), new(36, 0), new(108, 0), new(0, 60), new(144, 60)];
    private const float Spread = SideWidth - 4;

    /// <summary>A ship alone stands in the middle of its well, not in a front rank with nothing behind it.</summary>
    private const float AloneY = (FleetHeight - 6 - ShipHeight) / 2;

    /// <summary>The panel's parts on the sector map's canvas.</summary>
    public static Node[] Build(FleetBattleUIManager panel)
    {
        // The search and the lobby dim the map behind them, and the HUD's bars, as every window over the map does. The
        // lobby's own buttons on the HUD, its settings and its way out, stay over its shade.
        var shade = Kit.Cover("SearchShade").Hidden();
        var lobbyShade = Kit.Cover("LobbyShade").Hidden();
        return
        [
            shade,
            Search(panel)
                .With(new ShadeWhileShown(shade), new OverTheHudsBars())
                .Hidden()
                .Into(out panel.searchingPanel),
            lobbyShade,
            Lobby(panel)
                .With(new ShadeWhileShown(lobbyShade), new OverTheHudsBars(LobbyButtons))
                .Hidden()
                .Into(out panel.lobbyPanel),
            Kit.Text("ShipInfo", "", TextStyle.Body)
                .At(Anchors.Bottom, 0, 60, 200, 12)
                .Hidden()
                .Into(out panel.pvpShipInfoPanel),
        ];
    }

    /// <summary>The HUD's side buttons that the lobby shows: its settings and its way out.</summary>
    public static Node[] LobbyButtons(Hud hud) =>
        [hud.go_SideButtonPanel.settingButtonObject, hud.go_SideButtonPanel.abortButtonObject];

    /// <summary>The matchmaking and the connection, which last from the search into the battle and back.</summary>
    public static void NetworkManager() =>
        _ = new Node("NetworkManager") { SurvivesScenes = true }.With(new FBNetworkManager());

    private static Node Search(FleetBattleUIManager panel) =>
        Kit.Window("SearchingPanel", 280, 124, "PVP_SEARCH_TITLE")
            .With(
                Kit.Glass("Rift")
                    .At(Anchors.TopLeft, Kit.Margin, Kit.WindowTop, 44, 44)
                    .With(Kit.Icon("Icon", "big_fleet").At(Anchors.Center)),
                Kit.Text("Text", "", TextStyle.Body.Left).At(Anchors.TopLeft, 64, Kit.WindowTop + 8, 204, 28),
                Kit.Button("CancelButton", "UI_CANCEL")
                    .At(Anchors.Bottom, 0, Kit.Margin)
                    .Into(out panel.searchingCancelButton)
            );

    private static Node Lobby(FleetBattleUIManager panel) =>
        Kit.Window("LobbyPanel", LobbyWidth, LobbyHeight, "PVP_LOBBY_TITLE")
            .At(Anchors.Center, 0, LobbyPlace.Y, LobbyWidth, LobbyHeight)
            .WhenNarrowerThan(NarrowestForCentredLobby, LobbyPlace.X, LobbyPlace.Y)
            .KeepsInside(-LobbyPlace.X + Kit.Gap)
            .With(
                new LobbyPanelKorv(),
                Profile("PlayerProfile", Tone.Teal, Hud.DefaultPortrait)
                    .Half(isLeft: true, Kit.WindowTop, ProfileHeight),
                Profile("OpponentProfile", Tone.Red, "icon_crew").Half(isLeft: false, Kit.WindowTop, ProfileHeight),
                Kit.Well("PlayerFleet").Half(isLeft: true, FleetTop, FleetHeight),
                Kit.Well("OpponentFleet").Half(isLeft: false, FleetTop, FleetHeight),
                Fleet("PlayerGrid").Half(isLeft: true, FleetTop + 3, FleetHeight - 6, inset: 2),
                Fleet("OpponentGrid").Half(isLeft: false, FleetTop + 3, FleetHeight - 6, inset: 2),
                Kit.Button("NewOpponent", "NEW", panel.NewOpponentButtonAction_KORV)
                    .At(Anchors.BottomLeft, Kit.Margin, Kit.Margin, ButtonWidth, Kit.ButtonHeight)
                    .Into(out panel.newOpponentButton),
                Kit.MainButton("Fight", "UI_ENGAGE", panel.ReadyForBattleButtonAction_KORV)
                    .At(Anchors.BottomRight, Kit.Margin, Kit.Margin, ButtonWidth, Kit.ButtonHeight)
                    .Into(out panel.readyforBattleButton),
                Waiting().Hidden().Into(out panel.waitingPanelKORV),
                // Where the officer stands while she speaks of the lobby: above it, over the HUD's top row, clear of the
                // captains, both fleets and the buttons. The lobby stands low enough on any screen for her to fit there.
                Kit.Spot("SpeechRoom")
                    .At(Anchors.Top, 0, Kit.Gap - SpeechLayout.Height, SideWidth, SpeechLayout.Height)
                    .Hidden()
                    .With(new SpeechRoom { KeepsSize = true })
            )
            .Set(_ => panel.waitingPanel = panel.waitingPanelKORV)
            .Set(_ => (panel.playerProfileBGColor, panel.opponenetProfileBGColor) = (Color.White, Color.White));

    /// <summary>
    /// A captain: the portrait in its slot, the name and the rank beside it. The player who has chosen no face has the
    /// HUD's.
    /// </summary>
    private static Node Profile(string name, Tone tone, string face) =>
        Kit.Card(name, tone)
            .With(
                Kit.Slot("Frame")
                    .At(Anchors.Left, 6, 0, 36, 36)
                    .With(Kit.Picture("ProfileImage", 32, 32, face).At(Anchors.Center)),
                Kit.Text("ProfileName", "", TextStyle.Heading.Left).AlongTop(6, 16).Inset(48, 8),
                Kit.Text("Rank", "", TextStyle.Muted.Left).AlongTop(25, 11).Inset(48, 8)
            );

    /// <summary>A band across the left or the right half of the lobby, some way below its top.</summary>
    private static Node Half(this Node node, bool isLeft, float top, float height, float inset = 0)
    {
        var box = node.Box;
        box.Anchors = isLeft ? new(new(0, 1), new(0.5f, 1)) : new(new(0.5f, 1), new(1, 1));
        var (left, right) = isLeft ? (Kit.Margin, Kit.Gap) : (Kit.Gap, Kit.Margin);
        box.OffsetMin = Kit.Px(left + inset, -top - height);
        box.OffsetMax = Kit.Px(-right - inset, -top);
        return node;
    }

    private static Node Inset(this Node node, float left, float right)
    {
        var box = node.Box;
        (box.OffsetMin, box.OffsetMax) = (
            box.OffsetMin with
            {
                X = Kit.Px(left),
            },
            box.OffsetMax with
            {
                X = -Kit.Px(right),
            }
        );
        return node;
    }

    private static Node Fleet(string name)
    {
        var grid = Kit.Spot(name);
        for (var i = 0; i < Places.Length; i++)
            grid.Add(
                Kit.Picture($"Ship{i}", ShipWidth, ShipHeight)
                    .Placed(Places[i])
                    .Set(ship => ship.Get<Image>().CatchesTaps = true)
                    .With(new PVPShipInLobby())
                    .Hidden()
            );
        return grid;
    }

    /// <summary>Stands the first ship in its rank, or in the middle while it is the fleet's only one.</summary>
    public static void Arrange(Node grid, int ships)
    {
        if (grid.ChildCount > 0)
            grid.Child(0).Placed(ships == 1 ? Places[0] with { Y = AloneY } : Places[0]);
    }

    private static Node Placed(this Node ship, Vector2 place) =>
        ship.At(Anchors.Top, 0, place.Y, ShipWidth, ShipHeight)
            .Set(ship => ship.Box.AnchorMin = ship.Box.AnchorMax = new((place.X + ShipWidth / 2) / Spread, 1));

    /// <summary>Between the two buttons: whose move it is, and how long it has been waited for.</summary>
    private static Node Waiting() =>
        WaitingLines
            .Build("WaitingPanel", WaitingWidth, 32)
            .At(Anchors.Bottom, 0, Kit.Margin - 4)
            .KeepsInside((LobbyWidth - WaitingWidth) / 2);
}
