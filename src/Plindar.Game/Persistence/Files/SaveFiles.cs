namespace Plindar.Game;

/// <summary>The names, folders and encoding of the save files: Base64 of the encrypted JSON of one map.</summary>
public static class SaveFiles
{
    public const string Achievements = "achievementHashSavedData.json";
    public const string Officers = "officerHashSavedData.json";
    public const string Planets = "planetHashSavedData.json";
    public const string Quests = "questHashSavedData.json";
    public const string Common = "sessionCommonData.json";
    public const string Ships = "shipHashSavedData.json";
    public const string Rooms = "shipViewData.json";
    public const string Tutorial = "tutorialSessionSavedData.json";
    public const string AwayMission = "awayMissionData.json";
    public const string FriendVisits = "friendShipVisitSessionSavedData.json";

    /// <summary>The files that travel to and from the backend, in the order in which they are packed.</summary>
    public static IReadOnlyList<string> Exchanged { get; } =
    [Achievements, Officers, Planets, Quests, Common, Ships, Rooms, Tutorial, AwayMission];

    /// <summary>The files without which the local session counts as incomplete.</summary>
    public static IReadOnlyList<string> Essential { get; } =
    [Ships, Rooms, Officers, Common, Quests, Tutorial, Planets];

    public static string Folder(SaveOwner owner = SaveOwner.Player) => Path.Combine(Root(owner), "ExtractedDownload");

    public static string PathOf(string fileName, SaveOwner owner = SaveOwner.Player) =>
        Path.Combine(Folder(owner), fileName);

    public static string UploadArchive(SaveOwner owner = SaveOwner.Player) =>
        Path.Combine(Root(owner), "upload", SessionArchive.FileName);

    public static string DownloadArchive(SaveOwner owner = SaveOwner.Player) =>
        Path.Combine(Root(owner), "downloaded", SessionArchive.FileName);

    public static void CreateFolders(SaveOwner owner = SaveOwner.Player)
    {
        Directory.CreateDirectory(Folder(owner));
        Directory.CreateDirectory(Path.GetDirectoryName(UploadArchive(owner))!);
        Directory.CreateDirectory(Path.GetDirectoryName(DownloadArchive(owner))!);
    }

    /// <summary>The map in a save file's text, which may also be plain JSON; null when there is none.</summary>
    public static ValueMap? Decode(string text) => PListManager.ParseMap(AESCryptography.Decrypt(text));

    /// <summary>
    /// The file's map, or null when it is missing. A file that cannot be read is moved aside, so that it counts as
    /// missing from then on and no save overwrites what might still be rescued.
    /// </summary>
    public static ValueMap? Read(string path)
    {
        if (!File.Exists(path))
            return null;

        ValueMap? map = null;
        PListManager.Attempt(
            "Exception in reading file ",
            () => map = Decode(PListManager.ParseJSONFileToString(path))
        );
        if (map is null)
            MoveAside(path);
        return map;
    }

    /// <summary>Replaces the file. A failure is reported, gives false and leaves the old file as it was.</summary>
    public static bool Write(string path, ValueMap map)
    {
        if (PListManager.SaveHashToString(map) is { } json)
            return PListManager.SaveTextToFile(path, AESCryptography.Encrypt(json));

        Diagnostics.Report($"{Path.GetFileName(path)} was not saved: it holds a value that cannot be written.");
        return false;
    }

    private static string Root(SaveOwner owner) =>
        Path.Combine(App.DataFolder, owner == SaveOwner.Friend ? "FriendSession" : "Session");

    private static void MoveAside(string path)
    {
        var aside = path + ".unreadable";
        for (var copy = 2; File.Exists(aside); copy++)
            aside = $"{path}.unreadable{copy}";

        Diagnostics.Report($"{Path.GetFileName(path)} is unreadable and was moved to {Path.GetFileName(aside)}.");
        PListManager.Attempt("Exception in moving file ", () => File.Move(path, aside));
    }
}
