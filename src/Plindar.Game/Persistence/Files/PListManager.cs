using System.Text;

namespace Plindar.Game;

/// <summary>Value trees and texts in and out of files. Every write replaces its file in one step.</summary>
public static partial class PListManager
{
    /// <summary>The JSON object in the text; null when it holds anything else or does not parse.</summary>
    public static ValueMap? ParseMap(string? text) => JSON.JsonDecode(text) as ValueMap;

    /// <summary><see cref="ParseMap"/> with a result that is always false; test <paramref name="json"/> instead.</summary>
    public static bool ParseJSONText(string? txt, out ValueMap? json)
    {
        json = ParseMap(txt);
        return false;
    }

    /// <summary>Reads a plain JSON file, which must exist. Always true; test <paramref name="json"/> instead.</summary>
    public static bool ParseJSONFile(string jsonFile, out ValueMap? json)
    {
        ParseJSONText(ParseJSONFileToString(jsonFile), out json);
        return true;
    }

    public static string ParseJSONFileToString(string jsonFile) => File.ReadAllText(jsonFile);

    /// <summary>The map's JSON text, or null when one of its values cannot be written.</summary>
    public static string? SaveHashToString(ValueMap plist) => JSON.JsonEncode(plist);

    /// <summary>Replaces the file. A failure is logged, gives false and leaves the old file as it was.</summary>
    public static bool SaveTextToFile(string jsonFile, string jsonString) =>
        Attempt("Exception in creating file from jsonString ", () => WriteText(jsonFile, jsonString));

    /// <summary>Writes the map as plain JSON. A failure is logged and gives false.</summary>
    public static bool SaveJsonToFile(string jsonFile, ValueMap plist) =>
        Attempt(
            "Exception in creating file from hashTable ",
            () => WriteText(jsonFile, SaveHashToString(plist) ?? throw new IOException("A value cannot be written."))
        );

    /// <summary>Deletes the file if it exists. A failure is logged and gives false.</summary>
    public static bool DeleteFile(string filePathName) =>
        !File.Exists(filePathName) || Attempt("Exception in deleting file", () => File.Delete(filePathName));

    /// <summary>Runs a file operation, logging its failure after <paramref name="failure"/> instead of throwing.</summary>
    internal static bool Attempt(string failure, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Report(failure, error);
            return false;
        }
    }

    private static void WriteText(string path, string text) => AtomicFile.Write(path, Encoding.UTF8.GetBytes(text));

    private static void Report(string failure, Exception error) => Diagnostics.Report(failure + error.Message);

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
