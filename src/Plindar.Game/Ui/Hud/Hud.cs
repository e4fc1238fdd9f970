namespace Plindar.Game;

/// <summary>
/// The one heads-up display. It outlives every scene and shows a player's state: the player's own, or another's on a
/// visit. Its members of that state forward to <see cref="Shown"/>, which holds the values and the rules; the HUD
/// draws them when the state says so. Its parts are wired by <see cref="HudLayout"/>.
/// </summary>
public sealed partial class Hud : Component
{
    public Node go_HUDInfoBox = null!;
    public Node go_HUDInfoBoxMiddlePanel = null!;
    public Node go_ResourcePanel = null!;
    public Node crewButtonObject = null!;
    public Node probeButtonObject = null!;
    public Node go_QuestButton = null!;
    public Node go_AchievementsButton = null!;
    public Node go_SocialButton = null!;
    public Node go_ObjectiveButton = null!;

    /// <summary>The PvP points beside the tasks, which an away mission hides.</summary>
    public Node go_RankPoints = null!;
    public Node go_HUD_SupportButton = null!;
    public Node go_HUD_GooglePlayButton = null!;
    public Node go_GrellocObject = null!;
    public Node go_Shop = null!;
    public Node connectingToStoreTextPanel = null!;
    public Node purchaseContent = null!;
    public Node fireAlert = null!;
    public Image productionMultiplierIcon = null!;
    public HUDSideButtonPanel go_SideButtonPanel = null!;
    public HUDBottomPanel hudBottomPanel = null!;

    /// <summary>True once <see cref="initValues"/> has read the player's values.</summary>
    public bool initSuccess;

    public bool isTutorialBtn;
    public string countryCode = "";
    public string preveousScene = "";

    private PlayerState? shown;

    public ref string _currentShip => ref Shown._currentShip;

    public static Hud Instance => World.Cached<Hud>()!;

    /// <summary>The state that the HUD shows and that its members of the player's state act on.</summary>
    public PlayerState Shown => shown ?? PlayerState.Own;

    public Node go_HUDBottomPanel => hudBottomPanel.Node;

    public void DestroyGameObject(Node? target) => target.OrNull()?.Destroy();

    /// <summary>
    /// Shows a state and draws it. Another player's state is shown only: whatever happens to it is saved nowhere, and
    /// the player's own is left as it was until it is shown again.
    /// </summary>
    public void Show(PlayerState state)
    {
        if (shown is { } other && other != state)
            other.StopTimers();
        shown = state.IsOwn ? null : state;
        DrawPlayer();
    }

    protected override void OnCreated()
    {
        if (countryCode == "" && TQApiHandler.Instance is { } api)
            StartRoutine(api.GetUserCountry());
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && initSuccess)
            UpdateProbeGenerationData();
    }

    private void DrawPlayer()
    {
        DrawPlayerName();
        DrawAmounts();
        DrawCrew();
        DrawRankPoints();
        UpdateProbeCountAndTimerText();
        ForgetProbeCountdown();
    }

    private static void Play(SoundManager.SOUND_ID sound, bool loop = false) =>
        SoundManager.Instance.playSound(sound, loop);
}
