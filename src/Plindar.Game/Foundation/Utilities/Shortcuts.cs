using System.Globalization;

namespace Plindar.Game;

/// <summary>Short names for the calls that nearly every feature makes. They are in scope everywhere.</summary>
internal static class Shortcuts
{
    private const string FemaleGender = "Female";
    private const string FemaleForm = "_FEMALE";

    public static MainDriver Driver => MainDriver.Instance;

    public static TweenAnimationManager Tweens => TweenAnimationManager.Instance;

    public static LocalizationManager Texts => LocalizationManager.Instance;

    public static MVController Master => MVController.Instance;

    public static GameInfoController GameInfo => GameInfoController.Instance;

    /// <summary>The game clock in whole seconds, as timers and saves count it.</summary>
    public static int Now => TimerManager.Instance.GetTimeStamp();

    public static string TextOf(string key) => Texts.GetText(key);

    /// <summary>
    /// A name, of an officer, a ship, a planet or the player, as the interface shows it: in the capitals of its texts.
    /// The name itself, as it is saved and sent, stays as it was written.
    /// </summary>
    public static string ShownName(string name) => Texts.Capitalized(name);

    /// <summary>
    /// A whole sentence with its {0}, {1}… filled in, so that each language keeps its own word order. A translated
    /// sentence is in capitals, and so are the names put into it.
    /// </summary>
    public static string TextOf(string key, params object[] values)
    {
        var text = Texts.GetText(key);
        var isTranslated = Texts.HasText(key);
        foreach (var (index, value) in values.Index())
        {
            var filling = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
            var placeHolder = $"{{{index}}}";
            if (isTranslated)
                text = Texts.ElidedBefore(text, placeHolder, filling);
            text = text.Replace(placeHolder, isTranslated ? ShownName(filling) : filling, StringComparison.Ordinal);
        }
        return text;
    }

    /// <summary>
    /// The key of the words that agree with an officer of that gender: for a woman the key ending in "_FEMALE", which
    /// every language has, in the same words where its grammar does not tell them apart.
    /// </summary>
    public static string AgreeingKey(string key, string gender) => gender == FemaleGender ? key + FemaleForm : key;

    /// <summary>A sentence about an officer, in the words that agree with them.</summary>
    public static string TextOfOfficer(string key, string gender, params object[] values) =>
        TextOf(AgreeingKey(key, gender), values);

    public static void Play(SoundManager.SOUND_ID sound) => SoundManager.Instance.playSound(sound);

    public static void Toast(string key, float seconds = Const.DEFAULT_MESSAGE_POPUP_TIME) =>
        Hud.Instance.ShowPopUpMsg(key, seconds, Const.COLOR_NORMAL);

    /// <summary>A red toast.</summary>
    public static void Refuse(string key, float seconds = Const.DEFAULT_MESSAGE_POPUP_TIME) =>
        Hud.Instance.ShowPopUpMsg(key, seconds, Const.COLOR_ALERT);

    /// <summary>Logs an event to every back end, with the player's level.</summary>
    public static void LogToAll(EVENT_NAME name, params (string Key, object? Value)[] details) =>
        LogEvent(VMAnalytics.ANALYTICS_TYPE.ALL, name, details);

    /// <summary>Logs an event to the mobile analytics, with the player's level.</summary>
    public static void LogToMobile(EVENT_NAME name, params (string Key, object? Value)[] details) =>
        LogEvent(VMAnalytics.ANALYTICS_TYPE.FLURRY, name, details);

    public static void LogPayment(string type, string? summary, Cost paid, string context) =>
        VMGameManager.Instance.TriggerEconamyTransactionEvents(
            type,
            summary,
            -paid.zembrite,
            -paid.command,
            -paid.research,
            -paid.power,
            null,
            context
        );

    /// <summary>Destroys a timer, if there is one, and forgets it.</summary>
    public static void Drop(ref Timer? timer)
    {
        timer?.Destroy();
        timer = null;
    }

    /// <summary>Destroys an object at once, if it is there, and forgets it.</summary>
    public static void Drop(ref Node? node)
    {
        node.OrNull()?.DestroyNow();
        node = null;
    }

    private static void LogEvent(
        VMAnalytics.ANALYTICS_TYPE type,
        EVENT_NAME name,
        (string Key, object? Value)[] details
    )
    {
        var parameters = details.ToDictionary();
        parameters["Current_level"] = Hud.Instance._currentLevel;
        VMAnalytics.Instance.OnLogEvent(type, name, parameters);
    }
}
