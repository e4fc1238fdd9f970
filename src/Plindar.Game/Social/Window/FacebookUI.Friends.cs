/*
 * Narrows the playing friends down to those with a ship and builds their rows.
 * InitFilteringFBFriends hands a copy of the manager's dictionary to UpdateFilteredFriendList,
 * which sends one query at a time; each answer starts the next until the copy is empty, and then
 * ShowRows runs. Found ids gather in allSessionFilteredFriendIDList and rows in allFriendList, and
 * OnPlayingFriendListInitialized clears both before a new round.
 */
namespace Plindar.Game;

// Which friends have a ship to visit, asked in batches, and the rows that show them.
public sealed partial class FacebookUI
{
    public const string RowTemplate = "FriendsContent";

    public void InitFilteringFBFriends()
    {
        // A copy, because the batches remove entries from it while ShowRows still looks profiles
        // up in the manager's own dictionary.
        if (FacebookManager.Instance is { playingFriendsInfoDictionary.Count: > 0 } manager)
            UpdateFilteredFriendList(new(manager.playingFriendsInfoDictionary));
    }

    public void UpdateFilteredFriendList(Dictionary<string, ProfileInfo> friends)
    {
        // Taking ids shrinks the map, which is what ends the chain: 20 friends go out as 9, 9 and
        // 2.
        var ids = FriendBatches.TakeNext(friends);
        if (ids == "" || TQApiHandler.Instance is not { } api)
            return;
        StartRoutine(
            api.GetFBFriendFilteredList(
                SessionManager.Instance.getUser(),
                ids,
                found =>
                {
                    // An empty answer must still carry the chain on, or the remaining batches
                    // would never be asked.
                    if (found.Count > 0)
                        FilterfriendsListCallBack(found, friends);
                    else if (friends.Count > 0)
                        UpdateFilteredFriendList(friends);
                    else
                        ShowRows();
                }
            )
        );
    }

    public void FilterfriendsListCallBack(List<string> ids, Dictionary<string, ProfileInfo> friends)
    {
        (allSessionFilteredFriendIDList ??= []).AddRange(ids);
        if (friends.Count > 0)
            UpdateFilteredFriendList(friends);
        else
            ShowNextTenFriends();
    }

    public void ShowNextTenFriends()
    {
        connectedPanel.OrNull()?.SetActive(false);
        ShowRows();
    }

    /// <summary>Rows sorted as <see cref="SortByName"/> sorts them; every old row goes, so that none is shown twice.</summary>
    public void SortByName()
    {
        // The list is made before the old rows are destroyed, since the profiles are read from
        // them. Descending order puts "zoe" before "adam".
        var profiles = (allFriendList ?? [])
            .OrderByDescending(row => row.Node.Name, StringComparer.Ordinal)
            .Select(row => row._profileInfo)
            .ToList();
        friendListContent.OrNull()?.DestroyChildren();
        allFriendList = [.. profiles.Select(AddRow).OfType<FacebookFriendsInfo>()];
    }

    /// <summary>A row for each friend who has a ship, in the order of the friends list.</summary>
    private void ShowRows()
    {
        var manager = FacebookManager.Instance;
        var withShips = allSessionFilteredFriendIDList ?? [];
        friendListContent.OrNull()?.DestroyChildren();
        allFriendList = [];
        // Ids are appended batch by batch and may repeat; one without a known profile gets no row.
        foreach (var id in withShips.Distinct())
        {
            if (manager.playingFriendsInfoDictionary.TryGetValue(id, out var profile) && AddRow(profile) is { } row)
                allFriendList.Add(row);
        }
        OnValueChange();
    }

    private FacebookFriendsInfo? AddRow(ProfileInfo profile)
    {
        if (!friendListContent.IsAlive() || ResourceDatabase.Instance.GetPrefab(RowTemplate) is not { } template)
            return null;
        var row = template.Instantiate(friendListContent);
        row.LocalScale = Vector3.One;
        // Lower case, because OnValueChange compares this name with the lowered search text.
        row.Name = profile.name.ToLowerInvariant();
        var info = row.Get<FacebookFriendsInfo>();
        info.InitFriendsInfoContent(profile);
        row.SetActive(true);
        return info;
    }
}
