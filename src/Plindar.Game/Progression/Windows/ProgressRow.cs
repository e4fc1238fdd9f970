namespace Plindar.Game;

/// <summary>What the rows of quests and of achievements share: a goal, a bar, a reward and the button to claim it.</summary>
public abstract class ProgressRow : Component
{
    public Label title = null!;
    public Image emblem = null!;
    public Label progressText = null!;
    public Image progressBar = null!;
    public Button ClaimButton = null!;
    public Node readyMark = null!;

    /// <summary>A slot for each of <see cref="Rewards.Kinds"/>.</summary>
    public List<Node> rewards = [];

    public bool IsClaimable => ClaimButton.Interactable;

    public abstract void claimButtonAction();

    protected void ShowProgress(int done, int target, bool isCompleted)
    {
        progressBar.FillAmount = done >= target ? 1 : (float)done / target;
        progressText.Text = isCompleted
            ? TextOf("UI_COMPLETED_LABEL")
            : TextOf("PROGRESS_COUNT", TextOf("COMMON_PROGRESS"), Math.Min(done, target), target);
    }

    protected void ShowReward(Cost reward)
    {
        foreach (var (slot, kind) in rewards.Zip(Rewards.Kinds))
        {
            slot.SetActive(kind.Amount(reward) > 0);
            slot.Get<Label>("Value").Text = $"{kind.Amount(reward)}";
        }
    }

    protected void ShowClaim(string captionKey, bool isClaimable)
    {
        ClaimButton.Interactable = isClaimable;
        ClaimButton.Node.Get<TextLocalizer>("Text").TargetID = captionKey;
        readyMark.SetActive(isClaimable);
    }
}
