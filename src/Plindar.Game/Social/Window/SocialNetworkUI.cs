namespace Plindar.Game;

/// <summary>The panel of one network in the social window, connected or not.</summary>
public abstract class SocialNetworkUI : Component
{
    /// <summary>Its child "Connected" is the connected mark.</summary>
    public Node? loginButton;
    public Node? connectedPanel,
        disconnectedPanel;

    public virtual void LoginButtonAction() { }

    public virtual void ShareButtonAction() { }

    public void UpdateSocialWindowOnLoginSuccess()
    {
        loginButton.OrNull()?.Find("Connected")?.SetActive(true);
        disconnectedPanel.OrNull()?.SetActive(false);
    }

    public void UpdateSocialWindowOnLogoutSuccess()
    {
        loginButton.OrNull()?.Find("Connected")?.SetActive(false);
        connectedPanel.OrNull()?.SetActive(false);
        disconnectedPanel.OrNull()?.SetActive(true);
    }
}
