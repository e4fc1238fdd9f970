namespace Plindar.Game;

// The start of a battle: the map is asked for at once, the ships come at 3.2 s once it stands, the first turn 3 s later.
public sealed partial class FBMapManager
{
    public const string CANVAS = "FleetBattleCanvas";
    public const float SPAWN_DELAY = 3.2f;
    public const float FIRST_TURN_DELAY = 3;

    /// <summary>The 3.2 s have passed before the map stood, so the map's completion starts the battle.</summary>
    private bool isStartWaiting;

    private bool isStarted;

    protected override void OnStart()
    {
        _fbCanvasGO = World.Find(CANVAS);
        _turnBanner = Below(_fbCanvasGO, "Banner");
        _directionBtnnPanel = Below(_fbCanvasGO, "DirectionButtonPanel");
        skipTurnBtn = Below(_fbCanvasGO, "EndTurnButton")?.TryGet<Button>();
        abortBtn = Below(_fbCanvasGO, "AbortButton")?.TryGet<Button>();
        fbogHandler = FBOnlineGameplayHandler.Instance.OrNull();
        InitCurrentMap();
        if (FleetBattleHudUI.Instance is { } hud)
            hud._screenInputMode = true;
        CallLater(startGame, SPAWN_DELAY);
    }

    /// <summary>Asks the loader for the map, which calls <see cref="OnMapCreationComplete"/> once it stands.</summary>
    public void InitCurrentMap() => Driver.pvpMapAssetDownloader.LoadAssetBundle([_mapName]);

    /// <summary>Spawns the fleets, or, while the map is still on its way, leaves that to the map's completion.</summary>
    public void startGame()
    {
        if (isStarted)
            return;
        if (!isMapReady)
        {
            isStartWaiting = true;
            return;
        }
        isStarted = true;
        isStartWaiting = false;
        enableFadeLoad();
        if (fbogHandler.OrNull()?.waitingForYouTimer is { } waiting)
        {
            waiting.Destroy();
            fbogHandler!.waitingForYouTimer = null;
        }
    }

    public void enableFadeLoad()
    {
        Driver.enableLoading(true, true, false);
        Init();
        CallLater(InitGameHandle, FIRST_TURN_DELAY);
    }

    /// <summary>Spawns both fleets and names both sides.</summary>
    public void Init()
    {
        var online = PSectorManager.isOnlineBattleMode;
        var isHost = FBNetworkManager.s_IsServer;
        var isJoiner = online && !isHost && FBNetworkManager.Instance?.session is not null;
        if (online && !isHost && !isJoiner)
            return;
        var match = fbogHandler.OrNull() ?? FBOnlineGameplayHandler.Instance.OrNull();
        if (match is null)
        {
            Diagnostics.Report("The battle has no match to spawn its fleets from.", this);
            return;
        }
        var (host, joiner) = (match.serverPlayerData, match.clientPlayerData);
        FBShipManager.Instance.SpwanFBPlayerShips(host.shipsList, joiner.shipsList);
        // Each device shows its own side first: the joiner's name stands over its own rank.
        var (own, other) = isJoiner ? (joiner, host) : (host, joiner);
        if (FBUIManager.Instance.OrNull() is { } screens)
        {
            screens.setNames(own.playerName, other.playerName);
            screens.SetPlayerProfilePictures(own.playerProfileImgCode, other.playerProfileImgCode);
        }
    }

    public void InitGameHandle() =>
        FBGameplayHandler.Instance.Init(
            PSectorManager.isOnlineBattleMode
                ? FBGameplayHandler.BattleMode.ONLINE_MODE
                : FBGameplayHandler.BattleMode.BOTS_MODE
        );

    private static Node? Below(Node? root, string name) =>
        root?.SelfAndDescendants().FirstOrDefault(node => node.Name == name);
}
