using System.Xml;
using System.Xml.Linq;

namespace Plindar.Server;

/// <summary>The analytics batch: a "root" element around one "url" element a request line.</summary>
internal sealed class AnalyticsRoutes(AnalyticsStore analytics, Access access)
{
    // A batch goes every eight lines, and what could not go waits for the next: a megabyte is years of a game's lines.
    private const int MaxBatchBytes = 1024 * 1024;

    // A session's line is some three hundred bytes, an event's a little more.
    private const int MaxLineLength = 4096;

    /// <summary>The lines kept of one player.</summary>
    public const int MaxLines = 10_000;

    private static readonly string[] KnownRequests = ["sessions/start", "sessions/end", "events/add"];

    // Without a document type there are no entities, so a batch can neither read a file nor expand.
    private static readonly XmlReaderSettings PlainXml = new() { DtdProcessing = DtdProcessing.Prohibit };

    public void Map(IEndpointRouteBuilder routes) =>
        routes
            .MapPost("/api/v1/velmora-sandbox/bulk/add.json", Add)
            .WithBodyLimit(MaxBatchBytes)
            .WithRate(Limits.Rate.Analytics);

    private async Task Add(HttpContext context)
    {
        var player = access.Sender(context.Request);
        await context.Request.BufferBody("batch", MaxBatchBytes);
        var root = Parse(context.Request.Body);
        if (root.Name != "root" || !root.Elements().All(IsRequestLine))
            throw Refusal.BadRequest("The batch must be a root element holding session and event lines.");

        var lines = root.Elements().Select(line => line.Value).ToList();
        if (lines.Any(line => line.Length > MaxLineLength))
            throw Refusal.BadRequest($"A line of the batch is longer than {MaxLineLength} characters.");
        if (!await analytics.AddAsync(player, lines, MaxLines))
            throw Refusal.Full($"The server keeps {MaxLines} lines of a player.");
        await context.Response.WriteSuccess([]);
    }

    private static bool IsRequestLine(XElement line) =>
        line.Name == "url" && !line.HasElements && KnownRequests.Contains(line.Value.Split('?')[0]);

    private static XElement Parse(Stream body)
    {
        try
        {
            using var reader = XmlReader.Create(body, PlainXml);
            return XElement.Load(reader);
        }
        catch (XmlException)
        {
            throw Refusal.BadRequest("The batch must be well-formed XML without a document type.");
        }
    }
}
