using System.Globalization;

namespace Plindar.Server;

/// <summary>Reads a request's query fields and body, refusing what is missing, malformed or too long.</summary>
internal static class Fields
{
    private const int DefaultMaxLength = 256;

    public static string Required(this HttpRequest request, string name, int maxLength = DefaultMaxLength) =>
        request.Optional(name, maxLength) is { Length: > 0 } value ? value : throw Missing(name);

    public static string Optional(this HttpRequest request, string name, int maxLength = DefaultMaxLength)
    {
        var value = request.Query[name].FirstOrDefault() ?? "";
        return value.Length <= maxLength
            ? value
            : throw Refusal.BadRequest($"The field '{name}' is longer than {maxLength} characters.");
    }

    /// <summary>A whole number from the least to the most that the game can send for the field.</summary>
    public static int Number(this HttpRequest request, string name, int least = 0, int most = int.MaxValue)
    {
        if (
            !int.TryParse(
                request.Required(name),
                NumberStyles.AllowLeadingSign,
                CultureInfo.InvariantCulture,
                out var number
            )
        )
            throw Refusal.BadRequest($"The field '{name}' is not a whole number.");
        return number >= least && number <= most
            ? number
            : throw Refusal.BadRequest($"The field '{name}' is not from {least} to {most}.");
    }

    /// <summary>Reads the whole body into memory and leaves it as the request's body, ready to be parsed.</summary>
    public static async Task BufferBody(this HttpRequest request, string what, int limit)
    {
        if (request.ContentLength > limit)
            throw Refusal.TooLarge(what, limit);

        var body = new MemoryStream((int)(request.ContentLength ?? 0));
        while (true)
        {
            var read = await request.BodyReader.ReadAsync(request.HttpContext.RequestAborted);
            foreach (var segment in read.Buffer)
                body.Write(segment.Span);
            request.BodyReader.AdvanceTo(read.Buffer.End);
            if (body.Length > limit)
                throw Refusal.TooLarge(what, limit);
            if (read.IsCompleted)
                break;
        }
        body.Position = 0;
        request.Body = body;
    }

    public static Refusal Missing(string name) => Refusal.BadRequest($"The field '{name}' is missing.");
}
