/*
 * Settles the language to load from the stored preference or, without one, from the device's
 * locale. GetAndroidLanguage normalises the locale, LanguageOf cuts it to a code, and
 * GetSystemLanguage maps aliases, so its callers get a code listed in LocalizationConstants.All.
 */
namespace Plindar.Game;

public sealed partial class LocalizationManager
{
    /// <summary>The preference that holds the player's choice.</summary>
    public const string ChoiceKey = "selectLang";

    private const string LatinAmericanSpanish = "es_lam";

    private static readonly string[] LatinAmericanRegions =
        "sr it ni sv mx pa pe ag ve uy py ar bs bb bz bo ky cl co cr dm do ec gf gd gt gy hn".Split(' ');

    /// <summary>The player's stored choice, else the device's language, as one of the twelve codes.</summary>
    public string GetSystemLanguage()
    {
        string language = Preferences.HasKey(ChoiceKey)
            ? Preferences.GetString(ChoiceKey).ToLowerInvariant()
            : LanguageOf(GetAndroidLanguage());
        // What is neither an alias nor in All ends as English: a device set to "nl_nl" yields
        // "nl", then "en".
        return language switch
        {
            "es-es" or "es-lam" or "sp" => LocalizationConstants.SPANISH,
            "ge" => LocalizationConstants.GERMAN,
            "po" or "br" => LocalizationConstants.PORTUGUESE,
            _ => LocalizationConstants.All.Contains(language) ? language : LocalizationConstants.ENGLISH,
        };
    }

    /// <summary>The device's locale in lower case, such as "pt_br"; it may be empty.</summary>
    public static string GetAndroidLanguage()
    {
        string locale = Device.Locale.Replace('-', '_').ToLowerInvariant();
        // The pattern needs exactly two parts: "es_mx" becomes "es_lam", while "es" and "es_es"
        // stay as they are.
        return locale.Split('_') is ["es", var region] && LatinAmericanRegions.Contains(region)
            ? LatinAmericanSpanish
            : locale;
    }

    /// <summary>
    /// The Chinese cases must precede the cut to two letters, because a bare "zh" is not in All and
    /// would end as English.
    /// </summary>
    private static string LanguageOf(string locale) =>
        locale switch
        {
            "zh_cn" or "zh_sg" => LocalizationConstants.CHINESE_SIMPLIFIED,
            "zh_hk" or "zh_tw" => LocalizationConstants.CHINESE_TRADITIONAL,
            _ when locale.Contains("zh_hans") => LocalizationConstants.CHINESE_SIMPLIFIED,
            _ when locale.Contains("zh_hant") => LocalizationConstants.CHINESE_TRADITIONAL,
            { Length: >= 2 } => locale[..2],
            _ => LocalizationConstants.ENGLISH,
        };
}
