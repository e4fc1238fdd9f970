namespace Plindar.Game;

// The question whether the player enjoys the game, asked once at each of a few levels.
public sealed partial class Hud
{
    private const float SecondWindowDelay = 0.1f;
    private const float LateButtonDelay = 5;

    public Node? rateMePopup;

    public ref int _rateMeIndex => ref Shown._rateMeIndex;

    /// <summary>A level reached while the guided start ran, whose question waits for the first time aboard after it.</summary>
    private bool isRateMeWaiting;

    /// <summary>
    /// Only the exact level counts. An entry that is no number never matches. While the guided start runs the
    /// question is held back, as the calendar and the special offer are: it would stand over the hand.
    /// </summary>
    public bool IsToShowRatePopUp() => !IsRateMeHeld && IsRateMeLevel();

    /// <summary>Also asks, once the guided start is over, what a level reached during it would have asked.</summary>
    public void RateMePopupPre()
    {
        if (IsRateMeHeld)
            isRateMeWaiting |= IsRateMeLevel();
        else if (isRateMeWaiting || IsToShowRatePopUp())
            AskRateMe();
    }

    /// <summary>A level-up still on screen asks as it closes.</summary>
    private void AskHeldRateMe()
    {
        if (isRateMeWaiting && !IsLevelUpOpen())
            RateMePopupPre();
    }

    private static bool IsRateMeHeld => !Driver.AreAllTutorialCompleted;

    private bool IsRateMeLevel()
    {
        var levels = Master.getStringMasterValueBasedOnKey(MVController.RATE_ME_LEVEL_OFFSETS).Split(',');
        return Value.TryInt(levels.ElementAtOrDefault(_rateMeIndex), out var level) && level == _currentLevel;
    }

    private void AskRateMe()
    {
        isRateMeWaiting = false;
        _rateMeIndex++;
        SessionCommon.Instance.UpdateRateMeData();
        ShowRateMePopup();
    }

    public void ShowRateMePopup()
    {
        PopUp.Instance.Destroy(0, null);
        Drop(ref AchievementManager.Instance.AchievementPanel);
        Drop(ref QuestManager.Instance.questPanel);
        Drop(ref go_SettingPanel);
        Drop(ref rateMePopup);

        rateMePopup = ModalWindow.Open(Assets.Template("Prefabs/Common/RateMePopup"), CloseRateMePopUp);
        SetRateMeTexts("RATE_ME_TITLE", "ARE_YOU_ENJOYING");
        BindRateMe("Button1", () => AnswerRateMe(true));
        BindRateMe("Button2", () => AnswerRateMe(false));
        BindRateMe("Button3", () => LeaveRateMeFor(Utility.RateMeOpenStorePage));
        BindRateMe("Button4", () => LeaveRateMeFor(FeedbackButtonAction));
        BindRateMe("Button5", CloseRateMePopUp);
    }

    public IEnumerable<Wait> RateUsSecondWindow(bool isPositiveFeedback = true)
    {
        var panel = rateMePopup!.Child("Panel");
        Hide(panel.Child("Button1"), panel.Child("Button2"));
        yield return Wait.Seconds(SecondWindowDelay);
        if (!panel.IsAlive())
            yield break;
        panel.Child("Button3").SetActive(true);
        panel.Child("Button4").SetActive(true);
        if (isPositiveFeedback)
            SetRateMeTexts("HEADER_POSITIVE_FEEDBACK", "PLEASE_SEND_US_FEEDBACK");
        else
            SetRateMeTexts("HEADER_CRITICAL_FEEDBACK", "CRITICAL_FEEDBACK");
        ShowAnswer(panel, isPositiveFeedback);
    }

    public void FeedbackButtonAction() => ShowSettingPanel(true);

    public void CloseRateMePopUp()
    {
        Play(SFX_POPUP_CLOSE);
        SessionCommon.Instance.UpdateRateMeData();
        rateMePopup.OrNull()?.Get<ModalWindow>().Close(FinishRateMe);
    }

    public IEnumerable<Wait> ShowButtonWithDelay(Node btn)
    {
        yield return Wait.Seconds(LateButtonDelay);
        btn.OrNull()?.SetActive(true);
    }

    private void AnswerRateMe(bool isEnjoying)
    {
        if (isEnjoying)
            Play(SFX_TAP_CONFIRM);
        VMAnalytics.Instance.OnLogEvent(
            VMAnalytics.ANALYTICS_TYPE.FLURRY,
            EVENT_NAME.Rate_Game,
            new() { ["Rate_Game"] = isEnjoying ? "Yes" : "Later" }
        );
        StartRoutine(RateUsSecondWindow(isEnjoying));
    }

    private void LeaveRateMeFor(Action next)
    {
        FinishRateMe();
        next();
    }

    /// <summary>The level-up leaves its last steps, such as the officers' stories, until the question is gone.</summary>
    private void FinishRateMe() => Node.Get<LevelUpUI>().DestroyLevelupPopup(rateMePopup!);

    private void SetRateMeTexts(string titleKey, string textKey)
    {
        Texts.SetText(rateMePopup!.Get<Label>("Panel/titleText"), titleKey);
        Texts.SetText(rateMePopup.Get<Label>("Panel/descText"), textKey);
    }

    /// <summary>
    /// The stars and the main button follow the answer: a player who enjoys the voyage is asked for a review, one who
    /// would rather be asked later sees no stars lit and is offered a word with us first.
    /// </summary>
    private static void ShowAnswer(Node panel, bool isEnjoying)
    {
        foreach (var star in panel.Child("Screen/Stars").Children)
            star.Get<Image>().Sprite = Assets.Sprite(isEnjoying ? "icon_star" : "icon_star_empty");
        panel.Get<Image>("Button3").Sprite = Assets.Sprite((isEnjoying ? Tone.Amber : Tone.Steel).Of("button"));
        panel.Get<Image>("Button4").Sprite = Assets.Sprite((isEnjoying ? Tone.Steel : Tone.Amber).Of("button"));
    }

    private void BindRateMe(string button, Action action) => rateMePopup!.Child("Panel/" + button).Pressing(action);
}
