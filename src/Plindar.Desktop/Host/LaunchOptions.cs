/*
 * Turns the command line into checked settings, or a LaunchException worded for the player. Parse
 * starts from the defaults and reads the arguments in pairs of name and value, each pair giving a
 * copy of the record with its setting replaced. A repeated option therefore overrides the earlier
 * one, and the first bad pair ends the parsing.
 */
namespace Plindar.Desktop;

/// <summary>A reason why the game cannot start, worded for the player in one line.</summary>
internal sealed class LaunchException(string message) : Exception(message);

internal sealed record LaunchOptions(string DataFolder, int Width = 1280, int Height = 720, string? Server = null)
{
    public const int SmallestWidth = 640;
    public const int SmallestHeight = 360;

    private const int LargestSide = 8192;
    private const string Usage = "Usage: play [--data DIR] [--size WxH] [--server URL]";

    public static LaunchOptions Parse(string[] arguments)
    {
        var options = new LaunchOptions(PerUserFolder());
        for (var i = 0; i < arguments.Length; i += 2)
        {
            // A name at the end without a value gets "", which no option accepts: a lone --data
            // ends as: Cannot use "--data".
            var value = arguments.ElementAtOrDefault(i + 1) ?? "";
            options = arguments[i] switch
            {
                "--data" when value != "" => options with { DataFolder = value },
                "--size" => options.WithSize(value),
                "--server" when IsWebAddress(value) => options with { Server = value },
                _ => throw new LaunchException($"Cannot use \"{$"{arguments[i]} {value}".Trim()}\". {Usage}"),
            };
        }
        return options;
    }

    /// <summary>
    /// DoNotVerify returns the path even where the folder does not exist yet; otherwise it would
    /// come back empty and leave a relative path.
    /// </summary>
    private static string PerUserFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Plindar2"
        );

    /// <summary>
    /// "localhost:8080" is refused, since it parses with "localhost" as its scheme.
    /// </summary>
    private static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    /// <summary>
    /// Needs exactly two whole numbers around a lowercase x, bounds included: 640x360 passes,
    /// 639x360 and 800x600x2 throw.
    /// </summary>
    private LaunchOptions WithSize(string text) =>
        text.Split('x') is [var first, var second]
        && int.TryParse(first, out var width)
        && int.TryParse(second, out var height)
        && width is >= SmallestWidth and <= LargestSide
        && height is >= SmallestHeight and <= LargestSide
            ? this with
            {
                Width = width,
                Height = height,
            }
            : throw new LaunchException($"--size takes WxH, from {SmallestWidth}x{SmallestHeight} up, not \"{text}\".");
}
