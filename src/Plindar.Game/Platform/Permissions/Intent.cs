namespace Plindar.Game;

/// <summary>A request to the system to open one of its screens.</summary>
public sealed record Intent(string Action, string Data, string Category, int Flags)
{
    private const int StartInNewTask = 0x10000000;

    /// <summary>An app's page in the system's settings, where its permissions are changed.</summary>
    public static Intent AppDetails(string packageName) =>
        new(
            "android.settings.APPLICATION_DETAILS_SETTINGS",
            "package:" + packageName,
            "android.intent.category.DEFAULT",
            StartInNewTask
        );
}
