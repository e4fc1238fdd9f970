/*
 * Turns each EVENT_NAME into the text that the backends receive. The texts are worked out once per
 * VMAnalytics instance, in the order of the enum's numbers, and OnLogEvent then picks one with the
 * event's number as the index. That works only while the enum's values run from 0 without gaps or
 * duplicates.
 */
namespace Plindar.Game;

public sealed partial class VMAnalytics
{
    // Reports are filed under these texts, so their spelling has to stay.
    private static readonly Dictionary<EVENT_NAME, string> IrregularNames = new()
    {
        [EVENT_NAME.ROOMS_PLACEFROMINVENTORY] = "Rooms_PlaceFromInventory",
        [EVENT_NAME.OFFICER_FOUND_MISSIONFAILED] = "Officer_Found_missionfailed",
        [EVENT_NAME.OFFICER_PACKPURCHASE] = "Officer_PackPurchase",
        [EVENT_NAME.GRELLOCS_BUTTON] = "Grelloc's_Button",
        [EVENT_NAME.ZINNIKWHEEL_PURCHASE_SPIN] = "Zinnikwheel_Paid_Spin_Reward",
        [EVENT_NAME.IAP_ZEMBRITE] = "IAP_Zembrite",
        [EVENT_NAME.BATTLE_LOST_REALPLAYER] = "Battle_lost_Realplayer",
        [EVENT_NAME.BATTLE_LOST_BOT] = "Battle_lost_Bot",
        [EVENT_NAME.FB_CONNECTED] = "FB-Connected",
        [EVENT_NAME.FB_SHARE] = "FB_Share",
        [EVENT_NAME.TWEET_SENT] = "Tweet_sent",
        [EVENT_NAME.SETTINGS_BUTTON] = "Settings_button",
        [EVENT_NAME.MUSIC_TOGGLE] = "Music_toggle",
        [EVENT_NAME.HELP_BUTTON] = "Help_button",
        [EVENT_NAME.IAP_ATTEMPTS] = "iap_attempts",
        [EVENT_NAME.IAP_TRANSACTIONS] = "iap_transactions",
        [EVENT_NAME.IAP_FAILS] = "iap_fails",
        [EVENT_NAME.SKIPINTRO] = "SkipIntro",
        [EVENT_NAME.SHIP_TUT_COMPLETE] = "Ship_Tut_complete",
        [EVENT_NAME.PROBE_FUFILL] = "Probe_fullfill",
        [EVENT_NAME.COLLECT_RESOURCES] = "COLLECT_RESOURCES",
        [EVENT_NAME.HEAL_ALL_OFFICER] = "Heal_all_officer",
    };

    /// <summary>The text that is sent for each event, by the event's number.</summary>
    public IReadOnlyList<string> EventNames { get; } = [.. Enum.GetValues<EVENT_NAME>().Select(NameOf)];

    /// <summary>
    /// The first match wins: the table of exceptions, then the numbered tutorial steps, then the
    /// general rule. TWEET_SENT needs its table entry because the rule would give "Tweet_Sent", not
    /// "Tweet_sent".
    /// </summary>
    private static string NameOf(EVENT_NAME id)
    {
        if (IrregularNames.TryGetValue(id, out var irregular))
            return irregular;
        // The general rule would give "Am_Tut_1" here. The step is counted from the enum's
        // numbers, so AM_TUT_1 gives 1 - 1 + 1 = 1 in steps, and the ten members have to stay
        // consecutive and in order.
        if (id is >= EVENT_NAME.AM_TUT_1 and <= EVENT_NAME.AM_TUT_10)
            return $"AM_Tut_{id - EVENT_NAME.AM_TUT_1 + 1}";

        // One lower-case letter anywhere keeps the identifier as it is; only an all-capitals one
        // is split and rebuilt, as in DAILY_BONUS to "Daily_Bonus".
        var identifier = id.ToString();
        return identifier.Any(char.IsLower) ? identifier : string.Join('_', identifier.Split('_').Select(Capitalise));
    }

    /// <summary>
    /// An empty word throws at word[0], so an all-capitals identifier must not begin or end with an
    /// underscore or hold two in a row. The invariant culture keeps the sent text the same on a
    /// Turkish device.
    /// </summary>
    private static string Capitalise(string word) => word[0] + word[1..].ToLowerInvariant();
}
