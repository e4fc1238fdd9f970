namespace Plindar.Game;

public static partial class Utility
{
    private const string PingPath = "ping.json";
    private const int ReplyLength = 80;
    private const float RequestSeconds = 10;

    // The frame stands still during a ping, so it is given up early, and a silent server is left alone for a while.
    private const float PingSeconds = 2;
    private const float SecondsAfterSilence = 3;

    private static readonly PerRun<float> NextPingAt = new();

    /// <summary>Whether a reply of the backend is an object whose "status" is "success".</summary>
    public static bool isSuccess(string reply) => PListManager.ParseMap(reply)?.Get("status") is "success";

    /// <summary>Asks the backend, and holds up the frame until it answers.</summary>
    public static bool IsInternetAvailable() => CheckForInternetAvailability();

    /// <inheritdoc cref="IsInternetAvailable"/>
    public static bool CheckForInternetAvailability()
    {
        if (Clock.UnscaledTime < NextPingAt.Value)
            return false;
        var began = Environment.TickCount64;
        var online = GetHtmlFromUri(GameSettings.Current.UserServer + PingPath, PingSeconds).Contains('1');
        if (!online && TimeSpan.FromMilliseconds(Environment.TickCount64 - began).TotalSeconds > PingSeconds / 2)
            NextPingAt.Value = Clock.UnscaledTime + SecondsAfterSilence;
        return online;
    }

    /// <summary>
    /// Asks the backend as <see cref="IsInternetAvailable"/> does, but lets the frames go on meanwhile; then runs the
    /// one of the two that the answer calls for.
    /// </summary>
    public static IEnumerable<Wait> WhenOnline(Action online, Action offline)
    {
        if (Clock.UnscaledTime < NextPingAt.Value)
        {
            offline();
            yield break;
        }
        var request = WebRequest.Get(GameSettings.Current.UserServer + PingPath);
        request.Timeout = PingSeconds;
        yield return request.Send();
        if (request.Status is >= 200 and < 299 && request.Text.Contains('1'))
            online();
        else
        {
            NextPingAt.Value = Clock.UnscaledTime + SecondsAfterSilence;
            offline();
        }
    }

    /// <summary>Holds up the frame for a GET. Gives the reply cut or filled to 80 characters, or "" on any failure.</summary>
    public static string GetHtmlFromUri(string address, float seconds = RequestSeconds)
    {
        var request = WebRequest.Get(address).SendAndWait(seconds);
        return request.Status is >= 200 and < 299 ? request.Text.PadRight(ReplyLength, '\0')[..ReplyLength] : "";
    }
}
