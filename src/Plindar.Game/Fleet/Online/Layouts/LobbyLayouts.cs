namespace Plindar.Game;

/// <summary>
/// The sector map's way into a fleet battle: the search window while an opponent is sought, and the lobby with both
/// fleets face to face, their captains above them, and the engage below.
/// </summary>
internal static class LobbyLayouts
{
    // Clear of the HUD's profile above and of its side buttons on the right.
    private const float LobbyWidth = 548,
        LobbyHeight = 264;
    private static readonly Vector2 LobbyPlace = new(-34, 32);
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
    private static readonly Vector2[] Places = [new(72, 60), new(36, 0), new(108, 0), new(0, 60), new(144, 60)];

    /// <summary>The panel's parts on the sector map's canvas.</summary>
    public static Node[] Build(FleetBattleUIManager panel) =>
        [
            Search(panel).Hidden().Into(out panel.searchingPanel),
            Lobby(panel).Hidden().Into(out panel.lobbyPanel),
            Kit.Text("ShipInfo", "", TextStyle.Body)
                .At(Anchors.Bottom, 0, 60, 200, 12)
                .Hidden()
                .Into(out panel.pvpShipInfoPanel),
        ];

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
            .At(Anchors.Center, LobbyPlace.X, LobbyPlace.Y, LobbyWidth, LobbyHeight)
            .With(
                new LobbyPanelKorv(),
                Profile("PlayerProfile", Tone.Teal)
                    .At(Anchors.TopLeft, Kit.Margin, Kit.WindowTop, SideWidth, ProfileHeight),
                Profile("OpponentProfile", Tone.Red)
                    .At(Anchors.TopRight, Kit.Margin, Kit.WindowTop, SideWidth, ProfileHeight),
                Kit.Well("PlayerFleet").At(Anchors.TopLeft, Kit.Margin, FleetTop, SideWidth, FleetHeight),
                Kit.Well("OpponentFleet").At(Anchors.TopRight, Kit.Margin, FleetTop, SideWidth, FleetHeight),
                Fleet("PlayerGrid").At(Anchors.TopLeft, Kit.Margin + 2, FleetTop + 3, SideWidth - 4, FleetHeight - 6),
                Fleet("OpponentGrid")
                    .At(Anchors.TopRight, Kit.Margin + 2, FleetTop + 3, SideWidth - 4, FleetHeight - 6),
                Kit.Button("NewOpponent", "NEW", panel.NewOpponentButtonAction_KORV)
                    .At(Anchors.BottomLeft, Kit.Margin, Kit.Margin, ButtonWidth, Kit.ButtonHeight)
                    .Into(out panel.newOpponentButton),
                Kit.MainButton("Fight", "UI_ENGAGE", panel.ReadyForBattleButtonAction_KORV)
                    .At(Anchors.BottomRight, Kit.Margin, Kit.Margin, ButtonWidth, Kit.ButtonHeight)
                    .Into(out panel.readyforBattleButton),
                Waiting().Hidden().Into(out panel.waitingPanelKORV),
                // Where the officer stands while she speaks of the lobby: over the captains, clear of both fleets and of
                // the buttons.
                Kit.Spot("SpeechRoom")
                    .At(Anchors.Top, 0, Kit.WindowTop - 6, SideWidth, SpeechLayout.Height)
                    .Hidden()
                    .With(new SpeechRoom { KeepsSize = true })
            )
            .Set(_ => panel.waitingPanel = panel.waitingPanelKORV)
            .Set(_ => (panel.playerProfileBGColor, panel.opponenetProfileBGColor) = (Color.White, Color.White));

    /// <summary>A captain: the portrait in its slot, the name and the rank beside it.</summary>
    private static Node Profile(string name, Tone tone) =>
        Kit.Card(name, tone)
            .With(
                Kit.Slot("Frame")
                    .At(Anchors.Left, 6, 0, 36, 36)
                    .With(Kit.Picture("ProfileImage", 32, 32, "icon_crew").At(Anchors.Center)),
                Kit.Text("ProfileName", "", TextStyle.Heading.Left).At(Anchors.TopLeft, 48, 6, SideWidth - 56, 16),
                Kit.Text("Rank", "", TextStyle.Muted.Left).At(Anchors.TopLeft, 48, 25, SideWidth - 56, 11)
            );

    private static Node Fleet(string name)
    {
        var grid = Kit.Spot(name);
        for (var i = 0; i < Places.Length; i++)
            grid.Add(
                Kit.Picture($"Ship{i}", ShipWidth, ShipHeight)
                    .At(Anchors.TopLeft, Places[i].X, Places[i].Y, ShipWidth, ShipHeight)
                    .Set(ship => ship.Get<Image>().CatchesTaps = true)
                    .With(new PVPShipInLobby())
                    .Hidden()
            );
        return grid;
    }

    /// <summary>Between the two buttons: whose move it is, and how long it has been waited for.</summary>
    private static Node Waiting() =>
        Kit.Glass("WaitingPanel")
            .At(Anchors.Bottom, 0, Kit.Margin - 4, WaitingWidth, 32)
            .With(
                Kit.Text("Text", "", TextStyle.Accent).AlongTop(4, 11, 6),
                Kit.Text("Timer", "", TextStyle.Value).AlongTop(17, 11, 6)
            );
}
