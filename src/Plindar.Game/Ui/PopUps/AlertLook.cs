namespace Plindar.Game;

/// <summary>
/// How a general alert presents what it says: the icon on its glass, a heading over the text, a line of amounts under
/// it, and a window that is as tall as all of that.
/// </summary>
public sealed class AlertLook : Component
{
    public Image icon = null!;
    public Label heading = null!;
    public Label text = null!;
    public Node amounts = null!;

    /// <summary>Sizes the window to its content; set by the layout, none for a window of fixed size.</summary>
    public Action<Node>? fit;

    /// <summary>Makes a corner cross of the second button when it has no words; none where it stays a button.</summary>
    public Action? turnSecondIntoClose;

    private (string, string, bool, bool, float)? fitted;

    /// <summary>The look of the open pop-up of the factory, if it is a general alert.</summary>
    public static AlertLook? OfOpenPopUp => PopUp.Instance._popupObject.OrNull()?.TryGet<AlertLook>();

    public void TurnSecondIntoClose() => turnSecondIntoClose?.Invoke();

    public AlertLook Icon(string sprite)
    {
        icon.Sprite = Assets.Sprite(sprite);
        return this;
    }

    /// <summary>A key or a finished text; the empty text takes the heading away.</summary>
    public AlertLook Heading(string key)
    {
        Texts.SetText(heading, key);
        heading.Node.SetActive(key != "");
        return this;
    }

    /// <summary>For a question whose yes destroys something: the warning sign, and a red yes.</summary>
    public AlertLook Warning()
    {
        PopUp.Destructive(Node);
        return Icon("icon_warning");
    }

    /// <summary>Shows the amounts that are above 0 after a caption, or takes the line away when there are none.</summary>
    public AlertLook Amounts(string captionKey, params (string Icon, int Amount)[] shown)
    {
        var given = shown.Where(amount => amount.Amount > 0).ToArray();
        amounts.SetActive(given.Length > 0);
        Texts.SetText(amounts.Get<Label>("Caption"), captionKey);
        foreach (var (index, slot) in amounts.Children.Skip(1).Index())
        {
            slot.SetActive(index < given.Length);
            if (index >= given.Length)
                continue;
            slot.Get<Image>("Icon").Sprite = Assets.Sprite(given[index].Icon);
            slot.Get<Label>("Text").Text = $"{given[index].Amount}";
        }
        return this;
    }

    protected override void OnLateFrame()
    {
        if (fit is null)
            return;
        var state = (text.Text, heading.Text, heading.Node.ActiveSelf, amounts.ActiveSelf, text.Node.Box.Width);
        if (state == fitted)
            return;
        fitted = state;
        fit(Node);
    }
}
