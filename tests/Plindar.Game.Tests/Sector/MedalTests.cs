/*
 * Follows a planet's medals from wins to reward: three progress bars fill, a popup offers the
 * reward, and claiming it pays once and moves the planet to its next level. Progress is set by
 * editing the home planet's saved record, either before the map opens or followed by a change to
 * the idle state, which takes the win in. Kills and partly kept saves then show that a claim is
 * neither lost nor paid twice.
 */
namespace Plindar.Tests;

public sealed class MedalTests : SectorTest
{
    private const string Claim = "ProgressRewardsPopup/Panel/ClaimButton";

    private static float[] Bars => [.. Planet().progressFiller.Select(bar => bar.FillAmount)];

    private static ProgressRewardPopup? Offer =>
        PopUp.Instance._popupProgressRewards.OrNull()?.Get<ProgressRewardPopup>();

    [Fact]
    public void Nine_wins_fill_three_bars_and_the_reward_is_paid_once()
    {
        Start();
        // The bars take 2, 3 and 4 wins, nine together. After the fourth win, for example, the
        // first bar is full and the second stands at 2 of 3.
        float[][] expected =
        [
            [0.5f, 0, 0],
            [1, 0, 0],
            [1, 1 / 3f, 0],
            [1, 2 / 3f, 0],
            [1, 1, 0],
            [1, 1, 0.25f],
            [1, 1, 0.5f],
            [1, 1, 0.75f],
            [1, 1, 1],
        ];
        foreach (var bars in expected)
        {
            // Checked before each win is added, so an offer that came before the ninth would fail
            // here.
            Assert.Null(Offer);
            Edit(Home, record => (record.missionNumber, record.isMissionWon) = (record.missionNumber + 1, true));
            // Entering the idle state anew makes the planet count the win that was just written to
            // its record.
            Planet().ChangeState<PSectorIdleState>();
            game.Play(0.5f);
            Assert.Equal(bars, Bars);
        }
        Look("reward");

        KillAndComeBack();
        var zembrite = Hud.Instance._CollectibleZembrite;
        Tap(Planet().Node);
        // The popup is remembered before the reward button asks again. The claim is then tapped
        // through both references, and the 5 zembrite may arrive just once.
        var first = Offer!;
        Planet().OnClickProgressRewardsButton();
        game.Play(0.6f);
        Tap(Offer!.claimButton.Node);
        Tap(first.claimButton.Node, thenWait: 3);
        Assert.Equal(zembrite + 5, Hud.Instance._CollectibleZembrite);

        KillAndComeBack();
        Assert.Equal((zembrite + 5, false), (Hud.Instance._CollectibleZembrite, Planet().IsRewardPending));
        // The claim starts the next medal with empty bars, and the first badge takes the colour at
        // index 1 of the list.
        Assert.Equal([0, 0, 0], Bars);
        Assert.Equal(Planet().progressColorList[1], Planet().progressBadges[0].Color);
    }

    /// <summary>A medal's saves, in the order in which they reach the disk.</summary>
    private static readonly string[] ClaimsSaves = [SaveFiles.Planets, SaveFiles.Common];

    [Theory]
    [InlineData(1)]
    public void A_medal_claimed_as_the_game_stops_between_its_saves_is_paid_once_and_claimed(int written)
    {
        StartWithGoldToClaim();
        var zembrite = Hud.Instance._CollectibleZembrite;
        var cut = SavesCut.Around(() => Tap(game.Find(Claim), thenWait: 3));
        Assert.True(Hud.Instance._CollectibleZembrite > zembrite);
        var paid = (Hud.Instance._CollectibleZembrite, Hud.Instance._CollectibleCommand);
        // Written is compared with the names in ordinal order, while KeepFirst below needs them in
        // the order of the disk, so ClaimsSaves must not be sorted itself.
        Assert.Equal([.. ClaimsSaves.Order(StringComparer.Ordinal)], cut.Written);

        game.Restart(killed: true);
        // Has to happen after the game has stopped and before the launch reads the saves. With
        // written at 1 the planets' save is kept and the common one is not, yet the totals must
        // equal those after the full claim.
        cut.KeepFirst(ClaimsSaves, written);
        game.LaunchAboard();
        GoToMap();
        Assert.Equal(paid, (Hud.Instance._CollectibleZembrite, Hud.Instance._CollectibleCommand));
        Assert.False(Planet().IsRewardPending);
        Assert.Null(Offer);
    }

    [Fact]
    public void After_gold_the_bars_stay_full_and_nothing_is_left_to_claim()
    {
        StartWithGoldToClaim();
        Tap(game.Find(Claim), thenWait: 3);

        KillAndComeBack();
        Assert.Equal([1, 1, 1], Bars);
        // With no medal left the button still opens the popup, which then explains itself and
        // offers neither a claim nor zembrite.
        Tap(Planet().progressRewardButtonGO);
        Look("all-claimed");
        Assert.Equal(English("PROGRESS_REWARD_ALLCLAIMED"), Offer!.descriptionText.Text);
        Assert.False(Offer.claimButton.Interactable || Offer.zembriteRewardGO.ActiveSelf);
        game.PressKey(Key.Escape);
        game.Play(1);
        Assert.Null(Offer);
    }

    /// <summary>The home planet after nine wins, its three bars full and the gold medal waiting to be claimed.</summary>
    private void StartWithGoldToClaim() =>
        Start(() =>
            Edit(
                Home,
                record =>
                {
                    (record.currentProgressLevel, record.currentProgressStage) = (2, 2);
                    (record.missionNumber, record.isMissionWon) = (9, true);
                }
            )
        );

    [Fact]
    public void A_planet_whose_data_lacks_limits_or_amounts_counts_the_missing_ones_as_none()
    {
        // Only the first limit is given, so the second and third bars have nothing to wait for and
        // show full after three wins. Of the two amounts, 80 is paid as research, and the one left
        // out hides the zembrite reward.
        Start(
            () =>
                Edit(
                    Home,
                    record =>
                    {
                        (record.currentProgressLevel, record.currentProgressStage) = (0, 1);
                        (record.missionNumber, record.isMissionWon) = (3, true);
                    }
                ),
            info => (info[Home]["progressionLimits"], info[Home]["bronzeRewards"]) = ("2", "120#80")
        );

        Assert.Equal([1, 1, 1], Bars);
        Assert.True(Offer!.claimButton.Interactable);
        Assert.Equal((true, false), (Offer.commandRewardGO.ActiveSelf, Offer.zembriteRewardGO.ActiveSelf));
        var research = Hud.Instance._CollectibleResearch;
        Tap(Offer.claimButton.Node, thenWait: 3);
        Assert.Equal((1, research + 80), (Planet().currentProgressLevel, Hud.Instance._CollectibleResearch));
    }
}
