namespace Plindar.Game;

/// <summary>The part of the data folder that a reset of the game leaves alone.</summary>
public static class LastingFiles
{
    public const string FolderName = "Device";

    public static string IdentityFile(string dataFolder) => Path.Combine(dataFolder, FolderName, "identity.json");

    /// <summary>Where the backend inside the game's process keeps its database.</summary>
    public static string ServerFolder(string dataFolder) => Path.Combine(dataFolder, FolderName, "Server");

    /// <summary>The store's sales that the game has not yet completed.</summary>
    public static string PurchasesFile(string dataFolder) => Path.Combine(dataFolder, FolderName, "purchases.json");
}
