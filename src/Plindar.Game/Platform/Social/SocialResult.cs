namespace Plindar.Game;

/// <summary>How a request to the social network ended.</summary>
/// <param name="Error">Empty unless it failed.</param>
/// <param name="RawResult">The reply's text; empty when there was none.</param>
/// <param name="PostId">Of a share: the post that it made, or empty.</param>
public sealed record SocialResult(string Error, bool Cancelled, string RawResult, string PostId = "")
{
    public static SocialResult Failed(string error) => new(error, false, "");

    public static SocialResult Cancel() => new("", true, "");

    public static SocialResult Of(string raw, string postId = "") => new("", false, raw, postId);
}
