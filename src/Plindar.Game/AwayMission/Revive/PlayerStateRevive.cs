/*
 * Holds a downed officer until it is revived or lost. Enter starts the countdown and opens the
 * pop-up, whose buttons pay, play a video or give up. Payment, video, refusal and back key all
 * mark the timer completed; the next Execute then drops it and, unless isrevived is set, changes
 * to PlayerStateDie. So a revival has to call ReviveOfficer right after DismissRevivePopup, before
 * Execute runs again. EndOffer takes away the back key and the video callback, which would
 * otherwise reach a finished offer.
 */
namespace Plindar.Game;

/// <summary>A downed officer's 10 s offer: pay Zembrite or watch a video for half its health, or lose it.</summary>
public sealed class PlayerStateRevive : OfficerState
{
    public const string POPUP_TEMPLATE = "Prefabs/AwayMission/RevivePopUp";

    /// <summary>Seconds that the offer stands.</summary>
    public const int OFFER_SECONDS = 10;

    public const int TIMER_ID = 99;

    private const float ClosingSeconds = 0.15f;

    /// <summary>The offer's countdown.</summary>
    public Timer? timer;

    /// <summary>
    /// Null once the offer's window is dropped; PlayVideo takes that as the end of the offer.
    /// </summary>
    public Node? revivePopUp;
    public OfficerDataStruct officerDataStruct;

    /// <summary>The price in Zembrite, at least 1.</summary>
    public int reviveCost;

    public Label? timeText;

    /// <summary>The officer came back during this offer.</summary>
    public bool isrevived;

    /// <summary>
    /// Looked up at each use, so it turns null together with the pop-up.
    /// </summary>
    private Node? Panel => revivePopUp.OrNull()?.Find("Panel");

    public override void Enter()
    {
        var officer = _instance;
        officer._playerState = (int)Const.CHARACTER_STATE.REVIVE;
        officerDataStruct = officer.officerDataStruct;
        reviveCost = officerDataStruct.reviveCost;
        Clock.Scale = 1;
        // A timer left from an earlier offer goes first, so that one countdown runs.
        Drop(ref timer);
        timer = new Timer(OFFER_SECONDS, TIMER_ID);
        // Left true from an earlier revival, it would make Execute treat a timeout as a rescue.
        isrevived = false;
        Board.isPlayerRevive = true;
        officer.bIsPlayerAlive = false;
        // Comes last because the pop-up shows the price and the seconds set above; without a timer
        // the countdown would open at 0.
        CreateRevivePopUp();
    }

    public override void Execute()
    {
        // No timer means that the offer has been settled already.
        if (timer is null)
            return;
        if (timer.isTimerCompleted)
        {
            // Dropped before anything else, so a finished offer is dealt with once.
            Drop(ref timer);
            if (isrevived)
                return;
            EndOffer();
            SetSideButtons(true);
            _instance.ChangeState<PlayerStateDie>();
            Drop(ref revivePopUp);
            return;
        }
        if (timeText.OrNull() is { } countdown)
            countdown.Text = SecondsLeft();
    }

    public override void Exit()
    {
        // On its feet again, the officer no longer lies on the hazard that felled it: lost later, in another's turn,
        // it must not pass that turn on.
        if (isrevived)
            _instance.isHitByFH = false;
        // Needed when the state is left while the offer still stands; after a timeout it merely
        // repeats what Execute did.
        EndOffer();
        Drop(ref timer);
        Drop(ref revivePopUp);
    }

    public void CreateRevivePopUp()
    {
        Play(SoundManager.SOUND_ID.STING_OFFICER_DOWN);
        var popUp = revivePopUp = Assets.Template(POPUP_TEMPLATE).Instantiate(PopUp.Instance.Node);
        (popUp.LocalPosition, popUp.LocalScale) = (Vector3.Zero, Vector3.One);
        // The back key refuses the offer: it completes the timer without a revival, and the
        // officer is lost.
        ExitTheGame.Instance.AddActionToList(DismissRevivePopup);
        // Without the panel there are no buttons, but the countdown still runs to its end.
        if (Panel is not { } panel)
            return;
        Tweens.PopUpIncoming(panel);

        var officer = _instance;
        panel.Get<Label>("OfficerName").Text = ShownName(officer.label);
        var gender = officer.officerDataStruct.gender;
        Texts.SetText(panel.Get<Label>("titleText"), AgreeingKey("REVIVE_TITLE", gender));
        Texts.SetText(panel.Get<Label>("Description"), AgreeingKey("REVIVE_DESC", gender));
        var pictures = ResourceDatabase.Instance;
        panel.Get<Image>("OfficerImage/body").Sprite = pictures.GetSprite(
            Const.BodyIdleSpriteWithColor(officer.officerCode)
        );
        panel.Get<Image>("OfficerImage/head").Sprite = pictures.GetSprite(officer.officerCode + "_head");
        // Asked once, so that the description and the video button agree.
        var hasVideo = GrellocManager.CheckIfVideoRewardsToShowRevive();
        var videoLine = panel.Get<Label>("VideoAdDescription");
        if (hasVideo)
            Texts.SetText(videoLine, AgreeingKey("VIDEO_AD_REVIVE_TEXT", gender));
        else
            videoLine.Text = "";

        // A price of 0 becomes 1, and 5 stays 5. It is written back to the field, so the amount
        // charged is the amount shown.
        reviveCost = Math.Max(1, reviveCost);
        panel.Get<Label>("Button1/Cost/Text").Text = $"{reviveCost}";
        timeText = panel.Get<Label>("Timer");
        timeText.Text = SecondsLeft();

        var pay = panel.Get<Button>("Button1");
        pay.OnClick.Set(PayForRevive);
        var video = panel.Get<Button>("Button3");
        if (hasVideo)
        {
            video.OnClick.Set(WatchForRevive);
        }
        else
        {
            video.Node.SetActive(false);
            // The pay button is moved because the video button beside it is hidden.
            ReviveLayout.CentrePayButton(pay.Node);
        }
        panel.Get<Button>("Button2").OnClick.Set(GiveUp);
    }

    public void ReviveSpendingZembrite()
    {
        var hud = Hud.Instance;
        // The balance may fall to exactly 0: with a price of 5, 5 is enough and 4 opens the
        // shortage pop-up.
        if (hud._CollectibleZembrite - reviveCost < 0)
        {
            OfferZembriteShortfall(hud);
            return;
        }
        // The price, its award's count and the officer brought back are kept as one.
        SpreadGrants.Grant(() =>
        {
            hud.UpdateResources(0, 0, 0, reviveCost, subtract: true, earned: false, bought: false);
            // Completes the timer first; ReviveOfficer then sets isrevived in the same call, so
            // Execute never sees a completed timer without it.
            DismissRevivePopup();
            ReviveOfficer();
        });
        var officer = _instance;
        VMAnalytics.Instance.OnLogEvent(
            VMAnalytics.ANALYTICS_TYPE.ALL,
            EVENT_NAME.OFFICER_REVIVE,
            new()
            {
                ["Zembrite"] = reviveCost,
                ["Current level"] = hud._currentLevel,
                ["officer name"] = officer.label,
                ["map code"] = Board.mapCode,
            }
        );
    }

    public void ShowRewardVideo()
    {
        // ReviveFromVideoAd starts the music again when the video pays out.
        SoundManager.Instance.PlayRandomAMMusic(stop: true);
        var videos = ShowRewardedVideoScript.Instance;
        if (videos.OrNull() is { } placement)
            placement.RewardPlacementTag = Master.getStringMasterValueBasedOnKey(MVController.RW_PLACEMENT_AM_REVIVE);
        var reward = PlacementVideoReward.Instance;
        reward.sourceType = RewardScreenType.AM_REVIVE;
        // Removed before it is added, so a repeated call leaves one subscription and not two.
        reward.onSuccessCallback -= ReviveFromVideoAd;
        reward.onSuccessCallback += ReviveFromVideoAd;
        videos.OrNull()?.ShowRewardedVideoButtonClicked();
        VMAnalytics.Instance.OnLogEvent(
            VMAnalytics.ANALYTICS_TYPE.FLURRY,
            EVENT_NAME.Watch_Ad,
            new() { ["Watch_Ad"] = "Officer_revive" }
        );
    }

    /// <summary>The video has paid out. One that comes after the offer has ended revives nobody.</summary>
    public void ReviveFromVideoAd()
    {
        // Taken off before the checks, so a late payout also leaves no callback behind.
        PlacementVideoReward.Instance.onSuccessCallback -= ReviveFromVideoAd;
        // The timer is null once Execute has closed the offer, and isrevived is true once the
        // officer is back; either way the payout changes nothing.
        if (!isActive || timer is null || isrevived)
            return;
        SoundManager.Instance.PlayRandomAMMusic();
        GrellocManager.UpdateValueOnRewardingRevive();
        DismissRevivePopup();
        ReviveOfficer();
    }

    /// <summary>Ends the offer at once; also the pop-up's back key.</summary>
    public void DismissRevivePopup()
    {
        // Changes no state itself. The next Execute decides by isrevived whether the officer dies.
        if (timer is not null)
            timer.isTimerCompleted = true;
        Board.enableAbortAndSkipTurnButtons(true);
        Drop(ref revivePopUp);
    }

    public void ReviveOfficer()
    {
        var officer = _instance;
        (isrevived, officer.isRevived) = (true, true);
        // Added to the health the officer has now: a maximum of 100 adds 50.
        officer.AddHealth(officer.GetMaxHealthPoints() / 2);
        officer.bIsPlayerAlive = true;
        officer.UpdateHealthBar();
        Board.isPlayerRevive = false;
        officer.StartRoutine(officer.GetUpAfterReviveSuccessful());
        Board.enableAbortAndSkipTurnButtons(true);
        SetSideButtons(true);
        // Saved after the health is added, so that the record holds the new value.
        SessionOfficerSavedData.Instance.saveOfficerHealth(officer.officerCode, officer.GetHealthPoints());
        // Only an officer whom the hit took off the saved team goes back on it: a story's team is not saved there.
        if (officer.wasTakenOffTeam)
            SessionCommon.Instance.UpdateAMAssignedOfficer(officer.officerCode, MISSION_OFFICER.ADD);
        // Cleared once used, so a later revival does not add the officer for the same removal
        // again.
        officer.wasTakenOffTeam = false;
    }

    public void ReviveYesButtonAction()
    {
        DismissRevivePopup();
        ReviveOfficer();
    }

    /// <summary>
    /// A missing timer reads as 0, and a remainder below zero is shown as 0.
    /// </summary>
    private string SecondsLeft() => $"{Math.Max(0, timer?.getRemainingTime() ?? 0)}";

    /// <summary>Nothing of the offer outlives it: neither its back key nor a video still to come.</summary>
    private void EndOffer()
    {
        ExitTheGame.Instance.OrNull()?.RemoveActionFromList(DismissRevivePopup);
        // Removing a callback that is not subscribed does nothing, so Execute and Exit may both
        // come here.
        PlacementVideoReward.Instance.onSuccessCallback -= ReviveFromVideoAd;
    }

    /// <summary>Pays once an offer: the button answers no more.</summary>
    private void PayForRevive()
    {
        // Fetched before the payment, because a successful one drops the pop-up and Panel is null
        // from then on.
        var pay = Panel?.Get<Button>("Button1");
        Tapped(pay, SoundManager.SOUND_ID.SFX_TAP_CONFIRM);
        // Stopped before the balance is checked, so the shortage pop-up uses up none of the ten
        // seconds; its buttons resume the countdown.
        timer?.Pause();
        ReviveSpendingZembrite();
        ExitTheGame.Instance.RemoveActionFromList(DismissRevivePopup);
        pay.OrNull()?.OnClick.Clear();
    }

    private void WatchForRevive()
    {
        var video = Panel?.Get<Button>("Button3");
        Tapped(video, SoundManager.SOUND_ID.SFX_TAP_CONFIRM);
        // Blocked while the connection is checked, so a second tap cannot start a second video.
        // SayOffline unblocks it.
        if (video.OrNull() is { } button)
            button.Interactable = false;
        // The countdown goes on during the check; PlayVideo pauses it once the connection is
        // confirmed.
        _instance.StartRoutine(Utility.WhenOnline(() => PlayVideo(), () => SayOffline(video)));
    }

    private void PlayVideo()
    {
        // The offer may have run out while the backend was asked.
        if (revivePopUp.OrNull() is null)
            return;
        timer?.Pause();
        ShowRewardVideo();
        // A back press during the video must not give the offer up.
        ExitTheGame.Instance.RemoveActionFromList(DismissRevivePopup);
    }

    private static void SayOffline(Button? video)
    {
        if (video.OrNull() is { } button)
            button.Interactable = true;
        PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "NO_INTERNET", "COMMON_OK");
    }

    private void GiveUp()
    {
        ExitTheGame.Instance.RemoveActionFromList(DismissRevivePopup);
        Tapped(Panel?.Get<Button>("Button2"), SoundManager.SOUND_ID.SFX_POPUP_CLOSE);
        // The pop-up is held in a local because Execute may drop the field before the closing
        // animation ends; the callback then finds nothing left to destroy.
        if (revivePopUp.OrNull() is { } popUp)
            Tweens.PopUpOutgoing(Panel, ClosingSeconds, () => popUp.OrNull()?.Destroy());
        // With isrevived still false, the next Execute turns this into PlayerStateDie.
        if (timer is not null)
            timer.isTimerCompleted = true;
    }

    /// <summary>The shortage pop-up; either of its buttons lets the countdown run on.</summary>
    private void OfferZembriteShortfall(Hud hud)
    {
        hud.ShowInsufficientResourcePopup(0, 0, 0, reviveCost, null);
        if (PopUp.Instance._popupObject.OrNull()?.Find("Panel") is not { } shortage)
            return;
        shortage.Child("Button1").SetActive(true);
        shortage.Child("StoreButton").SetActive(false);
        foreach (var name in new[] { "Button1", "Button2" })
        {
            var button = shortage.Get<Button>(name);
            // Added to the handlers already on the button, which keep working. The countdown
            // resumes if the timer still exists.
            button.OnClick.Add(() =>
            {
                Tapped(button, SoundManager.SOUND_ID.AM_STING_CONGRATULATION);
                timer?.Resume();
            });
        }
    }

    private static void Tapped(Button? button, SoundManager.SOUND_ID sound)
    {
        Play(sound);
        Tweens.ButtonFeedback(button.OrNull()?.Node);
    }
}
