namespace Plindar.Game;

/// <summary>
/// Decides what the back key does: it closes a pop-up, else the newest panel, else follows the rule of the scene. A
/// panel adds its close method when it opens and removes it when it closes.
/// </summary>
public sealed partial class ExitTheGame : Component
{
    /// <summary>Switched off for as long as something is showing that must not be interrupted.</summary>
    public bool isBackButtonEnable = true;

    private readonly List<Action> backButtonActionList = [];

    public static ExitTheGame Instance => World.Cached<ExitTheGame>()!;

    /// <summary>Pass a method, not a lambda: only then is it equal to the action that later removes it.</summary>
    public void AddActionToList(Action action)
    {
        if (!backButtonActionList.Contains(action))
            backButtonActionList.Add(action);
    }

    public void RemoveActionFromList(Action action) => backButtonActionList.Remove(action);

    public void ClearActionList() => backButtonActionList.Clear();

    public void exitGame() => App.Quit();

    protected override void OnFrame()
    {
        // Escape in a text field leaves the field and keeps what was typed; the next one closes the window.
        if (Input.KeyPressed(Key.Escape) && !InputField.HoldsEscape)
            HandleBackButton();
    }

    private void HandleBackButton()
    {
        if (!isBackButtonEnable || IsTutorialRunning() || CloseDropdownList() || ClosePopUp() || IsBusy())
            return;
        if (backButtonActionList is [.., var newest])
        {
            newest();
            RemoveActionFromList(newest);
        }
        else
        {
            FollowSceneRule();
        }
    }

    private static bool IsTutorialRunning() =>
        (Const.SCENE)Scenes.Active.Index switch
        {
            Const.SCENE.ShipView => !MainDriver.Instance.IsShipViewTutorialCompleted(),
            Const.SCENE.FleetSetup => !MainDriver.Instance.IsFleetSetupTutorialCompleted(),
            Const.SCENE.System => !MainDriver.Instance.IsSystemTutorialCompleted(),
            Const.SCENE.AwayMission => !MainDriver.Instance.IsAwayMissionTutorialCompleted(),
            Const.SCENE.PvP => !MainDriver.Instance.IsPvPTutorialCompleted(),
            _ => false,
        };

    /// <summary>An open drop-down list lies over everything, so it is the newest thing and goes first.</summary>
    /// <returns>Whether there was one to close.</returns>
    private static bool CloseDropdownList()
    {
        if (Hud.Instance.OrNull()?.go_SettingPanel.OrNull()?.Get<Settings>().m_Dropdown is not { IsOpen: true } list)
            return false;
        list.Close();
        return true;
    }

    /// <returns>Whether there was one to close.</returns>
    private static bool ClosePopUp()
    {
        if (PopUp.Instance.OrNull() is not { } popUps)
            return false;
        var isOpen = popUps._popupObject.IsAlive() || popUps._popupProgressRewards.IsAlive();
        if (!isOpen && !popUps._popupTraining.IsAlive())
            return false;
        if (isOpen && popUps.negativeActionButton.OrNull() is { } decline)
        {
            // Cleared first, since declining may open the next pop-up, which names a button of its own.
            popUps.negativeActionButton = null;
            decline.OnClick.Invoke();
            return true;
        }
        SoundManager.Instance.playSound(SoundManager.SOUND_ID.SFX_POPUP_CLOSE);
        if (isOpen)
            popUps.Destroy(0, null);
        else
            popUps.DestroyTrainingPopUp(0, null);
        return true;
    }

    private static bool IsBusy() =>
        (StorePopUp.Instance?._popupObject).IsAlive()
        || Hud.Instance.OrNull() is { } hud
            && (
                hud.connectingToStoreTextPanel.IsShown()
                || hud.purchaseContent.IsShown()
                || (hud.go_SettingPanel.OrNull()?.Get<Settings>().languageGO).IsShown()
            );

    private void ExitTheGamePopUp()
    {
        if (Hud.Instance.go_Shop.IsShown())
            return;
        PopUp.Instance.CreateAlertWithOneButton("EXIT_ALERT_TITLE", "EXIT_ALERT", "COMMON_OK");
        if (PopUp.Instance._popupObject.OrNull() is not { } alert)
            return;
        alert.Get<Image>("Panel/Screen/Icon").Sprite = Assets.Sprite("icon_exit");
        Rebind(alert.Get<Button>("Panel/Button1"), exitGame);
        Rebind(alert.Get<Button>("Panel/Button2"), () => PopUp.Instance.Destroy(0, null));
    }

    private static void Rebind(Button button, Action action) =>
        button.OnClick.Set(() =>
        {
            PlayTap();
            TweenAnimationManager.Instance.OrNull()?.ButtonFeedback(button.Node);
            action();
        });

    private static void PlayTap() => SoundManager.Instance.playSound(SoundManager.SOUND_ID.SFX_TAP_GENERIC);
}
