namespace Plindar.Game;

/// <summary>
/// The language panel. A tapped language applies at once; it is stored only when the panel's owner calls
/// <see cref="OnClickOk"/>.
/// </summary>
public sealed class LanguageSelection : Component
{
    public required Label header;
    public required ToggleGroup t_group;

    /// <summary>A hidden node with a toggle and a child "Label", copied beside itself for each language.</summary>
    public required Node languageItem;

    private string languageSelected = LocalizationConstants.ENGLISH;

    public void OnClickLanguageToggle(string code, Node item)
    {
        if (code != languageSelected)
            TweenAnimationManager.Instance.OrNull()?.ButtonFeedback(item);
        SoundManager.Instance.playSound(SoundManager.SOUND_ID.SFX_TAP_GENERIC);
        languageSelected = code;
        UpdateLocalizationFetch();
        Hud.Instance.OrNull()?.UpdateRiftLockedStatus();
        Hud.Instance.OrNull()?.DrawRankPoints();
    }

    public void UpdateLocalizationFetch()
    {
        Texts.LoadLanguage(languageSelected);
        Texts.ChangeLanguage();
    }

    public void OnClickOk()
    {
        SoundManager.Instance.playSound(SoundManager.SOUND_ID.SFX_TAP_CONFIRM);
        SessionCommon.Instance.UpdateLanguage(languageSelected);
        Preferences.SetString(LocalizationManager.ChoiceKey, languageSelected);
        SessionManager.Instance.zipAndUploadFiles(SessionManager.UPLOAD_SESSION.LanguageSelection);
    }

    protected override void OnEnabled()
    {
        languageSelected = Texts.GetCurrentLanguage();
        foreach (string code in SupportedLanguages())
        {
            Node item = languageItem.Parent!.Find(code) ?? AddItem(code);
            item.Get<Toggle>().SetQuietly(code == languageSelected);
        }
        Texts.SetText(header, "UI_CHOOSE_LANG");
    }

    private static IReadOnlyList<string> SupportedLanguages() =>
        MVController.Instance.getStringMasterValueBasedOnKey(MVController.LANGUAGES_SUPPORTED) is { Length: > 0 } codes
            ? codes.Split(',')
            : LocalizationConstants.All;

    private Node AddItem(string code)
    {
        Node item = languageItem.Clone(languageItem.Parent);
        item.Name = code;

        var label = item.Get<Label>("Label");
        Texts.SetText(label, code.ToUpperInvariant());
        label.FontSize = Texts.LanguageNameFontSize;

        var toggle = item.Get<Toggle>();
        toggle.Group = t_group;
        toggle.OnChanged.Set(isOn =>
        {
            if (isOn)
                OnClickLanguageToggle(code, item);
        });
        item.SetActive(true);
        return item;
    }
}
