using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Plindar.Game;

/// <summary>
/// The cipher of the save files: AES-256 in ECB mode with PKCS#7 padding, under the key in the game's settings. Every
/// device shares the key, so this only keeps casual eyes and hands off the files; the mode is part of their format.
/// </summary>
public static class AESCryptography
{
    public static string Encrypt(string input) => Convert.ToBase64String(AES_Encrypt(Encoding.UTF8.GetBytes(input)));

    /// <summary>Gives back the input itself when it is no cipher text, so that a plain JSON file loads too.</summary>
    public static string Decrypt(string input)
    {
        // Outside the try: a malformed key must stop the game, not make every save look unreadable.
        using var cipher = CreateCipher();
        try
        {
            return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(input), PaddingMode.PKCS7));
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return input;
        }
    }

    public static byte[] AES_Encrypt(byte[] bytes)
    {
        using var cipher = CreateCipher();
        return cipher.EncryptEcb(bytes, PaddingMode.PKCS7);
    }

    public static byte[] AES_Decrypt(byte[] bytes)
    {
        using var cipher = CreateCipher();
        return cipher.DecryptEcb(bytes, PaddingMode.PKCS7);
    }

    /// <summary>Decrypts a file of raw cipher bytes, with no Base64 around them.</summary>
    public static string DecryptFromFile(string path) => Encoding.UTF8.GetString(AES_Decrypt(File.ReadAllBytes(path)));

    /// <summary>Packs bytes two to a character, after a digit that says whether the last one is padding.</summary>
    public static string getString(byte[] bytes)
    {
        var isOdd = bytes.Length % 2 == 1;
        byte[] padded = isOdd ? [.. bytes, 0] : bytes;
        return (isOdd ? "1" : "0") + new string(MemoryMarshal.Cast<byte, char>(padded));
    }

    public static byte[] getBytes(string text)
    {
        var bytes = MemoryMarshal.AsBytes(text.AsSpan(1));
        return (text[0] == '1' ? bytes[..^1] : bytes).ToArray();
    }

    private static Aes CreateCipher()
    {
        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(GameSettings.Current.SaveKey);
        return cipher;
    }
}
