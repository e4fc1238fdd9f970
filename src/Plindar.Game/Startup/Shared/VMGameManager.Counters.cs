/*
 * Gives callers of VMGameManager direct access to the counters that PlayerCounters holds. Nothing
 * is stored here: each property looks up the current instance and returns a reference to its
 * field. Reading and writing through either class therefore touches the same value, and no copy
 * has to be kept in step.
 */
namespace Plindar.Game;

// The counters that the publisher's services read, under the names that callers know. They are the analytics'.
public sealed partial class VMGameManager
{
    /// <summary>
    /// Looked up again on each use, so a reference should be used at once and not held: it would
    /// keep pointing into the old object if the instance were replaced.
    /// </summary>
    private static PlayerCounters Counters => PlayerCounters.Instance;

    /// <summary>
    /// The ref makes a property assignable without a setter. For example, adding 5 to
    /// hard_currency_spent changes the number in PlayerCounters itself.
    /// </summary>
    public ref bool tutorial_completed => ref Counters.tutorial_completed;
    /// <summary>
    /// Each currency has a balance and the amounts bought, spent and earned. They are separate
    /// numbers: writing one leaves the other three alone, so code that books a purchase has to
    /// update each one concerned.
    /// </summary>
    public ref int hard_currency_balance => ref Counters.hard_currency_balance;
    public ref int hard_currency_bought => ref Counters.hard_currency_bought;
    public ref int hard_currency_spent => ref Counters.hard_currency_spent;
    public ref int hard_currency_earned => ref Counters.hard_currency_earned;
    public ref int soft_currency_balance => ref Counters.soft_currency_balance;
    public ref int soft_currency_bought => ref Counters.soft_currency_bought;
    public ref int soft_currency_spent => ref Counters.soft_currency_spent;
    public ref int soft_currency_earned => ref Counters.soft_currency_earned;
    public ref int soft_currency_2_balance => ref Counters.soft_currency_2_balance;
    public ref int soft_currency_2_bought => ref Counters.soft_currency_2_bought;
    public ref int soft_currency_2_spent => ref Counters.soft_currency_2_spent;
    public ref int soft_currency_2_earned => ref Counters.soft_currency_2_earned;
    public ref int soft_currency_3_balance => ref Counters.soft_currency_3_balance;
    public ref int soft_currency_3_bought => ref Counters.soft_currency_3_bought;
    public ref int soft_currency_3_spent => ref Counters.soft_currency_3_spent;
    public ref int soft_currency_3_earned => ref Counters.soft_currency_3_earned;
    /// <summary>
    /// Played and won are counted apart, so a victory has to raise both.
    /// </summary>
    public ref int num_pve_played => ref Counters.num_pve_played;
    public ref int num_pve_won => ref Counters.num_pve_won;
    public ref int num_pvp_played => ref Counters.num_pvp_played;
    public ref int num_pvp_won => ref Counters.num_pvp_won;
    public ref int current_pve_energy => ref Counters.current_pve_energy;
    public ref int max_pve_energy => ref Counters.max_pve_energy;
    public ref int player_level => ref Counters.player_level;
    public ref int leaderboard_score => ref Counters.leaderboard_score;
    public ref int leaderboard_rank => ref Counters.leaderboard_rank;
    public ref int num_prestige => ref Counters.num_prestige;
    /// <summary>
    /// These texts may be null, so readers have to allow for that.
    /// </summary>
    public ref string? special_event_names => ref Counters.special_event_names;
    public ref string? special_event_types => ref Counters.special_event_types;
    public ref string? ab_test => ref Counters.ab_test;
    public ref string? guild_id => ref Counters.guild_id;
    public ref string? google_play_services_id => ref Counters.google_play_services_id;
    public ref string? google_play_services_alias => ref Counters.google_play_services_alias;
    public ref string? legacy_user => ref Counters.legacy_user;
    public ref string? game_username => ref Counters.game_username;
    public ref string? server_version => ref Counters.server_version;
    public ref string? first_server_version => ref Counters.first_server_version;

    /// <summary>
    /// Returned by value and without a setter, so callers can read the platform but not change it
    /// here.
    /// </summary>
    public string platform => Counters.platform;

    /// <inheritdoc cref="PlayerCounters.UpdateDefaultData"/>
    public void UpdateDefaultData() => Counters.UpdateDefaultData();
}
