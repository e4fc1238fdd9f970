using System.Buffers.Binary;
using System.IO.Compression;
using Microsoft.AspNetCore.Http.Features;

namespace Plindar.Server;

/// <summary>Upload and download of the zipped session.</summary>
internal sealed class SessionRoutes(PlayerStore players, SessionStore sessions, Access access)
{
    private const string ArchiveField = "staticFile";
    private const int MaxUploadBytes = 4 * 1024 * 1024;
    private const int MaxUnpackedBytes = 32 * 1024 * 1024;

    private static readonly FormOptions InMemory = new() { MemoryBufferThreshold = MaxUploadBytes };

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/users/add-static-session.json", Upload);
        routes.MapGet("/users/get-static-session.json", Download);
        routes.MapGet("/users/getStaticSessionTQID.json", DownloadForOperator);
    }

    private async Task Upload(HttpContext context)
    {
        var request = context.Request;
        var player = access.OwnerOrOperator(request);
        var archive = await ReadArchive(request);
        if (access.IsOperator(request))
            await sessions.ReplaceAsync(player, archive);
        else if (!await sessions.SaveAsync(player, archive, ReadSummary(request), ReadProfile(request)))
            throw new Refusal(StatusCodes.Status409Conflict, "The session was changed on the server; fetch it first.");
        await context.Response.WriteSuccess([]);
    }

    /// <summary>Anyone may fetch a session, to visit the ship; only the owner's fetch settles a replacement.</summary>
    private async Task Download(HttpContext context)
    {
        var player = access.Named(context.Request);
        var archive = StoredArchive(player);
        await context.Response.WriteBytes(Replies.ZipType, archive);
        if (Access.IsOwner(context.Request, player) && !context.RequestAborted.IsCancellationRequested)
            await sessions.MarkFetchedAsync(player, archive);
    }

    private Task DownloadForOperator(HttpContext context)
    {
        access.RequireOperator(context.Request);
        var player = players.FindByPublicId(context.Request.Optional("tqUDID")) ?? access.Named(context.Request);
        return context.Response.WriteBytes(Replies.ZipType, StoredArchive(player));
    }

    private byte[] StoredArchive(Player player) =>
        sessions.Archive(player) ?? throw Refusal.NotFound("The user has no session.");

    private static SessionSummary ReadSummary(HttpRequest request) =>
        new(
            ManuallyModified: false,
            request.Number("score"),
            request.Number("sessionnumber"),
            request.Number("updatecount"),
            request.Optional("udid")
        );

    private static Profile ReadProfile(HttpRequest request) =>
        new(
            request.Optional("shipName"),
            request.Optional("activeOfficer"),
            request.Number("level"),
            request.Number("rankPoints"),
            request.Optional("facebookId")
        );

    private static async Task<byte[]> ReadArchive(HttpRequest request)
    {
        await request.BufferBody("upload", MaxUploadBytes);
        var file = (await ReadForm(request))?.Files[ArchiveField] ?? throw Fields.Missing(ArchiveField);
        var archive = new byte[file.Length];
        await using var content = file.OpenReadStream();
        await content.ReadExactlyAsync(archive);
        Check(archive);
        return archive;
    }

    private static async Task<IFormCollection?> ReadForm(HttpRequest request)
    {
        try
        {
            return request.HasFormContentType ? await request.ReadFormAsync(InMemory) : null;
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            throw Refusal.BadRequest("The upload is not a complete form.");
        }
    }

    /// <summary>Other players' devices unpack this archive, so it may hold plain files of a sane size only.</summary>
    private static void Check(byte[] archive)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(archive));
            if (zip.Entries.Count == 0 || !zip.Entries.All(entry => IsPlainName(entry.FullName)))
                throw Refusal.BadRequest("The archive must hold files, and no folders.");
            if (UnpackedBytes(archive, zip) > MaxUnpackedBytes)
                throw Refusal.TooLarge("unpacked session", MaxUnpackedBytes);
        }
        catch (Exception error) when (error is InvalidDataException or ArgumentOutOfRangeException)
        {
            throw Refusal.BadRequest("The upload is not a zip archive.");
        }
    }

    /// <summary>
    /// The bytes that the files really unpack to. The sizes that the headers declare may lie, and a reader that trusts
    /// them stops early or writes far more, so each file's data is unpacked apart from them and counted.
    /// </summary>
    private static long UnpackedBytes(byte[] archive, ZipArchive zip)
    {
        long total = 0;
        var central = CentralDirectory(archive, zip.Entries.Count);
        foreach (var (method, packedBytes, dataStart) in central)
        {
            if (method == 0)
            {
                total += packedBytes;
                continue;
            }
            using var data = new DeflateStream(
                new MemoryStream(archive, dataStart, (int)packedBytes),
                CompressionMode.Decompress
            );
            var buffer = new byte[81920];
            for (int read; (read = data.Read(buffer)) > 0; )
            {
                total += read;
                if (total > MaxUnpackedBytes)
                    return total;
            }
        }
        if (zip.Entries.Sum(entry => entry.Length) != total)
            throw Refusal.BadRequest("The archive's headers do not match its files.");
        return total;
    }

    private static List<(int Method, long PackedBytes, int DataStart)> CentralDirectory(byte[] archive, int count)
    {
        var bytes = archive.AsSpan();
        var end = bytes.LastIndexOf("PK\u0005\u0006"u8);
        var at = (int)BinaryPrimitives.ReadUInt32LittleEndian(bytes[(end + 16)..]);
        var found = new List<(int, long, int)>();
        for (var i = 0; i < count; i++)
        {
            if (!bytes[at..].StartsWith("PK\u0001\u0002"u8))
                throw new InvalidDataException();
            var method = BinaryPrimitives.ReadUInt16LittleEndian(bytes[(at + 10)..]);
            var packed = BinaryPrimitives.ReadUInt32LittleEndian(bytes[(at + 20)..]);
            var local = (int)BinaryPrimitives.ReadUInt32LittleEndian(bytes[(at + 42)..]);
            var dataStart =
                local
                + 30
                + BinaryPrimitives.ReadUInt16LittleEndian(bytes[(local + 26)..])
                + BinaryPrimitives.ReadUInt16LittleEndian(bytes[(local + 28)..]);
            if (method is not (0 or 8) || dataStart + packed > archive.Length)
                throw new InvalidDataException();
            found.Add((method, packed, dataStart));
            at +=
                46
                + BinaryPrimitives.ReadUInt16LittleEndian(bytes[(at + 28)..])
                + BinaryPrimitives.ReadUInt16LittleEndian(bytes[(at + 30)..])
                + BinaryPrimitives.ReadUInt16LittleEndian(bytes[(at + 32)..]);
        }
        return found;
    }

    private static bool IsPlainName(string name) => name.Trim('.') != "" && !name.AsSpan().ContainsAny("/\\:");
}
