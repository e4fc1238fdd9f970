/*
 * Shows a story step in a window and reports the player's answer through callbacks. The story
 * manager calls Show to fill the panel and then Bind to attach the actions. Each button goes
 * through Answer, which closes the panel before it runs the action, and isClosing lets only the
 * first answer count. RewardRow draws the amounts here and in the congratulation popup.
 */
namespace Plindar.Game;

/// <summary>Tells one step of a story, with the task and the reward.</summary>
public sealed class StoryPanel : Component
{
    public Label title = null!;
    public Label line = null!;
    public Label tale = null!;
    public Label task = null!;
    public Label officerName = null!;
    public Image head = null!;
    public RewardRow rewards = null!;
    public Button proceedButton = null!;
    public Button abortButton = null!;
    public Button dismissButton = null!;

    private bool isClosing;

    private Node Window => Node.Child("AwayMission");

    public void Show(SV_OfficerStoryInfo story, string lineKey, string officerCode)
    {
        Tweens.PopUpIncoming(Window);
        Texts.SetText(title, story.storyTitle);
        Texts.SetText(line, lineKey);
        Texts.SetText(tale, story.GetCurrentStepdata().description);
        task.Text = $"{TextOf("UI_TASK")} {story.currentStep}/{story.totalStep}";
        head.Sprite = ResourceDatabase.Instance.GetSprite(officerCode);
        officerName.Text = ShownName(GameInfo.GetOfficerDataDict()[officerCode].label);
        rewards.Show(story.rewards, "");
        // Hidden on step 1 and shown from step 2 on, where aborting files the story for good.
        abortButton.Node.SetActive(story.currentStep > 1);
    }

    /// <summary>Every button closes the panel, and the back key dismisses it.</summary>
    public void Bind(Action proceed, Action abort, Action? dismiss)
    {
        proceedButton.OnClick.Set(() => Answer(SFX_TAP_CONFIRM, proceed));
        abortButton.OnClick.Set(() => Answer(SFX_POPUP_CLOSE, abort));
        // A null dismiss is allowed: the panel then closes and nothing else happens.
        dismissButton.OnClick.Set(() => Answer(SFX_POPUP_CLOSE, dismiss));
        ExitTheGame.Instance.AddActionToList(Dismiss);
    }

    public void Close()
    {
        if (isClosing)
            return;
        // Set before the tween starts, since the node lives on until the tween ends and its
        // buttons could be pressed again.
        isClosing = true;
        // Without this the back key would still call into a panel that is being destroyed.
        ExitTheGame.Instance.RemoveActionFromList(Dismiss);
        Tweens.PopUpOutgoing(Window, callback: () => Node.Destroy());
    }

    /// <summary>
    /// Goes through the button's own handler, so the back key gives the same sound and action as a
    /// click.
    /// </summary>
    private void Dismiss() => dismissButton.OnClick.Invoke();

    private void Answer(SoundManager.SOUND_ID sound, Action? action)
    {
        if (isClosing)
            return;
        Play(sound);
        // Closing first lets the action open another window or call Close itself, as the mission
        // panel's Back does, without effect on this one.
        Close();
        action?.Invoke();
    }
}

/// <summary>The amounts of a reward, each beside its icon. Those of 0 are left out.</summary>
public sealed class RewardRow : Component
{
    public Label command = null!;
    public Label research = null!;
    public Label power = null!;
    public Label zembrite = null!;
    public Label points = null!;

    public void Show(Cost reward, string sign)
    {
        foreach (
            var (label, amount) in new[]
            {
                (command, reward.command),
                (research, reward.research),
                (power, reward.power),
                (zembrite, reward.zembrite),
                (points, reward.points),
            }
        )
        {
            label.Text = $"{sign}{amount}";
            // Hides the parent, so the icon goes along with its label. With the sign "+", 50 shows
            // as "+50" and 0 hides the entry.
            label.Node.Parent!.SetActive(amount > 0);
        }
    }
}
