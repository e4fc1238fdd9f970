/*
 * Takes a claim's reward from the capacity check through sounds and icons to saving and reporting,
 * keeping no state of its own: stocks and limits are read from the HUD. RefuseIfFull has to be
 * asked before the resources are granted, because it compares the stock as it stands at the call.
 * Deliver expects that grant to be done already and adds only experience and probes. PlaySounds
 * and Deliver both walk ResourcesOf, so a sound and an icon go with the same resources.
 */
using static Plindar.Game.ShipView;
using static Plindar.Game.SoundManager.SOUND_ID;

namespace Plindar.Game;

/// <summary>The steps that the claims of quests and achievements have in common.</summary>
internal static class Rewards
{
    public const string QuestTask = "Quest";
    public const string AchievementTask = "Achievement";

    private const float RefusalSeconds = 1.5f;

    /// <summary>About how long the rewards of a claim take to leave the claim button for the HUD.</summary>
    public const float FlightSeconds = 1.1f;

    /// <summary>
    /// The order matters: ProgressRow pairs its slots with these entries by position, so the slots
    /// must be built in the same order, and a slot or entry without a partner is skipped silently.
    /// </summary>
    public static readonly (string Name, string Icon, Func<Cost, int> Amount)[] Kinds =
    [
        ("Command", "commandIcon", reward => reward.command),
        ("Research", "researchIcon", reward => reward.research),
        ("Power", "powerIcon", reward => reward.power),
        ("Zembrite", "zembriteIcon", reward => reward.zembrite),
        ("XP", "xpIcon1", reward => reward.points),
        ("Probe", "probe", reward => reward.probes),
    ];

    /// <summary>A claim waits while a resource of its reward is at capacity. Tells the player so.</summary>
    public static bool RefuseIfFull(Cost reward)
    {
        var hud = Hud.Instance;
        // Only resources that the reward contains can block it, and only the present stock counts:
        // 50 command is let through at 980 of 1000 but refused at 1000. Zembrite, experience and
        // probes are not checked.
        var isFull =
            (reward.command > 0 && hud._CollectibleCommand >= hud._commandTotal)
            || (reward.research > 0 && hud._CollectibleResearch >= hud._researchTotal)
            || (reward.power > 0 && hud._CollectiblePower >= hud._powerTotal);
        if (isFull)
            hud.ShowPopUpMsg("RESOURCE_CANT_CLAIM", RefusalSeconds, Const.COLOR_ALERT);
        return isFull;
    }

    public static void PlaySounds(Cost reward)
    {
        foreach (var (_, sound, _) in ResourcesOf(reward))
            Play(sound);
        // One closing sound follows those of the resources, even if there were none: 10 command
        // with 5 points plays SFX_SV_COMMAND, then SFX_FLY_XP.
        Play(reward.points > 0 ? SFX_FLY_XP : SFX_AM_GENERIC_COLLECTION);
    }

    /// <summary>Flies the resources, which the caller has granted, to the HUD; grants experience and probes; saves.</summary>
    public static void Deliver(Cost reward, Node source)
    {
        var hud = Hud.Instance;
        foreach (var (resource, _, _) in ResourcesOf(reward))
            hud.MoveResourceIconToHUD(resource, source.Position);
        hud.UpdateRewardsXP(reward.points, reward.points > 0 ? source : null);
        if (reward.probes > 0)
            hud.IncreaseProbeCountFromReward(reward.probes);
        hud.UpdateNotificationCounter();
        // Saving stays last, after the experience and probes have been added.
        SessionCommon.Instance.UpdateAllCommonDataToHash();
    }

    public static void LogClaim(EVENT_NAME name, (string Key, object? Value) subject, Cost reward) =>
        LogToAll(
            name,
            subject,
            ("Command", reward.command),
            ("Research", reward.research),
            ("Power", reward.power),
            ("Zembrite", reward.zembrite),
            ("XP", reward.points),
            ("Probe", 1)
        );

    /// <summary>
    /// The amounts go in with zembrite first, unlike the order used elsewhere here; as they are all
    /// numbers, the compiler would not notice a swap.
    /// </summary>
    public static void ReportTask(string id, string type, string description, Cost paid) =>
        VMGameManager.Instance.TriggerTaskCompletesEvent(
            id,
            type,
            description,
            paid.zembrite,
            paid.command,
            paid.research,
            paid.power
        );

    /// <summary>
    /// Drops amounts of zero or less. Experience and probes are missing because the callers treat
    /// them separately.
    /// </summary>
    private static IEnumerable<(RESOURCE Resource, SoundManager.SOUND_ID Sound, int Amount)> ResourcesOf(Cost reward) =>
        new (RESOURCE, SoundManager.SOUND_ID, int Amount)[]
        {
            (RESOURCE.COMMAND, SFX_SV_COMMAND, reward.command),
            (RESOURCE.RESEARCH, SFX_SV_RESEARCH, reward.research),
            (RESOURCE.POWER, SFX_SV_POWER, reward.power),
            (RESOURCE.ZEMBRITE, SFX_ZEMBRITE_ADDTOHUD, reward.zembrite),
        }.Where(part => part.Amount > 0);
}
