/*
 * Carries the save files between the device and the backend, as one zip in either direction. An
 * upload lists the existing files, packs them, keeps the archive on disk and posts the same bytes
 * with a summary of the player; acceptance deletes the kept archive and raises the update count. A
 * download writes the reply to disk, unpacks it over the local folder and only then marks the
 * session as available. Uploads are held back until the session is loaded, so the two directions
 * meet in that order at start-up.
 */
using static Plindar.Game.SessionCommon;

namespace Plindar.Game;

// The backend keeps a copy of the session, for a new device and for visiting friends.
public sealed partial class SessionManager
{
    /// <summary>Why the session is uploaded. It is not sent.</summary>
    public enum UPLOAD_SESSION
    {
        RoomUpdation,
        ProbePurchase,
        FbLogIn,
        FbLogIn_Settings,
        UpdateResources,
        LevelUp,
        InitHudValues,
        /// <summary>
        /// The one reason that changes how an upload runs: the request is waited for on the spot
        /// instead of in a routine.
        /// </summary>
        AppQuit,
        AppPause,
        LanguageSelection,
        IAP,
    }

    private const float SecondsAfterUnpacking = 3;
    private const float QuitUploadSeconds = 2;

    private List<string> sessionFilesPathList = [];
    /// <summary>
    /// Counts the accepted uploads of this manager and starts at zero, so the first upload sends 0
    /// and the one after an acceptance sends 1.
    /// </summary>
    private int m_sessionUpdateCount;

    public string getDownloadedSessionZipFilePath() => SaveFiles.DownloadArchive();

    public string getDownloadedSessionExtractedFilesPath() => SaveFiles.Folder();

    public string getSessionUploadFilePath() => SaveFiles.UploadArchive();

    public string getsessionFilePathToUpload() => getSessionUploadFilePath();

    /// <summary>Uploads the player's files as they are on disk. A failure is silent: the next upload makes up for it.</summary>
    public void zipAndUploadFiles(UPLOAD_SESSION uploadSessionFrom)
    {
        // Before the load the folder may hold next to nothing, which would replace a full save on the backend.
        if (!MainDriver.Instance.bSessionInitialized || MainDriver.Instance.isResetingData)
            return;

        UpdateSessionFileNames();
        // OnCreated set the number to the stored one plus one. With 7 stored, this run is 8 and
        // each of its uploads stores 8 again; the next start then becomes 9.
        SaveSessionNumber(m_sessionNumber);
        byte[] archive = [];
        if (
            sessionFilesPathList.Count > 0
            && PListManager.Attempt("Exception in packing the session ", () => archive = WriteUploadArchive())
        )
            uploadUserSession(uploadSessionFrom, archive);
    }

    /// <summary>
    /// Missing files are left out here, though Pack would skip them too, because an empty list is
    /// what stops zipAndUploadFiles from posting an archive with nothing in it.
    /// </summary>
    public void UpdateSessionFileNames() =>
        sessionFilesPathList = [.. SaveFiles.Exchanged.Select(name => SaveFiles.PathOf(name)).Where(SaveFiles.Exists)];

    public void SaveSessionNumber(int num) => Utility.savePersistentData(PERSISTENT_KEY.sessionNumberInt, num);

    public void deletSessionZipUploadedFile() =>
        FileQueue.Delete(SaveFiles.UploadArchive(), "Exception in deleting file");

    public void downloadUserSession() => StartRoutine(downloadSession(m_user, null));

    /// <summary>Fetches the backend's copy and unpacks it over the local files, or offers to try again.</summary>
    public IEnumerable<Wait> downloadSession(string userName, Action? callback)
    {
        var request = UserApi.Get("users/get-static-session.json", [("username", userName)]);
        yield return request.Send();

        // The order matters: a failed request must not overwrite the kept archive, and a failed
        // write must not lead to unpacking an older one.
        if (request.Succeeded && KeepDownload(request.Bytes) && unZipFiles())
        {
            yield return Wait.Seconds(SecondsAfterUnpacking);
            _bIsSessionAvailable = true;
        }
        else
        {
            // Error is null when the request itself went through but keeping or unpacking the
            // reply failed, hence the second text.
            Diagnostics.Log($"Download Failed: {request.Error ?? "the reply is not a saved session"}");
            OfferRetry();
        }
        // Runs after a failure too, so a caller has to look at _bIsSessionAvailable to learn the
        // outcome.
        callback?.Invoke();
    }

    public bool unZipFiles() => SessionArchive.Unpack(SaveFiles.DownloadArchive(), SaveFiles.Folder());

    private static bool KeepDownload(byte[] archive) =>
        PListManager.Attempt(
            "Exception in keeping the session ",
            () => AtomicFile.Write(SaveFiles.DownloadArchive(), archive)
        );

    /// <summary>Packs the files and keeps a copy of the archive beside them, which goes once the backend has it.</summary>
    private byte[] WriteUploadArchive()
    {
        var archive = SessionArchive.Pack(sessionFilesPathList);
        FileQueue.Write(SaveFiles.UploadArchive(), archive, "Exception in packing the session ");
        // The upload sends these bytes and does not read the copy on disk back.
        return archive;
    }

    private void uploadUserSession(UPLOAD_SESSION uploadFrom, byte[] archive)
    {
        var request = addSessionFile(archive);

        // No frame follows a quit.
        if (uploadFrom == UPLOAD_SESSION.AppQuit)
            FinishUpload(request.SendAndWait(QuitUploadSeconds));
        else
            StartRoutine(uploadSession(request));
    }

    private IEnumerable<Wait> uploadSession(WebRequest request)
    {
        yield return request.Send();
        FinishUpload(request);
    }

    /// <summary>
    /// Both ways of sending end here. Without acceptance the kept archive stays and the count
    /// stands still, so the next upload sends the same "updatecount".
    /// </summary>
    private void FinishUpload(WebRequest request)
    {
        if (!UserApi.WasAccepted(request))
            return;
        deletSessionZipUploadedFile();
        m_sessionUpdateCount++;
    }

    private WebRequest addSessionFile(byte[] archive) =>
        UserApi.PostFile(
            "users/add-static-session.json",
            PlayerSummary(),
            new FormFile("staticFile", SessionArchive.FileName, archive, "application/zip")
        );

    /// <summary>
    /// Built from the values in memory when the request is made, whereas the archive holds the
    /// files' contents. "score", "value" and "xp" all carry KEY_XP.
    /// </summary>
    private Query PlayerSummary()
    {
        var player = SessionCommon.Instance.PlayerValues();
        return
        [
            ("username", m_user),
            ("name", Device.Model),
            ("displayName", Device.Name),
            ("score", player.Int(KEY_XP)),
            ("level", player.Int(KEY_LEVEL)),
            ("value", player.Int(KEY_XP)),
            ("command", player.Int(KEY_COMMAND)),
            ("zembrite", player.Int(KEY_ZEMBRITE)),
            ("crew", player.Int(KEY_CREW_COUNT)),
            ("xp", player.Int(KEY_XP)),
            ("power", player.Int(KEY_POWER)),
            ("research", player.Int(KEY_RESEARCH)),
            ("probes", player.Int(KEY_PROBECOUNT)),
            ("rankPoints", player.Int(KEY_RANKPOINTS)),
            ("shipName", player.Text(KEY_PLAYERNAME)),
            ("activeOfficer", player.Text(KEY_AVATAR_IMAGE_CODE)),
            ("udid", GetDeviceUniqueIdentifier()),
            ("idfa", Sdk.Ads.AdvertiserId),
            ("sessionnumber", m_sessionNumber),
            ("updatecount", m_sessionUpdateCount),
            ("appVersion", MVController.Instance.getStringMasterValueBasedOnKey("Androidversion")),
            ("deviceDisplayName", Device.Name),
            ("facebookId", FacebookManager.Instance.playerFBID),
        ];
    }
}
