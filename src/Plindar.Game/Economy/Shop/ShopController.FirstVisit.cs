namespace Plindar.Game;

// The voice-over of the first visit.
public sealed partial class ShopController
{
    private const float VoiceOverDelay = 1;
    private const float VoiceOverSeconds = 6;

    private bool isFirstVisit;
    private Node? voiceOverPanel;
    private bool isWelcomeDue;
    private Action? afterVoiceOver;
    private Action? heldGivenUp;

    protected override void OnCreated()
    {
        isFirstVisit = Value.Flag(TutorialSessionSavedData.Instance.GetTutorialData(Const.FIRST_TIME_SHOP_VISIT));
        if (isFirstVisit)
        {
            isWelcomeDue = true;
            StartRoutine(FirstVisit());
        }
    }

    // The window slides in each time the HUD shows it.
    protected override void OnEnabled() => anim?.Play("SlideIn");

    // Hiding the window stops the welcome's routine, and a purchase held for it is given up with the window.
    protected override void OnDisabled()
    {
        isWelcomeDue = false;
        var givenUp = heldGivenUp;
        (afterVoiceOver, heldGivenUp) = (null, null);
        givenUp?.Invoke();
    }

    /// <summary>
    /// Runs an action once the first visit's welcome has been heard, so that a pop-up it opens is not covered by the
    /// speech; at once when there is no welcome to wait for.
    /// </summary>
    /// <param name="givenUp">Runs instead when the window closes first.</param>
    public void AfterVoiceOver(Action action, Action? givenUp = null)
    {
        if (!isWelcomeDue && !voiceOverPanel.IsAlive())
        {
            action();
            return;
        }
        afterVoiceOver += action;
        heldGivenUp += givenUp;
    }

    private IEnumerable<Wait> FirstVisit()
    {
        yield return Wait.Seconds(VoiceOverDelay);
        var template = ResourceDatabase.Instance.GetPrefab(SpeechLayout.Panel);
        isWelcomeDue = false;
        if (template is null)
        {
            RunAfterVoiceOver();
            yield break;
        }
        var panel = voiceOverPanel = template.Instantiate(Hud.Instance.Node);
        // She speaks of the shelves: the title, the cards on show, the tabs and the way out stay in sight.
        panel.FindBelow<SpeechPlace>()?.keepsFree = WhatTheWelcomeLeavesFree;
        Play(SoundManager.SOUND_ID.VO_STORE_TRESSAVIR_GUARANTEES);
        Texts.SetText(panel.Get<Label>("PopUpBG/Speech/Title"), "SHOP_VO");
        isFirstVisit = false;
        TutorialSessionSavedData.Instance.SaveTutorialTimerProgressData(Const.FIRST_TIME_SHOP_VISIT, false);
        var skip = panel.Get<Button>("PopUpBG/Speech/Continue");
        skip.OnClick.Set(DropVoiceOver);
        CallLater(DropVoiceOver, VoiceOverSeconds);
    }

    private IEnumerable<Node?> WhatTheWelcomeLeavesFree() =>
        [
            .. new[] { zembritecontent, officerContent, commandContent, researchContent, powerContent, offerContent }
                .Where(content => content.IsShown())
                .SelectMany(content => content!.Children),
            .. new[] { zembriteTab, officerTab, commandTab, reserachTab, powerTab, offertab, closeShopButton }.Select(
                button => button.OrNull()?.Node
            ),
            headerText.OrNull()?.Node,
        ];

    private void DropVoiceOver()
    {
        CancelCall(DropVoiceOver);
        voiceOverPanel.OrNull()?.Destroy();
        voiceOverPanel = null;
        RunAfterVoiceOver();
    }

    private void RunAfterVoiceOver()
    {
        var action = afterVoiceOver;
        (afterVoiceOver, heldGivenUp) = (null, null);
        action?.Invoke();
    }
}
