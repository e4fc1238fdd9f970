namespace Plindar.Game;

/// <summary>The codes of the twelve languages. A language's name is the text whose key is its code in upper case.</summary>
public static class LocalizationConstants
{
    public const string ENGLISH = "en";
    public const string SPANISH = "es";
    public const string CHINESE_SIMPLIFIED = "zh-hans";
    public const string CHINESE_TRADITIONAL = "zh-hant";
    public const string FRENCH = "fr";
    public const string GERMAN = "de";
    public const string ITALIAN = "it";
    public const string RUSSIAN = "ru";
    public const string PORTUGUESE = "pt";
    public const string KOREAN = "ko";
    public const string JAPANESE = "ja";
    public const string TURKISH = "tr";

    /// <summary>In the order of the language panel.</summary>
    public static readonly IReadOnlyList<string> All =
    [
        ENGLISH,
        SPANISH,
        FRENCH,
        ITALIAN,
        GERMAN,
        PORTUGUESE,
        RUSSIAN,
        TURKISH,
        CHINESE_TRADITIONAL,
        CHINESE_SIMPLIFIED,
        KOREAN,
        JAPANESE,
    ];
}
