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

    /// <summary>The languages that the game data offers; a code that the game has no texts for is reported and left out.</summary>
    private static IReadOnlyList<string> SupportedLanguages()
    {
        var listed = MVController.Instance.getStringMasterValueBasedOnKey(MVController.LANGUAGES_SUPPORTED);
        var codes = listed.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (codes.Except(LocalizationConstants.All).Any())
            Diagnostics.Report(
                $"The master value \"{MVController.LANGUAGES_SUPPORTED}\" names languages without texts: \"{listed}\"."
            );
        var known = codes.Intersect(LocalizationConstants.All).ToList();
        return known.Count > 0 ? known : LocalizationConstants.All;
    }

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
