/*
 * Fills one friend's row and carries a press of its button through to the friend's ship.
 * InitFriendsInfoContent must come first, as it stores the profile that the later steps read.
 * OnclickVisit then looks up the friend's user name in a routine, and OnFriendFound prepares the
 * visit record and session and turns on loading.
 */
namespace Plindar.Game;

/// <summary>One friend's row, whose button visits the friend's ship.</summary>
public sealed partial class FacebookFriendsInfo : Component
{
    public const float NoInternetToastSeconds = 5;

    /// <summary>A new visit's timer, which the visit record keeps as its remaining seconds.</summary>
    public const int VisitTimerSeconds = 86400;

    public ProfileInfo _profileInfo;
    public string id = "";
    public Button? visitButton,
        challengeButton;

    public void InitFriendsInfoContent(ProfileInfo profile)
    {
        _profileInfo = profile;
        id = profile.id;
        // A profile without a picture leaves the row's image as it is.
        if (
            Node.Find("ProfileImage/AvtarImage")?.TryGet<Image>() is { } picture
            && profile.profilePicture is { } sprite
        )
            picture.Sprite = sprite;
        if (Node.Find("PlayerName")?.TryGet<Label>() is { } name)
            name.Text = ShownName(profile.name);
        if (visitButton.IsAlive())
        {
            visitButton.OnClick.Add(OnclickVisit);
            visitButton.Node.SetActive(true);
        }
    }

    public void OnclickVisit()
    {
        var hud = Hud.Instance;
        if (!Utility.IsInternetAvailable())
        {
            hud.ShowPopUpMsg("NO_CONNECTION_FOR_VISIT", NoInternetToastSeconds, Const.COLOR_ALERT);
            hud.SocialWindowCloseButtonAction();
            return;
        }
        // The friend and the scene being left are noted before the lookup, which answers later
        // through OnFriendFound.
        hud.SetFacebookFriendInfo(_profileInfo);
        hud.preveousScene = Scenes.Active.Name;
        if (TQApiHandler.Instance is { } api)
            StartRoutine(api.GetTQID(_profileInfo.id, OnFriendFound));
    }

    private void OnFriendFound(string? userName)
    {
        // Without a user name the visit ends here, with nothing unloaded or saved and the social
        // window still open.
        if (string.IsNullOrEmpty(userName))
            return;
        if (Const.SCENE.ShipView.IsActive())
        {
            Driver.shipMapAssetDownloader.UnloadAssetBundle();
            Driver.officerAssetDownloader.UnloadAssetBundle();
        }
        var visits = FriendShipVisitSessionSavedData.Instance;
        // Only a first visit gets a new record, with 0 actions and 86400 seconds; an existing one
        // is kept, so visiting again does not reset its count or timer.
        if (visits.GetFriendShipVisitData(_profileInfo.id) is null)
            visits.SaveFriendShipVisitData(
                _profileInfo.id,
                new ValueMap { ["TotalActionTaken"] = 0, ["RemainingTimer"] = VisitTimerSeconds }
            );
        // The session is told whose ship it is before loading is turned on.
        FriendSessionManager.Instance.SetUserDetails(userName, _profileInfo.id);
        Hud.Instance.SocialWindowCloseButtonAction();
        Driver.setLoadingHint(MainDriver.LOADING_SV);
        Driver.enableLoading(true, true, false);
    }
}
