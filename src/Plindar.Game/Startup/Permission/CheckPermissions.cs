/*
 * Asks for the storage permission and loads the Loader scene once it is granted. OnEnabled
 * prepares the texts and listens for the plugin's answer, then OnStart either lets the player in
 * or explains the request. From the explanation, the OK button leads to the system's request,
 * whose result arrives in onRequestPermissionsResultEvent. When asking is no longer possible, a
 * second pop-up offers the device settings or quitting, and OnFocus checks again when the player
 * comes back. All pop-ups share popupObject, so a button's action has to destroy the old one
 * before another can appear.
 */
namespace Plindar.Game;

/// <summary>
/// The gate of the first scene: it lets the game on to the loader once it may write to storage. It runs before any
/// language pack or the pop-up factory exists, so it has texts and pop-ups of its own.
/// </summary>
public sealed class CheckPermissions : Component
{
    private const string Storage = LocalPermissions.Storage;
    private const int RequestCode = 575757;
    private const string TitleKey = "ALLOW_PERMISSION";

    private IReadOnlyDictionary<string, string> localizedLangDict = null!;
    private Node? popupObject;
    private bool isNavigatedToDeviceSettings;

    private static IUtilityPlugin Plugin => Sdk.UtilityPlugin;

    public void OnOkButtonclicked()
    {
        // This has to come first: ShowPopup ignores a call while a pop-up is alive, so
        // ShowRefusedForGood would show nothing.
        DestroyPopup();
        if (Plugin.ShouldShowRationale(Storage))
            Plugin.RequestPermissions([Storage], RequestCode);
        else
            ShowRefusedForGood();
    }

    public void onRequestPermissionsResultEvent(int requestCode, string[] permissions, bool[] granted)
    {
        // Only the first answer counts, which is enough because the request names a single
        // permission. An empty array does not match the pattern and is handled as a refusal.
        if (granted is [true, ..])
            LetIn();
        else if (Plugin.ShouldShowRationale(Storage))
            ShowExplanation();
        else
            ShowRefusedForGood();
    }

    public void ShowAppInfo()
    {
        DestroyPopup();
        GoToAppDetails();
    }

    public void QuitApplication()
    {
        DestroyPopup();
        App.Quit();
    }

    public void GoToAppDetails()
    {
        // Set before the player leaves the game, so that OnFocus can tell a return from the
        // settings from any other change of focus.
        isNavigatedToDeviceSettings = true;
        Diagnostics.Guard(() => Plugin.StartActivity(Intent.AppDetails(Plugin.PackageName)), this);
    }

    /// <summary>
    /// The button text is shown as given and not looked up, unlike the titles, the descriptions and
    /// both button keys of ShowTwoButtonPopup.
    /// </summary>
    public void ShowoneButtonPopup(string titleKey, string descriptionKey, string buttonText, Action action) =>
        ShowPopup("Prefabs/Common/AlertWithOneButton_New", titleKey, descriptionKey, (buttonText, action));

    public void ShowTwoButtonPopup(
        string titleKey,
        string descriptionKey,
        string firstKey,
        string secondKey,
        Action first,
        Action second
    ) =>
        ShowPopup(
            "Prefabs/Common/AlertWithThreeButtons_New",
            titleKey,
            descriptionKey,
            (localizedLangDict[firstKey], first),
            (localizedLangDict[secondKey], second)
        );

    public void DestroyPopup()
    {
        // Does nothing when no pop-up is up. Clearing the field afterwards lets the next ShowPopup
        // through.
        popupObject?.Destroy();
        popupObject = null;
    }

    protected override void OnEnabled()
    {
        var texts = InGameLocalizationData.Instance;
        texts.InitializeLocalizationDataForInGame();
        localizedLangDict = texts.GetLanguageDict(LocalizationManager.Instance.GetSystemLanguage().ToLowerInvariant());
        Plugin.PermissionsResult += onRequestPermissionsResultEvent;
    }

    /// <summary>
    /// Mirrors the subscription in OnEnabled, so a disabled gate no longer reacts to results and
    /// enabling it again does not subscribe it twice.
    /// </summary>
    protected override void OnDisabled() => Plugin.PermissionsResult -= onRequestPermissionsResultEvent;

    protected override void OnStart()
    {
        if (Plugin.IsPermissionGranted(Storage))
            LetIn();
        else
            ShowExplanation();
    }

    protected override void OnFocus(bool focused)
    {
        // The flag stays set after the first return, so each later gain of focus checks the
        // permission again. If the refusal pop-up is still up by then, showing it again has no
        // effect.
        if (!focused || !isNavigatedToDeviceSettings)
            return;
        if (Plugin.IsPermissionGranted(Storage))
            LetIn();
        else
            ShowRefusedForGood();
    }

    /// <summary>
    /// The scene's name is taken from the member's name, so renaming Loader in the code changes
    /// which scene is asked for.
    /// </summary>
    private static void LetIn() => Scenes.Load(nameof(Const.SCENE.Loader));

    private void ShowExplanation() => ShowoneButtonPopup(TitleKey, "STORAGE_PERMISSION", "OK", OnOkButtonclicked);

    private void ShowRefusedForGood() =>
        ShowTwoButtonPopup(
            TitleKey,
            "STORAGE_PERMISSION_REQUIRED",
            "UI_SETTINGS",
            "UI_QUIT",
            ShowAppInfo,
            QuitApplication
        );

    private void ShowPopup(
        string template,
        string titleKey,
        string descriptionKey,
        params (string Text, Action Action)[] buttons
    )
    {
        // One pop-up at a time: a second call is dropped together with its texts and actions.
        if (popupObject.IsAlive())
            return;
        popupObject = Assets.Template(template).Instantiate(Node);
        var panel = popupObject.Child("Panel");
        // In capitals, as every text of the game is once a language pack is read.
        var texts = LocalizationManager.Instance;
        popupObject.Name = localizedLangDict[titleKey];
        panel.Get<Label>("titleText").Text = texts.Capitalized(localizedLangDict[titleKey]);
        panel.Get<Label>("descText").Text = texts.Capitalized(localizedLangDict[descriptionKey]);
        foreach (var (index, (text, action)) in buttons.Index())
        {
            // The index starts at 0 but the template's buttons at 1, so the first action goes to
            // Button1.
            panel.Get<Label>($"Button{index + 1}/Text").Text = texts.Capitalized(text);
            panel.Get<Button>($"Button{index + 1}").OnClick.Set(action);
        }
        // Hides the first button left over: two actions in the three-button template hide Button3.
        // With one action it looks for Button2, and a template without one is left alone.
        panel.Find($"Button{buttons.Length + 1}")?.SetActive(false);
    }
}
