/*
 * Starts the publisher's SDK when the component is enabled and connects the game to it.
 * InitializeHalvorine configures and initialises the SDK, then registers the callbacks and the
 * event listener; if the SDK is already initialised it does none of this. From then on control
 * comes from the SDK, which has CommonPropsCallback for the player's figures, two listeners that
 * write to the log, and HandleHalvorineEvent for its events.
 */
namespace Plindar.Game;

/// <summary>Sets up the publisher's services once a run, and tells them the player's state when they ask.</summary>
public sealed partial class HalvorineManager : Component
{
    private const bool debugLogging = false;

    /// <summary>
    /// Plain assignments, so calling this again leaves one handler in each slot, and a handler set
    /// there by other code would be replaced.
    /// </summary>
    public void SetupAnalyticsCallbacks()
    {
        Sdk.Publisher.CommonProperties = CommonPropsCallback;
        Sdk.Publisher.ButtonActionListener = HandleButtonActionListener;
        Sdk.Publisher.ParameterListener = HandleParameterListener;
    }

    /// <summary>
    /// Builds a new map on each call, so the figures are those of the moment of asking.
    /// VMGameManager.Instance must exist by then, while a missing MainDriver merely leaves ab_test
    /// null.
    /// </summary>
    public static ValueMap CommonPropsCallback()
    {
        var game = VMGameManager.Instance;
        return new ValueMap
        {
            ["tutorial_completed"] = game.tutorial_completed,
            ["hard_currency_balance"] = game.hard_currency_balance,
            ["hard_currency_bought"] = game.hard_currency_bought,
            ["hard_currency_spent"] = game.hard_currency_spent,
            ["hard_currency_earned"] = game.hard_currency_earned,
            ["soft_currency_balance"] = game.soft_currency_balance,
            ["soft_currency_bought"] = game.soft_currency_bought,
            ["soft_currency_spent"] = game.soft_currency_spent,
            ["soft_currency_earned"] = game.soft_currency_earned,
            ["soft_currency_2_balance"] = game.soft_currency_2_balance,
            ["soft_currency_2_bought"] = game.soft_currency_2_bought,
            ["soft_currency_2_spent"] = game.soft_currency_2_spent,
            ["soft_currency_2_earned"] = game.soft_currency_2_earned,
            ["soft_currency_3_balance"] = game.soft_currency_3_balance,
            ["soft_currency_3_bought"] = game.soft_currency_3_bought,
            ["soft_currency_3_spent"] = game.soft_currency_3_spent,
            ["soft_currency_3_earned"] = game.soft_currency_3_earned,
            ["num_pve_played"] = game.num_pve_played,
            ["num_pvp_played"] = game.num_pvp_played,
            ["num_pve_won"] = game.num_pve_won,
            ["num_pvp_won"] = game.num_pvp_won,
            ["current_pve_energy"] = game.current_pve_energy,
            ["max_pve_energy"] = game.max_pve_energy,
            ["player_level"] = game.player_level,
            ["leaderboard_score"] = game.leaderboard_score,
            ["leaderboard_rank"] = game.leaderboard_rank,
            ["num_prestige"] = game.num_prestige,
            ["special_event_names"] = game.special_event_names,
            ["special_event_types"] = game.special_event_types,
            ["ab_test"] = MainDriver.Instance.OrNull()?.flowTypeStr,
            ["guild_id"] = game.guild_id,
            ["game_username"] = game.game_username,
            ["google_play_services_id"] = game.google_play_services_id,
            ["google_play_services_alias"] = game.google_play_services_alias,
            ["server_version"] = game.server_version,
            ["first_server_version"] = game.first_server_version,
            ["legacy_user"] = game.legacy_user,
            ["platform"] = game.platform,
        };
    }

    protected override void OnEnabled() => InitializeHalvorine();

    private void InitializeHalvorine()
    {
        Diagnostics.Log("HalvorineManager.InitializeHalvorine");
        var publisher = Sdk.Publisher;
        // A component can be enabled more than once. The flag asked is the SDK's and not a field
        // of this object, so a second HalvorineManager stops here too, and the callbacks and
        // listener are not registered again.
        if (publisher.IsInitialized)
        {
            Diagnostics.Log("HalvorineAPI already initialized");
            return;
        }

        var settings = GameSettings.Current;
        // Comes before Initialize, so that the settings, the debug logging switch included, are in
        // place when the SDK starts.
        publisher.Configure(new PublisherSettings(settings) { DebugLogging = debugLogging });
        publisher.Initialize(Value.Int(settings.Service("PublisherGameId")), settings.Service("PublisherApiKey"));
        SetupAnalyticsCallbacks();
        publisher.SetEventListener(Node, HandleHalvorineEvent);
    }

    /// <summary>
    /// Writes the button's three values to the log and changes no game state.
    /// </summary>
    private static void HandleButtonActionListener(string id, string type, string action) =>
        Diagnostics.Log($"HandleButtonActionListener:  <id> {id} <type> {type} <action>{action}");

    private static void HandleParameterListener(ValueMap fields) => Diagnostics.Log("HandleParameterListener:");
}
