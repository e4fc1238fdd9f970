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

    [Pending("Social")]
    public void UpdateSocialWindowOnLoginSuccess() { }

    [Pending("Social")]
    public void UpdateSocialWindowOnLogoutSuccess() { }
}
