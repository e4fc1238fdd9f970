namespace Plindar.Game;

/// <summary>The few texts that may have to be shown before any language pack has been fetched.</summary>
public sealed partial class InGameLocalizationData
{
    /// <summary>The position of a text in each language's list, and by its name the text's key.</summary>
    public enum LOCALIZATION_KEY
    {
        UI_SETTINGS,
        UI_CONTINUE,
        UI_QUIT,
        ALLOW_PERMISSION,
        STORAGE_PERMISSION,
        STORAGE_PERMISSION_REQUIRED,
        ALERT_TITLE,
        NO_INTERNET,
        INTERNET_SLOW_ALERT,
        RETRY,
        QUIT,
        DATA_DOWNLOAD_FAILED,
    }

    private readonly Dictionary<string, Dictionary<string, string>> localizationData = [];

    public InGameLocalizationData() => InitializeLocalizationDataForInGame();

    public static InGameLocalizationData Instance => PerRun.Single<InGameLocalizationData>();

    public void InitializeLocalizationDataForInGame()
    {
        localizationData.Clear();
        UpdateLanguageDict(LocalizationConstants.ENGLISH, localized_ENGLISH);
        UpdateLanguageDict(LocalizationConstants.SPANISH, localized_SPANISH);
        UpdateLanguageDict(LocalizationConstants.CHINESE_SIMPLIFIED, localized_CHINESE_SIMPLIFIED);
        UpdateLanguageDict(LocalizationConstants.CHINESE_TRADITIONAL, localized_CHINESE_TRADITIONAL);
        UpdateLanguageDict(LocalizationConstants.FRENCH, localized_FRENCH);
        UpdateLanguageDict(LocalizationConstants.GERMAN, localized_GERMAN);
        UpdateLanguageDict(LocalizationConstants.ITALIAN, localized_ITALIAN);
        UpdateLanguageDict(LocalizationConstants.RUSSIAN, localized_RUSSIAN);
        UpdateLanguageDict(LocalizationConstants.PORTUGUESE, localized_PORTUGUESE);
        UpdateLanguageDict(LocalizationConstants.KOREAN, localized_KOREAN);
        UpdateLanguageDict(LocalizationConstants.JAPANESE, localized_JAPANESE);
    }

    /// <summary>The texts of a language by key; the English ones for a language that has none, such as Turkish.</summary>
    public IReadOnlyDictionary<string, string> GetLanguageDict(string code) =>
        localizationData.GetValueOrDefault(code) ?? localizationData[LocalizationConstants.ENGLISH];

    private void UpdateLanguageDict(string code, string[] texts) =>
        localizationData.TryAdd(code, Enum.GetNames<LOCALIZATION_KEY>().Zip(texts).ToDictionary());
}
