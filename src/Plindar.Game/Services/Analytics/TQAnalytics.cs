namespace Plindar.Game;

/// <summary>
/// An older form of <see cref="LocalAnalytics"/> that queues lines and posts none. The two share their files, so only
/// one of them may be in use; this one is not.
/// </summary>
public sealed class TQAnalytics
{
    private const int maxSavedEventsList = 8;
    private const string Country = "United States";

    private readonly AnalyticsQueue queue = new("dataTemp.xml", "sessionTimeStamp");

    public enum SERVER_REQUEST_RESPONSE
    {
        Success = 1,
        Failed = 2,
    }

    public static TQAnalytics Instance => PerRun.Single<TQAnalytics>();

    public void onSessionStart(int gameLevel)
    {
        if (!onSessionEnd() && queue.HasQueue)
            sendEventDetailsToServer();

        var now = TimerManager.Instance.GetTimeStamp();
        queue.OpenSession(now);
        queue.Append(
            $"{AnalyticsLines.SessionStart(now, "FBUserID", Country, gameLevel)}&idfa={AnalyticsLines.AdvertisingId}"
        );
    }

    /// <summary>False when no session was open.</summary>
    public bool onSessionEnd()
    {
        if (!queue.HasOpenSession)
            return false;
        queue.Append(AnalyticsLines.SessionEnd(queue.SessionStart, Country));
        queue.CloseSession();
        sendEventDetailsToServer();
        return true;
    }

    public void onLogEvent(string eventName, Dictionary<string, object?>? eventInfo)
    {
        queue.Append(AnalyticsLines.Event(eventName, eventInfo, queue.SessionStart, Country));
        if (getNumberOfEntriesAvailableInFile() >= maxSavedEventsList)
            sendEventDetailsToServer();
    }

    public void sendEventDetailsToServer() => movePendingDataToMainFile();

    public int getNumberOfEntriesAvailableInFile() => queue.Count;

    public void movePendingDataToMainFile() => queue.PutBatchBack();

    public void dataUploadedSuccessfullyCallBack(SERVER_REQUEST_RESPONSE status)
    {
        if (status == SERVER_REQUEST_RESPONSE.Success)
            queue.DropBatch();
        else
            movePendingDataToMainFile();
    }
}
