using System.Text.RegularExpressions;

namespace Plindar.Game;

/// <summary>Holds the texts of the current language. Every translated text comes out in upper case.</summary>
public sealed partial class LocalizationManager
{
    public const string EmptyKeyText = "KEY_NOT_ADDED_IN_LOCALIZATION";

    private readonly Dictionary<string, string> m_LanguagePack = [];
    private readonly List<ILocalizable> m_pszListeners = [];
    private string m_eCurrentLanguage = LocalizationConstants.ENGLISH;
    private bool hasPack;

    public static LocalizationManager Instance => PerRun.Single<LocalizationManager>();

    /// <summary>
    /// The text of a key. Anything else comes back as it is, since many callers take a key or a finished text; only
    /// what looks like a key is reported as missing.
    /// </summary>
    public string GetText(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return EmptyKeyText;
        if (!hasPack)
            LoadBuiltInPack();
        if (m_LanguagePack.TryGetValue(key, out string? text))
            return text;
        if (m_LanguagePack.Count > 0 && key != EmptyKeyText && LooksLikeKey().IsMatch(key))
            Diagnostics.Report($"The text \"{key}\" is missing.");
        return key;
    }

    public bool HasText(string key) => m_LanguagePack.ContainsKey(key);

    /// <summary>The name of a language.</summary>
    public string GetNameWithKey(string code) => GetText(code.ToUpperInvariant());

    public string GetCurrentLanguage() => m_eCurrentLanguage;

    /// <summary>Loads a language, or English when there is no such pack, and refreshes the listeners.</summary>
    public void LoadLanguage(string code)
    {
        if (ResourceDatabase.Instance.GetTextAsset(code) is { } file)
        {
            Load(file, code);
        }
        else if (code != LocalizationConstants.ENGLISH)
        {
            LoadLanguage(LocalizationConstants.ENGLISH);
        }
        else
        {
            m_LanguagePack.Clear();
            hasPack = true;
            Become(code);
        }
    }

    /// <summary>
    /// The texts that ship with the game, in the player's language, for what is drawn before the language bundle is
    /// open: a key is never shown for want of its text. Nothing has been translated yet, so no listener is told.
    /// </summary>
    private void LoadBuiltInPack()
    {
        hasPack = true;
        var code = GetSystemLanguage();
        if (ResourceDatabase.Instance.GetTextAsset(code) is not { } file)
            (code, file) = (
                LocalizationConstants.ENGLISH,
                ResourceDatabase.Instance.GetTextAsset(LocalizationConstants.ENGLISH)
            );
        if (file is null)
            return;
        Fill(file, code);
        Become(code);
    }

    public void LoadUsingSystemLanguage() => LoadLanguage(GetSystemLanguage());

    public void LoadLanguageUsingAsset(TextAsset file, string code)
    {
        if (code != m_eCurrentLanguage)
            Load(file, code);
    }

    /// <summary>Loads the language of a save; the choice made on this device, or its locale, still has the last word.</summary>
    public void SetCurrentLanguage(string? code)
    {
        if (string.IsNullOrEmpty(code))
            return;
        LoadLanguage(code);
        LoadUsingSystemLanguage();
    }

    /// <summary>Takes the save's language as the current code, without loading it.</summary>
    public void SetCurrentLanguage()
    {
        if (Value.Text(SessionCommon.Instance.GetValue(SessionCommon.KEY_LANGUAGE)) is { Length: > 0 } code)
            Become(code);
    }

    public void Subscribe(ILocalizable listener)
    {
        if (!m_pszListeners.Contains(listener))
            m_pszListeners.Add(listener);
    }

    public void UnSubscribe(ILocalizable listener) => m_pszListeners.Remove(listener);

    private void Load(TextAsset file, string code)
    {
        Fill(file, code);

        // Listeners still see the previous code.
        foreach (ILocalizable listener in m_pszListeners.ToArray())
            listener.Refresh();
        Become(code);
    }

    private void Fill(TextAsset file, string code)
    {
        m_LanguagePack.Clear();
        hasPack = true;
        var data = LanguageData.From(PListManager.ParseMap(file.Text) ?? []);
        foreach (var (key, text) in data.KeyList.Zip(data.ValueList))
            m_LanguagePack.TryAdd(key, ForDisplay(text, LanguageNamedBy(key) ?? code));
    }

    /// <summary>Takes a language's code, and the forms in which its ideographs are drawn.</summary>
    private void Become(string code)
    {
        m_eCurrentLanguage = code;
        Glyphs.Ideographs = code switch
        {
            LocalizationConstants.JAPANESE => Ideographs.Japanese,
            LocalizationConstants.CHINESE_SIMPLIFIED => Ideographs.SimplifiedChinese,
            _ => Ideographs.Chinese,
        };
        Glyphs.InFacePixels =
            code
                is LocalizationConstants.JAPANESE
                    or LocalizationConstants.KOREAN
                    or LocalizationConstants.CHINESE_SIMPLIFIED
                    or LocalizationConstants.CHINESE_TRADITIONAL;
    }

    /// <summary>Items in a run, parted as the language parts them: Chinese and Japanese with an ideographic comma.</summary>
    public string ListOf(IEnumerable<string> items) =>
        string.Join(
            m_eCurrentLanguage
                is LocalizationConstants.JAPANESE
                    or LocalizationConstants.CHINESE_SIMPLIFIED
                    or LocalizationConstants.CHINESE_TRADITIONAL
                ? "、"
                : ", ",
            items
        );

    /// <summary>A text put into a translated one, such as a name, in the same capitals.</summary>
    public string Capitalized(string text) => Capitals(text, m_eCurrentLanguage);

    /// <summary>In the capitals of a given language, for a text that is not of the current one.</summary>
    public string Capitalized(string text, string code) => Capitals(text, code);

    /// <summary>Each language is listed under its own name, which keeps its own capitals in any other language.</summary>
    private static string? LanguageNamedBy(string key)
    {
        foreach (var code in LocalizationConstants.All)
            if (code.ToUpperInvariant() == key)
                return code;
        return null;
    }

    /// <summary>
    /// A full stop of Chinese or Japanese keeps its own room and the line may break after it, so it takes no blank.
    /// </summary>
    private static string ForDisplay(string text, string code) => Capitals(text.Replace("\\n", "\n"), code);

    /// <summary>The invariant rules leave "ß" and "ı" small, and take the dot from a Turkish "i".</summary>
    private static string Capitals(string text, string code)
    {
        if (code == LocalizationConstants.TURKISH)
            text = text.Replace('i', 'İ').Replace('ı', 'I');
        return text.Replace("ß", "SS").ToUpperInvariant();
    }

    [GeneratedRegex("^[A-Z][A-Z0-9]+(_[A-Za-z0-9]+)+$")]
    private static partial Regex LooksLikeKey();
}
