namespace Plindar.Game;

// From the visit button to the friend's scene, or back to where the player was with a word why not.
public sealed partial class FriendSessionManager
{
    public const string UnavailableAlert = "ALERT_FRIEND_SESSION_UNAVAILABLE";

    public void SetUserDetails(string friendUserName, string friendId)
    {
        if (TQApiHandler.Instance is { } api)
            api.StartRoutine(api.SetFBFriendList(UserApi.UserName, friendUserName, null));
        (m_user, m_friend) = (friendUserName, friendId);

        // What an earlier visit's check said must not open this one.
        (m_isUserExists, m_sessionExists) = (false, false);
        visit?.Stop();
        visit = Driver.StartRoutine(checkUser());
    }

    public IEnumerable<Wait> checkUser()
    {
        var request = UserApi.Get("game-info/latest-version.json", [("username", m_user)]);
        yield return request.Send();
        if (UserApi.Reply(request) is { } reply && reply.Text("status") == "success")
            (m_isUserExists, m_sessionExists) = (reply.Flag("isLogin"), reply.Flag("isUserSessionExists"));
        if (m_isUserExists && m_sessionExists)
            visit = Driver.StartRoutine(downloadSession(m_user, 0));
        else
            GiveUp($"the backend has no session of {m_user}: {request.Error ?? request.Text}");
    }

    public IEnumerable<Wait> downloadSession(string userName, int unused)
    {
        var request = UserApi.Get("users/get-static-session.json", [("username", userName)]);
        yield return request.Send();
        if (!request.Succeeded)
        {
            GiveUp($"the download failed: {request.Error}");
            yield break;
        }
        if (!KeepDownload(request.Bytes) || !unZipFiles())
        {
            GiveUp("the download is not a saved session");
            yield break;
        }
        WaitUntilFilesExtracted();
    }

    /// <summary>Unpacks the download into an emptied folder, so that nothing of an earlier friend mixes in.</summary>
    public bool unZipFiles()
    {
        EmptyFolder(exportDownloadedSessionFilesLocation);
        return SessionArchive.Unpack(zipDownloadedSessionFilePath, exportDownloadedSessionFilesLocation);
    }

    /// <summary>The four files open the friend's ship; without them the visit ends here.</summary>
    public void WaitUntilFilesExtracted()
    {
        if (!HasAllSessionFiles())
        {
            GiveUp("the session lacks a file that the ship needs");
            return;
        }
        FileQueue.Delete(zipDownloadedSessionFilePath, "Exception in deleting file");
        Driver.LoadSceneByName(SceneName);
    }

    public bool HasAllSessionFiles() => sessionFilesPath.All(File.Exists);

    /// <summary>Takes the loading screen down, says so, and gives the scene on screen back what the visit let go of.</summary>
    private void GiveUp(string reason)
    {
        Diagnostics.Log($"No visit to {m_user}: {reason}");
        if (Driver.IsLoadingShown)
            Driver.enableLoading(false, false, false);
        PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", UnavailableAlert, "OK");
        if (Driver.IsInShipView())
        {
            Driver.shipMapAssetDownloader.HoldAgain(SessionShipSavedData.Instance.currentFlagShipCode);
            Driver.officerAssetDownloader.LoadAssetBundle([]);
        }
    }

    private bool KeepDownload(byte[] archive) =>
        archive.Length <= SessionArchive.MaxArchiveBytes
        && PListManager.Attempt(
            "Exception in keeping the friend's session ",
            () => AtomicFile.Write(zipDownloadedSessionFilePath, archive)
        );

    private static void EmptyFolder(string folder)
    {
        SaveFiles.Flush();
        Directory.CreateDirectory(folder);
        foreach (var path in Directory.GetFiles(folder))
            PListManager.Attempt("Exception in deleting file ", () => File.Delete(path));
    }
}
