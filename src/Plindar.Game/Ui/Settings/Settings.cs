/*
 * Runs the settings window: switching pages, storing the switches in the preferences, and opening
 * the language panel, links and cheats. The layout fills the public node fields before the
 * component is enabled; OnEnabled then subscribes to the account managers and shows the stored
 * values, and OnDisabled undoes the subscriptions. A switch's handler reads its toggle, stores 1
 * or 0 and applies the result to the running game. The other parts of the class share this one's
 * helpers, such as IsOnlineOrAlert, and the flag that tells whether the support form was opened.
 */
namespace Plindar.Game;

/// <summary>The settings window. It is built afresh for each opening; see <see cref="SettingsLayout"/>.</summary>
public sealed partial class Settings : Component
{
    /// <summary>
    /// The layout gives its tabs these names and OnCLickToggle compares against them, so both sides
    /// must use the constants.
    /// </summary>
    public const string OptionsTab = "Options";
    public const string HelpTab = "Help";
    public const string CreditsTab = "Credits";
    public const string SupportTab = "Support";

    public Node optionPanel = null!;
    public Node helpPanel = null!;
    public Node creditScreenPanel = null!;
    public Node supportPanel = null!;
    public Node cheatButton = null!;
    public Toggle supportToggle = null!;
    public Toggle musicToggle = null!;
    public Toggle sfxToggle = null!;
    public Toggle vibrationToggle = null!;
    public Toggle notificationToggle = null!;
    public Toggle zoomToggle = null!;
    public Label versionNumber = null!;
    public Label UDID_ID = null!;
    public Label selectedLang = null!;
    /// <summary>
    /// Null until the player opens the language panel; the panel is a window of its own and not a
    /// child built by the layout.
    /// </summary>
    public Node? languageGO;

    private static Hud Hud => Hud.Instance;

    private static VMGameManager Game => VMGameManager.Instance;

    /// <summary>
    /// Sets all four pages on each call, so exactly one is shown for any of the tab names. The
    /// support form is filled only here, which is also what lets CloseButtonAction save the
    /// address.
    /// </summary>
    public void OnCLickToggle(string toggle)
    {
        Play(SFX_TAP_GENERIC);
        optionPanel.SetActive(toggle == OptionsTab);
        helpPanel.SetActive(toggle == HelpTab);
        creditScreenPanel.SetActive(toggle == CreditsTab);
        supportPanel.SetActive(toggle == SupportTab);
        if (toggle is HelpTab or CreditsTab)
            Game.TriggerCurrentLevelOnlyEvent(EVENT_NAME.HELP_BUTTON);
        else if (toggle == SupportTab)
            FillSupportForm();
    }

    /// <summary>
    /// Turning the music off stores 0, stops it, logs On as false and Off as true, and reports true
    /// to the publisher.
    /// </summary>
    public void MusicToggle()
    {
        var isOn = Store(SoundManager.MusicKey, musicToggle);
        if (isOn)
        {
            Hud.PlayScreenMusic();
            Play(SFX_TAP_GENERIC);
        }
        else
        {
            SoundManager.Instance.stopMusic();
        }
        LogToAll(EVENT_NAME.MUSIC_TOGGLE, ("On", isOn), ("Off", !isOn));
        // The publisher's report reads this value as "muted".
        Game.TriggerSettingsChangesEvent("Music", !isOn);
    }

    /// <summary>
    /// The choice is stored before the sound is played, and only switching on is answered with a
    /// tap.
    /// </summary>
    public void SFXToggle()
    {
        if (Store(SoundManager.EffectsKey, sfxToggle))
            Play(SFX_TAP_GENERIC);
    }

    /// <summary>
    /// The driver gets the value just stored, so the running game and the next opening of this
    /// window agree.
    /// </summary>
    public void VibrationToggle() => Driver.isVibrationEnable = Store(MainDriver.VibrationKey, vibrationToggle);

    public void NotificationToggle() =>
        Driver.isNotificationEnable = Store(MainDriver.NotificationKey, notificationToggle);

    /// <summary>
    /// An earlier panel is closed first, so no more than one is open. The local variable keeps hold
    /// of this panel for the callbacks, since the field can be cleared or replaced before they run.
    /// </summary>
    public void ShowLanguagePanel()
    {
        CloseLanguagePanel();
        var panel = languageGO = ModalWindow.Open(ResourceDatabase.Instance.GetPrefab("LanguagePanel")!, null);
        panel.Child("PopUpBG/Continue").Pressing(() => panel.Get<ModalWindow>().Close(KeepLanguage));

        void KeepLanguage()
        {
            ShowCurrentLanguage();
            panel.Get<LanguageSelection>().OnClickOk();
        }
    }

    public void CloseLanguagePanel() => Drop(ref languageGO);

    /// <summary>
    /// The address from the master data goes first, and an empty one gives way to that of the
    /// game's settings. The notice appears only if the link could not be opened.
    /// </summary>
    public void PrivacyPolacyButtonAction()
    {
        var link = Master.getStringMasterValueBasedOnKey(MVController.PRIVACY_POLICY_LINK);
        if (!App.OpenLink(link == "" ? GameSettings.Current.Service("PrivacyPage") : link))
            MessageWindow.ShowNotice("PRIVACY_NOTICE");
    }

    public void HalvorineButtonAction()
    {
        if (IsOnlineOrAlert())
            Sdk.Publisher.OpenWindow();
    }

    /// <summary>
    /// The settings close first, which also saves the address of a support form that was opened.
    /// </summary>
    public void ShowCheatPanel()
    {
        CloseButtonAction();
        Hud.EnableCheatPanel(true);
    }

    /// <summary>
    /// The address is saved only if the support tab was opened. Before that the field is empty, and
    /// saving it would wipe the address the player gave earlier.
    /// </summary>
    public void CloseButtonAction()
    {
        if (isFormFilled)
            Hud.SetEmailAddress(emailField.Text);
        Play(SFX_POPUP_CLOSE);
        Node.Get<ModalWindow>().Close();
    }

    /// <summary>
    /// Runs at each opening, as the window is built anew. The zoom switch is left out because it
    /// has no stored value.
    /// </summary>
    protected override void OnEnabled()
    {
        LogToAll(EVENT_NAME.SETTINGS_BUTTON);
        cheatButton.SetActive(Hud.bEnableCHeat);
        WatchAccounts();
        Recall(SoundManager.MusicKey, musicToggle);
        Recall(SoundManager.EffectsKey, sfxToggle);
        Recall(MainDriver.VibrationKey, vibrationToggle);
        Recall(MainDriver.NotificationKey, notificationToggle);
        ShowCurrentLanguage();
    }

    /// <summary>
    /// The language panel would outlive this window, so it is destroyed here; OrNull covers a panel
    /// that was never opened or is already gone.
    /// </summary>
    protected override void OnDisabled()
    {
        StopWatchingAccounts();
        languageGO.OrNull()?.Destroy();
        if (Sdk.Publisher.IsFloatingButtonShown)
            Sdk.Publisher.HideFloatingButton();
    }

    /// <summary>
    /// A key that was never stored counts as 1, so the switches start on. The toggle is set quietly
    /// so that showing a stored value does not pass for a press by the player.
    /// </summary>
    private static void Recall(string key, Toggle toggle) => toggle.SetQuietly(Preferences.GetInt(key, 1) != 0);

    /// <summary>
    /// Returns the value it stored, so the handlers act on exactly what was saved.
    /// </summary>
    private static bool Store(string key, Toggle toggle)
    {
        Preferences.SetInt(key, toggle.IsOn ? 1 : 0);
        return toggle.IsOn;
    }

    /// <summary>
    /// On false the player has already been told, so callers just return.
    /// </summary>
    private static bool IsOnlineOrAlert()
    {
        if (Utility.IsInternetAvailable())
            return true;
        PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "NO_INTERNET", "COMMON_OK");
        return false;
    }

    /// <summary>The name of the language, and the footnotes, whose colon is the language's own.</summary>
    private void ShowCurrentLanguage()
    {
        // Called at opening and again from KeepLanguage, so the language's name and both footnotes
        // follow a new choice while the window stays open.
        selectedLang.Text = Texts.GetNameWithKey(Texts.GetCurrentLanguage());
        versionNumber.Text = Texts.FieldMark + Hud.versionNumber;
        UDID_ID.Text = Texts.FieldMark + SessionManager.Instance.GetTQUDID();
    }
}
