namespace Plindar.Game;

/// <summary>A microblog: its login, which it keeps across starts, and posts with a picture.</summary>
public interface IMicroblog
{
    void Init();

    /// <summary>The stored login, or null.</summary>
    MicroblogSession? Session { get; }

    /// <summary>Logs in, asking the player first.</summary>
    void LogIn(Action<MicroblogSession> success, Action<int, string> failure);

    void LogOut();

    /// <summary>Lets the player write a post with a picture and hashtags, then posts it.</summary>
    /// <param name="success">Hears the post's id.</param>
    void Compose(
        MicroblogSession session,
        string pictureAddress,
        string text,
        IReadOnlyList<string> hashtags,
        Action<string> success,
        Action<string> failure,
        Action cancelled
    );
}

/// <summary>A login to the microblog.</summary>
public sealed record MicroblogSession(string UserName, string Token);
