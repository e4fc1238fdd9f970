/*
 * Grants the day's reward and plays the show that follows. OnClickClaim moves the day on, grants
 * through UpdateClaimedDataIntoGame and saves, all before any animation has to finish. Two
 * routines then run side by side: FlyToCounter carries an icon to a resource counter, and
 * FillTickMark fills the tick and closes the calendar. The player may also close it through
 * OnClickClose, and isClosing lets only the first of the two closings go ahead.
 */
namespace Plindar.Game;

// Today's claim is granted exactly once, however the calendar closes.
public sealed partial class DailyRewardCalender
{
    private const float FlightSeconds = 0.6f;
    /// <summary>
    /// The flight starts 0.8 seconds after the claim and lands at about 1.4, while the calendar
    /// starts to close at about 3.8 (0.3 + 1.5 + 2). Keep that order when changing these times,
    /// because the icon is a child of the calendar and is destroyed with it.
    /// </summary>
    private const float FlightDelay = 0.8f;
    private const float TickDelay = 0.3f;
    private const float TickSeconds = 1.5f;
    private const float ClosingDelay = 2;
    private const float OutgoingSeconds = 0.15f;

    /// <summary>
    /// Set by whichever closing starts first, so that the closed event and the outgoing animation
    /// are not run twice.
    /// </summary>
    private bool isClosing;

    public void OnClickClaim()
    {
        StartRoutine(TakeToast());
        TweenAnimationManager.Instance.ButtonFeedback(claimButton?.Node, PressedScale);
        // The grant itself does not test for an earlier claim, so the button is shut off before
        // anything is given.
        claimButton?.Interactable = false;
        var hud = Hud;
        hud.lastRewardClaimTime = DailyRewardManager.GetServerTime();
        hud.currentDailyRewardDay++;
        StartRoutine(FillTickMark());

        // Granted at the claim, in the same frame as the day is saved: the flight only shows it, so a calendar closed
        // before the icon lands, or a game killed meanwhile, keeps both or neither.
        var officer = UpdateClaimedDataIntoGame();
        // Only the four resources have a counter to fly to. For XP, probes and officers the HUD is
        // refreshed at once, as no landing will do it.
        if (TargetOf(rewardType) is { } counter)
        {
            // The calendar's shade dims the counters as it dims the rest, until the prize flies to one of them.
            hud.BringPanelAhead(true);
            StartRoutine(FlyToCounter(counter));
        }
        else
            hud.UpdateHUDData();
        // Saved only after both the day and the grant have changed, so that one save holds the two
        // together.
        var store = SessionCommon.Instance;
        store.UpdateHudCommonData();
        store.UpdateDailyRewardData();
        // An officer is kept in a save of its own: each of the two notes the claim, should a stop come between them.
        if (officer is not null)
            OfficerRewardGrants.Note(
                officer,
                SessionCommon.KEY_DAILYREWARD_DAY,
                SessionCommon.KEY_LAST_REWARD_CLAIM_TIME,
                SessionCommon.KEY_LAST_SEEN_DAILY_REWARD
            );
        // From here the back key no longer closes the calendar; FillTickMark does so when the tick
        // is full.
        ExitTheGame.Instance.RemoveActionFromList(OnClickClose);
    }

    /// <summary>The close button and the back key.</summary>
    public void OnClickClose()
    {
        if (isClosing)
            return;
        isClosing = true;
        // Listeners are told before the outgoing animation here, but after it when the calendar
        // closes by itself.
        Manager?.OnDailyRewardWindowClosed?.Invoke();
        TweenAnimationManager.Instance.ButtonFeedback(closeButton?.Node, PressedScale);
        TweenAnimationManager.Instance.PopUpOutgoing(Node, OutgoingSeconds, Close);
        ExitTheGame.Instance.RemoveActionFromList(OnClickClose);
    }

    /// <summary>
    /// Grants today's reward once; officer rewards come with the officer-found pop-up. Gives the officer won, if any.
    /// </summary>
    public string? UpdateClaimedDataIntoGame()
    {
        var hud = Hud;
        switch (rewardType)
        {
            case "command":
                // The amount is added without a HUD refresh, so the counter keeps its old figure
                // until the icon lands and Landed refreshes it.
                hud.UpdateResources(quantity, 0, 0, 0, subtract: false, check: false, isUpdatinghud: false);
                break;
            case "research":
                hud.UpdateResources(0, quantity, 0, 0, subtract: false, check: false, isUpdatinghud: false);
                break;
            case "power":
                hud.UpdateResources(0, 0, quantity, 0, subtract: false, check: false, isUpdatinghud: false);
                break;
            case "zembrite":
                hud.UpdateResources(0, 0, 0, quantity, subtract: false, check: false, isUpdatinghud: false);
                break;
            case "xp":
                hud.UpdateRewardsXP(quantity, currntReward);
                break;
            case "probe":
                hud.IncreaseProbeCountFromReward(quantity);
                break;
            case "basicofficer" or "mediumofficer" or "rareofficer" or "superrareofficer":
                // The case above admits just four names, so the last arm can only be the super
                // rare one.
                var rarity = rewardType switch
                {
                    "basicofficer" => Const.OFFICER_RARITY.Basic,
                    "mediumofficer" => Const.OFFICER_RARITY.Medium,
                    "rareofficer" => Const.OFFICER_RARITY.Rare,
                    _ => Const.OFFICER_RARITY.SuperRare,
                };
                // No manager, or no officer code from it, grants nothing and falls through to the
                // null return, so the caller writes no officer note.
                if (Manager?.GetRandomOfficerBasedonRarety((int)rarity) is { Length: > 0 } code)
                {
                    // Shows the pop-up and also grants the officer, so nothing more is to be given
                    // here.
                    ShowOfficerReward(code);
                    return code;
                }
                break;
        }
        return null;
    }

    private static Node? TargetOf(string type) =>
        type switch
        {
            "command" => Hud._commandBar.Node,
            "power" => Hud._powerBar.Node,
            "research" => Hud._researchBar.Node,
            "zembrite" => Hud.ZembriteCountText.Node,
            _ => null,
        };

    private IEnumerable<Wait> TakeToast()
    {
        Hud.popupMsgGO.SetParent(Node);
        yield break;
    }

    private IEnumerable<Wait> FlyToCounter(Node counter)
    {
        var source = currntReward;
        var icon = new Node("flyObj")
        {
            new Image { Sprite = todaysRewardSprite, CatchesTaps = false },
        };
        icon.SetParent(Node);
        // Start size and place come from the day's reward picture. Without one the size falls back
        // to 48, and the place to the day's node or, failing that, the calendar's own.
        icon.Get<Box>().Size = source?.TryGet<IndividualDayInfo>()?.rewardImage?.Node.Box.Size ?? new Vector2(48);
        icon.Position = (source?.TryGet<IndividualDayInfo>()?.rewardImage?.Node ?? source)?.Position ?? Node.Position;
        icon.LocalScale = Vector3.One;
        icon.SetActive(false);
        yield return Wait.Seconds(FlightDelay);
        // Waits out any open pop-up, so the flight is not spent behind it. FillTickMark waits in
        // the same way, which keeps the landing ahead of the closing.
        while (PopUp.Instance.OrNull()?._popupObject.IsAlive() == true)
            yield return Wait.NextFrame;
        // A landing mark beside the counter is preferred; otherwise the counter itself is the
        // target.
        var landing = counter.Parent?.Find(Hud.LandingMark) ?? counter;
        icon.SetActive(true);
        TweenAnimationManager.Instance.MoveObjectToTarget(icon, landing, FlightSeconds, () => Landed(icon, landing));
    }

    private void Landed(Node icon, Node landing)
    {
        icon.Destroy();
        var tweens = TweenAnimationManager.Instance;
        tweens.LoopBump(landing.Parent, false, Vector3.One, new Vector3(PressedScale));
        // The first moment the counter shows the new amount, which was granted and saved at the
        // claim.
        Hud.UpdateHUDData();
        tweens.MoveObjectToResourceAnimation(GetTypeByCode(rewardCode.ToLowerInvariant()));
    }

    private IEnumerable<Wait> FillTickMark()
    {
        yield return Wait.Seconds(TickDelay);
        while (PopUp.Instance.OrNull()?._popupObject.IsAlive() == true)
            yield return Wait.NextFrame;
        var fill = tickMark?.TryGet<Image>();
        tickMark?.SetActive(true);
        fill?.FillAmount = 0;
        for (var time = 0f; time < TickSeconds; )
        {
            yield return Wait.NextFrame;
            time += Clock.Delta;
            // The fill follows elapsed time, not frames: half full at 0.75 seconds. The last frame
            // may overshoot, say to 1.52, and is capped at 1.
            fill?.FillAmount = Math.Min(1, time / TickSeconds);
        }
        yield return Wait.Seconds(ClosingDelay);
        // The player may have closed the calendar during the waits; that closing then finishes the
        // job alone.
        if (isClosing)
            yield break;
        isClosing = true;
        TweenAnimationManager.Instance.PopUpOutgoing(
            Node,
            OutgoingSeconds,
            () =>
            {
                Manager?.OnDailyRewardWindowClosed?.Invoke();
                Close();
            }
        );
    }

    private void Close()
    {
        // Puts the counters back under the shade, as a claim may have lifted them for the flight.
        Hud.BringPanelAhead(false);
        Node.Destroy();
    }
}
