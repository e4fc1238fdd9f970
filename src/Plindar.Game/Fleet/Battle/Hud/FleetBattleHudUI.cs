/*
 * Flips the battle's steering mode and brings labels and controls into line with it. Each mode
 * method sets both flags, rewrites the two texts, then shows or hides controls for the ship now
 * acting. The turn controller reads the flags again whenever it enables a turn's controls, so a
 * choice made during the other side's turn still decides whether the panel appears later.
 */
namespace Plindar.Game;

/// <summary>On "FleetBattleCanvas": whether the screen's direction panel or the active ship's own buttons step it.</summary>
public sealed class FleetBattleHudUI : Component
{
    public const string DirectionButtonPanel = "DirectionButtonPanel";
    public const string InputModeText = "inputModeText";
    public const string ChangeInputButtonText = "ChangeInputButton/Text";

    private const string ScreenInputKey = "SCREEN_INPUT";
    private const string ActivatePlayerInputKey = "ACTIVATE_PLAYER_INPUT";

    private const string PlayerInputKey = "PLAYER_INPUT";
    private const string ActivateScreenInputKey = "ACTIVATE_SCREEN_INPUT";

    /// <summary>
    /// Both mode methods write this pair together, so that one is true and the other false.
    /// </summary>
    public bool _screenInputMode = true;
    public bool _playerInputMode;

    /// <summary>The screen's "DirectionButtonPanel".</summary>
    public Node? moveDirectionPanel;

    public static FleetBattleHudUI? Instance => World.Cached<FleetBattleHudUI>();

    public void ChangeInputMode()
    {
        if (_screenInputMode)
            playerInputMode();
        else
            screenInputMode();
    }

    public void playerInputMode()
    {
        (_playerInputMode, _screenInputMode) = (true, false);
        SetText(InputModeText, PlayerInputKey);
        // The button names the mode that a tap would bring, not the current one.
        SetText(ChangeInputButtonText, ActivateScreenInputKey);
        FBMapManager.Instance.OrNull()?.enableDirectionalButtons(false);
        if (ActiveLocalShip() is { } ship)
            ship.EnableDirectionsBtnsObj(true);
    }

    public void screenInputMode()
    {
        (_playerInputMode, _screenInputMode) = (false, true);
        SetText(InputModeText, ScreenInputKey);
        SetText(ChangeInputButtonText, ActivatePlayerInputKey);
        // The panel appears only during this device's own turn; otherwise the turn controller
        // shows it when that turn starts.
        if (ActiveLocalShip() is not null)
            FBMapManager.Instance.OrNull()?.enableDirectionalButtons(true);
        // Clears the buttons of every ship in the turn order, not just the acting one; the loop
        // runs over a copy, so a change to the list cannot break it.
        if (World.Cached<FBGameplayHandler>() is { } battle)
            foreach (var ship in battle._battleTurnOrderList.ToArray())
                ship.OrNull()?.TryGet<FBShipStateMachine>()?.EnableDirectionsBtnsObj(false);
    }

    public void RestartScene()
    {
        Play(SoundManager.SOUND_ID.SFX_TAP_GENERIC);
        LoadCombat();
    }

    public void LoadCombat()
    {
        Hud.Instance.enableCommonHudCanvas(true);
        Driver.sceneLoading = nameof(Const.SCENE.AwayMission);
        Driver.setLoadingHint(MainDriver.LOADING_AWAYMISSION);
        Scenes.LoadAsync(nameof(Const.SCENE.AwayMission));
    }

    public void Quit()
    {
        if (!PlayerManager.Instance.isAttackAnimRunning() && !PopUp.IsPopupExists())
            Play(SoundManager.SOUND_ID.SFX_POPUP_CLOSE);
    }

    protected override void OnCreated() => (_screenInputMode, _playerInputMode) = (true, false);

    /// <summary>
    /// A panel that is already assigned is kept; only a null one is looked up by name.
    /// </summary>
    protected override void OnStart() => moveDirectionPanel ??= Node.Find(DirectionButtonPanel);

    /// <summary>The ship whose turn it is, when this device steers it.</summary>
    private static FBShipStateMachine? ActiveLocalShip()
    {
        if (World.Cached<FBGameplayHandler>() is not { } battle)
            return null;
        // The index may lie outside the list: with no ships, index 0 fails 0 < 0 and the result is
        // null.
        var index = battle._battleTurnIndex;
        var list = battle._battleTurnOrderList;
        return
            index >= 0
            && index < list.Count
            && list[index].OrNull()?.TryGet<FBShipStateMachine>() is { } ship
            && battle.IsLocalSide(ship)
            ? ship
            : null;
    }

    private Label? Label(string path) => Node.Find(path)?.TryGet<Label>();

    private void SetText(string path, string key)
    {
        if (Label(path) is { } label)
            Texts.SetText(label, key);
    }
}
