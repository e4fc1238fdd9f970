/*
 * Plays the result pop-up of a won mission in a running game and checks what it shows, what it
 * pays into the HUD's totals and what its buttons do. Each test calls Open, which serves the
 * master data, starts the game, sets up an idle mission with any injured or found officer, notes
 * the totals and only then creates the pop-up. The tests then tap nodes by path, let time pass and
 * compare the HUD with the noted totals. The order inside Open matters, since the XP is already
 * paid by the time it returns.
 */
namespace Plindar.Tests;

/// <summary>The result pop-up of a won mission, opened over a mission whose controller stands idle.</summary>
public sealed class ResultTests : IDisposable
{
    /// <summary>
    /// Handed to the mission as command picked up in battle. Opening the pop-up shows it as +30 but
    /// leaves the HUD's total alone; only the doubling adds it there.
    /// </summary>
    private const int PickedCommand = 30;
    /// <summary>
    /// Holds only while the objectives weigh 0 and the level is 1, as Open sets them: the XP is
    /// then 3 × 1, whatever the mission's objectives are.
    /// </summary>
    private const int MissionXp = 3;
    private const string Frame = "WinLoosePopUp/PopUpBG/DoubleFrame/";

    private readonly TestGame game = new();
    private AMManager mission = null!;

    public void Dispose() => game.Dispose();

    private static Hud Hud => Hud.Instance;

    /// <summary>
    /// Filled by a test's prepare callback while the game starts, and read by Open afterwards to
    /// place one hurt officer for each code.
    /// </summary>
    private readonly List<string> injured = [];

    /// <summary>The command and XP as the pop-up opened.</summary>
    private (int Command, int Xp) before;

    /// <summary>
    /// Starts the game and opens the pop-up of a won mission, in its story form if isStory is set.
    /// The prepare callback runs as part of the game's start, so it can use the game's data but not
    /// the mission, which is made later.
    /// </summary>
    private WinLoosePopUp Open(
        bool isStory = false,
        string doublingsADay = "2",
        Action? prepare = null,
        string? foundOfficer = null
    )
    {
        // Served ahead of StartAboard so that the game starts with these values. The story's
        // reward of 15 and the healing cost of 5 are the bases of the sums that the tests expect.
        game.ServeGameInfo(info =>
        {
            info.Master["XPWeightageObjectives"] = "0";
            info.Master["XPWeightageLevel"] = $"{MissionXp}";
            info.Master["AMXPReward"] = "15";
            info.Master["AMHealOfficerCost"] = "5";
            info.Master["Adcap"] = doublingsADay + ",2";
            info["e403"]["status"] = "1";
        });
        game.StartAboard(prepare: prepare);
        if (doublingsADay == "0")
            GrellocManager.UpdateValueOnRewardingDoubleReward();
        Hud._currentLevel = 1;
        // Left idle, so that the pop-up is played on its own.
        mission = new AMManager
        {
            Enabled = false,
            mapCode = "o721",
            commandColletedInAMBattle = PickedCommand,
        };
        new Node("GameplayManager").Add(mission);
        AwayMissionHudLayout.CombatCanvas();
        foreach (var code in injured)
        {
            var officer = new PlayerStateMachine { Enabled = false, officerCode = code };
            new Node(code).Add(officer);
            // 40 of 100 points leaves the officer alive but hurt, which puts it on the pop-up's
            // list of injured.
            officer.SetMaxHealthPoints(100);
            officer.SetHealthPoints(40);
            PlayerManager.Instance._playerList.Add(officer.Node);
        }
        if (foundOfficer is not null)
            (CloakedManager.Instance.isOfficerCloaked, CloakedManager.Instance.officerCloaked) = (true, foundOfficer);
        if (isStory)
        {
            var stories = SV_OfficerStorymanager.Instance!;
            stories.currentStoryCode = "e403";
            // Its second step is the mission of one objective.
            stories.GetStorydataByCode("e403")!.currentStep = 2;
            stories.isAwayMissionPanelOpened = true;
            // A found officer is set for the story too, so that the test can prove the card stays
            // hidden even when there is one to show.
            CloakedManager.Instance.isOfficerCloaked = true;
            CloakedManager.Instance.officerCloaked = "o11";
        }
        // Has to be read before the pop-up is created, because creating it pays the XP; read
        // later, the totals would already hold the reward.
        before = (Hud._CollectibleCommand, Hud._currentXP);
        var popUp = Assets.Template("Prefabs/AwayMission/WinLoosePopUp").Instantiate(Hud.Node).Get<WinLoosePopUp>();
        if (isStory)
            popUp.CreatOfficerStoryCongratulationPopUp("MISSION COMPLETED.", true);
        else
            popUp.CreatePopUp("MISSION COMPLETED.", true);
        game.Play(0.5f);
        return popUp;
    }

    [Fact]
    public void The_xp_is_paid_as_shown_a_watched_video_pays_the_double_at_once_and_the_exit_pays_nothing()
    {
        var popUp = Open();
        var (command, xp) = before;
        // On opening, the XP rises by 3 and the command stays as it was, although the pop-up lists
        // +30.
        Assert.Equal((command, xp + MissionXp), (Hud._CollectibleCommand, Hud._currentXP));
        Assert.Equal(
            ("+30", $"+{MissionXp}"),
            (game.TextOf(Frame + "Rewards/Command/Text"), game.TextOf(Frame + "Rewards/Xp/Text"))
        );
        Assert.False(game.IsShown(Frame + "Rewards/Zembrite"));
        game.Photograph("mission-result");
        game.CheckTexts();

        game.Tap(Frame + "videoButton");
        // Plays past the end of the video, since the reward is collected from the window only
        // after it has run.
        game.Play(VideoWindow.PlaySeconds + 0.5f);
        game.Tap("RewardedVideo/Panel/Collect");
        game.Play(0.5f);
        Assert.Equal(
            ("+60", $"+{2 * MissionXp}"),
            (game.TextOf(Frame + "Rewards/Command/Text"), game.TextOf(Frame + "Rewards/Xp/Text"))
        );
        Assert.False(Hud.Node.Find(popUp.Node.Name + "/PopUpBG/DoubleFrame/videoButton")!.Get<Button>().Interactable);
        // The labels read +60 and +6, yet the doubling itself adds just 30 command and 3 XP: the
        // first 3 XP came with the opening, and the pop-up does not pay the first 30 command.
        var doubled = (command + PickedCommand, xp + 2 * MissionXp);
        Assert.Equal(doubled, (Hud._CollectibleCommand, Hud._currentXP));
        // A second call of the video's handler pays nothing more.
        popUp.OncompleteRewardVideo();
        game.Play(0.5f);
        Assert.Equal(doubled, (Hud._CollectibleCommand, Hud._currentXP));

        // A second tap three frames after the first must not pay again while the pop-up is on its
        // way out.
        game.Tap(Frame + "BeamOut");
        game.Step(3);
        game.Tap(Frame + "BeamOut");
        game.Play(1);
        Assert.Equal(doubled, (Hud._CollectibleCommand, Hud._currentXP));
        Assert.False(popUp.IsAlive());
        Assert.True(mission.IsBeamOutFromAM() || !mission.Enabled);
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_leaves_no_handler_armed()
    {
        var popUp = Open();
        // Makes the video end as skipped instead of watched, so the success callback must not run.
        LocalRewardedVideos.Instance.Answer = AdAnswer.Skip;
        game.Tap(Frame + "videoButton");
        game.Play(VideoWindow.PlaySeconds + 0.5f);
        game.Play(0.5f);
        Assert.False(popUp.isRewardsDoubled);
        // A callback left behind could pay this mission's reward after some later video, so both
        // the source and the callback must be back to empty.
        Assert.Equal(
            (RewardScreenType.NONE, null),
            (PlacementVideoReward.Instance.sourceType, PlacementVideoReward.Instance.onSuccessCallback)
        );

        game.Tap(Frame + "BeamOut");
        game.Play(1);
        Assert.Null(PlacementVideoReward.Instance.onSuccessCallback);
    }

    [Fact]
    public void Once_the_days_doublings_are_used_the_offer_is_gone_and_the_exit_stands_alone()
    {
        Open(doublingsADay: "0");
        Assert.False(game.IsShown(Frame + "videoButton"));
        Assert.Equal("", game.TextOf(Frame + "DoubleRewardsText"));
        // With the video button gone the exit must move to the middle, so its centre is compared
        // with the window's, to one decimal place.
        var exit = game.Find(Frame + "BeamOut").Box.ScreenRect;
        var window = game.Find("WinLoosePopUp/PopUpBG").Box.ScreenRect;
        Assert.Equal(window.Center.X, exit.Center.X, 1);
    }

    [Fact]
    public void A_found_officer_with_nobody_hurt_stands_in_the_middle_and_the_hurt_list_takes_no_room()
    {
        // The injured list stays empty here, so the found officer's card is the only thing in the
        // row of finds.
        Open(foundOfficer: "o11");
        Assert.True(game.IsShown(Frame + "Finds/officerGO"));
        Assert.False(game.IsShown(Frame + "Finds/Injured"));
        var card = game.Find(Frame + "Finds/officerGO").Box.ScreenRect;
        var window = game.Find("WinLoosePopUp/PopUpBG").Box.ScreenRect;
        Assert.Equal(window.Center.X, card.Center.X, 1);
    }

    [Theory]
    [InlineData("BeamOut")]
    [InlineData("Continue")]
    public void A_story_shows_no_officer_that_it_does_not_grant_and_pays_its_xp_once(string leaving)
    {
        Open(isStory: true);
        var (command, xp) = before;
        Assert.False(game.IsShown(Frame + "Finds/officerGO") || game.IsShown(Frame + "videoButton"));
        Assert.True(game.IsShown(Frame + "Continue"));
        // The reward of 15 is paid for each objective, and this step has one, so 15 × 1 is shown
        // and paid.
        Assert.Equal("+15", game.TextOf(Frame + "Rewards/Xp/Text"));
        Assert.Equal((command, xp + 15), (Hud._CollectibleCommand, Hud._currentXP));
        // Either button is tapped twice, two frames apart; the XP must still be only 15 above the
        // start, and no pop-up may remain.
        game.Tap(Frame + leaving);
        game.Step(2);
        game.Tap(Frame + leaving);
        game.Play(1);
        Assert.Equal((command, xp + 15), (Hud._CollectibleCommand, Hud._currentXP));
        Assert.Null(World.Cached<WinLoosePopUp>());
    }

    [Fact]
    public void Three_injured_officers_at_five_each_are_healed_for_fifteen_and_join_the_next_team()
    {
        Open(prepare: () =>
        {
            // Takes three officers from the game's own data, which is there only once the start
            // has begun, and buys those not yet owned so that each has saved data to heal.
            injured.AddRange(GameInfoController.Instance.GetOfficerDataDict().Keys.Take(3));
            foreach (var code in injured)
                if (!SessionOfficerSavedData.Instance.IsPurchased(code))
                    SessionOfficerSavedData.Instance.SaveOfficerPurchased(code);
        });
        // Three officers at 5 each. The same 15 must leave the zembrite total after the tap.
        Assert.Equal("15", game.TextOf(Frame + "Finds/Injured/healButton/Image/Cost"));
        game.Photograph("mission-result-injured");
        var zembrite = Hud._CollectibleZembrite;
        game.Tap(Frame + "Finds/Injured/healButton");
        game.Play(1);
        Assert.Equal(zembrite - 15, Hud._CollectibleZembrite);
        Assert.Equal(English("OFFICER_HEALED"), game.TextOf(Frame + "Finds/Injured/injuredOfficerTitle"));
        Assert.All(
            injured,
            code =>
            {
                // Healing has to reach the saved data, not just the officers on the map, or they
                // would start the next mission hurt.
                var saved = SessionOfficerSavedData.Instance.getOfficerData(code)!;
                Assert.Equal(saved.maxHealth, saved.health);
            }
        );
        // Checks that the healed officers are all among those assigned; the team may hold others
        // as well.
        Assert.Subset(SessionCommon.Instance.GetOfficersAssignedToAM().ToHashSet(), injured.ToHashSet());
    }

    private static string English(string key) => LocalizationManager.Instance.GetText(key);
}
