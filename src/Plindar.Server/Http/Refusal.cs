namespace Plindar.Server;

/// <summary>Ends a request that the sender got wrong; the message goes back as the JSON error.</summary>
internal sealed class Refusal(int status, string message) : Exception(message)
{
    public int Status { get; } = status;

    public static Refusal BadRequest(string message) => new(StatusCodes.Status400BadRequest, message);

    public static Refusal Unauthorized(string message) => new(StatusCodes.Status401Unauthorized, message);

    public static Refusal Forbidden(string message) => new(StatusCodes.Status403Forbidden, message);

    public static Refusal NotFound(string message) => new(StatusCodes.Status404NotFound, message);

    /// <summary>The player has stored as much of a kind as the server keeps; what was stored before stays.</summary>
    public static Refusal Full(string message) => new(StatusCodes.Status403Forbidden, message);

    public static Refusal TooLarge(string what, int limit) =>
        new(StatusCodes.Status413PayloadTooLarge, $"The {what} is larger than {limit} bytes.");
}
