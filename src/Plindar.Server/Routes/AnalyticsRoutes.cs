using System.Xml;
using System.Xml.Linq;

namespace Plindar.Server;

/// <summary>The analytics batch: a "root" element around one "url" element a request line.</summary>
internal sealed class AnalyticsRoutes(AnalyticsStore analytics, Access access)
{
    private const int MaxBatchBytes = 8 * 1024 * 1024;

    private static readonly string[] KnownRequests = ["sessions/start", "sessions/end", "events/add"];

    // Without a document type there are no entities, so a batch can neither read a file nor expand.
    private static readonly XmlReaderSettings PlainXml = new() { DtdProcessing = DtdProcessing.Prohibit };

    public void Map(IEndpointRouteBuilder routes) => routes.MapPost("/api/v1/velmora-sandbox/bulk/add.json", Add);

    private async Task Add(HttpContext context)
    {
        var player = access.Sender(context.Request);
        await context.Request.BufferBody("batch", MaxBatchBytes);
        var root = Parse(context.Request.Body);
        if (root.Name != "root" || !root.Elements().All(IsRequestLine))
            throw Refusal.BadRequest("The batch must be a root element holding session and event lines.");

        await analytics.AddAsync(player, root.Elements().Select(line => line.Value));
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
