/*
 * Holds the player's currency, battle, ranking and identity figures as plain mutable fields on the
 * shared manager. Each currency has the same four counts, and nothing here derives a balance from
 * the other three, so code that changes one has to write the others itself. Only the platform is
 * computed.
 */
namespace Plindar.Game;

// The state of the game that goes with every event to the publisher's services.
public sealed partial class VMGameManager
{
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
    public int num_pvp_played;
    public int num_pve_won;
    public int num_pvp_won;
    public int current_pve_energy;
    public int max_pve_energy;
    public int player_level;
    public int leaderboard_score;
    public int leaderboard_rank;
    public int num_prestige;

    /// <summary>
    /// These strings are null until something assigns them, which is distinct from an empty string.
    /// </summary>
    public string? special_event_names;
    public string? special_event_types;
    public string? guild_id;
    public string? game_username;
    public string? google_play_services_id;
    public string? google_play_services_alias;
    public string? server_version;
    public string? first_server_version;
    public string? legacy_user;

    /// <summary>
    /// Read from the device at each access, so there is no stored copy to set.
    /// </summary>
    public string platform => Device.Type;
}
