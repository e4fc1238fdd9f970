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
        ["CHANGE_PERMISSION_SETTINGS"] = LOCALIZATION_KEY.STORAGE_PERMISSION_REQUIRED,
    };

    private Node? m_ptrRoot;
    private Node? popupObject;

    private void ShowAlert(string title, string text, params (string Caption, Action Action)[] buttons)
    {
        var template = buttons.Length == 1 ? Const.ALERT_WITH_2_BUTTONS : Const.ALERT_WITH_3_BUTTONS;
        popupObject = Template.Find("Prefabs/Common/" + template)?.Instantiate(m_ptrRoot);
        if (popupObject is null)
            return;

        popupObject.Name = title;
        popupObject.Get<Label>("Panel/titleText").Text = Translate(title);
        popupObject.Get<Label>("Panel/descText").Text = Translate(text);
        popupObject.Child($"Panel/Button{buttons.Length + 1}").SetActive(false);
        foreach (var (index, (caption, action)) in buttons.Index())
        {
            var button = popupObject.Child($"Panel/Button{index + 1}");
            button.Get<Label>("Text").Text = LocalizationManager.Instance.Capitalized(caption);
            button.Get<Button>().OnClick.Set(action);
        }
    }

    private void DestroyPopup()
    {
        popupObject.OrNull()?.DestroyNow();
        popupObject = null;
    }

    /// <summary>In capitals, as every text of the game is once a language pack is read.</summary>
    private static string Translate(string key)
    {
        var texts = LocalizationManager.Instance;
        var language = texts.GetSystemLanguage().ToLowerInvariant();
        return texts.Capitalized(
            InGameLocalizationData.Instance.GetLanguageDict(language)[BuiltInTexts[key].ToString()]
        );
    }
}
