/*
 * Answers permission requests by name from the LocalPermissions instance that the numbered
 * permission plug-in also uses, so a grant or refusal through one shows in the other. Queries
 * answer at once, while a request answers through PermissionsResult on a later frame.
 */
namespace Plindar.Game;

/// <summary>Answers from <see cref="LocalPermissions"/>; the review page is the setting "ReviewPage".</summary>
public sealed class LocalUtilityPlugin : IUtilityPlugin
{
    private readonly LocalPermissions system = LocalPermissions.Instance;

    public event Action<int, string[], bool[]>? PermissionsResult;

    public int ApiLevel => system.ApiLevel;

    public string PackageName => "com.ardwyck.plindar2";

    public bool IsPermissionGranted(string permission) => system.IsGranted(permission);

    public bool ShouldShowRationale(string permission) => system.MayAskFor(permission);

    public void RequestPermissions(string[] permissions, int requestCode) =>
        StandInHost.Later(() =>
        {
            // Ask runs once per name in the order given, so granted[i] belongs to permissions[i];
            // a permission already held gives true without a dialog.
            bool[] granted = [.. permissions.Select(system.Ask)];
            PermissionsResult?.Invoke(requestCode, permissions, granted);
        });

    public void StartActivity(Intent intent) => system.StartedIntents.Add(intent);

    public void OpenReviewPage()
    {
        if (!App.OpenLink(GameSettings.Current.Service("ReviewPage")))
            MessageWindow.ShowNotice("SERVICE_NO_REVIEW_PAGE");
    }
}
