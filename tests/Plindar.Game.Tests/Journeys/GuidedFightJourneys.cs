using System.Reflection;

namespace Plindar.Tests;

/// <summary>
/// The first tutorial mission: a new player who taps only what the hand points at, and Continue, steps, shoots, works
/// the outcrop, ends the turn, shoots twice with the second officer and beams out.
/// </summary>
public sealed class GuidedFightJourneys : MissionJourney
{
    private static Node SecondAlien => EnemyManager.Instance._enemyList[1];

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1024, 768, true)]
    [InlineData(2560, 1080, false)]
    public void The_hand_leads_through_the_fight_to_the_next_mission(int width, int height, bool isPatient)
    {
        var pupil = new Pupil(game) { IsPatient = isPatient };
        ArriveAtTheFight();
        // Signing on starts the game afresh, at its own size.
        game.Resize(width, height);
        Assert.Equal((width, height), ((int)Screen.Width, (int)Screen.Height));
        var raised = RecordAwaitedTriggers();
        var alien = SecondAlien.Get<EnemyStateMachine>();
        var full = alien.GetHealth();
        List<int> healths = [full];
        List<float> waits = [];
        var sights = 0;
        pupil.Fidget = () =>
        {
            if (!Const.SCENE.AwayMission.IsActive())
                return;
            if (alien.IsAlive() && alien.GetHealth() != healths[^1])
                healths.Add(alien.GetHealth());
            if (Mission.reattackTimer is { } wait)
                waits.Add(wait.getRemainingTime());
            if (sights++ % 4 == 0)
                game.Photograph($"fight-{width}-{sights:00}");
            if (!Mission.IsBeamOutFromAM())
                Assert.Equal(2, Team.GetAlivePlayersCount());
            AssertSpeechClearOfTheHand();
            AssertBannerClearOfTheTeam(width);
            AssertBulbsClearOfTheTeam();
            game.AssertContinueShows();
        };

        pupil.PlayTheFight(game);

        AssertBannersBesideTheTeam();
        Assert.Equal(
            [
                "NE",
                "Attack",
                "Quessan Stalker",
                "NE",
                "NE",
                "NE",
                "NW",
                "NE",
                "NE",
                "NE",
                "popupAction",
                "InitiateButton",
                "EndTurnButton",
                "Attack",
                "Quessan Stalker",
                "Quessan Stalker",
                "Button2",
                "BeamOut",
            ],
            pupil.Tapped
        );
        // The shots take what the tutorial gives: half of the second alien's health, then the rest.
        Assert.Equal([full, full - full / 2, 0], healths);
        Assert.NotEmpty(waits);
        Assert.Single(waits.Distinct());
        // A reader who taps Continue leaves no line to its time.
        var awaited = GuidedStartFight.Awaited.Except(isPatient ? [] : [nameof(TutorialManager.skipAMMapInstruction)]);
        Assert.Empty(awaited.Except(raised));
        Assert.False(MainDriver.Instance.IsAwayMissionTutorialCompleted());
    }

    [Theory]
    [InlineData(LocalizationConstants.GERMAN)]
    [InlineData(LocalizationConstants.JAPANESE)]
    public void Every_line_of_the_fight_fits_and_leaves_the_hand_clear(string language)
    {
        Preferences.SetString(LocalizationManager.ChoiceKey, language);
        var pupil = new Pupil(game);
        ArriveAtTheFight();
        Assert.Equal(language, LocalizationManager.Instance.GetCurrentLanguage());
        var checkedLine = "";
        pupil.Fidget = () =>
        {
            AssertSpeechClearOfTheHand();
            // Once for each line, with no window growing into place.
            if (Pupil.Line == checkedLine || PopUp.IsPopupExists())
                return;
            checkedLine = Pupil.Line;
            game.CheckTexts();
        };
        pupil.PlayTheFight(game);
    }

    /// <summary>The guide keeps the team's rows out of the way until the fight is won, the shot's close-up too.</summary>
    [Fact]
    public void The_teams_rows_stay_hidden_after_the_first_shot()
    {
        ArriveAtTheFight();
        var rows = AwayMissionPlayerInfoHud.Instance!.Node;
        new Pupil(game).FollowUntil(() => Pupil.Line == English("AM_TUTORIAL_INSTRUCTION6_MAP2"));
        game.PlayUntil(() => !Team.bAttackAnimRunning, 5);
        game.Play(0.5f);
        Assert.False(rows.IsShown());
    }

    [Fact]
    public void The_first_step_is_reported_before_the_line_that_it_brings()
    {
        ArriveAtTheFight();
        new Pupil(game).FollowUntil(() => Pupil.Line == English("AM_TUTORIAL_INSTRUCTION2_MAP2"));

        var names = AnalyticsLog.Instance.Recent.Select(logged => logged.Name).ToList();
        int At(VMAnalytics.EVENT_NAME step) => names.IndexOf(VMAnalytics.Instance.EventNames[(int)step]);
        Assert.InRange(At(VMAnalytics.EVENT_NAME.MISSION2_TUT_8), 0, At(VMAnalytics.EVENT_NAME.MISSION2_TUT_4));
    }

    [Fact]
    public void The_fight_begun_again_in_the_same_run_leads_from_its_first_step()
    {
        ArriveAtTheFight();
        var pupil = new Pupil(game);
        pupil.FollowUntil(() => Pupil.Line == English("AM_TUTORIAL_INSTRUCTION2_MAP2"));

        HUDUI.Instance.LoadCombat();
        game.PlayUntil(() => Const.SCENE.AwayMission.IsActive() && !MainDriver.Instance.IsLoadingShown, 30);
        AwaitOfficersTurn();
        new Pupil(game).LearnTheGoals();
        game.Play(0.5f);
        var shot = 0;
        pupil.Fidget = () => game.Photograph($"again-{shot++:00}");

        Assert.Equal(English("AM_TUTORIAL_INSTRUCTION1_MAP2"), Pupil.Line);
        Assert.Equal("NE", Pupil.Tutorial.PointedAt?.Name);
        Assert.Equal(
            ["NE"],
            Pupil.Tutorial.directionalButtonDict.Where(pair => !pair.Value.Locked).Select(pair => pair.Key)
        );
        pupil.PlayTheFight(game);
    }

    [Fact]
    public void Killed_in_the_fight_the_player_comes_back_aboard_and_plays_it_from_the_start()
    {
        ArriveAtTheFight();
        var pupil = new Pupil(game);
        pupil.FollowUntil(() => Pupil.Tutorial.PointedAt?.Name == "popupAction");

        game.Restart(killed: true).LaunchAboard();
        GoToMap();
        BeginMission();
        new Pupil(game).LearnTheGoals();

        pupil.PlayTheFight(game);
        game.Restart().LaunchAboard();
        Assert.Equal(1, TutorialSessionSavedData.Instance.tutorialHashSavedData.Int("NOOFTUTMAPFINISHED"));
    }

    /// <summary>
    /// Attack pressed before the drill asks for it, with no alien in reach, leaves the player free to step: the drill's
    /// attack mode is left only by its own steps.
    /// </summary>
    [Fact]
    public void Attack_pressed_before_an_alien_is_in_reach_does_not_stall_the_fight()
    {
        ArriveAtTheFight();
        game.Play(0.5f);
        Assert.Equal("NE", Pupil.Tutorial.PointedAt?.Name);

        HUDUI.Instance.playerAttack();
        game.Play(0.5f);

        Assert.False(AMStateMachine.Instance!.IsCurrentState<AMStateAttack>());
        Assert.Equal("NE", Pupil.Tutorial.PointedAt?.Name);
        new Pupil(game).PlayTheFight(game);
    }

    /// <summary>
    /// As the sector map's tutorial leaves a player, with two officers on the team, into the mission; then past the
    /// objectives' introduction.
    /// </summary>
    private void ArriveAtTheFight()
    {
        game.SignOnBeforeTheMissions();
        game.LaunchAboard();
        Prepare(Home, GuidedStartFight.Mission, 2);
        GoToMap();
        BeginMission();
        Assert.Equal(GuidedStartFight.Mission, Mission.mapCode);
        new Pupil(game).LearnTheGoals();
    }

    private static HashSet<string> RecordAwaitedTriggers()
    {
        HashSet<string> raised = [];
        foreach (var name in GuidedStartFight.Awaited)
        {
            var signal = (TutorialSignal)typeof(TutorialManager).GetProperty(name)!.GetValue(null)!;
            signal.Subscribe(_ => raised.Add(name));
        }
        return raised;
    }

    private readonly List<Rect> banners = [];
    private Rect? teamsPlace;

    /// <summary>
    /// The turn's banner stands clear of the rank; where it stands and where the team's rows stand are taken, so that
    /// the two, which in this fight seldom show at once, are held against each other at its end.
    /// </summary>
    private void AssertBannerClearOfTheTeam(int width)
    {
        if (game.IsShown("CombatCanvas/PlayerInfoHudPanel"))
            teamsPlace = game.Find("CombatCanvas/PlayerInfoHudPanel").Box.ScreenRect;
        if (!game.IsShown("CombatCanvas/Banner"))
            return;
        var banner = game.Find("CombatCanvas/Banner").Box.ScreenRect;
        game.Photograph($"fight-banner-{width}");
        banners.Add(banner);
        Assert.False(banner.Overlaps(Hud.Instance.publicRankPointsText!.Node.Parent!.Box.ScreenRect));
    }

    /// <summary>Every banner of the fight stood right of the team's column, and so of its rows and the rank above them.</summary>
    private void AssertBannersBesideTheTeam()
    {
        Assert.NotEmpty(banners);
        Assert.True(teamsPlace.HasValue, "the team's rows never showed");
        var team = teamsPlace.Value;
        Assert.All(
            banners,
            banner =>
                Assert.True(
                    banner.Min.X >= team.Max.X,
                    $"At {Screen.Size} the banner at {banner} stands over the team's rows at {team}."
                )
        );
    }

    /// <summary>The officer's panel never lies over what the hand points at.</summary>
    private void AssertSpeechClearOfTheHand()
    {
        if (Pupil.Tutorial.PointedAt is null || !game.IsShown("TutorialStepTwo/PopUpBG"))
            return;
        var speech = game.Find("TutorialStepTwo/PopUpBG").Box.ScreenRect;
        Assert.False(speech.Contains(Pupil.Tutorial.handTapGesture!.Box.ScreenRect.Center), Pupil.Line);
    }
}
