using System.Security.Cryptography;
using System.Text;

namespace Plindar.Game;

/// <summary>
/// Who this installation is to the backend. Other players learn the id; the secret, which proves that a request comes
/// from here, goes only to the backend. Both are made at the first start and outlast a reset.
/// </summary>
public sealed class DeviceIdentity
{
    private const int IdDigits = 32;
    private const int SecretDigits = 64;

    /// <summary>Far more than an id and a secret take; a larger file is damaged.</summary>
    private const int MaxFileBytes = 64 * 1024;

    private readonly string secret;

    public DeviceIdentity()
    {
        var path = LastingFiles.IdentityFile(App.DataFolder);
        var identity = Load(path) ?? Create(path);
        Id = identity.Text("id");
        secret = identity.Text("secret");
    }

    public static DeviceIdentity Instance => PerRun.Single<DeviceIdentity>();

    public string Id { get; }

    /// <summary>Marks a request to the backend as this device's own.</summary>
    public WebRequest Authorize(WebRequest request)
    {
        request.Headers["Authorization"] = "Bearer " + secret;
        return request;
    }

    private static ValueMap? Load(string path)
    {
        if (AtomicFile.Recover(path, bytes => Parse(bytes) is not null, MaxFileBytes) is { } recovered)
            Diagnostics.Log(recovered);
        if (!File.Exists(path))
            return null;
        if (AtomicFile.ReadAtMost(path, MaxFileBytes) is { } bytes && Parse(bytes) is { } saved)
            return saved;

        var aside = AtomicFile.KeepAside(path);
        Diagnostics.Log($"The device's identity was unreadable and was moved to {aside}; this device registers anew.");
        return null;
    }

    private static ValueMap? Parse(byte[] bytes) =>
        PListManager.ParseMap(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF')) is { } saved
        && saved.Text("id") != ""
        && saved.Text("secret") != ""
            ? saved
            : null;

    private static ValueMap Create(string path)
    {
        var identity = new ValueMap
        {
            ["id"] = RandomNumberGenerator.GetHexString(IdDigits, lowercase: true),
            ["secret"] = RandomNumberGenerator.GetHexString(SecretDigits, lowercase: true),
        };
        WriteForUserOnly(path, JSON.JsonEncode(identity)!);
        return identity;
    }

    private static void WriteForUserOnly(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };

        // On Windows the file takes the rights of the user's own data folder.
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var temporary = AtomicFile.TemporaryOf(path);
        using (var file = new FileStream(temporary, options))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }
}
