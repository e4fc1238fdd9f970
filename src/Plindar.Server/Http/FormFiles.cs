using System.Buffers;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Net.Http.Headers;

namespace Plindar.Server;

/// <summary>
/// Reads one file of a form as the body streams in, into the one array that keeps it: a busy server that buffered each
/// form whole first would spend much of its time collecting the copies.
/// </summary>
internal static class FormFiles
{
    /// <summary>The file of the field, or null when the form has none; refuses what is not a form or is too long.</summary>
    public static async Task<byte[]?> Read(HttpRequest request, string field, int limit)
    {
        if (
            !MediaTypeHeaderValue.TryParse(request.ContentType, out var type)
            || !type.MediaType.Equals("multipart/form-data", StringComparison.OrdinalIgnoreCase)
            || HeaderUtilities.RemoveQuotes(type.Boundary).Value is not { Length: > 0 } boundary
        )
            return null;
        try
        {
            var form = new MultipartReader(boundary, request.Body);
            while (await form.ReadNextSectionAsync(request.HttpContext.RequestAborted) is { } section)
            {
                if (
                    ContentDispositionHeaderValue.TryParse(section.ContentDisposition, out var disposition)
                    && disposition.IsFileDisposition()
                    && HeaderUtilities.RemoveQuotes(disposition.Name).Equals(field, StringComparison.Ordinal)
                )
                    return await ReadWhole(section.Body, limit, request.HttpContext.RequestAborted);
            }
            return null;
        }
        catch (Exception error) when (error is InvalidDataException or IOException and not BadHttpRequestException)
        {
            throw Refusal.BadRequest("The upload is not a complete form.");
        }
    }

    private static async Task<byte[]> ReadWhole(Stream body, int limit, CancellationToken aborted)
    {
        var buffer = ArrayPool<byte>.Shared.Rent(64 * 1024);
        try
        {
            var length = 0;
            while (true)
            {
                if (length == buffer.Length)
                    buffer = Grow(buffer);
                var read = await body.ReadAsync(buffer.AsMemory(length), aborted);
                if (read == 0)
                    return buffer[..length];
                length += read;
                if (length > limit)
                    throw Refusal.TooLarge("upload", limit);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    private static byte[] Grow(byte[] buffer)
    {
        var larger = ArrayPool<byte>.Shared.Rent(buffer.Length * 2);
        buffer.CopyTo(larger, 0);
        ArrayPool<byte>.Shared.Return(buffer);
        return larger;
    }
}
