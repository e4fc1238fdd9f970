namespace Plindar.Game;

/// <summary>The device's utility plug-in: runtime permissions by name, system screens and the store's review page.</summary>
public interface IUtilityPlugin
{
    /// <summary>The answer to a request, on a later frame: its code, its permissions and whether each is granted.</summary>
    event Action<int, string[], bool[]>? PermissionsResult;

    int ApiLevel { get; }

    string PackageName { get; }

    bool IsPermissionGranted(string permission);

    /// <summary>False once the permission is held, and once the system will no longer ask for it.</summary>
    bool ShouldShowRationale(string permission);

    void RequestPermissions(string[] permissions, int requestCode);

    /// <summary>Opens a screen of the system. One that cannot be opened is ignored.</summary>
    void StartActivity(Intent intent);

    void OpenReviewPage();
}
