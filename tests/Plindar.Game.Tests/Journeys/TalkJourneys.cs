/*
 * Opens talks with riggers through the mission's own pop-up: a test lands with Land, picks two
 * neighbouring riggers with Pair, walks the current officer beside the talker and taps its bulb,
 * which brings up ChallengePopup. From there the tests check the window's heading and layout, the
 * chance it shows, and what the outcome does to the aliens' SubType or to the message on screen.
 * Tests that need particular odds give Land two callbacks, one for the player's saved data and one
 * for the rigger's game data.
 */
using static Plindar.Game.EnemyStateMachine;

namespace Plindar.Tests;

/// <summary>
/// On the fourth planet's market of riggers and tinkers an officer talks to a neutral alien: the controls wait for
/// the talk, and the alien, with its kin beside it, comes over; later missions show the talk's true odds.
/// </summary>
public sealed class TalkJourneys : MissionJourney
{
    private const string Planet4 = "o75";
    private const string Market = "o752";
    private const string Rigger = "o847";

    /// <summary>
    /// Filtered afresh from the enemy manager's list at each access, so a caller that compares
    /// riggers with one another should take one copy, as Pair does.
    /// </summary>
    private static List<EnemyStateMachine> Riggers =>
        [
            .. EnemyManager
                .Instance._enemyList.Select(node => node.Get<EnemyStateMachine>())
                .Where(alien => alien.code == Rigger),
        ];

    [Fact]
    public void A_talk_is_headed_by_its_skill_and_its_cross_leaves_the_teams_rows_as_they_were()
    {
        Land(Planet4, Market);
        var (talker, _) = Pair();
        var rows = AwayMissionPlayerInfoHud.Instance!.Node;
        // Noted before the talk opens, because the pop-up takes the rows as its own child; closing
        // it must give back both the parent and the scale.
        var (home, size) = (rows.Parent, rows.LocalScale);
        WalkNextTo(talker.enemyCurrentTile!.Get<PathNode>());
        TapBulbOf(talker.Node);
        Assert.Equal(English("UI_DIPLOMACY"), game.TextOf(LeftAction + "SubPanelTitle/Heading"));
        game.Play(0.5f);
        Assert.Equal("ChallengePopup", rows.Parent?.Name);

        game.Tap("ChallengePopup/Panel/Close");
        game.PlayUntil(() => World.Find("ChallengePopup") is null, 3);
        // The window is already gone here; the extra second lets the rows settle before they are
        // compared.
        game.Play(1);
        Assert.Same(home, rows.Parent);
        Assert.Equal(size, rows.LocalScale);
    }

    /// <summary>
    /// The talk's window stands beside the team's rows that stay over its shade, and neither is cut by the other or by
    /// the screen's edge; a screen too narrow for both leaves the rows under the shade.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_talks_window_stands_clear_of_the_teams_rows(int width, int height)
    {
        Land(Planet4, Market);
        game.Resize(width, height);
        var (talker, _) = Pair();
        WalkNextTo(talker.enemyCurrentTile!.Get<PathNode>());
        TapBulbOf(talker.Node);
        game.Play(0.5f);
        game.Photograph($"mission-talk-window-{width}");
        // The layout is brought up to date before any rectangle is read, so the comparisons below
        // measure the same state.
        UiLayout.Refresh();
        var team = AwayMissionPlayerInfoHud.Instance!.Node;
        var (popUp, rows) = (World.Find("ChallengePopup")!, team.Box.ScreenRect);
        var window = popUp.Find("Panel")!.Box.ScreenRect;
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        var isLifted = team.Parent == popUp;
        // Of the three sizes only 1024 fails the comparison, so the rows must be lifted into the
        // pop-up at 1280 and 2560 and stay outside it at 1024.
        Assert.Equal(width > 1024, isLifted);
        Assert.False(isLifted && rows.Overlaps(window), $"the rows at {rows} lie under the window at {window}");
        if (!isLifted)
            Assert.Empty(game.BrightBelow(popUp.Find("Shade")!, popUp.Find("Panel")!));
        Assert.True(Holds(screen, window), $"the window at {window} is cut by the screen");
        var ways = World
            .Find("ChallengePopup")!
            .Find("Panel")!
            .Children.Where(node => node.Name.StartsWith("SubPanel_"))
            .ToList();
        // Assert.All passes on an empty list, so without this check a renamed SubPanel_ node would
        // go unnoticed.
        Assert.NotEmpty(ways);
        Assert.All(ways, way => Assert.True(Holds(window, way.Box.ScreenRect), $"{way.Name} sticks out of the window"));
        game.CheckTexts();
    }

    /// <summary>
    /// Each edge may stick out by one unit, which absorbs rounding: an outer rectangle from 0 to
    /// 1280 still holds an inner one from -1 to 1281.
    /// </summary>
    private static bool Holds(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X - 1
        && inner.Min.Y >= outer.Min.Y - 1
        && inner.Max.X <= outer.Max.X + 1
        && inner.Max.Y <= outer.Max.Y + 1;

    [Fact]
    public void A_talk_holds_the_controls_for_four_seconds_and_brings_the_alien_and_its_kin_over()
    {
        Land(Planet4, Market);
        var (talker, kin) = Pair();
        // A neutral start is what makes the later change of SubType a result of the talk.
        Assert.All(Riggers, alien => Assert.Equal(SubType.NeturalNPC, alien._subType));
        WalkNextTo(talker.enemyCurrentTile!.Get<PathNode>());
        TapBulbOf(talker.Node);
        // A chance of 100% is what allows the test to expect an alliance without steering the
        // dice.
        Assert.EndsWith(": 100%", game.TextOf(LeftAction + "SuccessChance"));
        Assert.Equal($"\"{English("OBJECT_ACTION2_O847")}\"", game.TextOf(LeftAction + "Desc"));
        Assert.DoesNotContain(English(talker.description), game.TextOf(LeftAction + "Desc"));
        // Both are read before the talk is started, so the points are compared for the officer who
        // talked and against what that officer had before paying.
        var (officer, points) = (Current, Current.GetRemainingSteps());
        game.Tap(LeftAction + "InitiateButton");
        var began = Clock.Time;
        game.Play(0.5f);
        Assert.False(HUDUI.Instance.canMove());
        game.Play(0.6f);
        game.Photograph("mission-talking");
        game.PlayUntil(() => talker._subType != SubType.NeturalNPC, 6);
        // The time is counted from the tap and includes the 1.1 seconds already played above.
        Assert.InRange(Clock.Time - began, 3, 4.1f);
        Assert.Equal((SubType.AlliedNPC, SubType.AlliedNPC), (talker._subType, kin._subType));
        // The talk costs the talker's action2Points, taken from the officer's remaining steps.
        Assert.Equal(points - talker.action2Points, officer.GetRemainingSteps());
        game.PlayUntil(() => HUDUI.Instance.canMove(), 2);
        game.Photograph("mission-talk-allied");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_three_won_missions_a_skill_of_30_against_50_shows_60_percent(bool talkSecond)
    {
        Land(
            Planet4,
            Market,
            aboard: () =>
            {
                // Three finished maps bring the true odds into play; the test above, which does
                // not set this, reads 100%.
                TutorialSessionSavedData.Instance.SaveTutorialData(Const.TUTORIAL_STEP_NO_OF_TUTMAP_FINISHED, 3);
                SaveDiplomacy(SessionOfficerSavedData.Instance.GetAllOfficersHashtable().Keys.First(), 30);
            },
            edit: info =>
            {
                (info.Master["LevelToEnableSkillIncFor"], info.Master["ABDifficultyLevel"]) = (1000, 1000);
                // The officer's 30 against this 50 gives 30 / 50 = 0.6, the 60% expected below.
                info.Cost(Rigger)["diplomacySkill"] = 50;
                if (talkSecond)
                {
                    // Data that lists the talk second: the chance shown is still the one that the talk rolls.
                    info[Rigger]["challengeType"] = "Science,Diplomacy";
                    // A requirement far from 50 keeps the two skills apart, so a chance reckoned
                    // from the wrong one does not pass for the right one.
                    info.Cost(Rigger)["scienceSkill"] = 5;
                }
            }
        );
        var (talker, _) = Pair();
        // The order in challengeType decides the slot: with "Science,Diplomacy" the 50 sits in the
        // second action's skill points, otherwise in the first's.
        Assert.Equal(50, talkSecond ? talker.action2SkillPoints : talker.action1SkillPoints);
        WalkNextTo(talker.enemyCurrentTile!.Get<PathNode>());
        TapBulbOf(talker.Node);
        Assert.EndsWith(": 60%", game.TextOf(LeftAction + "SuccessChance"));
    }

    [Theory]
    [InlineData("ja", "ウルメシュ")]
    [InlineData("ru", "ульмеш")]
    [InlineData("en", "Ulmesh")]
    public void A_talk_that_goes_badly_names_the_race_in_the_players_language(string language, string race)
    {
        Land(
            Planet4,
            Market,
            aboard: () =>
            {
                // The language is loaded before the talk, so that the race's name and both halves
                // of the message are looked up in it.
                LocalizationManager.Instance.LoadLanguage(language);
                TutorialSessionSavedData.Instance.SaveTutorialData(Const.TUTORIAL_STEP_NO_OF_TUTMAP_FINISHED, 3);
                // Every officer gets 0 against the rigger's 50, so the talk goes badly whichever
                // of them is the current one.
                foreach (var code in SessionOfficerSavedData.Instance.GetAllOfficersHashtable().Keys)
                    SaveDiplomacy(code, 0);
            },
            edit: info =>
            {
                (info.Master["LevelToEnableSkillIncFor"], info.Master["ABDifficultyLevel"]) = (1000, 1000);
                info.Cost(Rigger)["diplomacySkill"] = 50;
            }
        );
        var (talker, _) = Pair();
        WalkNextTo(talker.enemyCurrentTile!.Get<PathNode>());
        TapBulbOf(talker.Node);
        game.Tap(LeftAction + "InitiateButton");
        // The talk fails: the rigger turns hostile, or the mission, which wants it befriended, fails.
        game.PlayUntil(
            () => talker._subType != SubType.NeturalNPC || Mission.isMissionFailed || Mission.amsm!.IsEnding,
            6
        );
        var message = game.TextOf("CombatCanvas/PopUpMsg/Text");
        // The message is the failure text, the race and the try-again text joined without
        // separators, so any spaces come from the translations. Case is ignored because the race
        // may be capitalised differently within the sentence.
        Assert.Equal(
            LocalizationManager.Instance.GetText("POPUP_AM_DIPLOMACY_FAILURE")
                + race
                + LocalizationManager.Instance.GetText("POPUP_AM_DIPLOMACY_TRYAGAIN"),
            message,
            ignoreCase: true
        );
    }

    /// <summary>The rigger with a kinsman on the next tile, and that kinsman.</summary>
    /// <summary>The officer's saved diplomacy, the other skills as they are.</summary>
    private static void SaveDiplomacy(string officer, int diplomacy)
    {
        // The save call takes all four skills together, so the other three are read from the
        // record and handed back. The officer must already have a record.
        var record = SessionOfficerSavedData.Instance.getOfficerData(officer)!;
        SessionOfficerSavedData.Instance.saveOfficerSkills(
            officer,
            record.combatSkills,
            record.scienceSkills,
            record.engineeringSkills,
            diplomacy
        );
    }

    /// <summary>
    /// Tries the riggers in list order and returns the first two within one tile of each other. The
    /// talker is ruled out as its own kin, and a map without such a pair fails the test here
    /// instead of at some later step.
    /// </summary>
    private static (EnemyStateMachine Talker, EnemyStateMachine Kin) Pair()
    {
        var riggers = Riggers;
        foreach (var talker in riggers)
        foreach (var kin in riggers)
            if (kin != talker && VMGameManager.Instance.IsOneTileRange(TileOf(talker), TileOf(kin)))
                return (talker, kin);
        throw new TestFailure("No two riggers stand side by side.");
    }
}
