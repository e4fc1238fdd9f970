namespace Plindar.Game;

/// <summary>
/// A microblog on this machine. Its login is kept in the preferences, and a post goes with its picture into the folder
/// "Beacon" beside the saves. Its windows say what they stand in for.
/// </summary>
public sealed class LocalMicroblog : IMicroblog
{
    public const string Folder = "Beacon";

    private const string UserKey = "MicroblogUser";
    private const string TokenKey = "MicroblogToken";
    private const string FilePrefix = "file://";

    /// <summary>The longest side of the picture in the window that composes a post.</summary>
    public const int PreviewSide = 1024;

    public static LocalMicroblog Instance => PerRun.Single<LocalMicroblog>();

    /// <summary>While false, logging in and posting fail.</summary>
    public bool IsAvailable { get; set; } = true;

    public MicroblogSession? Session =>
        Preferences.GetString(TokenKey) is { Length: > 0 } token
            ? new MicroblogSession(Preferences.GetString(UserKey), token)
            : null;

    public static string PostsFolder => Path.Combine(App.DataFolder, Folder);

    public void Init() { }

    public void LogIn(Action<MicroblogSession> success, Action<int, string> failure)
    {
        var window = StandInWindow.Open<MessageWindow>(SocialNetworkLayouts.MicroblogLogIn);
        window.message.Text = ShownName(LocalSocialNetwork.PlayerName);
        window.Closed = () =>
        {
            if (!window.Agreed)
                failure(1, "The player did not log in.");
            else if (!IsAvailable)
                failure(2, "The microblog cannot be reached.");
            else
            {
                Preferences.SetString(UserKey, LocalSocialNetwork.PlayerName);
                Preferences.SetString(TokenKey, $"{Chance.Range(0, int.MaxValue):x8}");
                success(Session!);
            }
        };
    }

    public void LogOut()
    {
        Preferences.Delete(UserKey);
        Preferences.Delete(TokenKey);
    }

    public void Compose(
        MicroblogSession session,
        string pictureAddress,
        string text,
        IReadOnlyList<string> hashtags,
        Action<string> success,
        Action<string> failure,
        Action cancelled
    )
    {
        var picture = pictureAddress.StartsWith(FilePrefix, StringComparison.Ordinal)
            ? pictureAddress[FilePrefix.Length..]
            : pictureAddress;
        var window = StandInWindow.Open<ComposeWindow>(SocialNetworkLayouts.Compose);
        window.text.Text = text;
        window.hashtags.Text = string.Join(' ', hashtags);
        if (File.Exists(picture))
            window.picture.Sprite = new Sprite(
                "MicroblogPicture",
                Preview(Texture.FromPng("MicroblogPicture", File.ReadAllBytes(picture)))
            );
        window.Closed = () =>
        {
            if (!window.Agreed)
                cancelled();
            else if (!IsAvailable)
                failure("The microblog cannot be reached.");
            else if (Post(session, picture, window.text.Text, hashtags) is { } postId)
                success(postId);
            else
                failure("The post could not be written.");
        };
    }

    /// <summary>
    /// The screenshot as the window shows it, taken down by whole steps to at most <see cref="PreviewSide"/> pixels a
    /// side: the preview is small, and a picture of a wide screen is larger than the renderer can hold in one piece.
    /// The post keeps the whole picture.
    /// </summary>
    public static Texture Preview(Texture shot)
    {
        var step = Math.Max(
            (shot.Width + PreviewSide - 1) / PreviewSide,
            (shot.Height + PreviewSide - 1) / PreviewSide
        );
        if (step <= 1)
            return shot;
        var (width, height) = (shot.Width / step, shot.Height / step);
        var (from, pixels) = (shot.Pixels, new uint[width * height]);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            pixels[y * width + x] = from[y * step * shot.Width + x * step];
        return new Texture(shot.Name, width, height, pixels);
    }

    /// <summary>Writes the post beside the saves; its id is the name of its files.</summary>
    private static string? Post(MicroblogSession session, string picture, string text, IReadOnlyList<string> hashtags)
    {
        var postId = $"{Clock.UtcNow:yyyyMMdd-HHmmss}-{Chance.Range(0, 0x10000):x4}";
        try
        {
            Directory.CreateDirectory(PostsFolder);
            var lines = new[] { "@" + session.UserName, text, string.Join(' ', hashtags) };
            File.WriteAllLines(Path.Combine(PostsFolder, postId + ".txt"), lines);
            if (File.Exists(picture))
                File.Copy(picture, Path.Combine(PostsFolder, postId + ".png"));
            return postId;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Diagnostics.Log("The post could not be written: " + error.Message);
            return null;
        }
    }
}
