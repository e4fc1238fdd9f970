using System.Security.Cryptography;
using System.Text;

namespace Plindar.Engine;

/// <summary>
/// Fetches a bundle through the cache in the data folder: a copy of the same version is used, else the bundle is
/// downloaded and replaces any older copy. It finishes on a later frame; a routine waits with <c>yield return</c>.
/// </summary>
public sealed class BundleRequest : Operation, IDisposable
{
    private const string CacheFolder = "BundleCache";

    private readonly int sentInFrame = Clock.Frame;
    private readonly string cacheKey;
    private readonly string cacheFile;
    private readonly WebRequest? download;
    private byte[]? bytes;
    private Bundle? opened;
    private string? error;

    private BundleRequest(string? url, uint stamp)
    {
        cacheKey = KeyOf(url ?? "");
        cacheFile = Path.Combine(Run.Current.DataFolder, CacheFolder, $"{cacheKey}-{stamp}.bundle");
        if (string.IsNullOrEmpty(url))
            error = "The bundle has no address.";
        else if ((bytes = ReadCache()) is null)
            download = WebRequest.Get(url).Send();
    }

    public override bool IsDone
    {
        get
        {
            if (Clock.Frame == sentInFrame || download is { IsDone: false })
                return false;
            if (bytes is null && error is null)
                TakeDownload(download!);
            return true;
        }
    }

    /// <summary>Why there is no bundle; null while the request runs and when it succeeded.</summary>
    public string? Error => IsDone ? error : null;

    /// <summary>The bundle, opened on first use and then the caller's to unload; null until done and on failure.</summary>
    public Bundle? Bundle => opened ??= IsDone && error is null ? Bundle.Open(bytes!) : null;

    public static BundleRequest Send(string? url, uint stamp) => new(url, stamp);

    /// <summary>Gives up a running download. A bundle that was taken stays loaded.</summary>
    public void Dispose()
    {
        download?.Abort();
        if (opened is null)
            error ??= "The request was disposed of.";
        bytes = [];
    }

    /// <summary>The host is left out: a backend inside the game listens on another port at each start.</summary>
    private static string KeyOf(string url)
    {
        var path = Uri.TryCreate(url, UriKind.Absolute, out var uri) ? uri.AbsolutePath : url;
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(path)), 0, 8);
    }

    private static bool IsBundle(byte[] candidate)
    {
        try
        {
            return new BundleArchive(candidate).IsIntact();
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    private byte[]? ReadCache()
    {
        try
        {
            return File.Exists(cacheFile) && File.ReadAllBytes(cacheFile) is var copy && IsBundle(copy) ? copy : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private void TakeDownload(WebRequest reply)
    {
        error = reply.Error ?? (IsBundle(reply.Bytes) ? null : "The reply is not a bundle.");
        if (error is not null)
            return;
        bytes = reply.Bytes;
        try
        {
            var folder = Directory.CreateDirectory(Path.GetDirectoryName(cacheFile)!);
            foreach (var older in folder.GetFiles(cacheKey + "-*"))
                older.Delete();
            AtomicFile.Write(cacheFile, bytes);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Diagnostics.Log($"{reply.Url} cannot be cached: {fault.Message}");
        }
    }
}
