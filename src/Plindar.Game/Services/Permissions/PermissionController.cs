/*
 * Gets the player past the storage permission before the Loader scene is loaded. Requests go out
 * through PermissionGranter and each answer comes back as a bare bool, so selectedPermission and
 * checkWithOutPopUp tell PermissionResponseCallback what was asked and whether a dialog was
 * involved. OnStart sends a silent test: a grant loads the Loader, a refusal shows an alert whose
 * button asks through the dialog. A refusal there offers another try or the system's settings, and
 * coming back from those repeats the silent test.
 */
using static Plindar.Game.PermissionGranter;

namespace Plindar.Game;

/// <summary>Leads from a silent test of the storage permission, through the system's dialog if need be, to the loader.</summary>
public sealed partial class PermissionController : Component
{
    /// <summary>Older systems grant everything at installation.</summary>
    public const int FirstLevelThatAsks = 23;

    private const AndroidPermission Storage = AndroidPermission.WRITE_EXTERNAL_STORAGE;
    private const AndroidPermission PhoneState = AndroidPermission.READ_PHONE_STATE;

    private static readonly PerRun<int> OsVersion = new();
    private static readonly PerRun<OPTIONS> Selected = new();

    /// <summary>The next answer belongs to a test without a dialog.</summary>
    private bool checkWithOutPopUp = true;
    private bool isGoneToAppDetails;

    /// <summary>The permissions, numbered as <see cref="AndroidPermission"/>; this flow asks about two of them.</summary>
    public enum OPTIONS
    {
        NONE = AndroidPermission.NONE,
        READ_EXTERNAL_STORAGE = AndroidPermission.READ_EXTERNAL_STORAGE,
        WRITE_EXTERNAL_STORAGE = AndroidPermission.WRITE_EXTERNAL_STORAGE,
        READ_PHONE_STATE = AndroidPermission.READ_PHONE_STATE,
        CALL_PHONE = AndroidPermission.CALL_PHONE,
        READ_CALL_LOG = AndroidPermission.READ_CALL_LOG,
        WRITE_CALL_LOG = AndroidPermission.WRITE_CALL_LOG,
        ADD_VOICEMAIL = AndroidPermission.ADD_VOICEMAIL,
        USE_SIP = AndroidPermission.USE_SIP,
        PROCESS_OUTGOING_CALLS = AndroidPermission.PROCESS_OUTGOING_CALLS,
        CAMERA = AndroidPermission.CAMERA,
        READ_CONTACTS = AndroidPermission.READ_CONTACTS,
        WRITE_CONTACTS = AndroidPermission.WRITE_CONTACTS,
        GET_ACCOUNTS = AndroidPermission.GET_ACCOUNTS,
        SEND_SMS = AndroidPermission.SEND_SMS,
        RECEIVE_SMS = AndroidPermission.RECEIVE_SMS,
        READ_SMS = AndroidPermission.READ_SMS,
        RECEIVE_WAP_PUSH = AndroidPermission.RECEIVE_WAP_PUSH,
        RECEIVE_MMS = AndroidPermission.RECEIVE_MMS,
        READ_CALENDAR = AndroidPermission.READ_CALENDAR,
        WRITE_CALENDAR = AndroidPermission.WRITE_CALENDAR,
        ACCESS_FINE_LOCATION = AndroidPermission.ACCESS_FINE_LOCATION,
        ACCESS_COARSE_LOCATION = AndroidPermission.ACCESS_COARSE_LOCATION,
        RECORD_AUDIO = AndroidPermission.RECORD_AUDIO,
        BODY_SENSORS = AndroidPermission.BODY_SENSORS,
        /// <summary>
        /// One past the last permission: counting from NONE as 0, BODY_SENSORS is 24 and this is
        /// 25. AndroidPermission has no member for it.
        /// </summary>
        MAX_OPTIONS,
    }

    public static ref int osVersion => ref OsVersion.Value;

    /// <summary>The permission whose answer is awaited.</summary>
    public static ref OPTIONS selectedPermission => ref Selected.Value;

    /// <summary>
    /// Reads what Remember wrote under the enum member's name, which is spelled like this constant.
    /// It holds the answer of the last silent test; the answer to a dialog is not stored.
    /// </summary>
    private static bool StorageWasGranted => Preferences.GetString(WRITE_EXTERNAL_STORAGE) == "1";

    public static void grantPermissionCheck(OPTIONS option)
    {
        // Set before the request, because the answer names no permission and the callback looks
        // here to learn which one it concerns.
        selectedPermission = option;
        GrantPermissionCheck((AndroidPermission)option);
    }

    public static void grantPermission(OPTIONS option)
    {
        selectedPermission = option;
        GrantPermission((AndroidPermission)option);
    }

    public void StartPermissionCheck()
    {
        DestroyPopup();
        checkDontAskAgain(PhoneState);
        checkDontAskAgain(Storage);
        grantPermissionCheck(OPTIONS.READ_PHONE_STATE);
    }

    public void OnClickContinue()
    {
        Diagnostics.Log("OnClickContinue");
        DestroyPopup();
        if (!StorageWasGranted)
            grantPermission(OPTIONS.WRITE_EXTERNAL_STORAGE);
    }

    public void OnClickQuit()
    {
        Diagnostics.Log("OnClickQuit");
        DestroyPopup();
        App.Quit();
    }

    public void GoToAppDetails()
    {
        DestroyPopup();
        // Raised before the settings open, so that OnPause tests again on the return from them and
        // not on other resumes.
        isGoneToAppDetails = true;
        Sdk.UtilityPlugin.StartActivity(Intent.AppDetails(Sdk.UtilityPlugin.PackageName));
    }

    protected override void OnCreated() => PermissionRequestCallback += PermissionResponseCallback;

    /// <summary>
    /// The event is static, so a controller left subscribed would still be called after it is
    /// destroyed.
    /// </summary>
    protected override void OnDestroyed() => PermissionRequestCallback -= PermissionResponseCallback;

    protected override void OnStart()
    {
        m_ptrRoot = World.Find("Canvas");
        // Fills osVersion, so it must come before the comparison. At 22 the loader starts at once;
        // at 23 storage is tested first.
        checkOS();
        if (osVersion >= FirstLevelThatAsks)
            TestStorageSilently();
        else
            LoadLoader();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && isGoneToAppDetails)
            TestStorageSilently();
    }

    private static void LoadLoader() => Scenes.LoadAsync(nameof(Const.SCENE.Loader));

    private void TestStorageSilently()
    {
        // Both flags are reset before the request: the first routes the coming answer to
        // OnStorageTested, the second keeps a later resume from testing again.
        checkWithOutPopUp = true;
        isGoneToAppDetails = false;
        checkDontAskAgain(Storage);
        grantPermissionCheck(OPTIONS.WRITE_EXTERNAL_STORAGE);
    }

    private void PermissionResponseCallback(bool granted)
    {
        Diagnostics.Log("PPP Result " + granted);
        // Any selection but storage is taken for phone state, so a further permission would need a
        // branch of its own here.
        if (selectedPermission != OPTIONS.WRITE_EXTERNAL_STORAGE)
            OnPhoneStateAnswer(granted);
        else if (checkWithOutPopUp)
            OnStorageTested(granted);
        else if (granted)
            LoadLoader();
        else
            OnStorageRefused();
    }

    private void OnPhoneStateAnswer(bool granted)
    {
        // In a silent pass the answer is stored and storage is tested next, whether phone state is
        // granted or not. After a dialog, a grant moves on to the storage dialog, while a refusal
        // ends the chain.
        if (checkWithOutPopUp)
        {
            Remember(PhoneState, granted);
            grantPermissionCheck(OPTIONS.WRITE_EXTERNAL_STORAGE);
        }
        else if (granted)
            grantPermission(OPTIONS.WRITE_EXTERNAL_STORAGE);
        else
            checkDontAskAgain(PhoneState);
    }

    private void OnStorageTested(bool granted)
    {
        // Stored before ShowPopUp, which reads it back to choose between loader and alert. With
        // the flag lowered, the next storage answer counts as a dialog's.
        Remember(Storage, granted);
        checkWithOutPopUp = false;
        ShowPopUp();
    }

    private void ShowPopUp()
    {
        Diagnostics.Log("ShowPopup...");
        if (StorageWasGranted)
            LoadLoader();
        else
            ShowAlert("PRMISSION_REQUIRED_TITLE", "SAVE_GAME_PERMISSION", ("Okay", OnClickContinue));
    }

    private void OnStorageRefused()
    {
        // Updates the stored state before it is read. If the plug-in says true after a first
        // refusal, StillAsks is stored and Continue is offered; if it says false after a later
        // one, that becomes NoLongerAsks and Settings is offered.
        checkDontAskAgain(Storage);
        if (IsRefusedForGood(Storage))
            ShowAlert(
                "PRMISSION_REQUIRED_TITLE",
                "CHANGE_PERMISSION_SETTINGS",
                ("Settings", GoToAppDetails),
                ("Quit", OnClickQuit)
            );
        else
            ShowAlert(
                "PROGRESS_BLOCK_TITLE",
                "DEVICE_PERMISSION_REQUIRED",
                ("Continue", OnClickContinue),
                ("Quit", OnClickQuit)
            );
    }

    private static void Remember(AndroidPermission permission, bool granted) =>
        Preferences.SetString(permission.ToString(), granted ? "1" : "0");
}
