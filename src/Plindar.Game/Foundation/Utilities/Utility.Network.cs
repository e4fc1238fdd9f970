namespace Plindar.Game;

public static partial class Utility
{
    private const string PingPath = "ping.json";
    private const int ReplyLength = 80;
    private const float RequestSeconds = 10;

    // The frame stands still during a ping, so it is given up early, and a silent server is left alone for a while.
    private const float PingSeconds = 2;
    private const float SecondsAfterSilence = 3;

    // A check that the backend answers at once shows nothing; a slower one puts up the please-wait panel.
    private const float SecondsBeforeWaitSign = 0.25f;

    private static readonly PerRun<float> NextPingAt = new();
    private static readonly PerRun<Dictionary<(object, string), Routine>> Asking = new(() => []);
    private static readonly PerRun<bool> ShowingWaitSign = new();
    private static readonly PerRun<bool> AnswerFollows = new();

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
        var online = GetHtmlFromUri(PingAddress, PingSeconds).Contains('1');
        NoteSilence(online, TimeSpan.FromMilliseconds(Environment.TickCount64 - began).TotalSeconds);
        return online;
    }

    /// <summary>
    /// Asks the backend as <see cref="IsInternetAvailable"/> does, but lets the frames go on meanwhile; then runs the
    /// one of the two that the answer calls for.
    /// </summary>
    public static IEnumerable<Wait> WhenOnline(Action online, Action offline) =>
        CheckForInternetAvailability(answer =>
        {
            if (answer)
                online();
            else
                offline();
        });

    /// <summary>
    /// A purchase's, a video's or the offer wall's check: the frames go on while the backend has its full time to
    /// answer, and a button tapped again before the answer is not heard. Once the answer is a moment late, the HUD's
    /// please-wait panel covers the screen until it comes. The answer comes even if the button's screen has closed
    /// meanwhile.
    /// </summary>
    /// <param name="button">What was tapped; asks for the same one while its answer is awaited are dropped.</param>
    public static void WhenOnlineOnce(
        object button,
        Action online,
        Action offline,
        [System.Runtime.CompilerServices.CallerMemberName] string action = ""
    )
    {
        var asking = Asking.Value;
        if (asking.TryGetValue((button, action), out var running) && !running.IsDone)
            return;
        var check = CheckForInternetAvailability(
            answer =>
            {
                asking.Remove((button, action));
                // A check that follows from this answer, as a video's own does from the wheel's, keeps the sign up.
                var signWasUp = asking.Count == 0 && TakeDownWaitSign();
                AnswerFollows.Value = signWasUp;
                try
                {
                    if (answer)
                        online();
                    else
                        offline();
                }
                finally
                {
                    AnswerFollows.Value = false;
                }
            },
            RequestSeconds
        );
        var follows = AnswerFollows.Value;
        var routine = PingHost.Instance.StartRoutine(check);
        if (routine.IsDone)
            return;
        asking[(button, action)] = routine;
        if (follows)
            PutUpWaitSign();
        else
            PingHost.Instance.StartRoutine(PutUpWaitSignLater(routine));
    }

    private static IEnumerable<Wait> PutUpWaitSignLater(Routine check)
    {
        yield return Wait.UnscaledSeconds(SecondsBeforeWaitSign);
        if (!check.IsDone)
            PutUpWaitSign();
    }

    private static void PutUpWaitSign()
    {
        // A purchase that already shows the panel keeps it as it is.
        if (ShowingWaitSign.Value || Hud.Instance.OrNull() is not { } hud || hud.connectingToStoreTextPanel.ActiveSelf)
            return;
        hud.EnableDisableConnectingStorepanel(true, DiscriptionText: TextOf("PLEASE_WAIT"));
        ShowingWaitSign.Value = true;
    }

    private static bool TakeDownWaitSign()
    {
        if (!ShowingWaitSign.Value)
            return false;
        ShowingWaitSign.Value = false;
        Hud.Instance.OrNull()?.EnableDisableConnectingStorepanel(false);
        return true;
    }

    /// <summary>Asks the backend as <see cref="IsInternetAvailable"/> does, but answers on a later frame.</summary>
    /// <param name="answer">Called with whether the backend answered.</param>
    /// <param name="seconds">How long the backend has to answer.</param>
    public static IEnumerable<Wait> CheckForInternetAvailability(Action<bool> answer, float seconds = PingSeconds)
    {
        if (Clock.UnscaledTime < NextPingAt.Value)
        {
            answer(false);
            yield break;
        }
        var (ping, began) = (WebRequest.Get(PingAddress), Clock.UnscaledTime);
        ping.Timeout = seconds;
        yield return ping.Send();
        var online = ReplyOf(ping).Contains('1');
        NoteSilence(online, Clock.UnscaledTime - began);
        answer(online);
    }

    /// <summary>Holds up the frame for a GET. Gives the reply cut or filled to 80 characters, or "" on any failure.</summary>
    public static string GetHtmlFromUri(string address, float seconds = RequestSeconds) =>
        ReplyOf(WebRequest.Get(address).SendAndWait(seconds));

    private static string PingAddress => GameSettings.Current.UserServer + PingPath;

    private static string ReplyOf(WebRequest request) =>
        request.Status is >= 200 and < 299 ? request.Text.PadRight(ReplyLength, '\0')[..ReplyLength] : "";

    private static void NoteSilence(bool online, double seconds)
    {
        if (!online && seconds > PingSeconds / 2)
            NextPingAt.Value = Clock.UnscaledTime + SecondsAfterSilence;
    }

    /// <summary>Runs the economy's checks, so that they go on whatever screen closes.</summary>
    private sealed class PingHost : Component
    {
        public static PingHost Instance =>
            World.Cached<PingHost>()
            ?? new Node("Connectivity") { new DontDestroyOnLoad(), new PingHost() }.Get<PingHost>();
    }
}
