/*
 * Gathers the player's message, device details and HUD figures into one query and sends it to
 * support. SendSupportMail checks the connection first: offline it shows an alert and reports
 * false at once, online it starts a routine and leaves the callback to Deliver.
 */
namespace Plindar.Game;

public sealed partial class TQApiHandler
{
    /// <summary>Sends a message to support with the state of the game. The callback hears of a failure too.</summary>
    public void SendSupportMail(
        string emailId,
        string subject,
        string description,
        int complainType,
        Action<bool>? callback
    )
    {
        if (Utility.IsInternetAvailable())
        {
            StartRoutine(SendingSupportMail(emailId, subject, description, complainType, callback));
            return;
        }
        PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "NO_INTERNET", "COMMON_OK");
        callback?.Invoke(false);
    }

    /// <summary>
    /// Has no yield, so the body runs in full when called: the figures are read at that moment,
    /// before the routine starts, and the HUD must exist by then.
    /// </summary>
    private static IEnumerable<Wait> SendingSupportMail(
        string emailId,
        string subject,
        string description,
        int complainType,
        Action<bool>? callback
    )
    {
        var hud = Hud.Instance;
        // Blank values are filled in: an empty operating system becomes Android, an empty country
        // US, and an empty or unknown device name the model.
        Query query =
        [
            .. UserApi.AsPlayer,
            ("udid", SessionManager.Instance.UniqueUserTQUdid()),
            ("name", hud.GetProfileName()),
            ("email", emailId),
            ("deviceOS", Device.OperatingSystem is "" ? "Android" : Device.OperatingSystem),
            ("topicId", complainType),
            ("subject", subject),
            ("description", description),
            ("appVersion", hud.versionNumber),
            ("level", hud._currentLevel),
            ("countryName", hud.countryCode is "" ? "US" : hud.countryCode),
            ("deviceType", Device.Model),
            ("displayName", Device.Name is "" or "<unknown>" ? Device.Model : Device.Name),
            ("score", 1),
            ("coins", 1),
            ("cash", 1),
            ("zembrite", hud._CollectibleZembrite),
            ("command", hud._CollectibleCommand),
            ("research", hud._CollectibleResearch),
            ("power", hud._CollectiblePower),
            ("rankpoints", hud._rankPoints),
        ];
        return Deliver(UserApi.Get("support/send.json", query), callback);
    }
}
