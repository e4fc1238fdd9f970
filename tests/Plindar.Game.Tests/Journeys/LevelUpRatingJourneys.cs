/*
 * Checks when the game asks for a rating: after the level-up of a level listed in
 * RatemeLevelOffsets, and once for each entry. Hud._rateMeIndex holds how far the list has been
 * worked through, and it is read after a restart and after the guided start. The tests gain a
 * level, dismiss its pop-up and play a second before they look for the question, as it does not
 * open while the level-up is on screen.
 */
namespace Plindar.Tests;

public sealed class LevelUpRatingJourneys : ProgressTest
{
    [Fact]
    public void TheRatingQuestionFollowsTheLevelUpOfEachListedLevelOnce()
    {
        BoardAt(1, info => info.Master["RatemeLevelOffsets"] = "2,4");
        (Hud._currentXP, Hud._currentXPTotal) = (90, 100);

        // 90 + 250 makes 340, and the 100 that level 1 needs leaves 240 in level 2.
        Hud.UpdateRewardsXP(250);
        game.PlayUntil(Hud.IsLevelUpOpen);
        Assert.Equal((2, 240, false), (Hud._currentLevel, Hud._currentXP, Hud.rateMePopup.IsAlive()));
        game.DismissLevelUps();
        game.Play(1);
        Assert.True(Hud.rateMePopup!.Child("Panel/Button1").IsShown());
        game.Tap(Hud.rateMePopup.Child("Panel/Button2"));
        game.Play(0.5f);
        game.PressKey(Key.Escape);
        game.Play(1);
        Assert.False(Hud.rateMePopup.IsAlive());

        foreach (var (level, asked) in new[] { (3, false), (4, true) })
        {
            // Grants only the XP still missing, so that the 240 carried over cannot push the game
            // past the level being checked.
            Hud.UpdateRewardsXP(Hud._currentXPTotal - Hud._currentXP);
            game.PlayUntil(Hud.IsLevelUpOpen);
            game.DismissLevelUps();
            game.Play(1);
            Assert.Equal((level, asked), (Hud._currentLevel, Hud.rateMePopup.IsAlive()));
            if (asked)
                Hud.CloseRateMePopUp();
        }
    }

    [Fact]
    public void A_rating_question_that_the_game_stops_under_is_not_asked_again_and_the_next_listed_level_still_asks()
    {
        BoardAt(1, info => info.Master["RatemeLevelOffsets"] = "2,3");
        Hud.UpdateRewardsXP(Hud._currentXPTotal - Hud._currentXP);
        game.PlayUntil(Hud.IsLevelUpOpen);
        game.DismissLevelUps();
        game.Play(1);
        Assert.True(Hud.rateMePopup.IsShown());

        game.Restart(killed: true).LaunchAboard();
        // The index is 1 although the question was never answered, so it moves on when the
        // question is asked, and the next entry is level 3.
        Assert.Equal((2, 1), (Hud._currentLevel, Hud._rateMeIndex));
        Hud.UpdateRewardsXP(Hud._currentXPTotal - Hud._currentXP);
        game.PlayUntil(Hud.IsLevelUpOpen);
        game.DismissLevelUps();
        game.Play(1);
        Assert.Equal((3, true), (Hud._currentLevel, Hud.rateMePopup.IsShown()));
    }

    [Fact]
    public void A_level_reached_in_the_guided_start_asks_its_rating_question_once_the_guided_start_is_over()
    {
        // Served before the pupil enlists, so that the game starts with this list.
        game.ServeGameInfo(info => info.Master["RatemeLevelOffsets"] = "2,5");
        var pupil = new Pupil(game).Enlist();
        pupil.Graduate();
        game.Play(2);
        game.DismissLevelUps();
        Assert.Equal((2, false), (Hud._currentLevel, Hud.rateMePopup.IsAlive()));
        // Level 2 is listed and reached, yet the question is held back while stages of the guided
        // start are still open.
        Assert.False(Hud.IsToShowRatePopUp());

        // The rest of the guided start played, the question comes when next the game may ask, though the level has moved on.
        foreach (
            var stage in new[] { "SYSCOMPLETED", "AMINTRODONE", "AMCOMPLETED", "FLEETSETUPCOMPLETED", "PVPCOMPLETED" }
        )
            TutorialSessionSavedData.Instance.SaveTutorialData(stage, true);
        // Level 3 is not in the list, so a question now can only be the one owed for level 2. The
        // index then stands at 1, with level 5 next.
        Hud._currentLevel = 3;
        Hud.RateMePopupPre();
        game.Play(1);
        Assert.True(Hud.rateMePopup.IsShown());
        Assert.Equal(1, Hud._rateMeIndex);
    }
}
