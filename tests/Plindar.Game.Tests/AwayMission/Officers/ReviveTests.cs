/*
 * Follows an officer from its wounds to the revive offer and on to each way out: paying, a
 * finished video, closing the offer or letting the time run out. Start lands one officer with full
 * health of 7 and a chosen amount of Zembrite, and Down fells it and waits for the offer. A
 * successful revive gives back half the health and leads to idle, while the other outcomes lead to
 * PlayerStateBeamOut. Throughout, the tests compare the live officer with its saved record and the
 * saved away team, since a hit changes them together.
 */
namespace Plindar.Tests;

/// <summary>Wounds that stay, an officer who goes down, and the offer that brings it back or lets it go.</summary>
public sealed class ReviveTests : OfficerTest
{
    private const string Offer = "RevivePopUp/Panel";
    private const int MaxHealth = 7;

    /// <summary>
    /// The cast holds only while the first officer is in its revive state, so use this after Down
    /// and before the offer ends.
    /// </summary>
    private static PlayerStateRevive Revive => (PlayerStateRevive)Officer().currentState!;

    private static Plindar.Game.Timer OfferTimer => Revive.timer!;

    [Fact]
    public void Every_hit_is_saved_and_a_fatal_one_brings_the_offer_five_seconds_later()
    {
        Start(zembrite: 0);
        var officer = Officer();

        officer.reduceHealth(2);
        Assert.Equal((5, 5), (officer.GetHealthPoints(), Saved(officer.officerCode).health));
        var fill = officer._healthBar!;
        Assert.Equal(5 / 7f, fill.Node.LocalScale.X, 0.001f);
        // The fill shrinks to 5/7 of its width, about 0.714, and moves left by 0.286 * 0.25, about
        // 0.071. Since 0.714 is below 0.75, its colour is already yellow.
        Assert.Equal((1 - 5 / 7f) * -0.25f, fill.Node.LocalPosition.X, 0.001f);
        Assert.Equal(new Color(1, 0.92f, 0.016f), fill.Color);
        Assert.False(AMManager.Instance.isPlayerRevive);

        officer.reduceHealth(5);
        Assert.Equal((0, 0), (officer.GetHealthPoints(), Saved(officer.officerCode).health));
        // The officer leaves the saved team at the moment of the fatal hit, long before the offer
        // appears.
        Assert.DoesNotContain(officer.officerCode, AwayTeam);
        Assert.True(AMManager.Instance.isPlayerRevive);
        Assert.Equal(new Color(1, 0, 0), fill.Color);
        game.Play(2.1f);
        Assert.Equal("Body_Fall_Down", officer.anim_body!.CurrentState);
        // The waits add up to 4.9 seconds here and 5.1 after the next one, which brackets the
        // five-second delay.
        game.Play(2.8f);
        Assert.False(game.IsShown(Offer));
        game.Play(0.2f);
        Assert.True(officer.IsCurrentState<PlayerStateRevive>());
        Assert.Equal("" + PlayerStateRevive.OFFER_SECONDS, game.TextOf(Offer + "/Timer"));
        Assert.False(officer.bIsPlayerAlive);
    }

    [Fact]
    public void Paying_brings_the_officer_back_with_half_its_health_and_onto_the_team()
    {
        Start(zembrite: 50);
        var officer = Officer();
        // A revive costs at least 1, even when the officer's data says 0.
        var cost = Math.Max(1, officer.officerDataStruct.reviveCost);
        Down(officer);
        game.Photograph("revive-offer");

        game.Tap(Offer + "/Button1");
        Assert.Equal(50 - cost, Hud.Instance._CollectibleZembrite);
        // Half of 7 is cut to the whole number 3, in the live officer and in its saved record.
        Assert.Equal((3, 3), (officer.GetHealthPoints(), Saved(officer.officerCode).health));
        Assert.Contains(officer.officerCode, AwayTeam);
        Assert.True(officer.isRevived && officer.bIsPlayerAlive);
        Assert.False(AMManager.Instance.isPlayerRevive);
        game.Step(2);
        Assert.False(game.IsShown("RevivePopUp"));
        Assert.Equal("Body_GetUp", officer.anim_body!.CurrentState);
        game.Play(2.1f);
        Assert.True(officer.IsCurrentState<PlayerStateIdle>());
        var paid = Assert.Single(AnalyticsLog.Instance.Named("Officer_Revive")).Parameters;
        Assert.Equal(cost, Convert.ToInt32(paid["Zembrite"]));
    }

    [Fact]
    public void Without_Zembrite_the_offer_waits_on_the_shortage_and_then_the_officer_is_lost()
    {
        Start(zembrite: 0);
        var officer = Officer();
        Down(officer);

        game.Tap(Offer + "/Button1");
        Assert.True(PopUp.Instance._popupObject.IsAlive());
        Assert.True(OfferTimer.isTimerPaused());
        // Twelve seconds is longer than the 11 in which a running offer must end further down, so
        // still being in the revive state proves that the timer stands still under the shortage
        // popup.
        game.Play(12);
        Assert.True(officer.IsCurrentState<PlayerStateRevive>());
        game.Tap("AlertwithResource/Panel/Button2");
        game.Play(0.5f);
        Assert.False(OfferTimer.isTimerPaused());
        // A second tap without Zembrite neither opens the shortage popup again nor pushes the
        // balance below zero.
        game.Tap(Offer + "/Button1");
        game.Step();
        Assert.False(PopUp.Instance._popupObject.IsAlive());
        Assert.Equal(0, Hud.Instance._CollectibleZembrite);

        game.PlayUntil(() => officer.IsCurrentState<PlayerStateBeamOut>(), 11);
        Assert.False(officer.bIsPlayerAlive || officer.bIsActive);
        // A lost officer counts as having spent all its points.
        Assert.Equal(officer.GetMaxStepCount(), officer.GetPlayerStepCount());
        Assert.False(officer.healthBarGO!.ActiveSelf);
        Assert.DoesNotContain(officer.officerCode, AwayTeam);
        game.Play(2.1f);
        Assert.False(officer.Node.ActiveSelf);
        Assert.False(AMManager.Instance.isPlayerRevive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_close_button_or_the_back_key_lets_the_officer_go(bool byBackKey)
    {
        Start(zembrite: 50);
        var officer = Officer();
        Down(officer);

        if (byBackKey)
            game.PressKey(Key.Escape);
        else
            game.Tap(Offer + "/Button2");
        game.Step(3);
        Assert.True(officer.IsCurrentState<PlayerStateBeamOut>());
        Assert.Equal(50, Hud.Instance._CollectibleZembrite);
        Assert.False(game.IsShown("RevivePopUp"));
    }

    [Fact]
    public void Nothing_of_an_offer_outlives_it()
    {
        Start(zembrite: 0);
        var officer = Officer();
        Down(officer);
        // The state object is kept because the property can no longer reach it once the officer
        // has moved on to beaming out.
        var videoOffered = Revive;
        videoOffered.ShowRewardVideo();
        Assert.NotNull(PlacementVideoReward.Instance.onSuccessCallback);

        game.Play(PlayerStateRevive.OFFER_SECONDS + 1);
        Assert.True(officer.IsCurrentState<PlayerStateBeamOut>());
        Assert.Null(PlacementVideoReward.Instance.onSuccessCallback);
        // A reward arriving after the offer has ended must not raise an officer who is already
        // lost, so health stays at 0.
        videoOffered.ReviveFromVideoAd();
        Assert.Equal(0, officer.GetHealthPoints());

        // The back key first closes the stand-in video that is still playing, then it is the ship's again, not a
        // lost officer's.
        game.PressKey(Key.Escape);
        game.Step();
        game.PressKey(Key.Escape);
        game.Step();
        Assert.True(PopUp.Instance._popupObject.IsAlive());
    }

    [Fact]
    public void The_video_button_asks_the_backend_while_the_offer_counts_on()
    {
        Start(zembrite: 0);
        Down(Officer());
        // The stalled request never gets its answer, so the button's check has to give up by
        // itself and show a popup, with no video callback registered.
        game.Network.Stall("ping.json");
        game.Tap(Offer + "/Button3");
        var asked = Clock.Time;
        game.PlayUntil(PopUp.IsPopupExists, seconds: 3);
        Assert.InRange(Clock.Time - asked, 1, 2.5f);
        Assert.Null(PlacementVideoReward.Instance.onSuccessCallback);
        // The button stays usable after the failure so that the player can try again.
        Assert.True(game.Find(Offer + "/Button3").Get<Button>().Interactable);

        PopUp.Instance.Destroy(0, null);
        game.Network.Mend();
        // The offer keeps counting during all of this, so the waits in this test must add up to
        // less than OFFER_SECONDS.
        game.Play(3.1f);
        game.Tap(Offer + "/Button3");
        game.PlayUntil(() => PlacementVideoReward.Instance.onSuccessCallback is not null, seconds: 1);
    }

    [Fact]
    public void A_video_that_completes_brings_the_officer_back_once()
    {
        Start(zembrite: 0);
        var officer = Officer();
        Down(officer);

        Revive.ShowRewardVideo();
        Assert.Equal(RewardScreenType.AM_REVIVE, PlacementVideoReward.Instance.sourceType);
        // Invoking the callback stands for a video watched to its end. It is cleared afterwards,
        // so the same video cannot revive twice.
        PlacementVideoReward.Instance.onSuccessCallback!.Invoke();
        Assert.Equal(3, officer.GetHealthPoints());
        Assert.Null(PlacementVideoReward.Instance.onSuccessCallback);
        game.Play(2.2f);
        Assert.True(officer.IsCurrentState<PlayerStateIdle>());
    }

    [Fact]
    public void A_revive_puts_back_on_the_saved_team_only_an_officer_that_the_hit_took_off()
    {
        Start(zembrite: 50);
        var officer = Officer();
        // In an officer's story the team is the story's, and the saved one stays as the briefing left it.
        SessionCommon.Instance.UpdateAMAssignedOfficer(officer.officerCode, MISSION_OFFICER.REMOVE);
        Down(officer);

        // Health comes back as usual, but the team is left alone: this officer was already off it
        // when the hit came, unlike in the paying test.
        game.Tap(Offer + "/Button1");
        Assert.Equal(3, officer.GetHealthPoints());
        Assert.DoesNotContain(officer.officerCode, AwayTeam);
    }

    [Fact]
    public void A_downed_officer_holds_its_turn_until_it_is_back_on_its_feet()
    {
        Start(zembrite: 50);
        var officer = Officer();
        // Spending every point would normally pass the turn, but the fatal hit lands before
        // another frame runs, so the revive has to hold the turn back.
        officer.UpdatePlayerStepCount(officer.GetRemainingSteps());
        officer.isHitByFH = true;
        officer.reduceHealth(MaxHealth);

        game.Play(PlayerStateMachine.REVIVE_DELAY + 0.2f);
        Assert.True(officer.bIsActive);
        game.Tap(Offer + "/Button1");
        game.Play(PlayerStateMachine.GET_UP_SECONDS - 0.2f);
        Assert.True(officer.bIsActive);
        // This ends 0.3 seconds after the officer is up, when the turn that was held back finally
        // passes.
        game.Play(0.5f);
        Assert.False(officer.bIsActive);
    }

    [Theory]
    [InlineData("Male", "OFICIAL CAÍDO", "SI LO ATIENDES", "VUELVE HERIDO A LA NAVE")]
    [InlineData("Female", "OFICIAL CAÍDA", "SI LA ATIENDES", "VUELVE HERIDA A LA NAVE")]
    public void The_offer_speaks_of_the_officer_as_a_man_or_a_woman_and_says_that_waiting_sends_them_back_injured(
        string gender,
        string title,
        string treated,
        string lost
    )
    {
        Start(zembrite: 0);
        LocalizationManager.Instance.LoadLanguage("es");
        var officer = Officer();
        // The gender is set before the fall because the texts are checked as soon as the offer
        // opens. Spanish is used because its wording changes with gender.
        officer.officerDataStruct.gender = gender;
        Down(officer);

        Assert.Equal(title, game.TextOf(Offer + "/titleText"));
        Assert.StartsWith(treated, game.TextOf(Offer + "/Description"));
        Assert.Contains(lost, game.TextOf(Offer + "/Description"));
    }

    private void Start(int zembrite)
    {
        // Health is written to the saved records before the officers spawn from them, and both
        // values are fixed so that the fractions in the tests do not depend on the officer's own
        // data.
        LandAndBeamIn(prepare: () =>
        {
            foreach (var code in AwayTeam)
            {
                var record = Saved(code);
                (record.health, record.maxHealth) = (MaxHealth, MaxHealth);
                SessionOfficerSavedData.Instance.UpdateOfficerData(record);
            }
        });
        Hud.Instance._CollectibleZembrite = zembrite;
    }

    /// <summary>Fells the officer, and plays on until the offer is open.</summary>
    private void Down(PlayerStateMachine officer)
    {
        // A hit of the full health is fatal whatever wounds came before, and the half second added
        // to the delay below is only slack for the wait.
        officer.reduceHealth(MaxHealth);
        game.PlayUntil(() => game.IsShown(Offer), PlayerStateMachine.REVIVE_DELAY + 0.5f);
        // The offer bounces in.
        game.Play(0.5f);
    }
}
