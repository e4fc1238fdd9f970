using Microsoft.AspNetCore.WebUtilities;

namespace Plindar.Server;

/// <summary>The steps that every request passes on the way to its route.</summary>
internal static class Pipeline
{
    /// <summary>The game's base address ends in a slash, and some of its paths begin with another.</summary>
    public static Task CollapseSlashes(HttpContext context, RequestDelegate next)
    {
        if (context.Request.Path.Value is { } path && path.Contains("//"))
            context.Request.Path = new("/" + string.Join('/', path.Split('/', StringSplitOptions.RemoveEmptyEntries)));
        return next(context);
    }

    /// <summary>Turns every way a request can fail into a JSON error.</summary>
    public static async Task AnswerFailures(HttpContext context, RequestDelegate next, Action<Exception>? report)
    {
        var response = context.Response;
        try
        {
            await next(context);
            if (!response.HasStarted && response.StatusCode >= StatusCodes.Status400BadRequest)
                await response.WriteFailure(response.StatusCode, ReasonPhrases.GetReasonPhrase(response.StatusCode));
        }
        catch (Exception) when (context.RequestAborted.IsCancellationRequested)
        {
            // The sender has gone, so there is nobody to answer.
        }
        catch (Refusal refusal)
        {
            await response.WriteFailure(refusal.Status, refusal.Message);
        }
        catch (BadHttpRequestException malformed)
        {
            await response.WriteFailure(malformed.StatusCode, malformed.Message);
        }
        catch (Exception error) when (!response.HasStarted)
        {
            report?.Invoke(error);
            await response.WriteFailure(StatusCodes.Status500InternalServerError, "The server failed.");
        }
    }
}
