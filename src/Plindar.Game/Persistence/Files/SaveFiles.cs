using System.Text;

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

    /// <summary>Far more than any save file holds; the session's archive refuses a larger one.</summary>
    public const int MaxFileBytes = 8 * 1024 * 1024;

    private const string FailedWrite = "Exception in creating file from jsonString ";

    /// <summary>The JSON texts that wait for the end of the frame to be written, by path.</summary>
    private static readonly PerRun<Dictionary<string, string>> Waiting = new(() => []);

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

    /// <summary>Makes the owner's folders, and settles what a write cut short by a crash left in them.</summary>
    public static void CreateFolders(SaveOwner owner = SaveOwner.Player)
    {
        Directory.CreateDirectory(Folder(owner));
        Directory.CreateDirectory(Path.GetDirectoryName(UploadArchive(owner))!);
        Directory.CreateDirectory(Path.GetDirectoryName(DownloadArchive(owner))!);
        Recover(owner);
    }

    /// <summary>The map in a save file's text, which may also be plain JSON; null when there is none.</summary>
    public static ValueMap? Decode(string text) => PListManager.ParseMap(AESCryptography.Decrypt(text));

    /// <summary>
    /// The file's map, or null when it is missing. A file that cannot be read is moved aside, so that it counts as
    /// missing from then on and no save overwrites what might still be rescued.
    /// </summary>
    public static ValueMap? Read(string path)
    {
        Flush();
        if (!File.Exists(path))
            return null;

        var map = ReadMap(path);
        if (map is null)
            MoveAside(path);
        return map;
    }

    /// <summary>Replaces the file. A failure is reported, gives false and leaves the old file as it was.</summary>
    public static bool Write(string path, ValueMap map)
    {
        Flush();
        return Encode(path, map) is { } json && PListManager.SaveTextToFile(path, AESCryptography.Encrypt(json));
    }

    /// <summary>
    /// <see cref="Write"/>, but done at the end of the frame and off the game's thread, so that a frame that saves a
    /// store many times writes its file once and never waits for the disk. The map is taken as it is now. Whatever
    /// reads or replaces the save files calls <see cref="Flush"/> first, or asks <see cref="Contents"/>.
    /// </summary>
    public static bool WriteAtFrameEnd(string path, ValueMap map)
    {
        if (Encode(path, map) is not { } json)
            return false;
        var waiting = Waiting.Value;
        if (waiting.Count == 0)
            Run.Current.AtFrameEnd(HandOver);
        waiting[path] = json;
        return true;
    }

    /// <summary>Writes the files that wait, and waits until they are written.</summary>
    public static void Flush()
    {
        HandOver();
        FileQueue.Settle();
    }

    /// <summary>
    /// Writes the first <paramref name="kept"/> of the files that wait for the end of the frame, in the order in which
    /// they would be written, and waits until they are; the others go on waiting. Gives the names of all that waited,
    /// in that order.
    /// </summary>
    internal static IReadOnlyList<string> WriteFirstWaiting(int kept)
    {
        FileQueue.Settle();
        var waiting = Waiting.Value;
        List<string> paths = [.. waiting.Keys];
        foreach (var path in paths.Take(kept))
        {
            FileQueue.Write(path, Encoding.UTF8.GetBytes(AESCryptography.Encrypt(waiting[path])), FailedWrite);
            waiting.Remove(path);
        }
        FileQueue.Settle();
        return paths.ConvertAll(path => Path.GetFileName(path));
    }

    /// <summary>Whether the file is on the disk, or on its way there, not counting what waits for the end of the frame.</summary>
    internal static bool IsOnDiskOrUnderWay(string path) => FileQueue.Pending(path) is not null || File.Exists(path);

    /// <summary>Writes the file off the game's thread now, ahead of what waits for the end of the frame.</summary>
    internal static void WriteAhead(string path, ValueMap map)
    {
        if (Encode(path, map) is { } json)
            FileQueue.Write(path, Encoding.UTF8.GetBytes(AESCryptography.Encrypt(json)), FailedWrite);
    }

    /// <summary>The number of files that wait for the end of the frame.</summary>
    internal static int WaitingCount => Waiting.Value.Count;

    /// <summary>Whether the file is there, or is about to be.</summary>
    public static bool Exists(string path)
    {
        HandOver();
        return FileQueue.Pending(path) is not null || File.Exists(path);
    }

    /// <summary>The bytes that the file holds once the writes under way are done; null when there is no file.</summary>
    public static byte[]? Contents(string path)
    {
        HandOver();
        return FileQueue.Pending(path) ?? (File.Exists(path) ? File.ReadAllBytes(path) : null);
    }

    private static void HandOver()
    {
        var waiting = Waiting.Value;
        foreach (var (path, json) in waiting)
            FileQueue.Write(path, Encoding.UTF8.GetBytes(AESCryptography.Encrypt(json)), FailedWrite);
        waiting.Clear();
    }

    private static string? Encode(string path, ValueMap map)
    {
        var json = PListManager.SaveHashToString(map);
        if (json is null)
            Diagnostics.Report($"{Path.GetFileName(path)} was not saved: it holds a value that cannot be written.");
        return json;
    }

    /// <summary>
    /// Whatever stops the reading (a file error, a file too large to be a save, a text that runs out the memory) makes
    /// the file unreadable, so that it is set aside and the backend's copy restored like that of any damaged one.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1031", Justification = "Any failure is reported.")]
    private static ValueMap? ReadMap(string path)
    {
        try
        {
            return AtomicFile.ReadAtMost(path, MaxFileBytes) is { } bytes ? Decode(Text(bytes)) : null;
        }
        catch (Exception error)
        {
            Diagnostics.Report($"Exception in reading file {Path.GetFileName(path)}: {error.Message}");
            return null;
        }
    }

    private static string Text(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    private static string Root(SaveOwner owner) =>
        Path.Combine(App.DataFolder, owner == SaveOwner.Friend ? "FriendSession" : "Session");

    private static void MoveAside(string path) =>
        PListManager.Attempt(
            "Exception in moving file ",
            () =>
                Diagnostics.Report(
                    $"{Path.GetFileName(path)} is unreadable and was moved to {AtomicFile.KeepAside(path)}."
                )
        );

    /// <summary>
    /// A save written whole but not yet put in place takes its place, as the newest; any other temporary file goes,
    /// the archives' too, as they are made anew.
    /// </summary>
    private static void Recover(SaveOwner owner)
    {
        Flush();
        Settle(Folder(owner), bytes => Decode(Text(bytes)) is not null);
        Settle(Path.GetDirectoryName(UploadArchive(owner))!, _ => false);
        Settle(Path.GetDirectoryName(DownloadArchive(owner))!, _ => false);

        static void Settle(string folder, Func<byte[], bool> isWhole)
        {
            foreach (var path in AtomicFile.Unfinished(folder))
                PListManager.Attempt(
                    "Exception in recovering file ",
                    () =>
                    {
                        if (AtomicFile.Recover(path, isWhole, MaxFileBytes) is { } done)
                            Diagnostics.Log(done);
                    }
                );
        }
    }
}
