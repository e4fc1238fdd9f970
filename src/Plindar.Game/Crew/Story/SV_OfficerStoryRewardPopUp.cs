namespace Plindar.Game;

/// <summary>The end of a story. Its button grants the reward.</summary>
public sealed class SV_OfficerStoryRewardPopUp : Component
{
    public Label descriptionReward = null!;
    public RewardRow amounts = null!;

    private Cost reward;
    private Action? taken;

    /// <param name="onTaken">Runs once, just before the reward is granted.</param>
    public void CreatOfficerStoryCongratulationPopUp(SV_OfficerStoryInfo story, Action onTaken)
    {
        (reward, taken) = (story.rewards, onTaken);
        Tweens.PopUpIncoming(Node.Child("PopUpBG"));
        Play(AM_STING_CONGRATULATION);
        Texts.SetText(descriptionReward, story.rewardDescription);
        amounts.Show(reward, "+");
        ExitTheGame.Instance.isBackButtonEnable = false;
    }

    public void OnClickOkButton()
    {
        if (taken is not { } finish)
            return;
        taken = null;
        finish();

        Hud.Instance.GrantWhole(reward, isUpdatinghud: reward.zembrite > 0);
        if (reward.points > 0)
        {
            Hud.Instance.UpdateRewardsXP(reward.points, amounts.points.Node);
            Play(SFX_COLLECT_XP);
        }
        // The story is filed already, and the HUD would only save when an icon reaches it.
        SessionCommon.Instance.UpdateHudCommonData();
        foreach (var trade in Trade.All.Where(trade => trade.In(reward) > 0))
        {
            Hud.Instance.MoveResourceIconToHUD(
                trade.Resource,
                trade.Pick(amounts.command, amounts.research, amounts.power).Node.Position
            );
            Play(trade.Pick(SFX_SV_COMMAND, SFX_SV_RESEARCH, SFX_SV_POWER));
        }
        ExitTheGame.Instance.isBackButtonEnable = true;
        Node.Destroy();
    }
}
