/*
 * Manages a session as a set of files: it imports property lists into JSON, packs and unpacks
 * archives, and talks to the user service. The import decrypts and parses each list, writes it as
 * JSON and then deletes the source. Downloading stores the archive at the download path, from
 * which unZipFiles reads it. The two maps, m_hashGamePlay and m_SessionDetails, start as null, and
 * the methods that use them do nothing or give false until a caller sets them.
 */
namespace Plindar.Game;

/// <summary>
/// The session manager before <see cref="SessionManager"/>. It works with another set of files and can import the
/// encrypted property lists of the iOS edition. No flow of the game uses it.
/// </summary>
public sealed class TQSessionManager
{
    private const string HudDetailsKey = "HudDetailKey";
    private const string PremiumKey = "isPremiunUser";
    private const string SessionDetails = "SessionDetails";
    private const float SecondsAfterUnpacking = 3;

    /// <summary>
    /// The files that go into the upload archive. They are separate from IosFiles, which names the
    /// property lists to import.
    /// </summary>
    private static readonly string[] sessionFileNames =
    [
        SaveFiles.Achievements,
        "interactibleHashData.json",
        SaveFiles.Officers,
        SaveFiles.Planets,
        SaveFiles.Quests,
        "sessionCommon.json",
        SaveFiles.Ships,
        SaveFiles.Rooms,
        SaveFiles.Tutorial,
    ];

    private static readonly string[] IosFiles =
    [
        "GamePlay",
        "PlacedObject",
        "Assignment",
        "AssignmentAddedToList",
        "StoryPendingList",
        "CompletedAssignment",
        "TutorialCompleted",
        "OpeningMissionStatus",
        SessionDetails,
    ];

    public ValueMap? m_hashGamePlay;
    public ValueMap? m_SessionDetails;
    /// <summary>
    /// Set once at least one property list has been imported; nothing here resets it.
    /// </summary>
    public bool initSessionOnAwake;

    public TQSessionManager() => SaveFiles.CreateFolders();

    public static TQSessionManager SharedInstance => PerRun.Single<TQSessionManager>();

    /// <summary>
    /// True only when each imported list has its JSON file, so a partly finished import counts as
    /// no session.
    /// </summary>
    public bool CheckSessionExists() => IosFiles.All(name => File.Exists(JsonPath(name)));

    /// <summary>Turns one property list into a plain JSON file, and deletes it once that is safely written.</summary>
    public void CopyIOSSessionFile(string library, string fileName, ref ValueMap? table)
    {
        var source = Path.Combine(library, "Owner", fileName + ".plist");
        if (!File.Exists(source))
            return;

        // The caller passes the same table for one file after another, so entries of the last file
        // must go before the next is parsed.
        table?.Clear();
        // The order protects the data: the source is deleted only after parsing and saving have
        // both succeeded. If either returns false, the property list stays and can be imported
        // again.
        if (
            PListManager.ParsePListText(AESCryptography.DecryptFromFile(source), ref table)
            && PListManager.SaveJsonToFile(JsonPath(fileName), table)
        )
        {
            PListManager.DeleteFile(source);
            initSessionOnAwake = true;
        }
    }

    public void UpdateWithIOSSession()
    {
        ValueMap? table = null;
        foreach (var name in IosFiles)
            CopyIOSSessionFile(App.DataFolder, name, ref table);
    }

    /// <summary>Only packs: this manager never sends a session.</summary>
    public void zipAndUploadFiles()
    {
        var archive = SessionArchive.Pack(sessionFileNames.Select(name => SaveFiles.PathOf(name)));
        SaveFiles.Flush();
        AtomicFile.Write(getSessionUploadFilePath(), archive);
    }

    /// <summary>
    /// Passes this manager's own file names joined with the exchanged ones, each name once.
    /// </summary>
    public bool unZipFiles() =>
        SessionArchive.Unpack(
            getDownloadedSessionZipFilePath(),
            SaveFiles.Folder(),
            [.. sessionFileNames.Union(SaveFiles.Exchanged)]
        );

    public void deletSessionZipUploadedFile()
    {
        SaveFiles.Flush();
        PListManager.DeleteFile(getSessionUploadFilePath());
    }

    public void deleteSessionZipDownloadedFile() => PListManager.DeleteFile(getDownloadedSessionZipFilePath());

    public string getDownloadedSessionZipFilePath() => SaveFiles.DownloadArchive();

    public string getDownloadedSessionExtractedFilesPath() => SaveFiles.Folder();

    public string getSessionUploadFilePath() => SaveFiles.UploadArchive();

    public string getsessionFilePathToUpload() => getSessionUploadFilePath();

    /// <summary>
    /// Clears the whole preference store, not just settings that belong to the session.
    /// </summary>
    public void ResetAllSettings() => Preferences.DeleteAll();

    /// <summary>Writes the session details as they are; the number is not among them.</summary>
    public void SaveSessionNumber(int num)
    {
        // With no details loaded nothing is written, so an existing file stays.
        if (m_SessionDetails is not null)
            PListManager.SaveJsonToFile(JsonPath(SessionDetails), m_SessionDetails);
    }

    /// <inheritdoc cref="SaveSessionNumber"/>
    public void SaveUpdateNumber(int num) => SaveSessionNumber(num);

    /// <summary>
    /// Changes the map in memory and does not save it. Without a map the version is dropped.
    /// </summary>
    public void SaveGameCurrentVesrion(string version) => SafeAdd(m_hashGamePlay, "gameVersionNumber", version);

    /// <summary>
    /// A null table makes this a no-op, which lets callers pass maps that may not be loaded. An
    /// existing key is overwritten.
    /// </summary>
    public void SafeAdd(ValueMap? table, string key, object? value) => table?[key] = value;

    /// <summary>
    /// AddOnce is used in place of Add, so that a value already in the list is not repeated.
    /// </summary>
    public void SafeAdd(List<object?>? list, object? value) => list?.AddOnce(value);

    /// <summary>
    /// Stores text, "1" or "0", in the nested HUD map, which is created when missing.
    /// GetISPremiunUser reads the same key.
    /// </summary>
    public void SetIsUserMadeIAP(bool status) =>
        SafeAdd(m_hashGamePlay?.EnsureMap(HudDetailsKey), PremiumKey, status ? "1" : "0");

    /// <summary>
    /// Uses Map and not EnsureMap, so asking does not create the HUD map; a missing map counts as
    /// false.
    /// </summary>
    public bool GetISPremiunUser() => m_hashGamePlay?.Map(HudDetailsKey)?.IsOne(PremiumKey) ?? false;

    /// <summary>This manager takes any status for a success.</summary>
    public bool isSuccess(string status) => true;

    /// <summary>
    /// An iterator: the request is neither built nor sent until the caller steps through it. The
    /// callback runs after success alone, so a failed login is not reported through it.
    /// </summary>
    public IEnumerable<Wait> addUser(string userName, string replacingUserID, Action? callback)
    {
        var request = UserApi.Get(
            "/users/login.json",
            [
                ("username", userName),
                ("facebookId", replacingUserID),
                ("deviceType", Device.Model),
                ("platform", "Android"),
                ("deviceId", "NAtiveUDID"),
                ("useridfa", ""),
                ("fbid", ""),
                ("gamecenterId", ""),
            ]
        );
        yield return request.Send();
        if (request.Succeeded)
            callback?.Invoke();
    }

    public IEnumerable<Wait> downloadSession(string userName)
    {
        var request = UserApi.Get("/users/get-static-session.json", [("username", userName)]);
        yield return request.Send();
        // Leaving here keeps the archive and session files from before the request.
        if (!request.Succeeded)
            yield break;
        // Must come before unZipFiles, which opens this same path.
        AtomicFile.Write(getDownloadedSessionZipFilePath(), request.Bytes);
        unZipFiles();
        // Holds the iterator open for three more seconds, so whoever waits for it goes on only
        // after that pause.
        yield return Wait.Seconds(SecondsAfterUnpacking);
    }

    private static string JsonPath(string name) => SaveFiles.PathOf(name + ".json");
}
