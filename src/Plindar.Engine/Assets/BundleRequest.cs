using System.Security.Cryptography;
using System.Text;

namespace Plindar.Engine;

/// <summary>
/// Fetches a bundle through the cache in the data folder: a copy of the same version is used, else the bundle is
/// downloaded and replaces any older copy. It finishes on a later frame; a routine waits with <c>yield return</c>. The
/// copy is read, and a bundle checked, off the game's thread.
/// </summary>
public sealed class BundleRequest : Operation, IDisposable
{
    private const string CacheFolder = "BundleCache";

    private readonly int sentInFrame = Clock.Frame;
    private readonly string? url;
    private readonly string cacheKey;
    private readonly string cacheFile;
    private WebRequest? download;
    private Task<Checked?>? checking;
    private Checked? found;
    private Bundle? opened;
    private string? error;

    private BundleRequest(string? url, uint stamp)
    {
        this.url = url;
        cacheKey = KeyOf(url ?? "");
        cacheFile = Path.Combine(Run.Current.DataFolder, CacheFolder, $"{cacheKey}-{stamp}.bundle");
        if (string.IsNullOrEmpty(url))
            error = "The bundle has no address.";
        else if (File.Exists(cacheFile))
            checking = OffThread.Run(ReadCache);
        else
            download = WebRequest.Get(url).Send();
    }

    /// <summary>
    /// True once the bundle is there or has failed; the request moves on each time that it is asked, and never in the
    /// frame that sent it.
    /// </summary>
    public override bool IsDone
    {
        get
        {
            if (Clock.Frame == sentInFrame)
                return false;
            if (error is null && found is null && opened is null)
                GoOn();
            return error is not null || found is not null || opened is not null;
        }
    }

    /// <summary>Why there is no bundle; null while the request runs and when it succeeded.</summary>
    public string? Error => IsDone ? error : null;

    /// <summary>The bundle, opened on first use and then the caller's to unload; null until done and on failure.</summary>
    public Bundle? Bundle => opened ??= IsDone && error is null ? Bundle.Open(found!.Archive) : null;

    /// <summary>
    /// Starts to fetch the bundle at the address, in the version of the stamp; with no address it fails.
    /// </summary>
    public static BundleRequest Send(string? url, uint stamp) => new(url, stamp);

    /// <summary>Gives up a running download. A bundle that was taken stays loaded.</summary>
    public void Dispose()
    {
        download?.Abort();
        (download, checking, found) = (null, null, null);
        if (opened is null)
            error ??= "The request was disposed of.";
    }

    /// <summary>The host is left out: a backend inside the game listens on another port at each start.</summary>
    private static string KeyOf(string url)
    {
        var path = Uri.TryCreate(url, UriKind.Absolute, out var uri) ? uri.AbsolutePath : url;
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(path)), 0, 8);
    }

    /// <summary>The archive, when it is a whole bundle; else it is let go.</summary>
    private static Checked? Check(Func<BundleArchive> open)
    {
        try
        {
            var archive = open();
            if (archive.IsIntact())
                return new Checked(archive);
            archive.Close();
            return null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private Checked? ReadCache()
    {
        try
        {
            return Check(() => BundleArchive.OpenFile(cacheFile));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Takes what the check off the thread found, or what the download brought.</summary>
    private void GoOn()
    {
        if (checking is { IsCompleted: false })
            return;
        if (checking is not null)
        {
            found = checking.IsCompletedSuccessfully ? checking.Result : null;
            checking = null;
            if (found?.CacheFault is { } fault)
                Diagnostics.Log($"{url} cannot be cached: {fault}");
            if (found is null && download is null)
                download = WebRequest.Get(url!).Send();
            else if (found is null)
                error = "The reply is not a bundle.";
            return;
        }
        if (download is not { IsDone: true } reply)
            return;
        error = reply.Error;
        if (error is null)
            checking = OffThread.Run(() => CheckAndKeep(reply.Bytes));
    }

    /// <summary>
    /// Puts a downloaded bundle in the cache in place of its older copies, and reads it from there; where it cannot be
    /// kept, it is read from the downloaded bytes.
    /// </summary>
    private Checked? CheckAndKeep(byte[] bytes)
    {
        if (Check(() => new BundleArchive(bytes)) is not { } bundle)
            return null;
        try
        {
            var folder = Directory.CreateDirectory(Path.GetDirectoryName(cacheFile)!);
            foreach (var older in folder.GetFiles(cacheKey + "-*"))
                older.Delete();
            AtomicFile.Write(cacheFile, bytes);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return bundle with { CacheFault = fault.Message };
        }
        try
        {
            var kept = BundleArchive.OpenFile(cacheFile);
            bundle.Archive.Close();
            return new Checked(kept);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return bundle;
        }
    }

    /// <summary>A bundle's archive, found whole.</summary>
    private sealed record Checked(BundleArchive Archive)
    {
        public string? CacheFault { get; init; }
    }
}
