namespace Plindar.Game;

/// <summary>
/// The studio's own permission plug-in, which takes permissions by number. Both grant calls answer on a later frame,
/// with a message to the node "PermissionGranter".
/// </summary>
public interface IPermissionPlugin
{
    int getAndroidVersion();

    /// <summary>True while the system would still ask for the permission.</summary>
    bool checkDontAskAgain(int permission);

    /// <summary>Tests the permission without a dialog.</summary>
    void grantPermissionCheck(int permission);

    /// <summary>Asks with the system's dialog.</summary>
    void grantPermission(int permission);
}

/// <summary>Answers from <see cref="LocalPermissions"/>.</summary>
public sealed class LocalPermissionPlugin : IPermissionPlugin
{
    private readonly LocalPermissions system = LocalPermissions.Instance;

    public int getAndroidVersion() => system.ApiLevel;

    public bool checkDontAskAgain(int permission) => system.MayAskFor(NameOf(permission));

    public void grantPermissionCheck(int permission) =>
        StandInHost.Later(() => Reply(system.IsGranted(NameOf(permission))));

    public void grantPermission(int permission) => StandInHost.Later(() => Reply(system.Ask(NameOf(permission))));

    private static string NameOf(int permission) =>
        LocalPermissions.Prefix + (PermissionGranter.AndroidPermission)permission;

    private static void Reply(bool granted) =>
        World
            .Find(PermissionGranter.PERMISSION_GRANTER)
            ?.TryGet<PermissionGranter>()
            ?.permissionRequestCallbackInternal(
                granted ? PermissionGranter.PERMISSION_GRANTED : PermissionGranter.PERMISSION_DENIED
            );
}
