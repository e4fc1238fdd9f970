/*
 * Supplies the words of the permission alerts before a language pack is loaded. Translate looks
 * first in OwnTexts for the system's language, then follows BuiltInTexts to the game's built-in
 * texts, then takes the English entry of OwnTexts, and at last returns the key itself. An own text
 * therefore overrides a built-in one for its language. A key in BuiltInTexts also needs a Turkish
 * entry in OwnTexts, since no built-in texts exist for that language, and a key outside
 * BuiltInTexts needs an English entry to cover the languages it does not list.
 */
using static Plindar.Game.InGameLocalizationData;

namespace Plindar.Game;

public sealed partial class PermissionController
{
    /// <summary>No language pack is loaded yet, so each text is shown in the words of a built-in one.</summary>
    private static readonly Dictionary<string, LOCALIZATION_KEY> BuiltInTexts = new()
    {
        ["PRMISSION_REQUIRED_TITLE"] = LOCALIZATION_KEY.ALLOW_PERMISSION,
        ["PROGRESS_BLOCK_TITLE"] = LOCALIZATION_KEY.ALERT_TITLE,
        ["SAVE_GAME_PERMISSION"] = LOCALIZATION_KEY.STORAGE_PERMISSION,
        ["DEVICE_PERMISSION_REQUIRED"] = LOCALIZATION_KEY.STORAGE_PERMISSION,
        ["Settings"] = LOCALIZATION_KEY.UI_SETTINGS,
        ["Quit"] = LOCALIZATION_KEY.UI_QUIT,
        ["Continue"] = LOCALIZATION_KEY.UI_CONTINUE,
    };

    /// <summary>
    /// What the built-in texts do not say in the bridge's own words: the way out of a refusal for good, which its two
    /// buttons answer, the button that agrees to be asked, and Turkish, which has no built-in texts. English stands in
    /// for any other language.
    /// </summary>
    private static readonly Dictionary<string, Dictionary<string, string>> OwnTexts = new()
    {
        ["CHANGE_PERMISSION_SETTINGS"] = new()
        {
            ["en"] = "Plindar II needs storage to keep your ship's log.\nOpen Settings to allow it, or quit for now.",
            ["es"] =
                "Plindar II necesita el almacenamiento para llevar tu bitácora.\nPermítelo en Configuración o sal por ahora.",
            ["fr"] =
                "Plindar II a besoin du stockage pour tenir votre journal de bord.\n"
                + "Autorisez-le dans les Paramètres, ou quittez pour l'instant.",
            ["it"] =
                "Plindar II ha bisogno della memoria per tenere il tuo diario di bordo.\n"
                + "Consentila nelle Impostazioni, o esci per ora.",
            ["de"] =
                "Plindar II braucht Speicherzugriff für dein Logbuch.\n"
                + "Erlaube ihn in den Einstellungen oder beende das Spiel vorerst.",
            ["pt"] =
                "Plindar II precisa do armazenamento para manter seu diário de bordo.\n"
                + "Permita nas Configurações ou saia por enquanto.",
            ["ru"] =
                "Plindar II нужен доступ к памяти, чтобы вести ваш бортовой журнал.\n"
                + "Разрешите его в настройках или пока выйдите из игры.",
            ["tr"] =
                "Plindar II, seyir defterini tutmak için depolama iznine ihtiyaç duyuyor.\n"
                + "Ayarlar'dan izin ver ya da şimdilik çık.",
            ["zh-hant"] = "Plindar II 需要儲存權限來保存你的航海日誌。\n請在設定中允許，或暫時退出。",
            ["zh-hans"] = "Plindar II 需要存储权限来保存你的航海日志。\n请在设置中允许，或暂时退出。",
            ["ko"] =
                "항해 일지를 저장하려면 Plindar II에 저장 공간 권한이 필요합니다.\n설정에서 허용하거나 일단 종료해 주세요.",
            ["ja"] =
                "航海日誌を残すには、Plindar IIにストレージへのアクセスが必要です。\n設定で許可するか、いったん終了してください。",
        },
        ["PRMISSION_REQUIRED_TITLE"] = new() { ["tr"] = "İzin" },
        ["PROGRESS_BLOCK_TITLE"] = new() { ["tr"] = "Uyarı!" },
        ["SAVE_GAME_PERMISSION"] = new() { ["tr"] = "Plindar II cihazının depolama alanına erişmek istiyor." },
        ["DEVICE_PERMISSION_REQUIRED"] = new() { ["tr"] = "Plindar II cihazının depolama alanına erişmek istiyor." },
        ["Settings"] = new() { ["tr"] = "Ayarlar" },
        ["Quit"] = new() { ["tr"] = "Çık" },
        ["Continue"] = new() { ["tr"] = "Devam" },
        ["Okay"] = new()
        {
            ["en"] = "OK",
            ["es"] = "Aceptar",
            ["fr"] = "OK",
            ["it"] = "OK",
            ["de"] = "OK",
            ["pt"] = "OK",
            ["ru"] = "ОК",
            ["tr"] = "Tamam",
            ["zh-hant"] = "確定",
            ["zh-hans"] = "确定",
            ["ko"] = "확인",
            ["ja"] = "OK",
        },
    };

    /// <summary>In capitals, as every text of the game is once a language pack is read.</summary>
    private static string Translate(string key)
    {
        var texts = LocalizationManager.Instance;
        var language = texts.GetSystemLanguage().ToLowerInvariant();
        // Null for a key without own texts, hence the null-conditional calls below.
        var own = OwnTexts.GetValueOrDefault(key);
        // "Quit" in Turkish is found at once as "Çık". In German its own texts hold no entry, so
        // UI_QUIT of the German built-in texts is used. "Okay" in Dutch has neither, so it falls
        // to the English "OK". A key that neither table knows appears as it was written, which
        // makes a missing entry visible on screen and does not stop the alert.
        var text =
            own?.GetValueOrDefault(language)
            ?? (
                BuiltInTexts.TryGetValue(key, out var builtIn)
                    ? InGameLocalizationData.Instance.GetLanguageDict(language)[builtIn.ToString()]
                    : own?.GetValueOrDefault(LocalizationConstants.ENGLISH) ?? key
            );
        // The language goes along because capitals can depend on it: in Turkish, i becomes İ and
        // not I.
        return texts.Capitalized(text, language);
    }
}
