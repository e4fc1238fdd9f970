namespace Plindar.Game;

/// <summary>The social window: its tabs, the choice of network and the labels that follow the language.</summary>
public sealed partial class SocialActivityScreen : Component
{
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
    public Button? connectButton;

    [Pending("Social")]
    public void InitSocialWindow() { }

    [Pending("Social")]
    public void OnSocialTabButtonClicked(Button button) { }

    [Pending("Social")]
    public void OnSocialNetworkButtonClick(string buttonName) { }

    [Pending("Social")]
    public void halvButtonAction() { }

    [Pending("Social")]
    public void CloseSocialWindow() { }
}
