/*
 * Shows and removes the alerts of the permission flow. ShowAlert fills a shared template with
 * translated texts and the caller's button actions, and DestroyPopup takes it away; popupObject,
 * the one alert they share, is overwritten without being destroyed, so an open alert has to be
 * removed first.
 */
namespace Plindar.Game;

public sealed partial class PermissionController
{
    private Node? m_ptrRoot;
    private Node? popupObject;

    private void ShowAlert(string title, string text, params (string Caption, Action Action)[] buttons)
    {
        // Takes one or two buttons. The template has one more than needed, and the spare is hidden
        // below: two buttons use the three-button template and hide Button3.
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
            button.Get<Label>("Text").Text = Translate(caption);
            button.Get<Button>().OnClick.Set(action);
        }
    }

    private void DestroyPopup()
    {
        // The node may already be gone, so OrNull guards the call, and the field is cleared either
        // way.
        popupObject.OrNull()?.DestroyNow();
        popupObject = null;
    }
}
