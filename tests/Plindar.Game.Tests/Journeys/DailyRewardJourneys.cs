/*
 * Follows the daily reward calendar across restarts: when it opens, what a claim pays, and what is
 * kept if the game stops halfway. Time passes by moving the wall clock and launching again, as
 * Relaunch does, and the calendar is looked for once the player is aboard. ClaimedNow puts the day
 * and its times in place, so that a test can begin at any day. Claims are pressed on the calendar
 * itself, and most tests then kill the game to see that the day and the prize were both saved.
 */
namespace Plindar.Tests;

public sealed class DailyRewardJourneys : LaunchTest
{
    /// <summary>Test games leave out the calendar's own opening; these journeys are about it.</summary>
    private static void OpensByItself(TestGameInfo info) => info.Master["EnableDailyRewards"] = 0;

    private const string Calendar = "DailyRewards";

    /// <summary>
    /// The day claimed last, not the one on offer: it reads 7 while the calendar offers day 8.
    /// </summary>
    private static int Day => Hud.currentDailyRewardDay;

    private void Relaunch(TimeSpan later)
    {
        // The clock moves before the restart, so that the launch already sees the later time.
        game.WallClock.Advance(later);
        game.Restart().LaunchAboard();
        game.Play(1);
    }

    /// <summary>The player has just claimed this day of the calendar.</summary>
    private static void ClaimedNow(int day)
    {
        // Claim and last sight get the present time, so the time away is counted from here; the
        // update at the end passes the values on to the saved data.
        Hud.currentDailyRewardDay = day;
        Hud.lastRewardClaimTime = DailyRewardManager.GetServerTime();
        Hud.lastSeenDailyReward = DailyRewardManager.GetServerTime();
        SessionCommon.Instance.UpdateDailyRewardData();
    }

    /// <summary>Boards having just claimed this day, and comes back so long after.</summary>
    private void ComeBackAfterClaiming(int day, TimeSpan away)
    {
        // The claim is put in place while the game is being prepared, and the time away is added
        // only after the boarding.
        Board(
            () =>
            {
                Fund(100);
                ClaimedNow(day);
            },
            OpensByItself
        );
        Relaunch(away);
    }

    [Fact]
    public void TheCalendarOpensADayAfterTheFirstContactAndItsFirstDayIsClaimedOnceAcrossRestarts()
    {
        Board(() => Fund(100), OpensByItself);
        Assert.False(game.IsShown(Calendar));
        // The first boarding leaves a time behind, from which the wait for the first opening is
        // counted.
        Assert.NotEqual(0, Hud.lastSeenDailyReward);

        // One hour more than a day, so the wait is over with some room to spare.
        Relaunch(TimeSpan.FromHours(25));
        Assert.True(game.IsShown(Calendar));
        Look("daily-rewards");
        // Its shade dims the counters and bottom bar as the rest; the counters come ahead for the prize's flight.
        Assert.Empty(game.BrightBelow($"{Calendar}/Shade", $"{Calendar}/Panel"));
        var before = Funds.Command;
        Press($"{Calendar}/Panel/ClaimButton");
        Assert.Equal(short.MaxValue, Hud.go_ResourcePanel.Get<Canvas>().SortingOrder);
        Assert.True(Hud.go_ResourcePanel.Get<Canvas>().OverrideSorting);
        // Long enough for the prize to land and for the calendar to close by itself.
        game.Play(6);
        Assert.False(game.IsShown(Calendar));
        Assert.Equal((1, before + 150), (Day, Funds.Command));

        // Two hours after the claim neither the calendar nor a second payment may come.
        Relaunch(TimeSpan.FromHours(2));
        Assert.False(game.IsShown(Calendar));
        Assert.Equal((1, before + 150), (Day, Funds.Command));
    }

    /// <summary>
    /// Days one to three give 150 command, power and research, which a store that is exactly full does not take in.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(1, 1, 150)]
    [InlineData(2, 0, 0)]
    [InlineData(2, 1, 150)]
    [InlineData(3, 0, 0)]
    [InlineData(3, 1, 150)]
    public void EachOfTheFirstDaysFillsAStoreThatHasRoomAndNoneThatIsFull(int day, int room, int gained)
    {
        // Day one has no claim before it and follows from the first contact alone; the other days
        // start from a claim of the day before.
        if (day == 1)
        {
            Board(() => Fund(100), OpensByItself);
            Relaunch(TimeSpan.FromHours(25));
        }
        else
            ComeBackAfterClaiming(day - 1, TimeSpan.FromHours(25));
        Assert.True(game.IsShown(Calendar));
        var full = day switch
        {
            1 => Hud._commandTotal,
            2 => Hud._powerTotal,
            _ => Hud._researchTotal,
        };
        // Leaves the day's store short by the given room. With a room of 1 the whole 150 goes in
        // and the store ends 149 over its total; with 0 it stays as it was.
        if (day == 1)
            Hud._CollectibleCommand = full - room;
        else if (day == 2)
            Hud._CollectiblePower = full - room;
        else
            Hud._CollectibleResearch = full - room;
        Press($"{Calendar}/Panel/ClaimButton");
        game.Play(6);
        // The day counts as claimed even when the full store took nothing in.
        Assert.Equal((day, full - room + gained), (Day, Held()));

        // Killed, so the amount read next is the one that was saved.
        game.Restart(killed: true).LaunchAboard();
        Assert.Equal(full - room + gained, Held());

        int Held() =>
            day switch
            {
                1 => Funds.Command,
                2 => Funds.Power,
                _ => Funds.Research,
            };
    }

    [Fact]
    public void AClaimClosedBeforeItsFlightLandsIsStillPaidAndTwoAndAHalfDaysAwaySetDayTenBackToSeven()
    {
        ComeBackAfterClaiming(10, TimeSpan.FromHours(60));
        Assert.True(game.IsShown(Calendar));
        // After 60 hours away the day claimed last has gone from 10 back to 7, so the claim below
        // is for day 8.
        Assert.Equal(7, Day);

        // Day 8 gives command; the close comes before the icon lands.
        var before = Funds.Command;
        Press($"{Calendar}/Panel/ClaimButton");
        Press($"{Calendar}/Panel/CloseButton");
        game.Play(4);
        Assert.False(game.IsShown(Calendar));
        Assert.Equal((8, before + 300), (Day, Funds.Command));

        game.Restart(killed: true).LaunchAboard();
        Assert.Equal((8, before + 300), (Day, Funds.Command));
    }

    /// <summary>Day seven gives a basic officer; every basic officer is owned, with a base of 15 in each skill.</summary>
    [Fact]
    public void AnOfficerWonAgainOnTheCalendarKeepsTheSkillsThatItsPopUpCountsUpTo()
    {
        // One base for every skill of every basic officer, so whichever of them is won, the
        // figures come out alike.
        const int Base = 15;
        var basic = (int)Const.OFFICER_RARITY.Basic;
        Board(
            () =>
            {
                Fund(100);
                // With every basic officer owned, the prize can only be one that the player
                // already has.
                foreach (
                    var officer in GameInfoController
                        .Instance.GetOfficerDataDict()
                        .Values.Where(one => one.rarity == basic)
                )
                    SessionOfficerSavedData.Instance.SaveOfficerPurchased(officer.code);
                ClaimedNow(6);
            },
            info =>
            {
                OpensByItself(info);
                info.Master["DuplicateOfficerAMStore"] = "10,50";
                // The groups hold other things besides officers, so only entries with a combat
                // skill and the basic rarity are changed.
                foreach (var group in info.Tree.Maps("entityGroups"))
                foreach (var officer in group.List("entities")!.OfType<ValueMap>())
                    if (officer.ContainsKey("combat") && officer.Int("rarity") == basic)
                        foreach (var skill in new[] { "combat", "science", "engineering", "diplomacy" })
                            officer[skill] = Base;
            }
        );
        Relaunch(TimeSpan.FromHours(25));
        Assert.True(game.IsShown(Calendar));
        var before = SessionOfficerSavedData.Instance.GetAllOfficersHashtable().Count;
        Press($"{Calendar}/Panel/ClaimButton");
        var popUp = World.FindAll<OfficerPopUp>().Single(one => one.Node.ActiveInScene);
        var page = popUp.trainedOfficerContent.FindBelow<TrainedOfficerPanel>()!;
        Assert.All(page.skills.extra, gain => Assert.Equal("+2", gain.Text));
        // The figures count up, so they are read only after they have had time to reach their end.
        game.Play(4);
        var shown = page.skills.current.Select(value => value.Text).ToList();
        // The pop-up's figures tell which officer was won: the others still have the base of 15,
        // so just one may match, and Single fails on none or on several.
        var code = SessionOfficerSavedData.Instance.GetAllOfficersHashtable().Keys.Single(one => Won(one, shown));
        // An officer won again adds nobody to the roster.
        Assert.Equal(before, SessionOfficerSavedData.Instance.GetAllOfficersHashtable().Count);

        game.Restart(killed: true).LaunchAboard();
        var kept = SessionOfficerSavedData.Instance.getOfficerData(code)!;
        Assert.Equal(shown, Skill.All.Select(skill => skill.Of(kept).ToString()).ToList());
    }

    /// <summary>
    /// Day seven's officer is kept in the officers' save, the claimed day in the player's record; the game stops when
    /// one of the two is on the disk and the other not yet.
    /// </summary>
    [Theory]
    [InlineData(SaveFiles.Common)]
    [InlineData(SaveFiles.Officers)]
    public void ACalendarOfficerCutOffBetweenTheSavesOfItsClaimIsKeptOnceAndItsDayClaimed(string written)
    {
        ComeBackAfterClaiming(6, TimeSpan.FromHours(25));
        Assert.True(game.IsShown(Calendar));
        // Both are taken before the claim: the one keeps a copy of the save that will be laid down
        // as old, the other the officers owned so far.
        var (cut, crew) = (new CutGrant(game, written), Owned);
        Press($"{Calendar}/Panel/ClaimButton");
        // Taken straight after the press, with no play between, so the claim must have written its
        // save by then.
        cut.Granted();
        var won = Owned;
        // Owned is a list parted by spaces, so one more entry means one more officer.
        Assert.Equal(crew.Split(' ').Length + 1, won.Split(' ').Length);

        cut.Restart();
        game.Play(1);
        Assert.False(game.IsShown(Calendar));
        // Whichever save was lost, the launch has to bring both into line: the day claimed, and
        // the same officer kept once.
        Assert.Equal((7, won), (Day, Owned));
        // A second restart shows that the repaired state was itself saved and that the officer is
        // not granted again.
        game.Restart(killed: true).LaunchAboard();
        game.Play(1);
        Assert.Equal((7, won), (Day, Owned));
    }

    /// <summary>
    /// False for a code without saved data; otherwise the skills must match the shown texts one by
    /// one, in the order of Skill.All.
    /// </summary>
    private static bool Won(string code, List<string> shown) =>
        SessionOfficerSavedData.Instance.getOfficerData(code) is { } officer
        && Skill.All.Select(skill => skill.Of(officer).ToString()).SequenceEqual(shown);

    [Fact]
    public void TheShipTutorialsEndIsTheFirstContactSoTheCalendarOpensADayLaterAboardOnceTheGuidedStartIsOver()
    {
        // Served before the pupil enlists, so that the calendar's setting holds from the first
        // launch on.
        game.ServeGameInfo(OpensByItself);
        var pupil = new Pupil(game).Enlist();
        pupil.Graduate();
        game.Play(2);
        // Finishing the ship's tutorial has already set the time of first contact, though the
        // calendar stays shut for now.
        Assert.NotEqual(0, Hud.lastSeenDailyReward);
        Assert.False(game.IsShown(Calendar));

        // The rest of the guided start played, a day later.
        game.WallClock.Advance(TimeSpan.FromHours(25));
        game.PassGuidedStart().LaunchAboard();
        game.Play(1);
        Assert.True(game.IsShown(Calendar));
    }
}
