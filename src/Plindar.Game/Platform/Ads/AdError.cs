namespace Plindar.Game;

/// <summary>Why the ads network could not show an ad.</summary>
public sealed record AdError(int Code, string Description)
{
    /// <summary>The network could not be reached.</summary>
    public const int NoConnection = 520;

    /// <summary>The network has nothing to show now.</summary>
    public const int NothingToShow = 509;

    public static AdError Unreachable => new(NoConnection, "The ads network cannot be reached.");

    public static AdError Empty => new(NothingToShow, "There is nothing to show.");
}

/// <summary>What an ads stand-in does when asked to show something; the developer's switches choose it in play.</summary>
public enum AdAnswer
{
    /// <summary>Shows it, and a video or an offer pays when it is watched or done to the end.</summary>
    Complete,

    /// <summary>Shows a video, which ends without its reward, as if the player had skipped it.</summary>
    Skip,

    /// <summary>Fails to show it, for want of a connection.</summary>
    Fail,

    /// <summary>Has nothing to show.</summary>
    None,
}

public static class AdAnswers
{
    /// <summary>Why a stand-in that gives this answer shows nothing; null where it shows its ad.</summary>
    public static AdError? Refusal(this AdAnswer answer) =>
        answer switch
        {
            AdAnswer.None => AdError.Empty,
            AdAnswer.Fail => AdError.Unreachable,
            _ => null,
        };
}
