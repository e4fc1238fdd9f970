namespace Plindar.Game;

/// <summary>
/// A microblog on this machine. Its login is kept in the preferences, and a post goes with its picture into the folder
/// "Microblog" beside the saves. Its windows say what they stand in for.
/// </summary>
public sealed partial class LocalMicroblog : IMicroblog
{
    public static LocalMicroblog Instance => PerRun.Single<LocalMicroblog>();

    [Pending("Social")]
    public MicroblogSession? Session => null;

    [Pending("Social")]
    public void Init() { }

    [Pending("Social")]
    public void LogIn(Action<MicroblogSession> success, Action<int, string> failure) { }

    [Pending("Social")]
    public void LogOut() { }

    [Pending("Social")]
    public void Compose(
        MicroblogSession session,
        string pictureAddress,
        string text,
        IReadOnlyList<string> hashtags,
        Action<string> success,
        Action<string> failure,
        Action cancelled
    ) { }
}
