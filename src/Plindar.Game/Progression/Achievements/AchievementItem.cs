/*
 * Shows one achievement's current target and pays out its reward. UpdateAchievementRewards fills
 * the row from the achievement and the saved progress; claimButtonAction moves the saved target
 * on, grants the reward and fills the row again. The saved target index is what links the two: it
 * names the reward to pay and, once raised, the next target to show.
 */
namespace Plindar.Game;

/// <summary>The row of one achievement, showing its current target.</summary>
public sealed class AchievementItem : ProgressRow
{
    public Achievement achievementStructreff;
    public Label achievementLevel = null!;
    public Image medal = null!;

    private static AchievementSessionSavedData Store => AchievementSessionSavedData.Instance;

    /// <param name="waitingKey">The button's caption while the target is not reached.</param>
    public void UpdateAchievementRewards(Achievement achievement, string waitingKey = "UI_CLAIM")
    {
        achievementStructreff = achievement;
        // After the last claim the saved index equals the number of targets, so it is held to the
        // last one: with three targets, index 3 still shows target 2.
        var target = Math.Min(Store.GetAchievementTargetIndex(achievement.code), achievement.Targets - 1);
        var (count, needed) = (Store.GetAchievedCount(achievement.code), achievement.CountOf(target));

        title.Text = TextOf(achievement.title);
        achievementLevel.Text = TextOf(achievement.DescriptionOf(target), needed);
        emblem.Sprite = Emblems.Of(achievement);
        medal.Sprite = Emblems.Medal(target, achievement.Targets);
        ShowProgress(count, needed, isCompleted: count >= needed);
        ShowReward(achievement.RewardOf(target));
        // Tested before the count, which still meets the last target once everything is claimed
        // and would otherwise offer that reward again.
        if (Store.IsAchievementCompleted(achievement.code))
            ShowClaim("AM_OBJECTIVE_COMPLETED", false);
        else
            ShowClaim(count >= needed ? "UI_CLAIM" : waitingKey, count >= needed);
    }

    public override void claimButtonAction()
    {
        Play(SoundManager.SOUND_ID.SFX_AM_GENERIC_COLLECTION);
        Tweens.ButtonFeedback(ClaimButton.Node);
        var achievement = achievementStructreff;
        var target = Store.GetAchievementTargetIndex(achievement.code);
        // Taken before the index moves, since RewardOf would then give the next target's reward.
        var reward = achievement.RewardOf(target);
        if (!IsClaimable || Rewards.RefuseIfFull(reward))
            return;
        // The rung climbed is noted in the achievements' save, the reward in the player's record.
        SpreadGrants.Grant(() =>
        {
            Store.UpdateTargetIndex(achievement.code, target + 1);
            // A claim adds 0 to the count. With three targets, claiming target 1 gives 2 >= 3 and
            // leaves the achievement open; claiming target 2 gives 3 >= 3 and completes it.
            Store.SaveAchievementData(
                achievement.code,
                0,
                isClaimed: false,
                isCompleted: target + 1 >= achievement.Targets
            );
            Grant(reward);
        });

        UpdateAchievementRewards(achievement, waitingKey: "UI_CLAIMED");
        // The count may already meet the next target as well; the row then keeps its place, ready
        // for another claim.
        if (IsClaimable)
            return;
        // Called while the row still has its old place; the next line makes it the last of its
        // siblings.
        ClosingGap.Behind(Node, Rewards.FlightSeconds);
        Node.SiblingIndex = Node.Parent!.ChildCount - 1;
    }

    private void Grant(Cost reward)
    {
        var (hud, code) = (Hud.Instance, achievementStructreff.code);
        // The badge counts rows, and one row may be claimed several times in a run.
        hud.COUNTER_ACHIEVEMENT = Math.Max(0, hud.COUNTER_ACHIEVEMENT - 1);
        // Takes four of the reward's amounts; points and probes are passed on only within the
        // whole reward, to the calls below.
        hud.UpdateResources(
            reward.command,
            reward.research,
            reward.power,
            reward.zembrite,
            subtract: false,
            earned: true,
            isUpdatinghud: false
        );
        Rewards.Deliver(reward, ClaimButton.Node);
        Rewards.LogClaim(EVENT_NAME.ACHEIVEMENT_CLAIM, ("Acheivement_code", code), reward);
        Rewards.ReportTask(code, Rewards.AchievementTask, achievementStructreff.description, reward);
    }
}
