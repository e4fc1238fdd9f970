namespace Plindar.Game;

/// <summary>Small functions that many features share.</summary>
public static partial class Utility
{
    private const ulong Million = 1_000_000;
    private const ulong Billion = 1_000_000_000;
    private const double Kilobyte = 1024;

    public static string getDataPath() => App.DataFolder;

    /// <summary>Creates the folder if it is missing.</summary>
    public static bool checkDirectory(string path) => Directory.CreateDirectory(path).Exists;

    /// <summary>What stands between the brackets of a cell's name: "3,4" for "Room[3,4]".</summary>
    public static string getRowCol(string name) => name[(name.IndexOf('[') + 1)..^1];

    /// <summary>The direction from the first point to the second, in degrees from the x axis, negative downwards.</summary>
    public static float AngleBetweenVector2(Vector2 from, Vector2 to) =>
        float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));

    public static string convertValuetoMillionOrBillion(ulong value) =>
        value switch
        {
            < Million => Texts.Amount((long)value),
            < Billion => $"{value / Million}M",
            < 2 * Billion => "1B",
            _ => "1B+",
        };

    /// <summary>For an amount that is kept signed; less than nothing reads as nothing.</summary>
    public static string convertValuetoMillionOrBillion(int value) =>
        convertValuetoMillionOrBillion((ulong)Math.Max(0, value));

    public static string GetSizeString(double bytes) =>
        bytes switch
        {
            >= 0 and < Kilobyte => $"{bytes} bytes",
            < Kilobyte * Kilobyte => $"{bytes / Kilobyte} KB",
            < Kilobyte * Kilobyte * Kilobyte => $"{bytes / (Kilobyte * Kilobyte)} MB",
            _ => $"{bytes / (Kilobyte * Kilobyte * Kilobyte)} GB",
        };

    public static void savePersistentData(PERSISTENT_KEY key, string value) => Preferences.SetString($"{key}", value);

    public static void savePersistentData(PERSISTENT_KEY key, int value) => Preferences.SetInt($"{key}", value);

    public static int getPersistentIntData(PERSISTENT_KEY key) => Preferences.GetInt($"{key}", -1);

    public static string getPersistentData(PERSISTENT_KEY key) => Preferences.GetString($"{key}", "NA");

    public static void RateMeOpenStorePage() => Sdk.UtilityPlugin.OpenReviewPage();

    public static int GetSDKLevel() => Sdk.UtilityPlugin.ApiLevel;
}
