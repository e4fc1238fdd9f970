/*
 * Builds the alert for a finished purchase from a template and keeps it in _popupObject, where
 * ShopItem finds it to wire the OK button. Destroy plays the closing tween first and removes the
 * node only when that ends, so an old pop-up can still be leaving while its successor shows.
 */
namespace Plindar.Game;

/// <summary>The pop-up that tells of a finished purchase. While it shows, the shop stays open.</summary>
public sealed partial class StorePopUp : Component
{
    private const string TemplatePath = "Prefabs/Common/AlertWithOneButton_New";
    private const string Alerts = "InGameAlerts";

    public Node? _popupObject;

    /// <summary>
    /// Null when nothing is cached and the HUD or its alerts node is missing; ShopItem then starts
    /// the recruitment without a pop-up.
    /// </summary>
    public static StorePopUp? Instance => World.Cached<StorePopUp>() ?? AlertsOfHud();

    public void CreateStorePopUp(string titleKey, string descriptionKey, string packNameKey)
    {
        if (_popupObject.IsAlive())
            Destroy();
        var popUp = Assets.Template(TemplatePath).Instantiate(Node);
        popUp.Name = "storePopUp";
        popUp.LocalPosition = Vector3.Zero;
        popUp.LocalScale = Vector3.One;
        _popupObject = popUp;
        Tweens.PopUpIncoming(popUp.Child(1));

        var title = popUp.Get<Label>("Panel/titleText");
        Texts.SetText(title, titleKey);
        if (title.Text == "")
            title.Text = titleKey;
        var description = popUp.Get<Label>("Panel/descText");
        var text = TextOf(descriptionKey);
        // A description key without text is shown raw, and the pack's name is then left out.
        description.Text = text == "" ? descriptionKey : $"{text} {TextOf(packNameKey)}";
        Texts.AddText(description, descriptionKey);
        // The alert's template leaves its buttons unlabelled; the store's pop-up has only its OK.
        Texts.SetText(popUp.Get<Label>("Panel/Button1/Text"), "COMMON_OK");
    }

    public void Destroy()
    {
        if (_popupObject.OrNull() is not { } popUp)
            return;
        Tweens.PopUpOutgoing(
            popUp.Child(1),
            callback: () =>
            {
                popUp.OrNull()?.Destroy();
                // A new pop-up may have taken the field during the tween, and must not be cleared
                // with the old one.
                if (_popupObject == popUp)
                    _popupObject = null;
            }
        );
    }

    private static StorePopUp? AlertsOfHud() =>
        Hud.Instance.OrNull()?.Node.Find(Alerts) is { } alerts ? alerts.GetOrAdd<StorePopUp>() : null;
}
