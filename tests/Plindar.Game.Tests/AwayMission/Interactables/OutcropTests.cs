/*
 * Mines a single outcrop with success and with failure, and checks the payout, the lists and the
 * sounds afterwards. OneOutcrop fixes the reward and the spawn setting in the served records
 * before anything is placed, so the outcrop is sure to stand on the board. A success keeps the
 * node as used rubble, while a failure destroys it and takes it off both managers' lists.
 */
using static Plindar.Game.SoundManager.SOUND_ID;

namespace Plindar.Tests;

public sealed class OutcropTests : ObjectTest
{
    private const int Reward = 7;
    private const float Mining =
        ZembriteOutcropStateInteracting.Seconds
        + ZembriteOutcropStateInteractComplete.MAX_TIME_ENGINEERING_SUCCESS
        + 0.5f;

    private ZembriteOutcropStateMachine outcrop = null!;

    [Fact]
    public void A_mined_outcrop_pays_its_Zembrite_once_and_stays_as_rubble_without_a_bulb()
    {
        OneOutcrop();
        var zembrite = Hud.Instance._CollectibleZembrite;
        Stage.Work<ZembriteOutcropStateInteracting>(outcrop, ActionType.Engineering);
        game.Play(ZembriteOutcropStateInteracting.Seconds + 0.2f);
        // The clock jumps past the end of the mining, and the 2 seconds played after it give a
        // second payout the chance to show.
        game.Skip(TimeSpan.FromSeconds(ZembriteOutcropStateInteractComplete.MAX_TIME_ENGINEERING_SUCCESS + 1));
        game.Play(2);

        Assert.Equal(zembrite + Reward, Hud.Instance._CollectibleZembrite);
        Assert.True(outcrop.IsUsed && outcrop.IsCurrentState<ZembriteOutcropStateIdle>());
        Assert.Equal(Const.WALKABLE, outcrop.currentTile!.Tag);
        // The rubble is drawn on the ground's layer, the tile being walkable again.
        Assert.Equal("BG", outcrop.Node.Get<SpriteRenderer>(ZembriteOutcropStateMachine.RubblePath).SortingLayerName);
        // Asks for the bulb outright, to show that a used outcrop refuses it.
        outcrop.EnableZembriteOutcropPopUp(true);
        Assert.False(outcrop.isPopupEnabled());
        Assert.Single(ZembriteOutcropManager.Instance._zembriOutList);
    }

    [Fact]
    public void A_failed_outcrop_leaves_the_mission_s_lists_and_gives_the_sounds_back_their_level()
    {
        OneOutcrop();
        // Skills must decide for a failure to be possible; the officer then has 0 against 500.
        LetSkillsDecide();
        (Officer.engineeringSkills, outcrop.action2SkillPoints) = (0, 500);
        // A sound has to be playing and lowered before the work starts, or the volume check at the
        // end would prove nothing.
        SoundManager.Instance.playSound(MUSIC_LOOP_ENGINEERING);
        IOBase.LowerSounds();
        Stage.Work<ZembriteOutcropStateInteracting>(outcrop, ActionType.Engineering);
        game.Play(Mining);

        Assert.False(outcrop.IsAlive());
        Assert.Empty(ZembriteOutcropManager.Instance._zembriOutList);
        Assert.Empty(IOManager.Instance.interactableList);
        Assert.False(Stage.Board.isInteracting);
        Assert.All(World.Find("Sounds")!.Children, sound => Assert.Equal(1, sound.Get<SoundSource>().Volume));
    }

    private void OneOutcrop()
    {
        Start(info =>
        {
            info.Master[MVController.SUCCESS_REWARD_ZEMBRITE_OUTCROP] = $"{Reward}";
            // The value acts as the chance of being left out, in spite of its key: 0 places every
            // outcrop.
            info.Master[MVController.ZEMBRITE_SPAWNING_SUCCESS_PERCENTAGE] = "0";
        });
        Place(5, 5, (2, 2, IOManager.ZEMBRITE_OUTCROP, "o920"));
        outcrop = ObjectStage.Placed<ZembriteOutcropStateMachine>()[0];
    }
}
