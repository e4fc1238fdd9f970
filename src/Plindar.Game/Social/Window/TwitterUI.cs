namespace Plindar.Game;

/// <summary>The microblog's panel of the social window.</summary>
public sealed class TwitterUI : SocialNetworkUI
{
    [Pending("Social")]
    public override void LoginButtonAction() { }

    [Pending("Social")]
    public void LogoutButtonAction() { }

    [Pending("Social")]
    public void OnLoginSuccess(bool success) { }

    [Pending("Social")]
    public void ComposeTweet() { }
}
