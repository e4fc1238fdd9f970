using System.Globalization;

namespace Plindar.Tests;

/// <summary>Two games on one backend that meet through the rift, each on its own sector map.</summary>
public sealed class OnlineLobbyJourneys : IDisposable
{
    private readonly TestGame host = new();
    private readonly TestGame guest;

    public OnlineLobbyJourneys() => guest = new TestGame(seed: 2, backend: host.Backend);

    public void Dispose()
    {
        guest.Dispose();
        host.Dispose();
    }

    [Fact]
    public void Two_rifts_meet_show_each_other_s_fleet_and_both_engages_load_the_battle_on_both()
    {
        OnTheMap(host, "Host");
        OnTheMap(guest, "Guest");
        MeetAtTheRift();

        var ranks = new Dictionary<TestGame, int>();
        foreach (var game in new[] { host, guest })
        {
            game.Run.Enter();
            ranks[game] = Hud.Instance._publicRank;
            Assert.True(ranks[game] > 0);
        }
        foreach (var game in new[] { host, guest })
        {
            game.Run.Enter();
            var online = FBOnlineGameplayHandler.Instance;
            Assert.Null(online.botStartTimer);
            Assert.Null(PSectorManager.Instance.searchTimer);
            Assert.True(PSectorManager.isOnlineBattleMode);
            var names = (online.serverPlayerData.playerName, online.clientPlayerData.playerName);
            Assert.Equal(("Host", "Guest"), names);
            var (own, other) = game == host ? ("Host", "Guest") : ("Guest", "Host");
            Assert.Equal(Shortcuts.ShownName(own), game.TextOf("LobbyPanel/PlayerProfile/ProfileName"));
            Assert.Equal(Shortcuts.ShownName(other), game.TextOf("LobbyPanel/OpponentProfile/ProfileName"));
            // Each sees the other's rank as the backend gave it to the other, and its own.
            var otherGame = game == host ? guest : host;
            Assert.Equal(FBUIManager.RankText(ranks[otherGame]), game.TextOf("LobbyPanel/OpponentProfile/Rank"));
            Assert.Equal(FBUIManager.RankText(ranks[game]), game.TextOf("LobbyPanel/PlayerProfile/Rank"));
            Assert.Equal(ranks[otherGame], Hud.Instance._publicRankOfOpponent);
            // Neither captain has chosen a portrait: each sees the other with the face that a HUD shows then.
            var face = game.Find("LobbyPanel/OpponentProfile/Frame/ProfileImage").Get<Image>().Sprite;
            Assert.Equal(Hud.DefaultPortrait, face?.Name);
            Assert.True(FleetBattleUIManager.Instance!.enemyGrid!.Child(0).IsShown());
            if (!Scenes.Exists(nameof(Const.SCENE.PvP)))
                game.ExpectFault("There is no scene \"PvP\"");
        }

        // The joiner engages first: each end says what it waits for, the host for its own captain.
        guest.Run.Enter();
        guest.Tap(guest.Find("LobbyPanel/Fight"));
        PlayBoth(() => WaitingLine(host).Length > 0 && WaitingLine(guest).Length > 0);
        host.Run.Enter();
        Assert.Equal(Shortcuts.TextOf("WAITING_YOU"), WaitingLine(host));
        host.AssertTheWaitingLineStandsRight();
        guest.Run.Enter();
        Assert.StartsWith(Shortcuts.TextOf("WAITING_OPPONENT"), WaitingLine(guest));
        guest.AssertTheWaitingLineStandsRight();
        host.Run.Enter();
        host.Tap(host.Find("LobbyPanel/Fight"));
        PlayBoth(() => Loading(host) && Loading(guest));
        // In the battle each device shows its own captain on the left, with its own face and rank, and the other on
        // the right, as the lobby did.
        PlayBoth(() => InBattle(host) && InBattle(guest));
        const string plates = "FleetBattleCanvas/{0}ProfilePanel/";
        foreach (var game in new[] { host, guest })
        {
            game.Run.Enter();
            var otherGame = game == host ? guest : host;
            var (own, other) = game == host ? ("Host", "Guest") : ("Guest", "Host");
            foreach (
                var (side, name, rank) in new[] { ("Player", own, ranks[game]), ("Opponent", other, ranks[otherGame]) }
            )
            {
                var plate = string.Format(CultureInfo.InvariantCulture, plates, side);
                Assert.Equal(
                    (Shortcuts.ShownName(name), FBUIManager.RankText(rank), Hud.DefaultPortrait),
                    (
                        game.TextOf(plate + "PlayerInfo/ProfileName"),
                        game.TextOf(plate + "PlayerInfo/Rank"),
                        game.Find(plate + "Profilepanel/ProfileImage").Get<Image>().Sprite?.Name
                    )
                );
            }
        }

        // Each device marks its own captain's ships green and the other's red, and tints the reach of the ship in its
        // turn blue when that ship is its own and red when it is the other's.
        foreach (var game in new[] { host, guest })
        {
            game.Run.Enter();
            var own =
                game == host
                    ? FBShipStateMachine.OnlinePlayerType.PLAYER1
                    : FBShipStateMachine.OnlinePlayerType.PLAYER2;
            var ships = FBShipManager.Instance._playerList.Select(node => node.Get<FBShipStateMachine>()).ToList();
            Assert.NotEmpty(ships);
            foreach (var ship in ships)
            {
                var marks = new[] { ship.selectionRoot1!, ship.selectionRoot2! }
                    .SelectMany(root => root.Child("Selection").Children)
                    .Select(sprite => sprite.Get<SpriteRenderer>().Color)
                    .ToList();
                Assert.NotEmpty(marks);
                Assert.All(marks, color => Assert.Equal(ship._onlinetype == own ? Color.Green : Color.Red, color));
            }
            var current = FBGameplayHandler.Instance._currentPlayerGo!.Get<FBShipStateMachine>();
            var tint = current._onlinetype == own ? FBShipStateMachine.HighlightBlue : FBShipStateMachine.HighlightRed;
            var here = current._currentTile!.Get<PathNode>();
            var map = FBMapManager.Instance;
            for (var row = here._row - current._longRange; row <= here._row + current._longRange; row++)
            for (var col = here._col - current._longRange; col <= here._col + current._longRange; col++)
                if (map.getNode(row, col)?.Node.TryGet<SpriteRenderer>() is { } picture)
                    Assert.Equal(tint, picture.Color);
        }
    }

    private static bool InBattle(TestGame game)
    {
        game.Run.Enter();
        return FBGameplayHandler.Instance.OrNull()?.CurrentTurnNumber >= 1 && !MainDriver.Instance.IsLoadingShown;
    }

    /// <summary>
    /// A ship's record keeps the figures of the day it was bought; the game's data may since have changed its kind.
    /// Online it goes as today's data makes it, so the other device, which works each figure out again, admits it.
    /// </summary>
    /// <summary>
    /// The host's flagship carries an upgrade that hardens its volleys, and the host has chosen a portrait: the guest's
    /// lobby admits the side with the upgrade and its figures and shows the host's face.
    /// </summary>
    [Fact]
    public void An_upgraded_ship_and_a_chosen_portrait_reach_the_other_lobby_as_they_are()
    {
        const string Upgrade = "o176";
        OnTheMap(
            host,
            "Host",
            () =>
            {
                var ships = SessionShipSavedData.Instance;
                var flagship = ships.getShipData("o116")!;
                flagship.usedUpgrades.Add(Upgrade);
                ships.UpdateShipData("o116", flagship, true);
            }
        );
        host.Run.Enter();
        var face = MainDriver.Instance.GetAllOfficerPortraitSpriteArray()[0].Name;
        Hud.Instance._playerProfileImgCode = face;
        var plain = SessionShipSavedData.Instance.GetDefaultData("o116");
        OnTheMap(guest, "Guest");
        MeetAtTheRift();

        guest.Run.Enter();
        Assert.False(FBNetworkManager.Instance!.m_NetPlayer!.isMatchRefused);
        var sent = FBOnlineGameplayHandler.Instance.serverPlayerData.shipsList.Single();
        Assert.Contains(ShipAbility.ABILITY_176, sent.shipAbilityCodeList);
        Assert.True(sent._shortRangeVolleyHullDamage > plain.hullDamageForShortRangeVolley);
        Assert.Equal(face, guest.Find("LobbyPanel/OpponentProfile/Frame/ProfileImage").Get<Image>().Sprite?.Name);
        foreach (var game in new[] { host, guest })
        {
            game.Run.Enter();
            if (!Scenes.Exists(nameof(Const.SCENE.PvP)))
                game.ExpectFault("There is no scene \"PvP\"");
        }
    }

    [Fact]
    public void A_ship_bought_under_older_game_data_meets_through_the_rift_with_today_s_figures()
    {
        var today = (ShipSessionData?)null;
        OnTheMap(
            host,
            "Host",
            () =>
            {
                today = SessionShipSavedData.Instance.GetDefaultData("o116");
                var record = SessionShipSavedData.Instance.getAllShipHash().Map("o116")!;
                record["actionPoints"] = today.actionPoints - 1;
                record["longRange"] = today.longRange + 1;
                record["hullDamageForLongRangeVolley"] = today.hullDamageForLongRangeVolley + 3;
                record["maxHullValue"] = record["hullValue"] = today.maxHullValue + 50;
                record["label"] = "Old name";
                SessionShipSavedData.Instance.saveData();
            }
        );
        OnTheMap(guest, "Guest");
        MeetAtTheRift();

        foreach (var game in new[] { host, guest })
        {
            game.Run.Enter();
            Assert.False(FBNetworkManager.Instance!.m_NetPlayer!.isMatchRefused);
            var sent = FBOnlineGameplayHandler.Instance.serverPlayerData.shipsList.Single();
            Assert.Equal(
                (today!.actionPoints, today.longRange, today.hullDamageForLongRangeVolley, today.maxHullValue),
                (sent.actionPoints, sent.longRange, sent._longRangeVolleyHullDamage, sent.maxHealthPoints)
            );
            Assert.Equal((today.maxHullValue, today.label), (sent.healthPoints, sent.shipName));
            if (!Scenes.Exists(nameof(Const.SCENE.PvP)))
                game.ExpectFault("There is no scene \"PvP\"");
        }
    }

    private static void OnTheMap(TestGame game, string name, Action? older = null)
    {
        game.Run.Enter();
        game.Backend.Register();
        game.StartAboard(prepare: () =>
        {
            Hud.Instance._currentLevel = 10;
            Hud.Instance._playerName = name;
            var tutorial = TutorialSessionSavedData.Instance;
            tutorial.SaveTutorialData("FLEETSETUPCOMPLETED", true);
            tutorial.SaveTutorialData("PVPCOMPLETED", true);
            SessionShipSavedData.Instance.saveShipAssignedOfficers("o116", ["o11"]);
            older?.Invoke();
        });
        game.Tap("HUD BottomPanel/UI_SYSTEM");
        game.PlayUntil(() => Const.SCENE.System.IsActive() && !MainDriver.Instance.IsLoadingShown);
        game.Play(2);
    }

    private static bool LobbyShown(TestGame game)
    {
        game.Run.Enter();
        return FleetBattleUIManager.Instance?.lobbyPanel.IsShown() == true;
    }

    private static string WaitingLine(TestGame game)
    {
        game.Run.Enter();
        return game.IsShown("LobbyPanel/WaitingPanel") ? game.TextOf("LobbyPanel/WaitingPanel/Text") : "";
    }

    private static bool Loading(TestGame game)
    {
        game.Run.Enter();
        return MainDriver.Instance.sceneLoading == nameof(Const.SCENE.PvP);
    }

    /// <summary>The host taps the rift and opens the match; the guest's tap joins it, and both lobbies show.</summary>
    private void MeetAtTheRift()
    {
        host.Run.Enter();
        host.Tap(host.Find("RiftButton"));
        host.PlayUntil(() => FBNetworkManager.s_IsServer, seconds: 5);
        guest.Run.Enter();
        guest.Tap(guest.Find("RiftButton"));
        PlayBoth(() => LobbyShown(host) && LobbyShown(guest));
    }

    private void PlayBoth(Func<bool> done) => host.PlayAlongside(guest, done);
}
