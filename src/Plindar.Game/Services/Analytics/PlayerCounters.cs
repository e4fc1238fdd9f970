/*
 * Holds a flat set of public values about the player, plus the device model, for other code to
 * read and write directly. UpdateDefaultData fills them in one pass: balances, energy and level
 * from PlayerState.Own, mission and battle tallies from SessionCommon, the user name from
 * SessionManager, and fixed starting values for the rest. The numbers are copies, so a later
 * change in the player's state does not show here until a field is set or the method runs again.
 * Nothing here raises an event or checks a range.
 */
namespace Plindar.Game;

/// <summary>
/// What the publisher's services ask about the player, each under its own name. Bought, spent and earned hold the
/// latest transaction of their kind, not a total. Hard currency is Zembrite; the soft ones are command, research, power.
/// </summary>
public sealed class PlayerCounters
{
    /// <summary>
    /// Goes into both server version fields, so the two are equal after each reset.
    /// </summary>
    private const string ReportedServerVersion = "1.0";

    public bool tutorial_completed;
    public int hard_currency_balance;
    public int hard_currency_bought;
    public int hard_currency_spent;
    public int hard_currency_earned;
    public int soft_currency_balance;
    public int soft_currency_bought;
    public int soft_currency_spent;
    public int soft_currency_earned;
    public int soft_currency_2_balance;
    public int soft_currency_2_bought;
    public int soft_currency_2_spent;
    public int soft_currency_2_earned;
    public int soft_currency_3_balance;
    public int soft_currency_3_bought;
    public int soft_currency_3_spent;
    public int soft_currency_3_earned;
    public int num_pve_played;
    public int num_pve_won;
    public int num_pvp_played;
    public int num_pvp_won;
    public int current_pve_energy;
    public int max_pve_energy;
    public int player_level;
    public int leaderboard_score;
    public int leaderboard_rank;
    public int num_prestige;
    public string? special_event_names;
    public string? special_event_types;
    public string? ab_test;
    public string? guild_id;
    public string? google_play_services_id;
    public string? google_play_services_alias;
    public string? legacy_user;
    public string? game_username;
    public string? server_version;
    public string? first_server_version;

    public static PlayerCounters Instance => PerRun.Single<PlayerCounters>();

    /// <summary>
    /// Read from the device at each access, so the reset has nothing to do for it.
    /// </summary>
    public string platform => Device.Model;

    /// <summary>Starts the counters of a session: the player's balances and tallies, and no transaction yet.</summary>
    public void UpdateDefaultData()
    {
        // Both sources are fetched before the first field is written. A new field needs a line
        // below, or it keeps its value from the session before.
        var (player, common) = (PlayerState.Own, SessionCommon.Instance);
        hard_currency_balance = player._CollectibleZembrite;
        // The unnumbered soft currency is command, 2 is research and 3 is power; the bought, spent
        // and earned fields follow the same numbering.
        soft_currency_balance = player._CollectibleCommand;
        soft_currency_2_balance = player._CollectibleResearch;
        soft_currency_3_balance = player._CollectiblePower;
        // Zero means no transaction of that kind since the reset, while the balances above start
        // at what the player owns.
        hard_currency_bought = hard_currency_spent = hard_currency_earned = 0;
        soft_currency_bought = soft_currency_spent = soft_currency_earned = 0;
        soft_currency_2_bought = soft_currency_2_spent = soft_currency_2_earned = 0;
        soft_currency_3_bought = soft_currency_3_spent = soft_currency_3_earned = 0;

        (num_pve_played, num_pve_won) = (common.GetNoOfMissionsPlayed(), common.GetNoOfMissionsWon());
        (num_pvp_played, num_pvp_won) = (common.GetNoOfBattledsPlayed(), common.GetNoOfBattledsWon());
        (current_pve_energy, max_pve_energy) = (player._probeCount, Const.MAX_PROBE_CAPACITY);
        player_level = player._currentLevel;
        // No source is asked for these, so a score or rank set earlier is lost here until it is
        // set again.
        leaderboard_score = leaderboard_rank = num_prestige = 0;
        tutorial_completed = false;

        game_username = SessionManager.Instance.getUser();
        server_version = first_server_version = ReportedServerVersion;
        // Null, not an empty text, marks these as unknown until something sets them.
        special_event_names = special_event_types = ab_test = guild_id = legacy_user = null;
        google_play_services_id = google_play_services_alias = null;
    }
}
