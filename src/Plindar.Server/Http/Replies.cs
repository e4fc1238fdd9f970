/*
 * Every JSON reply, good or bad, ends in WriteJson, which hands its bytes to WriteBytes. Routes
 * mapped with MapJson return only their members and WriteSuccess completes them, while failures
 * come through WriteFailure with a status code and a message.
 */
using System.Globalization;
using System.Text;

namespace Plindar.Server;

/// <summary>Writes replies: JSON objects whose "status" is "success" or "failure", and archives.</summary>
internal static class Replies
{
    public const string ZipType = "application/zip";

    /// <summary>Maps a GET route that answers with the given members, and with success unless they hold a status.</summary>
    public static IEndpointConventionBuilder MapJson(
        this IEndpointRouteBuilder routes,
        string path,
        Func<HttpRequest, JsonObject> answer
    ) => routes.MapGet(path, context => context.Response.WriteSuccess(answer(context.Request)));

    /// <inheritdoc cref="MapJson(IEndpointRouteBuilder, string, Func{HttpRequest, JsonObject})"/>
    public static IEndpointConventionBuilder MapJson(
        this IEndpointRouteBuilder routes,
        string path,
        Func<HttpRequest, Task<JsonObject>> answer
    ) => routes.MapGet(path, async context => await context.Response.WriteSuccess(await answer(context.Request)));

    public static Task WriteSuccess(this HttpResponse response, JsonObject members)
    {
        // A status that the route set itself is kept; otherwise one is put first, in the caller's
        // own object.
        if (!members.ContainsKey("status"))
            members.Insert(0, "status", "success");
        return response.WriteJson(members);
    }

    public static Task WriteFailure(this HttpResponse response, int status, string error)
    {
        // The code and headers must be set before the body, since they can't change once the
        // response has started.
        response.StatusCode = status;
        if (status == StatusCodes.Status401Unauthorized)
            response.Headers.WWWAuthenticate = "Bearer";
        return response.WriteJson(new() { ["status"] = "failure", ["error"] = error });
    }

    public static async Task WriteBytes(this HttpResponse response, string contentType, byte[] body)
    {
        response.ContentType = contentType;
        // The length counts encoded bytes, not characters.
        response.ContentLength = body.Length;
        await response.Body.WriteAsync(body);
    }

    /// <summary>The game reads numbers from their text.</summary>
    public static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Spelled out because .NET's own text for a bool is "True" or "False".
    /// </summary>
    public static string Text(bool flag) => flag ? "true" : "false";

    /// <summary>
    /// Describe must return a new object for each item, because a JSON node can have only one
    /// parent.
    /// </summary>
    public static JsonArray List<T>(IEnumerable<T> items, Func<T, JsonObject> describe) =>
        new([.. items.Select(describe)]);

    private static Task WriteJson(this HttpResponse response, JsonObject body) =>
        response.WriteBytes("application/json", Encoding.UTF8.GetBytes(body.ToJsonString()));
}
