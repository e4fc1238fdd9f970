namespace Plindar.Tests;

/// <summary>
/// Game data from the server that has switched off the first room that the ship's lessons have a new player build, or
/// the crew's quarters that follow: the lessons are passed over, as the switch that leaves them out does, and the
/// player is left free aboard.
/// </summary>
public sealed class SwitchedOffLessonRoomJourneys : LaunchTest
{
    [Theory]
    [InlineData("o2")]
    [InlineData("o16")]
    public void A_new_player_whose_lesson_room_the_data_lacks_is_left_free_aboard(string room)
    {
        game.ServeGameInfo(info => info[room]["status"] = "0");
        game.ExpectFault("the ship's lessons are passed over");
        if (room == "o16")
            game.ExpectFault("a new ship starts without it");
        game.LaunchToShipChoice().ChooseShip(Const.SHIP_CODE_o116);
        // A new player who follows the hand would wait for ever on a card that is not there.
        new Pupil(game).FollowUntil(() => IsAboard && Driver.IsShipViewTutorialCompleted());
        game.Play(2);
        AssertFree();

        game.Restart(killed: true).LaunchAboard();
        game.DismissLevelUps();
        Assert.True(Driver.IsShipViewTutorialCompleted());
        AssertFree();
    }

    private void AssertFree()
    {
        game.Play(2);
        Assert.Equal("", Pupil.Line);
        Assert.Null(Pupil.Tutorial.PointedAt);
        Assert.All(
            [Hud.go_QuestButton, Hud.hudBottomPanel.shipButton, Hud.go_SideButtonPanel.buildButtonObject],
            button => Assert.True(button.Get<Button>().Interactable, button.Name)
        );
    }
}
