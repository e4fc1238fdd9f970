using System.Globalization;
using static Plindar.Game.SoundManager.SOUND_ID;

namespace Plindar.Game;

// A battle ends once: the first result screen wins. A victory's rewards are granted and saved as it shows them, so
// that a game that stops on the result keeps them; leaving only flies the experience to its bar. What an end gives and
// counts reaches several files (the player's record, the officers', the achievements' and the quests'), and is granted
// as one: a stop between their writes leaves the next start to complete the rest, so that the count of a battle never
// stands without its rewards, nor the rewards without their count.
public sealed partial class FBUIManager
{
    public const string VICTORY_POPUP = "Prefabs/PvP/VictoryPopUp";
    public const string DEFEAT_POPUP = "Prefabs/PvP/DefeatPopUp";
    public const string DAMAGED_SHIP = "Prefabs/PvP/DamagedShip";
    public const string DAMAGED_LIST = "PopUpBG/DamageShips/Scroll View/Viewport/Content";

    private const float VictoryDelay = 0.5f;
    private const float DefeatButtonsDelay = 2;
    private const float ClosingSeconds = 0.15f;

    // Five damaged ships, a whole fleet, make nobody sick.
    private const int WholeFleet = 5;

    /// <summary>A victory or a defeat has been called; later calls build and count nothing.</summary>
    public bool isResultDecided;

    /// <summary>The battle has been left.</summary>
    private bool isLeft;

    /// <summary>The rank points that the player held before the victory's were granted.</summary>
    private int rankPointsBefore;

    private static FBGameplayHandler Battle => FBGameplayHandler.Instance;

    /// <summary>Both sides' ships, of which the local side's are counted: online, the joiner's own are the opponent's.</summary>
    private static IEnumerable<FBShipStateMachine> BattleShips =>
        Battle._pvpScreenShipsList.Concat(Battle._opponentsList);

    public void WinScreen()
    {
        if (isResultDecided)
            return;
        isResultDecided = true;
        FBGameplayHandler.LogResult(won: true);
        // The win is counted with its rewards, as the victory shows.
        StartRoutine(ShowVictory());
    }

    /// <summary>The other side gave up or the connection was lost.</summary>
    public void OnlineWinScreen() => WinScreen();

    public void LooseScreen()
    {
        Hud.go_SideButtonPanel.DisableAllButtons();
        if (isResultDecided)
            return;
        isResultDecided = true;
        FBGameplayHandler.LogResult(won: false);
        Battle.isGameOver = true;
        if (PopUp.IsPopupExists())
            PopUp.Instance.Destroy(0, null);
        Play(PVP_LOOSE);

        var popUp = Open(DEFEAT_POPUP, "DefeatPopUp", _canvasObj ?? Node);
        if (popUp?.Find("PopUpBG/rankPointText")?.TryGet<Label>() is { } penalty)
            penalty.Text = $"-{Number(Hud.PVP_RANKPOINTS_PENALTY)} {TextOf("RANK_POINTS")}";
        var damaged = DamagedShips();
        ListDamagedShips(popUp, damaged);
        if (damaged.Count == 0 && popUp?.Find("PopUpBG/NoDamageShipText")?.TryGet<Label>() is { } none)
            Texts.SetText(none, "NO_SHIPS_DAMAGED");
        if (popUp is not null)
            StartRoutine(EnableDefeatButtons(popUp));
        ExitTheGame.Instance.AddActionToList(continueButtonAction);

        SpreadGrants.Grant(() =>
        {
            Driver.UpdateOfficerHealth();
            Hud.UpdatePublicRankPoints(-Hud.PVP_RANKPOINTS_PENALTY);
            SessionCommon.Instance.UpdatePvPBattleData(false);
            MakeOfficersSick(damaged);
            CheckShipAchievements(damaged, requireTutorial: false);
            AchievementManager.Instance.CheckLoosePvpAchievement();
            QuestManager.Instance.CheckPVPPlayQuest();
        });
        TriggerWinLooseAnalyticEvent(
            string.Concat(damaged.Select(ship => ship._name + ",")),
            EVENT_NAME.BATTLE_LOST_BOT
        );
        LogPlayEnds("Battle Lost", -Hud.PVP_RANKPOINTS_PENALTY);
    }

    /// <summary>
    /// This device lost the relay in an online battle: it ends with no result, neither won nor lost, and the player is
    /// told so and taken back to the map.
    /// </summary>
    public void ConnectionLostScreen() => EndWithoutResult("BATTLE_CONNECTION_LOST");

    private void EndWithoutResult(string textKey)
    {
        if (isResultDecided)
            return;
        isResultDecided = true;
        Battle.isGameOver = true;
        if (Battle._turnTimer is { } timer && !timer.isTimerPaused())
            timer.Pause();
        Hud.go_SideButtonPanel.DisableAllButtons();
        if (PopUp.IsPopupExists())
            PopUp.Instance.Destroy(0, null);
        PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", textKey, "OK", continueButtonAction);
    }

    /// <summary>Leaves the battle for the sector map; once.</summary>
    public void continueButtonAction()
    {
        if (isLeft)
            return;
        isLeft = true;
        if (PSectorManager.isOnlineBattleMode)
            FBNetworkManager.Instance?.Disconnect();
        ExitTheGame.Instance.RemoveActionFromList(continueButtonAction);
        Hud.enableCommonHudCanvas(true);
        FBOnlineGameplayHandler.Instance.OrNull()?.EnableDisableUIElementsExitFromPVP();
        Driver.systemAssetDownloader.LoadAssetBundle([]);
        if (victoryPopUp.OrNull() is { ChildCount: > 1 } popUp)
            Tweens.PopUpOutgoing(popUp.Child(1), ClosingSeconds, ClosePopUp);
        else
            ClosePopUp();
        Driver.setLoadingHint(MainDriver.LOADING_SYS);
        Driver.enableLoading(true, true, false);
        Driver.pvpMapAssetDownloader.UnloadAssetBundle();
        ExitTheGame.Instance.isBackButtonEnable = true;
    }

    /// <summary>Doubles the drawn rewards; nothing in the battle offers it.</summary>
    public void OncompleteRewardVideo()
    {
        if (!this.IsAlive() || victoryPopUp.OrNull() is not { } popUp)
            return;
        foreach (var path in RewardRows)
            Tweens.LoopBump(popUp.Find(path), false, Vector3.One, new Vector3(0.5f));
        CallLater(DoubleRewards, 0.1f);
    }

    /// <summary>A video would double the rewards; the battle requests none.</summary>
    public void ShowRewardVideo() { }

    public void TriggerWinLooseAnalyticEvent(string damagedShipNames, EVENT_NAME eventName) =>
        VMAnalytics.Instance.OnLogEvent(
            VMAnalytics.ANALYTICS_TYPE.ALL,
            eventName,
            new()
            {
                ["Current_level"] = Hud._currentLevel,
                ["No.of_ships"] = FBOnlineGameplayHandler.Instance.OrNull()?.serverPlayerData.shipsList.Count ?? 0,
                ["Rank_points"] = Hud._rankPoints,
                ["Damaged_ships"] = damagedShipNames,
            }
        );

    private static readonly string[] RewardRows =
    [
        "PopUpBG/Rewards Panel/Command",
        "PopUpBG/Rewards Panel/Research",
        "PopUpBG/Rewards Panel/Power",
        "PopUpBG/Rewards Panel/Zembrite",
        "PopUpBG/RankPoints",
    ];

    private IEnumerable<Wait> ShowVictory()
    {
        yield return Wait.Seconds(VictoryDelay);
        if (Battle.isGameOver)
            yield break;
        Hud.go_SideButtonPanel.DisableAllButtons();
        Battle.isGameOver = true;
        Play(PVP_WIN);

        var popUp = Open(VICTORY_POPUP, "VictoryPopUp", Hud.Node);
        // The tutorial's closing line is read first.
        if (!Driver.IsPvPTutorialCompleted())
            TutorialStateMachine.Instance?.tutorialpanel.OrNull()?.MoveToLast();
        FBMapManager.Instance.OrNull()?.skipTurnBtn.OrNull()?.Node.SetActive(false);

        DrawRewards();
        var damaged = DamagedShips();
        SpreadGrants.Grant(() =>
        {
            GrantRewards();
            Driver.UpdateOfficerHealth();
            SessionCommon.Instance.UpdatePvPBattleData(true);
            MakeOfficersSick(damaged);
            CheckShipAchievements(damaged, requireTutorial: true);
            AchievementManager.Instance.CheckWinPvpAchievement();
            QuestManager.Instance.CheckPVPPlayQuest();
        });
        if (popUp is not null)
            FillVictory(popUp);
        ListDamagedShips(popUp, damaged);
        if (popUp?.Find("PopUpBG/NoDamageShipText")?.TryGet<Label>() is { } none)
        {
            none.Node.SetActive(damaged.Count == 0);
            if (damaged.Count == 0)
                Texts.SetText(none, "NO_SHIPS_DAMAGED");
        }
        if (popUp is not null)
            BindVictoryButtons(popUp);

        TriggerWinLooseAnalyticEvent(string.Join(",", damaged.Select(ship => ship._name)), EVENT_NAME.BATTLE_WIN_BOT);
        LogPlayEnds("Battle Won", Hud.PVP_RANKPOINTS_REWARD);
    }

    /// <summary>Each resource from its range of "PvP Rewards"; none when the value does not read.</summary>
    private void DrawRewards()
    {
        var ranges = BattleRewards.Parse(Master.getStringMasterValueBasedOnKey(REWARDS_KEY));
        (rewardValueCommand, rewardValueResearch, rewardValuePower, rewardValueZembrite) = ranges is null
            ? (0, 0, 0, 0)
            : (
                BattleRewards.Draw(ranges[0]),
                BattleRewards.Draw(ranges[1]),
                BattleRewards.Draw(ranges[2]),
                BattleRewards.Draw(ranges[3])
            );
        rewardValueRankPoint = Hud.PVP_RANKPOINTS_REWARD;
    }

    private void FillVictory(Node popUp)
    {
        rewardCommand = Amount(popUp, "PopUpBG/Rewards Panel/Command", rewardValueCommand);
        rewardResearch = Amount(popUp, "PopUpBG/Rewards Panel/Research", rewardValueResearch);
        rewardPower = Amount(popUp, "PopUpBG/Rewards Panel/Power", rewardValuePower);
        rewardZembrite = Amount(popUp, "PopUpBG/Rewards Panel/Zembrite", rewardValueZembrite);
        rewarRankPoint = Amount(popUp, "PopUpBG/RankPoints", rewardValueRankPoint);
        rewardXP = Amount(popUp, "PopUpBG/Rewards Panel/XP", Hud.XP_PVP_SUCCESS);
        if (popUp.Find("PopUpBG/TotalPointsTxt")?.TryGet<Label>() is { } total)
            total.Text = Number(Hud.PVP_RANKPOINTS_REWARD + rankPointsBefore);
        if (popUp.Find("PopUpBG/Title")?.TryGet<Label>() is { } title)
            Texts.SetText(title, "CONGRATULATION_TITLE");
    }

    /// <summary>The amount's text; its row shows when there is something to get, and is left as it is otherwise.</summary>
    private static Label? Amount(Node popUp, string row, int amount)
    {
        var text = popUp.Find(row + "/Text")?.TryGet<Label>();
        if (text is not null)
            text.Text = "+" + Number(amount);
        if (amount > 0)
            popUp.Find(row)?.SetActive(true);
        return text;
    }

    private void BindVictoryButtons(Node popUp)
    {
        popUp.Find("PopUpBG/Next")?.SetActive(false);
        foreach (var path in new[] { "PopUpBG/Next", "PopUpBG/Continue", "PopUpBG/Exit" })
            if (popUp.Find(path)?.TryGet<Button>() is { } button)
                button.OnClick.Set(() => LeaveAndCollect(button.Node));
        if (popUp.Find("PopUpBG/SharePanel/FBShareButton")?.TryGet<Button>() is { } share)
            share.OnClick.Set(() =>
            {
                Tweens.ButtonFeedback(share.Node);
                FacebookManager.Instance.ShareLinkOnFacebook(2);
            });
    }

    /// <summary>
    /// The drawn resources, the battle's XP and its rank points; the total that the pop-up shows is taken before.
    /// A level that the XP brings opens on the sector map, as one that a mission brings.
    /// </summary>
    private void GrantRewards()
    {
        var total = Hud._rankPoints;
        Hud.UpdateResources(
            rewardValueCommand,
            rewardValueResearch,
            rewardValuePower,
            rewardValueZembrite,
            subtract: false,
            earned: true,
            bought: false,
            check: true,
            isUpdatinghud: true
        );
        Hud.UpdateRewardsXP(Hud.XP_PVP_SUCCESS);
        Hud.UpdatePublicRankPoints(Hud.PVP_RANKPOINTS_REWARD);
        rankPointsBefore = total;
    }

    /// <summary>The one action of the victory's three buttons: it leaves once, and the XP, granted already, flies.</summary>
    private void LeaveAndCollect(Node pressed)
    {
        if (isLeft)
            return;
        Tweens.ButtonFeedback(pressed);
        Play(SFX_TAP_CONFIRM);
        continueButtonAction();
        Hud.ShowExperienceGained(pressed);
    }

    private IEnumerable<Wait> EnableDefeatButtons(Node popUp)
    {
        var buttons = new[] { popUp.Find("PopUpBG/Continue"), popUp.Find("PopUpBG/Exit") };
        foreach (var button in buttons)
            if (button?.TryGet<Button>() is { } off)
                off.Interactable = false;
        yield return Wait.Seconds(DefeatButtonsDelay);
        if (!popUp.IsAlive())
            yield break;
        for (var k = 0; k < buttons.Length; k++)
        {
            if (buttons[k]?.TryGet<Button>() is not { } button)
                continue;
            var sound = k == 0 ? SFX_TAP_CONFIRM : SFX_POPUP_CLOSE;
            button.Interactable = true;
            button.OnClick.Set(() =>
            {
                Play(sound);
                Tweens.ButtonFeedback(button.Node);
                continueButtonAction();
            });
        }
    }

    private Node? Open(string template, string name, Node parent)
    {
        if (Assets.Template(template) is not { } found)
            return null;
        var popUp = found.Instantiate(parent);
        popUp.Name = name;
        if (popUp.ChildCount > 1)
            Tweens.PopUpIncoming(popUp.Child(1));
        victoryPopUp = popUp;
        return popUp;
    }

    /// <summary>The local side's ships that came back below full hull.</summary>
    private static List<FBShipStateMachine> DamagedShips()
    {
        var online = PSectorManager.isOnlineBattleMode;
        var isHost = FBNetworkManager.s_IsServer;
        return
        [
            .. BattleShips.Where(ship =>
                ship.IsAlive()
                && BattleSides.IsOwnSide(ship._type, ship._onlinetype, online, isHost)
                && ship._healthPoints < ship._maxHealthPoints
            ),
        ];
    }

    /// <summary>With one to four damaged ships, the officers of the destroyed ones fall sick.</summary>
    private static void MakeOfficersSick(List<FBShipStateMachine> damaged)
    {
        if (damaged.Count is >= 1 and < WholeFleet)
            VMGameManager.Instance.makeOfficersSick();
    }

    /// <summary>The damaged ships, listed on the pop-up.</summary>
    private static void ListDamagedShips(Node? popUp, List<FBShipStateMachine> damaged)
    {
        var list = popUp?.Find(DAMAGED_LIST);
        var pictures = ResourceDatabase.Instance.GetSpriteArray("PvPShips");
        for (var k = 0; list is not null && k < damaged.Count; k++)
        {
            var ship = damaged[k];
            var row = Assets.Template(DAMAGED_SHIP).Instantiate(list);
            row.Name = Number(k);
            if (row.Find("Image")?.TryGet<Image>() is { } image)
            {
                image.Sprite = pictures?.FirstOrDefault(sprite => sprite.Name == ship._code + "_0");
                image.Node.LocalScale = Vector3.One;
            }
            if (row.Find("Text")?.TryGet<Label>() is { } text)
                text.Text = ShownName(ship._name);
            if (row.Find("wrench")?.TryGet<Image>() is { } wrench)
                wrench.Color = ship._healthPoints > 0 ? Palette.Amber : Palette.Red;
        }
    }

    /// <summary>Every own ship damaged, or, after the tutorial if so asked, a flagship below its maximum hull.</summary>
    private void CheckShipAchievements(List<FBShipStateMachine> damaged, bool requireTutorial)
    {
        var online = PSectorManager.isOnlineBattleMode;
        var isHost = FBNetworkManager.s_IsServer;
        var own = BattleShips.Where(ship =>
            ship.IsAlive() && BattleSides.IsOwnSide(ship._type, ship._onlinetype, online, isHost)
        );
        if (own.Any() && own.All(damaged.Contains))
        {
            AchievementManager.Instance.CheckShipDestroyAchievement(false);
            return;
        }
        if (requireTutorial && !Driver.IsPvPTutorialCompleted())
            return;
        var flagship = own.FirstOrDefault(ship =>
            SessionShipSavedData.Instance.getShipData(ship._code) is { isFlagShip: true }
        );
        if (flagship is not null && flagship._healthPoints < flagship._maxHealthPoints)
            AchievementManager.Instance.CheckShipDestroyAchievement(true);
    }

    private void LogPlayEnds(string endType, int rankChange) =>
        VMAnalytics.Instance.OnLogEvent(
            VMAnalytics.ANALYTICS_TYPE.HALVORINE,
            EVENT_NAME.play_ends,
            new()
            {
                ["play_id"] = SessionManager.Instance.OrNull()?.getUser(),
                ["mode"] = "PvP",
                ["mission_number"] = SessionCommon.Instance.GetNoOfBattledsPlayed(),
                ["is_revenge"] = false,
                ["is_pvp"] = true,
                ["length_ms"] = (long)(Now - Battle.playStartTime) * 1000,
                ["end_type"] = endType,
                ["leaderboard_change"] = rankChange,
                ["defender_id"] = null,
                ["pve_energy_used"] = null,
                ["pvp_energy_used"] = null,
                ["map_name"] = null,
                ["mastery_number"] = null,
                ["mission_attempt_count"] = null,
                ["pause_time_ms"] = null,
                ["hard_currency_change"] = null,
                ["soft_currency_change"] = null,
                ["resources_change"] = null,
                ["min_frame_rate"] = null,
                ["avg_frame_rate"] = null,
                ["player_loadout"] = null,
                ["defender_leaderboard_change"] = null,
                ["defender_hard_currency_change"] = null,
                ["defender_soft_currency_change"] = null,
                ["defender_resources_change"] = null,
                ["defender_loadout"] = null,
            }
        );

    /// <summary>The resources are granted a second time; the rank points and the XP once, as the battle's rules have it.</summary>
    private void DoubleRewards()
    {
        Hud.UpdateResources(
            rewardValueCommand,
            rewardValueResearch,
            rewardValuePower,
            rewardValueZembrite,
            subtract: false,
            earned: true
        );
        (rewardValueCommand, rewardValueResearch, rewardValuePower, rewardValueZembrite, rewardValueRankPoint) = (
            rewardValueCommand * 2,
            rewardValueResearch * 2,
            rewardValuePower * 2,
            rewardValueZembrite * 2,
            rewardValueRankPoint * 2
        );
        foreach (
            var (text, amount) in new[]
            {
                (rewardCommand, rewardValueCommand),
                (rewardResearch, rewardValueResearch),
                (rewardPower, rewardValuePower),
                (rewardZembrite, rewardValueZembrite),
                (rewarRankPoint, rewardValueRankPoint),
            }
        )
            if (text.IsAlive())
                text.Text = "+" + Number(amount);
    }

    private void ClosePopUp()
    {
        if (victoryPopUp.OrNull() is { } popUp)
        {
            popUp.SetActive(false);
            popUp.Destroy();
        }
        victoryPopUp = null;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
