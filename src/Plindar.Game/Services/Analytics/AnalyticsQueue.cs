using System.Text;
using System.Text.RegularExpressions;

namespace Plindar.Game;

/// <summary>
/// The files behind queued analytics: the request lines that wait, the batch in flight and the open session's start.
/// A file that cannot be written costs its lines and nothing more.
/// </summary>
/// <param name="inFlightName">The file name of the batch in flight.</param>
/// <param name="sessionKey">The key of the start time in the session's file.</param>
internal sealed partial class AnalyticsQueue(string inFlightName, string sessionKey)
{
    public bool HasQueue => File.Exists(QueuePath);

    public bool HasOpenSession => File.Exists(SessionPath);

    public int Count => Read(QueuePath).AsSpan().Count("<url>");

    /// <summary>The open session's start time; empty when there is none.</summary>
    public string SessionStart
    {
        get
        {
            ValueMap? session = null;
            return HasOpenSession && PListManager.ParsePListFile(SessionPath, ref session)
                ? session.Get(sessionKey) as string ?? ""
                : "";
        }
    }

    private static string Folder => Path.Combine(Utility.getDataPath(), "AnalyticsData");
    private static string QueuePath => Path.Combine(Folder, "data.xml");
    private static string SessionPath => Path.Combine(Folder, "sessionDetails.plist");
    private string InFlightPath => Path.Combine(Folder, inFlightName);

    /// <summary>
    /// Settles what a kill in the middle of a rewrite left beside the files, as the saves do. The queue is rewritten
    /// only to put the batch in flight back in front of it: a copy that holds all of both takes the queue's place and
    /// the batch goes, any other copy is removed and the batch goes back at the next send.
    /// </summary>
    public void Recover() =>
        Change(() =>
        {
            var joined = Encoding.UTF8.GetBytes(Read(InFlightPath) + Read(QueuePath));
            var whole = false;
            if (AtomicFile.Recover(QueuePath, bytes => whole = bytes.AsSpan().SequenceEqual(joined)) is { } queue)
            {
                Diagnostics.Log(queue);
                if (whole)
                    DropBatch();
            }
            if (AtomicFile.Recover(SessionPath, IsSession) is { } session)
                Diagnostics.Log(session);
        });

    public void OpenSession(int timeStamp) =>
        Change(() => PListManager.SavePlistToFile(SessionPath, new ValueMap { [sessionKey] = Value.Text(timeStamp) }));

    public void CloseSession() => Change(() => File.Delete(SessionPath));

    public void Append(string request) =>
        Change(() => File.AppendAllText(QueuePath, $"<url><![CDATA[{request}]]></url>"));

    /// <summary>Puts everything that waits in flight, and returns its text.</summary>
    public string TakeBatch()
    {
        PutBatchBack();
        if (HasQueue)
            Change(() => File.Move(QueuePath, InFlightPath, overwrite: true));

        // A line cut short by a crash would make the backend refuse every batch from then on.
        return string.Concat(WholeLine().Matches(Read(InFlightPath)));
    }

    public void DropBatch() => Change(() => File.Delete(InFlightPath));

    /// <summary>Returns the batch in flight to the front of the queue.</summary>
    public void PutBatchBack()
    {
        if (!File.Exists(InFlightPath))
            return;
        var joined = Read(InFlightPath) + Read(QueuePath);
        if (joined == "" || PListManager.SaveTextToFile(QueuePath, joined))
            DropBatch();
    }

    private bool IsSession(byte[] bytes)
    {
        ValueMap? session = null;
        return PListManager.ParsePListText(Encoding.UTF8.GetString(bytes), ref session)
            && session.Get(sessionKey) is string;
    }

    private static string Read(string path) => File.Exists(path) ? File.ReadAllText(path) : "";

    private static void Change(Action change) =>
        Diagnostics.Guard(() =>
        {
            Utility.checkDirectory(Folder);
            change();
        });

    [GeneratedRegex(@"<url><!\[CDATA\[[^<>\0]*\]\]></url>")]
    private static partial Regex WholeLine();
}
