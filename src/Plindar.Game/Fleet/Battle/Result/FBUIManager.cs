using static Plindar.Game.SoundManager.SOUND_ID;

namespace Plindar.Game;

/// <summary>The battle's screens: the two profile panels, giving up, and the victory and defeat pop-ups.</summary>
public sealed partial class FBUIManager : Component
{
    public const string REWARDS_KEY = "PvP Rewards";
    public const string PLAYER_PANEL = "PlayerProfilePanel";
    public const string OPPONENT_PANEL = "OpponentProfilePanel";

    public Node? _canvasObj;
    public Node? _shipAbilityIconsViewport;
    public Node? _officerAbilityIconsViewport;
    public Node? abilityPreviewHolder;
    public Node? shipData;

    /// <summary>The result pop-up on screen, victory or defeat.</summary>
    public Node? victoryPopUp;

    public Color playerColor;
    public Color opponentColor;

    /// <summary>The text after the first ":" of "PvP Rewards": command, research, power and Zembrite ranges.</summary>
    public string pvpRewardRange = "";

    public Label? rewardResearch;
    public Label? rewardCommand;
    public Label? rewardPower;
    public Label? rewardZembrite;
    public Label? rewarRankPoint;
    public Label? rewardXP;
    public int rewardValueCommand;
    public int rewardValueResearch;
    public int rewardValuePower;
    public int rewardValueZembrite;
    public int rewardValueRankPoint;

    /// <summary>False while the give-up question is open.</summary>
    public bool canAbort = true;

    public static FBUIManager Instance => World.Cached<FBUIManager>()!;

    private static Hud Hud => Hud.Instance;

    protected override void OnStart()
    {
        Play(PVP_BEGIN);
        SoundManager.Instance.playSound(LOOP_PVP_BATTLE, loop: true);
        _canvasObj = World.Find(FBMapManager.CANVAS);
        _shipAbilityIconsViewport = _canvasObj?.Find("ShipAbilityPanel/Scroll View/Viewport");
        _officerAbilityIconsViewport = _canvasObj?.Find("OfficerAbilityPanel/Scroll View/Viewport");
        playerShipPanel = _canvasObj?.Find(PLAYER_PANEL + "/ShipInfoPanel/ShipInfoHolder");
        opponentShipPanel = _canvasObj?.Find(OPPONENT_PANEL + "/ShipInfoPanel/ShipInfoHolder");
        shipInfoBoxPrefab = Assets.Template(SHIP_INFO_BOX);
        selectedShipSprite = Assets.Sprite(SelectedBoxSprite);
        unselectedShipSprite = Assets.Sprite(UnselectedBoxSprite);
        playerShipPanel?.TryGet<Animator>()?.SetTrigger("MoveIn");
        opponentShipPanel?.TryGet<Animator>()?.SetTrigger("MoveIn");
        PlayerSlideAnim = _canvasObj?.Find(PLAYER_PANEL)?.TryGet<Animator>();
        OpponentSlideAnim = _canvasObj?.Find(OPPONENT_PANEL)?.TryGet<Animator>();
        var rewards = Master.getStringMasterValueBasedOnKey(REWARDS_KEY);
        pvpRewardRange = rewards.IndexOf(':') is >= 0 and var colon ? rewards[(colon + 1)..] : "";
    }

    /// <summary>
    /// Asks whether to give up the battle; one question at a time, none once the battle has ended, and none in the first
    /// battle's lessons.
    /// </summary>
    public void AbortButtonAction()
    {
        // The first battle's lessons, given up, would begin again at the next Engage; they run to the battle's end.
        if (!canAbort || victoryPopUp.IsAlive() || !MainDriver.Instance.IsPvPTutorialCompleted() || IsDecided)
            return;
        canAbort = false;
        var alert = PopUp.Instance.CreatePopUp(
            2,
            "ALERT_TITLE",
            "ABORT_BATTLE_MESSAGE",
            "ABORT_UI",
            "UI_CANCEL",
            parentObj: Node.Find("Alerts")
        );
        if (alert is null)
        {
            canAbort = true;
            return;
        }
        if (alert.TryGet<AlertLook>() is { } look)
            look.Warning();
        else
            PopUp.Destructive(alert);
        PopUp.Instance.BindChoice(ShowLooseScreen, () => canAbort = true);
    }

    /// <summary>Giving up confirmed: online the other side is told, then the defeat shows.</summary>
    public void ShowLooseScreen()
    {
        // The question was open when a side's last ship went down: the result that its explosion leads to stands.
        if (IsDecided)
        {
            canAbort = true;
            return;
        }
        if (PSectorManager.isOnlineBattleMode && FBNetworkPlayer.s_LocalPlayer.OrNull() is { } relay)
        {
            if (relay.isServer)
                relay.CallRpcAbort();
            else
                relay.CallCmdAbort();
        }
        LooseScreen();
        canAbort = true;
    }

    /// <summary>
    /// The battle's end is known: a result has been called, or a side has no ship left afloat and its last explosion
    /// only holds the result back. A battle so decided cannot be given up.
    /// </summary>
    public bool IsDecided
    {
        get
        {
            if (isResultDecided)
                return true;
            if (World.Cached<FBGameplayHandler>() is not { } battle)
                return false;
            var online = PSectorManager.isOnlineBattleMode;
            var isHost = FBNetworkManager.s_IsServer;
            var ships = battle
                ._pvpScreenShipsList.Concat(battle._enemiesList)
                .Concat(battle._opponentsList)
                .Where(ship => ship.IsAlive())
                .Distinct()
                .ToList();
            var afloat = ships
                .Where(ship => ship._healthPoints > 0)
                .Select(ship => BattleSides.IsOwnSide(ship._type, ship._onlinetype, online, isHost))
                .ToList();
            return ships.Count > 0 && (!afloat.Contains(true) || !afloat.Contains(false));
        }
    }

    /// <summary>The victory's opening has ended: its exit can be pressed.</summary>
    public void EnableExitButton()
    {
        if (victoryPopUp.OrNull()?.Find("PopUpBG/Exit")?.TryGet<Button>() is { } exit)
            exit.Interactable = true;
    }
}
