namespace Plindar.Game;

/// <summary>The row of one quest.</summary>
public sealed class QuestItem : ProgressRow
{
    private const float SecondsToLeave = 0.35f;

    public Quest questData;

    /// <summary>The room that the quest is about, where it has one.</summary>
    public Image picture = null!;

    /// <summary>What is to be done to the room, or in what an officer is trained.</summary>
    public Image badge = null!;

    private static QuestManager Quests => QuestManager.Instance;

    public void Init(Quest quest)
    {
        questData = quest;
        Texts.SetText(title, quest.label);
        ShowEmblem(quest);
        ShowReward(quest.rewards);

        var isCompleted = Quests.completedQuestList.Contains(quest.code);
        var (done, target) = Quests.CollectedFor(quest) is { } collected ? (collected, quest.value) : (0, 1);
        ShowProgress(isCompleted ? target : done, target, isCompleted);
        ShowClaim("UI_CLAIM", isCompleted || done >= target);
    }

    public override void claimButtonAction()
    {
        Tweens.ButtonFeedback(ClaimButton.Node);
        var reward = questData.rewards;
        if (Quests.claimedQuestList.Contains(questData.code) || Rewards.RefuseIfFull(reward))
            return;
        // The claim is noted in the quests' save, the reward in the player's record.
        SpreadGrants.Grant(() => Claim(reward));
    }

    private void Claim(Cost reward)
    {
        Quests.MarkClaimed(questData.code);
        ShowClaim("UI_CLAIMED", false);
        CallLater(Leave, SecondsToLeave);
        Node.FindAbove<QuestUIManager>()?.Forget(this);

        var hud = Hud.Instance;
        hud.COUNTER_QUEST = Math.Max(0, hud.COUNTER_QUEST - 1);
        // As a negative payment, so that it may overfill the storage.
        hud.UpdateResources(
            -reward.command,
            -reward.research,
            -reward.power,
            -reward.zembrite,
            subtract: true,
            isUpdatinghud: false
        );
        Rewards.PlaySounds(reward);
        Rewards.Deliver(reward, ClaimButton.Node);
        Rewards.LogClaim(EVENT_NAME.TASK_CLAIM, ("Task_code", questData.code), reward);
        Rewards.ReportTask(questData.code, Rewards.QuestTask, questData.description, reward);
    }

    private void ShowEmblem(Quest quest)
    {
        var room = Emblems.RoomOf(quest);
        picture.Node.SetActive(room is not null);
        emblem.Node.SetActive(room is null);
        if (room is not null)
        {
            picture.Sprite = room;
            picture.SetNativeSize();
        }
        else
        {
            emblem.Sprite = Emblems.Of(quest);
            emblem.SetNativeSize();
        }
        var mark = Emblems.BadgeOf(quest);
        badge.Node.SetActive(mark is not null);
        if (mark is not null)
            badge.Sprite = mark;
    }

    private void Leave()
    {
        ClosingGap.Behind(Node, Rewards.FlightSeconds - SecondsToLeave);
        Node.Destroy();
    }
}
