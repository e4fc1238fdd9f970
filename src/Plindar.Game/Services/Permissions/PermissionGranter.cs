namespace Plindar.Game;

/// <summary>The bridge to the permission plug-in. Its node outlives scenes and receives the plug-in's answers.</summary>
public sealed class PermissionGranter : Component
{
    public const string PERMISSION_GRANTED = "PERMISSION_GRANTED";
    public const string PERMISSION_DENIED = "PERMISSION_DENIED";
    public const string PERMISSION_GRANTER = "PermissionGranter";
    public const string WRITE_EXTERNAL_STORAGE = "WRITE_EXTERNAL_STORAGE";

    private static readonly PerRun<Action<bool>?> Subscribers = new();

    /// <summary>The plug-in's answer: whether the permission is held.</summary>
    public static event Action<bool>? PermissionRequestCallback
    {
        add => Subscribers.Value += value;
        remove => Subscribers.Value -= value;
    }

    /// <summary>The permissions, under the numbers that the plug-in takes.</summary>
    public enum AndroidPermission
    {
        NONE,
        READ_EXTERNAL_STORAGE,
        WRITE_EXTERNAL_STORAGE,
        READ_PHONE_STATE,
        CALL_PHONE,
        READ_CALL_LOG,
        WRITE_CALL_LOG,
        ADD_VOICEMAIL,
        USE_SIP,
        PROCESS_OUTGOING_CALLS,
        CAMERA,
        READ_CONTACTS,
        WRITE_CONTACTS,
        GET_ACCOUNTS,
        SEND_SMS,
        RECEIVE_SMS,
        READ_SMS,
        RECEIVE_WAP_PUSH,
        RECEIVE_MMS,
        READ_CALENDAR,
        WRITE_CALENDAR,
        ACCESS_FINE_LOCATION,
        ACCESS_COARSE_LOCATION,
        RECORD_AUDIO,
        BODY_SENSORS,
    }

    /// <summary>What is known of the system's willingness to ask, as it is kept in the preferences.</summary>
    private enum Asking
    {
        Unknown,
        StillAsks,
        NoLongerAsks,
    }

    public static void checkOS() => PermissionController.osVersion = Sdk.PermissionPlugin.getAndroidVersion();

    /// <summary>
    /// The plug-in says false both before the first dialog and after the last, so only a false that follows a true
    /// means a refusal for good.
    /// </summary>
    public static void checkDontAskAgain(AndroidPermission permission)
    {
        var stillAsks = Sdk.PermissionPlugin.checkDontAskAgain((int)permission);
        if (permission is not (AndroidPermission.WRITE_EXTERNAL_STORAGE or AndroidPermission.READ_PHONE_STATE))
            return;

        var known = Known(permission);
        if (known == Asking.Unknown && stillAsks)
            Preferences.SetInt(AskingKey(permission), (int)Asking.StillAsks);
        else if (known == Asking.StillAsks && !stillAsks)
            Preferences.SetInt(AskingKey(permission), (int)Asking.NoLongerAsks);
    }

    public static bool IsRefusedForGood(AndroidPermission permission) => Known(permission) == Asking.NoLongerAsks;

    public static void GrantPermissionCheck(AndroidPermission permission) =>
        Sdk.PermissionPlugin.grantPermissionCheck((int)permission);

    public static void GrantPermission(AndroidPermission permission) =>
        Sdk.PermissionPlugin.grantPermission((int)permission);

    public void permissionRequestCallbackInternal(string message)
    {
        Diagnostics.Log("message : " + message);
        Diagnostics.Log("PPPP : permission for " + PermissionController.selectedPermission);
        Subscribers.Value?.Invoke(message == PERMISSION_GRANTED);
    }

    protected override void OnCreated()
    {
        Node.Name = PERMISSION_GRANTER;
        Node.SurvivesScenes = true;
    }

    private static Asking Known(AndroidPermission permission) => (Asking)Preferences.GetInt(AskingKey(permission));

    private static string AskingKey(AndroidPermission permission) => "dontAskAgain_" + permission;
}
