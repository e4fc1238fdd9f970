namespace Plindar.Game;

public enum PermissionAnswer
{
    Grant,
    Refuse,
    RefuseForGood,

    /// <summary>The dialog is closed without a choice.</summary>
    Dismiss,
}

/// <summary>
/// The system behind both plug-ins. A desktop holds every permission from the start; <see cref="Revoke"/> and
/// <see cref="Answer"/> make it behave like a device that does not.
/// </summary>
public sealed class LocalPermissions
{
    public const string Prefix = "android.permission.";
    public const string Storage = Prefix + "WRITE_EXTERNAL_STORAGE";

    private readonly HashSet<string> missing = [];
    private readonly HashSet<string> refusedForGood = [];

    public static LocalPermissions Instance => PerRun.Single<LocalPermissions>();

    public int ApiLevel { get; set; } = 28;

    /// <summary>What the system's dialog answers.</summary>
    public PermissionAnswer Answer { get; set; } = PermissionAnswer.Grant;

    public int DialogsShown { get; private set; }

    public List<Intent> StartedIntents { get; } = [];

    public bool IsGranted(string permission) => !missing.Contains(permission);

    public bool MayAskFor(string permission) => missing.Contains(permission) && !refusedForGood.Contains(permission);

    public void Grant(string permission)
    {
        missing.Remove(permission);
        refusedForGood.Remove(permission);
    }

    public void Revoke(string permission, bool forGood = false)
    {
        missing.Add(permission);
        if (forGood)
            refusedForGood.Add(permission);
    }

    /// <summary>Shows the dialog, if the system still asks, and tells whether the permission is held afterwards.</summary>
    public bool Ask(string permission)
    {
        if (MayAskFor(permission))
        {
            DialogsShown++;
            if (Answer == PermissionAnswer.Grant)
                Grant(permission);
            else
                Revoke(permission, forGood: Answer == PermissionAnswer.RefuseForGood);
        }
        return IsGranted(permission);
    }
}
