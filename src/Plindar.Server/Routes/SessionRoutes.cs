/*
 * Takes in a player's zipped session and hands it out again. An upload is read and checked as an
 * archive before SessionStore sees it; an operator's upload replaces the session, while a player's
 * own is saved with its summary and profile and may be turned down. A download sends the stored
 * bytes as they are, and the owner's is then marked as fetched. Operators have a download route of
 * their own, which can also find the player by public id.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Plindar.Server;

/// <summary>Upload and download of the zipped session.</summary>
internal sealed class SessionRoutes(PlayerStore players, SessionStore sessions, Access access)
{
    private const string ArchiveField = "staticFile";
    private const int MaxUploadBytes = 4 * 1024 * 1024;
    private const int MaxUnpackedBytes = 32 * 1024 * 1024;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes
            .MapPost("/users/add-static-session.json", Upload)
            .WithBodyLimit(MaxUploadBytes)
            .WithRate(Limits.Rate.Changes);
        routes.MapGet("/users/get-static-session.json", Download);
        routes.MapGet("/users/getStaticSessionTQID.json", DownloadForOperator);
    }

    private async Task Upload(HttpContext context)
    {
        var request = context.Request;
        var player = access.OwnerOrOperator(request);
        var archive = await ReadArchive(request);
        // An operator's archive goes in without summary or profile, so those fields are not even
        // read. A player's save can come back false, which becomes the 409 that tells the device
        // to fetch first.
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
        // Marked only after the bytes are written and if the request was not aborted, so a broken
        // download does not count as fetched. The archive that was sent is passed along, because
        // the stored one may have changed meanwhile.
        if (Access.IsOwner(context.Request, player) && !context.RequestAborted.IsCancellationRequested)
            await sessions.MarkFetchedAsync(player, archive);
    }

    private Task DownloadForOperator(HttpContext context)
    {
        access.RequireOperator(context.Request);
        // The public id is tried first; if it finds nobody, the player is taken as in the ordinary
        // download.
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
        var archive = await FormFiles.Read(request, ArchiveField, MaxUploadBytes) ?? throw Fields.Missing(ArchiveField);
        Check(archive);
        return archive;
    }

    /// <summary>Other players' devices unpack this archive, so it may hold plain files of a sane size only.</summary>
    private static void Check(byte[] archive)
    {
        try
        {
            // The constructor throws InvalidDataException for bytes that are no zip archive, which
            // the catch below turns into a refusal.
            using var zip = new ZipArchive(new MemoryStream(archive));
            if (zip.Entries.Count == 0 || !zip.Entries.All(entry => IsPlainName(entry.FullName)))
                throw Refusal.BadRequest("The archive must hold files, and no folders.");
            // Which of two files of one name a device unpacks last depends on its unpacker, and its file system's case.
            if (
                zip.Entries.DistinctBy(entry => entry.FullName, StringComparer.OrdinalIgnoreCase).Count()
                < zip.Entries.Count
            )
                throw Refusal.BadRequest("The archive holds two files of one name.");
            // An unknown size, given as null, is thrown as InvalidDataException and so ends in the
            // same refusal as a broken archive. Exactly 33,554,432 bytes still pass.
            if ((UnpackedSize.Of(archive, MaxUnpackedBytes) ?? throw new InvalidDataException()) > MaxUnpackedBytes)
                throw Refusal.TooLarge("unpacked session", MaxUnpackedBytes);
        }
        catch (Exception error) when (error is InvalidDataException or ArgumentOutOfRangeException)
        {
            throw Refusal.BadRequest("The upload is not a zip archive.");
        }
    }

    /// <summary>
    /// Refuses an empty name and names of dots alone, such as "..", and any with a slash, backslash
    /// or colon. That covers folder entries, whose names end in a slash: "a.txt" passes, "a/b.txt"
    /// and "a/" do not.
    /// </summary>
    private static bool IsPlainName(string name) => name.Trim('.') != "" && !name.AsSpan().ContainsAny("/\\:");
}
