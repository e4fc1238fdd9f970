/*
 * Opens and closes the windows that lie over the HUD. The settings are built from a template on
 * demand and dropped on closing, while the objectives panel is only switched on and off here.
 * Quests and achievements go to their managers once the background is dark and the store disabled.
 * Opening the objectives adds their close action to ExitTheGame, and closing has to take it out
 * again.
 */
namespace Plindar.Game;

// The ways into the settings, the quests, the achievements and a mission's objectives.
public sealed partial class Hud
{
    public Node? go_SettingPanel;

    /// <summary>Made by an away mission, and there only during one.</summary>
    public Node? go_objectivePanel;

    public void ShowSettingPanel(bool anySpecialPanel)
    {
        Play(SFX_POP_UP);
        // While a settings window lives, a further call ends here, before the support toggle is
        // touched.
        if (go_SettingPanel.IsAlive())
            return;
        go_SettingPanel = ModalWindow.Open(Assets.Template("Prefabs/Common/Settings"), CloseSettingsByBackKey);
        if (anySpecialPanel)
            go_SettingPanel.Get<Settings>().supportToggle.IsOn = true;
    }

    public void CloseSettinPanel()
    {
        Play(SFX_POPUP_CLOSE);
        Drop(ref go_SettingPanel);
    }

    public void SupportButtonAction() => ShowSettingPanel(true);

    public void ShowQuests()
    {
        ResetStationIfThere();
        BlackOutBackground();
        DisableStore();
        QuestManager.Instance.openQuestPopUpPanel();
        if (!Driver.IsShipViewTutorialCompleted())
            VMGameManager.Instance.TriggerTutorialEventOtherThanHalvorine(EVENT_NAME.SHIP_TUT_27);
    }

    public void ShowAchievements()
    {
        BlackOutBackground();
        DisableStore();
        AchievementManager.Instance.OpenAchievementPopUpPanel();
    }

    /// <summary>
    /// Does nothing without a panel. If show is false or the panel is already open, the text, the
    /// counter and the close button are still refreshed, but without sound or bounce.
    /// </summary>
    public void ShowObjectivePanel(bool show)
    {
        if (go_objectivePanel.OrNull() is not { } panel)
            return;
        // The ActiveSelf test keeps repeated calls from adding the close action to the list twice.
        if (show && !panel.ActiveSelf)
        {
            Play(SFX_POP_UP);
            BounceIn(panel);
            ExitTheGame.Instance.AddActionToList(ObjectivePanelCloseButtonAction);
        }
        AMObjective.Instance.updateObjectiveText();
        objectiveCounter.SetActive(false);
        TellMissionIntroduction("OBJDESC");

        var close = panel.Get<Button>("PopupBG/Close");
        close.OnClick.Set(() =>
        {
            Tweens.ButtonFeedback(close.Node);
            ObjectivePanelCloseButtonAction();
        });
    }

    public void ObjectivePanelCloseButtonAction()
    {
        ExitTheGame.Instance.RemoveActionFromList(ObjectivePanelCloseButtonAction);
        Play(SFX_POPUP_CLOSE);
        objectiveCounter.SetActive(false);
        TellMissionIntroduction("AMINTROQUIT");
        ShrinkAway(go_objectivePanel);
    }

    /// <summary>
    /// The scale is put back to one before the tween, whatever an earlier closing left.
    /// </summary>
    private static void BounceIn(Node window)
    {
        window.SetActive(true);
        window.LocalScale = Vector3.One;
        Tweens.PopUpIncoming(window);
    }

    /// <summary>
    /// The window stays active while it shrinks and is hidden in the callback; OrNull covers a
    /// window destroyed in the meantime.
    /// </summary>
    private static void ShrinkAway(Node? window) =>
        Tweens.PopUpOutgoing(window, callback: () => window.OrNull()?.SetActive(false));

    private static void ResetStationIfThere()
    {
        if (Driver.IsInFleetSetUp())
            SpaceStation.Instance?.ResetFleetStation();
    }

    /// <summary>
    /// Fires only until the saved AMINTRODONE flag is set, and only while a tutorial manager is
    /// alive.
    /// </summary>
    private static void TellMissionIntroduction(string trigger)
    {
        if (!Value.Flag(TutorialSessionSavedData.Instance.GetTutorialData("AMINTRODONE")))
            Driver._tutManager.OrNull()?.FireEvent(trigger);
    }

    /// <summary>
    /// Closes through the window's own Settings component, and does nothing once the window is
    /// gone.
    /// </summary>
    private void CloseSettingsByBackKey() => go_SettingPanel.OrNull()?.Get<Settings>().CloseButtonAction();

    /// <summary>Closes the social window, the settings and the profile, without applying anything.</summary>
    private void CloseOwnWindows()
    {
        if (socialActivityScreen.Node.ActiveSelf)
            SocialWindowCloseButtonAction();
        // Dropped directly, not through CloseSettinPanel, so its closing sound is not played.
        Drop(ref go_SettingPanel);
        if (getPlayerNameGO.IsAlive())
            ProfileCloseButtonAction();
    }
}
