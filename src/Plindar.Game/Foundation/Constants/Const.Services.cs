/*
 * Supplies the fixed settings for friend visits, downloads, connection checks and analytics as
 * compile-time constants, whose values the compiler copies into the code that uses them.
 */
namespace Plindar.Game;

public static partial class Const
{
    // Friends.
    public const int FRIEND_SESSION_ACTION_RESET_TIME = 24; // hours
    public const string FRIEND_SHIP_VISIT_ACTION_TAKEN = "TotalActionTaken";
    public const string FRIEND_SHIP_VISIT_REMAINING_TIMER = "RemainingTimer";

    // Services and downloads.
    public const int BUNDLE_DOWNLOAD_MAX_TIME = 60;
    public const int NETWORK_CONNECTION_CHECK_TIME = 15;
    public const string ADJUST_PRODUCTION_STRING = "production"; // attribution environment
    public const string ADJUST_SANDBOX_STRING = "sandbox"; // attribution environment
    /// <summary>
    /// This ID and the sandbox one differ only in their last segment, live against dev.
    /// </summary>
    public const string LIVE_HALV_ANALYTICS_ID = "ardwyck/plindar-2/live"; // publisher analytics stream
    public const string SANDBOX_HALV_ANALYTICS_ID = "ardwyck/plindar-2/dev"; // publisher analytics stream
}
