namespace Plindar.Game;

/// <summary>The bar: its keeper, the prize wheel with its free-spin timer, a video, the offer wall and the calendar.</summary>
public sealed partial class GrellocManager
{
    public const string SPEECH_TEMPLATE = "TutorialStepTwo";
    private const float SpeechSeconds = 6;
    private const float StoryDelay = 1.5f;
    private const float LevelGatesDelay = 0.2f;

    /// <summary>The wheel inside the window.</summary>
    public Node? go_spinWheel;

    /// <summary>The HUD's "SpinWheelBackground", behind the open wheel.</summary>
    public Node? spinWheelBG;
    public Hud? hudInstance;

    public Label? timer;
    public Node? nextSpinObj;
    public Node? tapSpinObj;
    public Image? timerParentImage;
    public Sprite? greenBG;
    public Sprite? blueBG;
    public Label? nextspin;
    public Label? tapToSpin;

    public Button? spinWheelButton;
    public Animator? AnimatorOnSpinButton;

    /// <summary>"VideoAd 1" and "VideoAd 2".</summary>
    public Node? rewardButton;
    public Node? offerWallButton;
    public Label? videoAdText;
    public Label? offerWallText;

    private Node? speech;

    private Hud Hud => hudInstance ??= Hud.Instance;

    protected override void OnCreated() =>
        Hud.isGrellocVisitFirstTime =
            TutorialSessionSavedData.Instance.GetTutorialData(Const.FIRST_TIME_GRELLOC_VISIT) is { } first
            && Value.Flag(first);

    protected override void OnEnabled()
    {
        // The bar's room lies on the HUD under its counters, so they stand in front of it as they are: lifted over every
        // canvas, they would stay bright over the shade of each window that opens in the bar.
        var hud = Hud;
        nextspin = Node.Find("SpinNowTimer/NextSpin")?.TryGet<Label>();
        tapToSpin = Node.Find("SpinNowTimer/SpinNow")?.TryGet<Label>();
        Translate(nextspin, "UI_NEXT_SPIN");
        Translate(tapToSpin, "UI_TAP_TO_SPIN");
        spinWheelBG = hud.Node.Find("SpinWheelBackground");

        var wheel = hud.go_closeButton = Node.Find("Spin-Wheel");
        hud.spinCostObject = Node.Find("Spin-Wheel/CostIcon");
        hud.watchVideoToSpin = Node.Find("Spin-Wheel/WatchVideo");
        Translate(Node.Find("Spin-Wheel/WatchVideo/Zembrite/Zembrite#")?.TryGet<Label>(), "FREE_SPIN");
        hud.spinCosttext = Node.Find("Spin-Wheel/CostIcon/Zembrite/Zembrite#")?.TryGet<Label>();
        hud.SpinWheelButton = spinWheelButton;
        AnimatorOnSpinButton = spinWheelButton?.Node.TryGet<Animator>();

        rewardButton = Node.Find("VideoAd 1");
        offerWallButton = Node.Find("VideoAd 2");
        videoAdText = Node.Find("VideoAd 1/Text")?.TryGet<Label>();
        offerWallText = Node.Find("VideoAd 2/Text")?.TryGet<Label>();
        Translate(videoAdText, "VIDEO_AD");
        if (offerWallText.OrNull() is { } wallText)
            Texts.SetText(wallText, "VIDEO_AD");
        LendPrizeLabels(hud);

        wheel?.Find("CloseButton")?.TryGet<Button>()?.OnClick.Set(CloseSpinWheel);
        rewardButton?.TryGet<Button>()?.OnClick.Set(ShowVideoAds);
        offerWallButton?.TryGet<Button>()?.OnClick.Set(ShowOfferWall);

        if (hud._currentLevel < hud.MIN_LVL_TO_REWADVIDEO)
        {
            rewardButton?.SetActive(false);
            offerWallButton?.SetActive(false);
        }
        if (hud.isGrellocVisitFirstTime)
            IntroductionTextAndVO();
    }

    /// <summary>The free-spin timer.</summary>
    protected override void OnFrame()
    {
        var left = Hud.SPINWHEEL_RESET_TIME - Now;
        if (left < 1)
        {
            timer.OrNull()?.Text = "";
            if (tapSpinObj.OrNull() is { ActiveSelf: false } tap)
            {
                nextSpinObj?.SetActive(false);
                tap.SetActive(true);
                timerParentImage.OrNull()?.Sprite = blueBG;
            }
            return;
        }
        if (nextSpinObj.OrNull() is { ActiveSelf: false } next)
        {
            next.SetActive(true);
            tapSpinObj?.SetActive(false);
            timerParentImage.OrNull()?.Sprite = greenBG;
        }
        timer.OrNull()?.Text = new Time_HHMMSS(left, false).formattedTime;
    }

    protected override void OnDisabled()
    {
        // The keeper's welcome stands on the HUD, and goes with the bar however the bar is left.
        EndSpeech();
        if (SV_OfficerStorymanager.Instance.OrNull() is { } stories)
        {
            stories.CheckAfterGrellocandUpdate();
            stories.CallLater(stories.CheckpopUpStatusAndShow, StoryDelay);
        }
        var hud = Hud;
        hud.BringPanelAhead(false);
        hud.isSpinWheelActive = false;
        hud.CallLater(hud.SocialButtonAsPerPlayerLevelRequired, LevelGatesDelay);
        hud.CallLater(hud.AchievementButtonAsPerPlayerLevelRequired, LevelGatesDelay);
    }

    /// <summary>The keeper's welcome on the first visit.</summary>
    public void IntroductionTextAndVO()
    {
        Play(VO_GRELLOC_THIS_GRELLOC_CHARACTER);
        Drop(ref speech);
        if (ResourceDatabase.Instance.GetPrefab(SPEECH_TEMPLATE) is { } template)
        {
            var panel = speech = template.Instantiate(Hud.Node);
            // The counter's buttons and the wheel's sign lie under her corner: she speaks from above them.
            panel
                .FindBelow<SpeechPlace>()
                ?.standsAbove = [
                    .. new[] { "Wheel", "Calendar", "VideoAd 1", "VideoAd 2", "SpinNowTimer" }
                        .Select(name => Node.Find(name))
                        .OfType<Node>(),
                ];
            Translate(panel.Find("PopUpBG/Speech/Title")?.TryGet<Label>(), "GRELLOC_VO");
            panel.Find("PopUpBG/Speech/Continue")?.TryGet<Button>()?.OnClick.Set(EndSpeech);
            CallLater(EndSpeech, SpeechSeconds);
        }
        Hud.isGrellocVisitFirstTime = false;
        TutorialSessionSavedData.Instance.SaveTutorialData(Const.FIRST_TIME_GRELLOC_VISIT, false);
    }

    private void EndSpeech()
    {
        CancelCall(EndSpeech);
        Drop(ref speech);
    }

    private void LendPrizeLabels(Hud hud)
    {
        hud.commandBaseValueText1 = commandBaseValueText1;
        hud.commandBaseValueText2 = commandBaseValueText2;
        hud.researchBaseValueText1 = researchBaseValueText1;
        hud.researchBaseValueText2 = researchBaseValueText2;
        hud.powerbaseValuetext1 = powerbaseValuetext1;
        hud.powerbaseValuetext2 = powerbaseValuetext2;
        hud.zembriteBaseValueText = zembriteBaseValueText;
        hud.xpBaseValueText1 = xpBaseValueText1;
        hud.xpBaseValueText2 = xpBaseValueText2;
        hud.probeBaseValueText = probeBaseValueText;
        hud.officerBaseValueText = officerBaseValueText;
    }

    /// <summary>Shows a text and keeps it in the player's language.</summary>
    private static void Translate(Label? label, string key)
    {
        if (!label.IsAlive())
            return;
        Texts.SetText(label, key);
        Texts.AddText(label, key);
    }
}
