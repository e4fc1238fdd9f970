namespace Plindar.Game;

/// <summary>The friends panel: the login, the upload that lets friends visit, and the friends who have a ship.</summary>
public sealed partial class FacebookUI : SocialNetworkUI
{
    public Node? friendListContent;
    public List<FacebookFriendsInfo>? allFriendList = [];
    public List<string>? allSessionFilteredFriendIDList = [];
    public InputField? searchName;
    public Node? connectTick;

    [Pending("Social")]
    public override void LoginButtonAction() { }

    [Pending("Social")]
    public void OnLoginSuccess(bool success) { }

    [Pending("Social")]
    public IEnumerable<Wait> UploadUserSessionOnFBlogIn() => [];

    [Pending("Social")]
    public void OnLogoutSuccess(bool success) { }

    [Pending("Social")]
    public void OnProfileInfoLoaded(ProfileInfo profile) { }

    [Pending("Social")]
    public void ViewFriendsList() { }

    [Pending("Social")]
    public void OnPlayingFriendListInitialized(int count) { }

    [Pending("Social")]
    public void InitFilteringFBFriends() { }

    [Pending("Social")]
    public void UpdateFilteredFriendList(Dictionary<string, ProfileInfo> friends) { }

    [Pending("Social")]
    public void FilterfriendsListCallBack(List<string> ids, Dictionary<string, ProfileInfo> friends) { }

    [Pending("Social")]
    public void ShowNextTenFriends() { }

    [Pending("Social")]
    public void OnValueChange() { }

    [Pending("Social")]
    public void SortByName() { }

    [Pending("Social")]
    public void BuyProduct() { }

    public void SortByRank() { }

    public void SortByLevel() { }

    public void ShowOnlineFriend() { }

    public void AppInvite() { }
}
