/*
 * Maps each tab button to its panel and each network name to the component that logs in.
 * InitSocialWindow fills the map on creation; each opening then selects the first tab through the
 * same handler as a tap, and sets the label texts in the current language. A network button stores
 * its panel in socialNetUI and calls LoginButtonAction on it.
 */
namespace Plindar.Game;

/// <summary>The social window: its tabs, the choice of network and the labels that follow the language.</summary>
public sealed partial class SocialActivityScreen : Component
{
    public const string FirstTab = "Ranking";

    /// <summary>
    /// Matched by position with the labels array in OnEnabled, so both must keep the same order:
    /// the third entry, UI_CONNECT_NOW, goes to connectNow. Zip stops at the shorter one, so an
    /// entry added to only one of them has no effect.
    /// </summary>
    private static readonly (string Key, string Name)[] LabelKeys =
    [
        ("UI_CONNECT", "SOCIAL-UI_CONNECT"),
        ("UI_RANKING", "SOCIAL-UI_RANKING"),
        ("UI_CONNECT_NOW", "SOCIAL-UI_CONNECT_NOW"),
        ("UI_NAME", "SOCIAL-UI_NAME"),
        ("UI_RANK", "SOCIAL-UI_RANK"),
        ("UI_LEVEL", "SOCIAL-UI_LEVEL"),
        ("UI_ONLINE", "SOCIAL-UI_ONLINE"),
        ("UI_INVITE", "SOCIAL-UI_INVITE"),
    ];

    public Sprite? activeTabSprite,
        inactiveTabSprite;
    public List<TabBasedPanel> tabBasedPanelList = [];
    public Dictionary<Button, Node> socialWindowTabPanelDict = [];
    public SocialNetworkUI? socialNetUI;
    public Label? connectText,
        ranking,
        connectNow,
        nameText,
        rankText,
        levelText,
        onlineText,
        inviteText,
        loadtext;
    /// <summary>
    /// The button of the tab whose node is named as FirstTab says, set by InitSocialWindow. If no
    /// tab has that name it keeps its assigned value, and when that is null OnEnabled selects
    /// nothing.
    /// </summary>
    public Button? connectButton;

    public void InitSocialWindow()
    {
        foreach (var tab in tabBasedPanelList)
        {
            socialWindowTabPanelDict[tab.button] = tab.panel;
            if (tab.button.Node.Name == FirstTab)
                connectButton = tab.button;
            var button = tab.button;
            button.OnClick.Add(() => OnSocialTabButtonClicked(button));
        }
    }

    public void OnSocialTabButtonClicked(Button button)
    {
        // Offline, the panels stay as they were. This also holds for the selection that OnEnabled
        // makes.
        if (!Utility.IsInternetAvailable())
        {
            PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "NO_INTERNET", "COMMON_OK");
            return;
        }
        Tweens.ButtonFeedback(button.Node, 0.8f);
        Play(SFX_TAP_GENERIC);
        // Every tab is visited, so that showing the tapped panel also hides the one shown before.
        foreach (var (tab, panel) in socialWindowTabPanelDict)
        {
            var isTapped = tab == button;
            panel.SetActive(isTapped);
            SwapButtonSprite(tab, isTapped ? activeTabSprite : inactiveTabSprite);
        }
    }

    public void OnSocialNetworkButtonClick(string buttonName)
    {
        Play(SFX_TAP_CONFIRM);
        switch (buttonName)
        {
            case "FB":
                socialNetUI = Node.Get<FacebookUI>();
                break;
            case "TWITTER":
                socialNetUI = Node.Get<TwitterUI>();
                break;
            case "HALV":
                // Cleared so that the login call after the switch does nothing; this choice opens
                // the publisher's window instead.
                socialNetUI = null;
                halvButtonAction();
                break;
        }
        socialNetUI?.LoginButtonAction();
    }

    public void halvButtonAction() => Sdk.Publisher.OpenWindow();

    public void CloseSocialWindow() => Hud.Instance.SocialWindowCloseButtonAction();

    protected override void OnCreated() => InitSocialWindow();

    protected override void OnEnabled()
    {
        if (connectButton is { } first)
            OnSocialTabButtonClicked(first);
        Label?[] labels = [connectText, ranking, connectNow, nameText, rankText, levelText, onlineText, inviteText];
        var localization = LocalizationManager.Instance;
        foreach (var (label, (key, name)) in labels.Zip(LabelKeys))
        {
            // The pairs are already formed here, so skipping a missing label does not shift the
            // keys of the others.
            if (!label.IsAlive())
                continue;
            label.Text = localization.GetText(key);
            localization.AddText(label, name);
        }
        if (loadtext.IsAlive())
        {
            loadtext.Text = localization.GetText("LOADING_TEXT");
            StartRoutine(Tweens.AdElipcesToText(loadtext));
        }
    }

    /// <summary>
    /// The button keeps its picture when no sprite is assigned or its node has no Image.
    /// </summary>
    private static void SwapButtonSprite(Button button, Sprite? sprite)
    {
        if (sprite is not null && button.Node.TryGet<Image>() is { } image)
            image.Sprite = sprite;
    }
}
