namespace Plindar.Game;

// What each placement does once its video has paid.
public sealed partial class PlacementVideoReward
{
    /// <summary>The factor of the doubled rewards that the level-up shows.</summary>
    public const int TWO_X_VALUE = 2;

    /// <summary>The level-up pop-up, for <see cref="UpdateLevelUpUI"/>.</summary>
    public Node? sourceObj;

    /// <summary>Frees one spin of the wheel, if the wheel is there.</summary>
    public void TwoExtraSpin() =>
        Hud.Instance.go_closeButton.OrNull()?.TryGet<SpinWheel>()?.CollectRewardAfterSuccessReward();

    public void RevivePlayerOnSuccess() => RunCallback();

    public void AMDoubleTheResource() => RunCallback();

    /// <summary>Disarms the router.</summary>
    public void ResetData() => sourceType = RewardScreenType.NONE;

    /// <summary>Shows the level's rewards doubled, and makes the pop-up's button grant them once more.</summary>
    public void UpdateLevelUpUI()
    {
        if (sourceObj.OrNull() is not { } popUp)
            return;
        var hud = Hud.Instance;
        var rewards = VMGameManager.Instance.GetLevelData(hud._currentLevel - 1).rewards;
        foreach (
            var (path, amount) in new[]
            {
                ("PopUpBG/Rewards Panel/Command", rewards.command),
                ("PopUpBG/Rewards Panel/Research", rewards.research),
                ("PopUpBG/Rewards Panel/Power", rewards.power),
            }
        )
        {
            if (amount <= 0 || popUp.Find(path) is not { } entry)
                continue;
            Tweens.LoopBump(entry, false, Vector3.One, new Vector3(0.5f));
            entry.Find("#count")?.TryGet<Label>()?.Text = $"{amount * TWO_X_VALUE}";
        }
        popUp
            .TryGet<Button>()
            ?.OnClick.Add(() =>
                hud.UpdateResources(rewards.command, rewards.research, rewards.power, rewards.zembrite, subtract: false)
            );
    }
}
