namespace Plindar.Game;

/// <summary>One friend's row, whose button visits the friend's ship.</summary>
public sealed partial class FacebookFriendsInfo : Component
{
    public ProfileInfo _profileInfo;
    public string id = "";
    public Button? visitButton,
        challengeButton;

    [Pending("Social")]
    public void InitFriendsInfoContent(ProfileInfo profile) { }

    [Pending("Social")]
    public void OnclickVisit() { }
}
