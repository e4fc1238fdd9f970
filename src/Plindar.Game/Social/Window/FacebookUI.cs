/*
 * Takes the Facebook panel from login to a searchable list of friends. While enabled it listens to
 * FacebookManager: a login marks the panel connected and schedules a session upload, a loaded
 * profile requests the playing friends, and their arrival empties the old lists and starts
 * InitFilteringFBFriends. The rows built from that are then shown or hidden by OnValueChange.
 */
namespace Plindar.Game;

/// <summary>The friends panel: the login, the upload that lets friends visit, and the friends who have a ship.</summary>
public sealed partial class FacebookUI : SocialNetworkUI
{
    public const float UploadDelaySeconds = 5;
    public const string SeriesProduct = "com.ardwyck.plindar.series";

    /// <summary>
    /// Parent of the friend rows. A refresh destroys all its children, so nothing else should be
    /// kept under it.
    /// </summary>
    public Node? friendListContent;
    public List<FacebookFriendsInfo>? allFriendList = [];
    /// <summary>
    /// Ids that the server returned for the friends asked about, possibly with duplicates; ShowRows
    /// removes those.
    /// </summary>
    public List<string>? allSessionFilteredFriendIDList = [];
    public InputField? searchName;
    public Node? connectTick;

    private static FacebookManager Manager => FacebookManager.Instance;

    public override void LoginButtonAction()
    {
        if (Manager.IsLoggedIn)
        {
            Manager.FetchPlayer();
            VMGameManager.Instance.TriggerSocialActionsEvent("Facebook", "Fetch Player", "Getting player details.");
        }
        else
        {
            Manager.LoginToFacebook();
            VMGameManager.Instance.TriggerSocialActionsEvent("Facebook", "Log In", null);
        }
    }

    /// <summary>
    /// Also called by OnEnabled, so opening the panel while logged in schedules an upload too.
    /// </summary>
    public void OnLoginSuccess(bool success)
    {
        if (!success)
        {
            PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "ALERT_LOGIN_REQUEST", "OK");
            return;
        }
        UpdateSocialWindowOnLoginSuccess();
        StartRoutine(UploadUserSessionOnFBlogIn());
    }

    /// <summary>So that friends can visit the ship as it is now.</summary>
    public IEnumerable<Wait> UploadUserSessionOnFBlogIn()
    {
        yield return Wait.Seconds(UploadDelaySeconds);
        SessionManager.Instance.zipAndUploadFiles(SessionManager.UPLOAD_SESSION.FbLogIn);
    }

    public void OnLogoutSuccess(bool success) => UpdateSocialWindowOnLogoutSuccess();

    public void OnProfileInfoLoaded(ProfileInfo profile) => ViewFriendsList();

    public void ViewFriendsList() => Manager.FetchPlayingFriendsInformation();

    /// <summary>
    /// The count is not used, as InitFilteringFBFriends reads the manager's dictionary itself. The
    /// lists are emptied first because the batches only append to the ids.
    /// </summary>
    public void OnPlayingFriendListInitialized(int count)
    {
        (allFriendList ??= []).Clear();
        allSessionFilteredFriendIDList?.Clear();
        friendListContent.OrNull()?.DestroyChildren();
        InitFilteringFBFriends();
    }

    /// <summary>
    /// Row names are already in lower case, so only the search is lowered: "Ann" finds "joanna". An
    /// empty or missing search field shows every row.
    /// </summary>
    public void OnValueChange()
    {
        var search = searchName.OrNull()?.Text ?? "";
        foreach (var row in allFriendList ?? [])
            row.Node.SetActive(
                search == "" || row.Node.Name.Contains(search.ToLowerInvariant(), StringComparison.Ordinal)
            );
    }

    public void BuyProduct() => Purchaser.Instance.BuyProductID(SeriesProduct);

    public void SortByRank() { }

    public void SortByLevel() { }

    public void ShowOnlineFriend() { }

    public void AppInvite() { }

    protected override void OnCreated() => searchName.OrNull()?.OnChanged.Add(_ => OnValueChange());

    protected override void OnEnabled()
    {
        // Subscribed before FetchPlayer is called below, so that no event it leads to is missed.
        Manager.onLoginSuccess += OnLoginSuccess;
        Manager.onProfileInfoLoaded += OnProfileInfoLoaded;
        Manager.onPlayingFriendsFetched += OnPlayingFriendListInitialized;
        Manager.LogoutCallBack += OnLogoutSuccess;
        // The window opens on the whole list, not on what was searched for the last time.
        if (searchName.OrNull() is { } search)
            search.Text = "";
        var isLoggedIn = Manager.IsLoggedIn;
        if (isLoggedIn)
        {
            // A login made earlier raises no new event for this panel, so its handler is run by
            // hand.
            OnLoginSuccess(true);
            Manager.FetchPlayer();
        }
        connectTick.OrNull()?.SetActive(isLoggedIn);
    }

    protected override void OnDisabled()
    {
        // Mirrors OnEnabled. A handler left behind would be added again at the next opening and
        // run twice for one event.
        Manager.onLoginSuccess -= OnLoginSuccess;
        Manager.onProfileInfoLoaded -= OnProfileInfoLoaded;
        Manager.onPlayingFriendsFetched -= OnPlayingFriendListInitialized;
        Manager.LogoutCallBack -= OnLogoutSuccess;
    }
}
