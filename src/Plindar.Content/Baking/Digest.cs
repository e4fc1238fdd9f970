using System.Security.Cryptography;
using System.Text;

namespace Plindar.Content;

/// <summary>Short hashes that tell whether something has changed, fit for file names.</summary>
internal static class Digest
{
    public static string Of(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 16);

    public static string Of(IEnumerable<string> parts) => Of(Encoding.UTF8.GetBytes(string.Join('\n', parts)));
}
