using System.Text;

namespace Plindar.Game;

/// <summary>The game's own analytics: lines wait in a file, across restarts, and go to the backend in batches.</summary>
public sealed class LocalAnalytics
{
    private const int maxEntriesCount = 8;

    private readonly AnalyticsQueue queue = new("tempData.xml", "sessionStartTime");
    private Routine? upload;

    public static LocalAnalytics Instance => PerRun.Single<LocalAnalytics>();

    private static string SocialId => Value.Text(SessionCommon.Instance.GetValue("facebookId"));

    private static string Country => Hud.Instance.OrNull()?.countryCode ?? "";

    /// <summary>
    /// Nothing else ends a session, so this is also where the previous run's end line is written, once what a kill left
    /// half-way is settled.
    /// </summary>
    public void OnSessionStart()
    {
        queue.Recover();
        if (queue.HasOpenSession)
            OnSessionEnd();
        else if (queue.HasQueue)
            SendDataToServer();

        var now = TimerManager.Instance.GetTimeStamp();
        queue.OpenSession(now);
        queue.Append(AnalyticsLines.SessionStart(now, SocialId, Country, Hud.Instance.OrNull()?._currentLevel ?? 0));
    }

    public void OnSessionEnd()
    {
        var start = queue.SessionStart;
        queue.CloseSession();
        queue.Append(AnalyticsLines.SessionEnd(start, Country));
    }

    public void OnLogEvent(string eventName, Dictionary<string, object?>? eventInfo)
    {
        queue.Append(AnalyticsLines.Event(eventName, eventInfo, queue.SessionStart, Country));
        if (GetNumberOfEntriesAvailableInFile() >= maxEntriesCount)
            SendDataToServer();
    }

    public int GetNumberOfEntriesAvailableInFile() => queue.Count;

    /// <summary>Posts what waits, unless a batch is under way: its answer must settle only its own lines.</summary>
    public void SendDataToServer()
    {
        if (upload is { IsDone: false })
            return;

        var lines = queue.TakeBatch();
        if (lines == "")
            queue.DropBatch();
        else
            upload = TQApiHandler.Instance?.UpdateAnalyticsDataToServer(
                GameSettings.Current.AnalyticsEndpoint,
                Encoding.UTF8.GetBytes($"<root>{lines}</root>"),
                OnDataUploadedSuccessfully
            );
    }

    private void MovePendingDataToFile() => queue.PutBatchBack();

    private void OnDataUploadedSuccessfully(bool success)
    {
        if (success)
            queue.DropBatch();
        else
            MovePendingDataToFile();
        Diagnostics.Log(success ? "SUCESSFULLY UPLOADED ANALYTICS DETAILS" : "FAILED TO UPLOAD ANALYTICS DETAILS");
    }
}
