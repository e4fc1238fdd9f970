namespace Plindar.Game;

/// <summary>
/// The one heads-up display. It outlives every scene and holds the live state of the player: resources change only
/// here. Its parts are wired by <see cref="HudLayout"/>.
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
    public string _currentShip = "";

    public static Hud Instance => World.Cached<Hud>()!;

    public Node go_HUDBottomPanel => hudBottomPanel.Node;

    public void DestroyGameObject(Node? target) => target.OrNull()?.Destroy();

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

    private static void Play(SoundManager.SOUND_ID sound, bool loop = false) =>
        SoundManager.Instance.playSound(sound, loop);
}
