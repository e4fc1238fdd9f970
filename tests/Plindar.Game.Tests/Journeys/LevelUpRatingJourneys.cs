namespace Plindar.Tests;

public sealed class LevelUpRatingJourneys : ProgressTest
{
    [Fact]
    public void TheRatingQuestionFollowsTheLevelUpOfEachListedLevelOnce()
    {
        BoardAt(1, info => info.Master["RatemeLevelOffsets"] = "2,4");
        (Hud._currentXP, Hud._currentXPTotal) = (90, 100);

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
    public void A_level_of_the_guided_start_asks_its_rating_question_only_aboard_after_the_guided_start()
    {
        game.ServeGameInfo(info => info.Master["RatemeLevelOffsets"] = "2,4");
        var pupil = new Pupil(game).Enlist();
        pupil.Graduate();
        game.Play(2);
        game.DismissLevelUps();
        Assert.Equal((2, false), (Hud._currentLevel, Hud.rateMePopup.IsAlive()));
        Assert.False(Hud.IsToShowRatePopUp());

        game.PassGuidedStart().LaunchAboard();
        game.Play(1);
        Assert.True(Hud.rateMePopup.IsShown());
        Hud.CloseRateMePopUp();
        game.Play(1);
        game.Restart().LaunchAboard();
        game.Play(1);
        Assert.False(Hud.rateMePopup.IsAlive());
    }
}
