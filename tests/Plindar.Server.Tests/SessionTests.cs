/*
 * Checks what becomes of a player's session archive: it must survive a restart or a kill, stay
 * untouched by refused uploads, and give way to an operator's replacement that stays due until its
 * owner has fetched it. The tests register a user, upload, provoke the case and compare the
 * download with the archive byte for byte. The fixture's in-process server answers them, except in
 * the kill test, which points Address at a child process until Restart points it back.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Text;

namespace Plindar.Tests;

public sealed class SessionTests : ServerFixture
{
    /// <summary>
    /// Kept in a field because a zip entry carries the time it was made, so building it again could
    /// give other bytes.
    /// </summary>
    private readonly byte[] first = Zip("first");

    [Fact]
    public async Task A_session_outlasts_a_restart_byte_for_byte()
    {
        await Register("ada");
        await Upload("ada", Zip("older"));
        await Upload("ada", first);
        await Restart();
        Assert.Equal(first, await Download("ada"));
    }

    [Fact]
    public async Task A_kill_during_an_upload_leaves_the_previous_session()
    {
        string[] arguments = [typeof(Backend).Assembly.Location, "--data", DataFolder, "--content", ContentFolder];
        using var server = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        using var connection = new TcpClient();
        try
        {
            // The last word of the child's first output line is its address; from here on the
            // helpers talk to the child.
            Address = (await server.StandardOutput.ReadLineAsync())!.Split(' ')[^1];
            await Register("ada");
            await Upload("ada", first);
            await SendHalfAnUpload(connection);
        }
        finally
        {
            server.Kill();
            // Waits until the process is gone, so that it no longer holds files in the data folder
            // when Restart opens it.
            await server.WaitForExitAsync();
        }

        await Restart();
        Assert.Equal(first, await Download("ada"));
    }

    [Fact]
    public async Task A_bad_upload_is_refused_and_leaves_the_previous_session()
    {
        await Register("ada");
        await Upload("ada", first);
        var path = UploadPath("ada", points: 99);
        var own = SecretOf("ada");

        await AssertRefused(HttpStatusCode.Unauthorized, Send(path, SecretOf("eve"), Form(Zip("x"))));
        await AssertRefused(HttpStatusCode.NotFound, Send(UploadPath("nobody"), own, Form(Zip("x"))));
        await AssertRefused(HttpStatusCode.BadRequest, Send(path.Replace("&level=3", ""), own, Form(Zip("x"))));
        await AssertRefused(HttpStatusCode.BadRequest, Send(path, own, Form(Zip("x"), field: "other")));
        await AssertRefused(HttpStatusCode.BadRequest, Send(path, own, new ByteArrayContent(Zip("x"))));
        await AssertRefused(HttpStatusCode.BadRequest, Send(path, own, Form("not a zip"u8.ToArray())));
        // The cut falls in the closing record of the zip, which is at least 22 bytes long.
        await AssertRefused(HttpStatusCode.BadRequest, Send(path, own, Form(Zip("x")[..^10])));
        await AssertRefused(HttpStatusCode.BadRequest, Send(path, own, Form(Zip("x", "../escape.json"))));
        // The two names differ only in case and still count as a clash.
        await AssertRefused(HttpStatusCode.BadRequest, Send(path, own, Form(Twice("a.json", "A.json"))));
        await AssertRefused(HttpStatusCode.BadRequest, Send(path.Replace("score=120", "score=-1"), own, Form(first)));
        await AssertRefused(
            HttpStatusCode.BadRequest,
            Send(path.Replace("score=120", "score=99999999999"), own, Form(first))
        );
        // These zeros are no zip either, yet the answer is about their size and not a 400.
        await AssertRefused(HttpStatusCode.RequestEntityTooLarge, Send(path, own, Form(new byte[5_000_000])));
        await AssertRefused(
            HttpStatusCode.RequestEntityTooLarge,
            Send(path, own, Form(Zip(new string('x', 34_000_000))))
        );
        await AssertRefused(HttpStatusCode.RequestEntityTooLarge, Send(path, own, Form(LyingZip(40_000_000))));

        Assert.Equal(first, await Download("ada"));
        // The refused uploads for ada carried 99 points, so a zero shows that none of their
        // numbers was stored either.
        Assert.Equal(0, Backend.Storage.Players.Find("ada")!.Points);
    }

    /// <summary>
    /// The headers claim 10 bytes for each file, 20 in all, while the data unpacks to 40,000,000.
    /// </summary>
    [Fact]
    public async Task Files_whose_headers_claim_a_few_bytes_are_counted_together_by_what_their_data_unpacks_to()
    {
        await Register("ada");
        await Upload("ada", first);
        var (path, own) = (UploadPath("ada"), SecretOf("ada"));

        // Each file alone stays within the unpacked limit, but not the two together.
        await AssertRefused(
            HttpStatusCode.RequestEntityTooLarge,
            Send(path, own, Form(LyingZip(20_000_000, files: 2)))
        );
        Assert.Equal(first, await Download("ada"));
    }

    [Fact]
    public async Task The_operators_replacement_stays_due_until_its_owner_has_fetched_it()
    {
        await Register("ada");
        await Upload("ada", first);
        var mended = Zip("mended");
        // Only the username goes with the operator's upload, so the score, session number and udid
        // expected below are those of ada's own earlier upload.
        await Ask("users/add-static-session.json?username=ada", Operator, Form(mended));
        var state = await State("ada");
        Assert.Equal(
            "1 120 4 ada",
            $"{state["manuallyModified"]} {state["score"]} {state["sessionnumber"]} {state["udid"]}"
        );

        // Until ada has fetched the replacement, her own upload meets a conflict and cannot
        // overwrite it.
        await AssertRefused(HttpStatusCode.Conflict, Send(UploadPath("ada"), SecretOf("ada"), Form(first)));
        // A fetch with somebody else's secret succeeds but leaves the replacement due.
        await Download("ada", SecretOf("a visitor"));
        Assert.Equal("1", $"{(await State("ada"))["manuallyModified"]}");

        Assert.Equal(mended, await Download("ada", SecretOf("ada")));
        Assert.Equal("0", $"{(await State("ada"))["manuallyModified"]}");
        await Upload("ada", first);

        // A player who never uploaded gets the operator's session as it is, with nothing else made up.
        await Register("bo");
        await Ask("users/add-static-session.json?username=bo", Operator, Form(mended));
        state = await State("bo");
        // The text ends in a space because the udid after it is empty or missing.
        Assert.Equal(
            "1 0 0 ",
            $"{state["manuallyModified"]} {state["score"]} {state["sessionnumber"]} {state["udid"]}"
        );
        Assert.Equal(mended, await Download("bo", SecretOf("bo")));
    }

    /// <summary>
    /// Uses a raw socket, as HttpClient would send the whole body. Content-Length announces all of
    /// it but only half follows, so the server is still waiting for the rest when the caller kills
    /// it. The caller owns the connection and must keep it open until then.
    /// </summary>
    private async Task SendHalfAnUpload(TcpClient connection)
    {
        var form = Form(Zip("second"));
        var body = await form.ReadAsByteArrayAsync();
        await connection.ConnectAsync(IPAddress.Loopback, new Uri(Address).Port);
        var stream = connection.GetStream();
        await stream.WriteAsync(
            Encoding.ASCII.GetBytes(
                $"POST /{UploadPath("ada")} HTTP/1.1\r\nHost: here\r\nAuthorization: Bearer {SecretOf("ada")}\r\n"
                    + $"Content-Type: {form.Headers.ContentType}\r\nContent-Length: {body.Length}\r\nExpect: 100-continue\r\n\r\n"
            )
        );

        // The server asks for the body once the route has begun to read it.
        Assert.Contains("100", await new StreamReader(stream).ReadLineAsync());
        await stream.WriteAsync(body.AsMemory(0, body.Length / 2));
    }

    /// <summary>An archive of two files under the names given.</summary>
    private static byte[] Twice(string name, string again)
    {
        var bytes = new MemoryStream();
        using (var zip = new System.IO.Compression.ZipArchive(bytes, System.IO.Compression.ZipArchiveMode.Create))
        {
            // Each entry is closed at once, since an archive being created allows only one open
            // entry at a time.
            zip.CreateEntry(name).Open().Dispose();
            zip.CreateEntry(again).Open().Dispose();
        }
        return bytes.ToArray();
    }
}
