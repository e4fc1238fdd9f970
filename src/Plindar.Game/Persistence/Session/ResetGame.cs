namespace Plindar.Game;

/// <summary>
/// The scene that deletes the player on the backend and, once that is confirmed, everything the game keeps on the
/// device, and then starts again as on a first launch. A refusal or a failed request changes nothing.
/// </summary>
public sealed class ResetGame : Component
{
    public Node waiting = null!;
    public Node refused = null!;

    /// <summary>Deletes the preferences and every folder of the data folder, but for the one that outlasts a reset.</summary>
    public static void DeleteLocalData()
    {
        SaveFiles.Flush();
        Preferences.DeleteAll();
        Preferences.Save();
        foreach (var folder in new DirectoryInfo(App.DataFolder).GetDirectories())
        {
            if (folder.Name != LastingFiles.FolderName)
                PListManager.Attempt("Exception in deleting folder ", () => folder.Delete(recursive: true));
        }
    }

    public static void ClearSessionData()
    {
        SessionStore[] stores =
        [
            SessionCommon.Instance,
            AchievementSessionSavedData.Instance,
            FriendShipVisitSessionSavedData.Instance,
            QuestSessionSavedData.Instance,
            SessionRoomSavedData.Instance,
            SessionShipSavedData.Instance,
            SessionOfficerSavedData.Instance,
            TutorialSessionSavedData.Instance,
            PlanetSessionSavedData.Instance,
            SessionAwayMissionData.getSessionAwayMissionData,
        ];
        foreach (var store in stores)
            store.ClearSavedData();
        PlayerState.Own.Forget();
    }

    public void TryAgain() => StartRoutine(DeleteUser());

    protected override void OnCreated() => TryAgain();

    private IEnumerable<Wait> DeleteUser()
    {
        ShowRefusal(false);
        var request = SessionManager.Instance.DeleteUserRequest();
        yield return request.Send();
        if (!UserApi.WasAccepted(request))
        {
            ShowRefusal(true);
            yield break;
        }

        UnloadAllAssetBundles();
        ClearSessionData();
        DeleteLocalData();
        DestroyLastingNodes();
        Scenes.LoadAsync(nameof(Const.SCENE.Loader));
    }

    private void ShowRefusal(bool isRefused)
    {
        waiting.SetActive(!isRefused);
        refused.SetActive(isRefused);
    }

    private static void DestroyLastingNodes()
    {
        // The driver and the HUD go too: the loader brings new ones, and these hold the old player's values.
        List<Component?> lasting =
        [
            MainDriver.Instance,
            Hud.Instance,
            .. World.FindAll<DontDestroyOnLoad>(includeInactive: true),
        ];
        foreach (var component in Enumerable.Reverse(lasting))
            component.OrNull()?.Node.DestroyNow();
    }

    private static void UnloadAllAssetBundles()
    {
        var driver = MainDriver.Instance;
        DownloadManager[] loaders =
        [
            driver.localizationAssetDownloader,
            driver.roomAssetDownloader,
            driver.officerAssetDownloader,
            driver.shipMapAssetDownloader,
            driver.friendShipMapAssetDownloader,
            driver.pvpMapAssetDownloader,
            driver.amMapAssetDownloader,
            driver.systemAssetDownloader,
        ];
        foreach (var loader in loaders)
            loader.OrNull()?.UnloadAssetBundle();
    }
}
