using System.Net.Http.Headers;
using System.Text;

namespace Plindar.Engine;

/// <summary>
/// One HTTP request. <see cref="Send"/> never finishes inside the call: the reply arrives at the start of a later
/// frame, so a routine writes <c>yield return request.Send();</c>. A failure is an <see cref="Error"/>, not an exception.
/// </summary>
public sealed class WebRequest : Operation
{
    private readonly HttpMethod method;
    private readonly HttpContent? body;
    private readonly CancellationTokenSource abort = new();
    private Task<Reply>? exchange;
    private Reply? reply;
    private double sentAt;

    private WebRequest(HttpMethod method, string url, HttpContent? body) =>
        (this.method, Url, this.body) = (method, url, body);

    /// <summary>The address that it goes to.</summary>
    public string Url { get; }

    /// <summary>Headers to send with it; set them before <see cref="Send"/>.</summary>
    public Dictionary<string, string> Headers { get; } = [];

    /// <summary>Unscaled seconds after which the request fails; 0 for no limit.</summary>
    public float Timeout { get; set; }

    /// <summary>True once the reply is in, or the request has failed or timed out.</summary>
    public override bool IsDone => reply is not null;

    /// <summary>The HTTP status; 0 when no reply came.</summary>
    public int Status => reply?.Status ?? 0;

    /// <summary>Why it failed, a status of 400 or more included; null while it runs and when it succeeded.</summary>
    public string? Error => reply?.Error;

    /// <summary>True once a reply has come with a status below 400.</summary>
    public bool Succeeded => IsDone && Error is null;

    /// <summary>The body of the reply; empty until then and on failure.</summary>
    public byte[] Bytes => reply?.Body ?? [];

    /// <summary>The body of the reply as UTF-8 text.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>A GET request to the address, not yet sent.</summary>
    public static WebRequest Get(string url) => new(HttpMethod.Get, url, null);

    /// <summary>A POST request of the body, of the given media type, not yet sent.</summary>
    public static WebRequest Post(string url, byte[] body, string contentType) =>
        new(HttpMethod.Post, url, Content(body, contentType));

    /// <summary>A multipart form of text fields and at most one file.</summary>
    public static WebRequest PostForm(
        string url,
        IEnumerable<(string Name, string Value)> fields,
        FormFile? file = null
    )
    {
        var form = new MultipartFormDataContent();
        foreach (var (name, value) in fields)
            form.Add(new StringContent(value), name);
        if (file is not null)
            form.Add(Content(file.Content, file.ContentType), file.Field, file.FileName);
        return new WebRequest(HttpMethod.Post, url, form);
    }

    /// <summary>
    /// Starts the request and returns it, so that a routine can wait for it at once; the reply comes on a later frame.
    /// It throws when sent twice.
    /// </summary>
    public WebRequest Send()
    {
        if (exchange is not null)
            throw new InvalidOperationException("A request is sent only once.");
        sentAt = Clock.ExactUnscaledTime;
        exchange = Exchange(Web.Client);
        Web.Watch(this);
        return this;
    }

    /// <summary>Sends and holds up the frame until the reply is in, for at most so many real seconds.</summary>
    public WebRequest SendAndWait(float seconds)
    {
        Send();
        if (exchange!.Wait(TimeSpan.FromSeconds(seconds)))
            reply = exchange.Result;
        else
            Fail("The request timed out.");
        return this;
    }

    /// <summary>Ends a running request with an error.</summary>
    public void Abort() => Fail("The request was aborted.");

    internal void Poll()
    {
        if (exchange!.IsCompleted)
            reply ??= exchange.Result;
        else if (Timeout > 0 && Clock.ExactUnscaledTime - sentAt >= Timeout)
            Fail("The request timed out.");
    }

    private static ByteArrayContent Content(byte[] bytes, string type) =>
        new(bytes) { Headers = { ContentType = MediaTypeHeaderValue.Parse(type) } };

    private void Fail(string error)
    {
        if (IsDone)
            return;
        reply = new Reply(0, [], error);
        abort.Cancel();
    }

    private async Task<Reply> Exchange(HttpClient client)
    {
        try
        {
            using var request = new HttpRequestMessage(method, Url) { Content = body };
            foreach (var (name, value) in Headers)
                request.Headers.TryAddWithoutValidation(name, value);
            using var response = await client.SendAsync(request, abort.Token).ConfigureAwait(false);
            var bytes = await response.Content.ReadAsByteArrayAsync(abort.Token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            return new Reply(status, bytes, response.IsSuccessStatusCode ? null : $"HTTP {status}");
        }
        catch (Exception error)
        {
            return new Reply(0, [], error.Message);
        }
    }

    private sealed record Reply(int Status, byte[] Body, string? Error);
}

/// <summary>A file that a form carries, as <see cref="WebRequest.PostForm"/> sends it.</summary>
/// <param name="Field">The name of the form's field.</param>
/// <param name="FileName">The file name that the server is told.</param>
/// <param name="Content">The file's bytes.</param>
/// <param name="ContentType">Its media type, such as "image/png".</param>
public sealed record FormFile(string Field, string FileName, byte[] Content, string ContentType);
