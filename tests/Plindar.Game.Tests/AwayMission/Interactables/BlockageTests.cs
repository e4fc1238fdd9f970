/*
 * Works a single blockage through its interacting and completing states and checks what success
 * and failure leave behind. OneBlockage sets up the board and the barrier objective, Stage.Work
 * hands the officer and the action to the blockage, and the clock is then played or skipped past
 * the states' time constants. AssertCleared holds the outcome that an engineering and a combat
 * success share.
 */
namespace Plindar.Tests;

public sealed class BlockageTests : ObjectTest
{
    private BlockageStateMachine blockage = null!;

    [Fact]
    public void A_hacked_blockage_frees_its_tile_for_the_paths_and_counts_for_the_barrier()
    {
        OneBlockage();
        Stage.Work<BlockageStateInteracting>(blockage, ActionType.Engineering);
        // The extra 1.2 seconds reach into the completing state, where isActive is already set but
        // the barrier is not yet counted.
        game.Play(BlockageStateInteracting.Seconds + 1.2f);
        Assert.True(blockage.isActive);
        Assert.False(IsCompleted(AMObjective.OBJECTIVES.BARRIER));

        game.Play(BlockageStateInteractComplete.MAX_TIME_ENGINEERING_SUCCESS);
        AssertCleared();
        Assert.True(blockage.isEngineeringDone);
        Assert.Equal("Disable", blockage.anim!.CurrentState);
    }

    [Fact]
    public void A_blast_clears_the_blockage_though_the_game_stalls_past_its_moment()
    {
        OneBlockage();
        Stage.Work<BlockageStateInteracting>(blockage, ActionType.Combat);
        game.Play(BlockageStateInteracting.Seconds + 0.2f);
        Assert.True(blockage.IsCurrentState<BlockageStateInteractComplete>());

        // Time jumps 2 seconds beyond the blast's whole duration, so its exact moment falls in no
        // frame; the single step must still clear the tile.
        game.Skip(TimeSpan.FromSeconds(BlockageStateInteractComplete.MAX_TIME_COMBAT + 2));
        game.Step();
        AssertCleared();
        Assert.True(blockage.isCombatDone);
    }

    [Fact]
    public void A_failed_blast_leaves_the_blockage_standing_for_another_try()
    {
        OneBlockage();
        // Without this call the action would succeed whatever the skills; with it, a skill of 0
        // meets a requirement of 500.
        LetSkillsDecide();
        (Officer.combatSkills, blockage.action1SkillPoints) = (0, 500);
        Stage.Work<BlockageStateInteracting>(blockage, ActionType.Combat);
        game.Play(BlockageStateInteracting.Seconds + BlockageStateInteractComplete.MAX_TIME_COMBAT + 0.5f);

        Assert.Equal((false, false, true), (blockage.isActive, blockage.isCombatDone, blockage.isCombatFailed));
        Assert.Equal(Const.NONWALKABLE, blockage.currentTile!.Tag);
        Assert.Equal(0, Objectives.barrierCount);
        Assert.True(blockage.IsCurrentState<BlockageStateIdle>() && blockage.tileRangeObj!.ActiveSelf);
    }

    private void OneBlockage()
    {
        Start();
        Place(5, 5, (2, 2, IOManager.BLOCKAGES, "o890"));
        // The goal of 1 lets this one blockage complete the objective.
        Aim("8#OBJECTIVE_BARRIER#1");
        blockage = ObjectStage.Placed<BlockageStateMachine>()[0];
    }

    private void AssertCleared()
    {
        var tile = blockage.currentTile!;
        Assert.Equal((true, Const.WALKABLE, false), (blockage.isActive, tile.Tag, blockage.tileRangeObj!.ActiveSelf));
        // A walkable tag is not enough: the neighbouring tile's path node must also link back to
        // the freed tile.
        Assert.Contains(tile.Get<PathNode>(), Stage.Tile(2, 1).Get<PathNode>().connections);
        Assert.Equal(1, Objectives.barrierCount);
        Assert.True(IsCompleted(AMObjective.OBJECTIVES.BARRIER));
        Assert.True(blockage.IsCurrentState<BlockageStateIdle>());
    }
}
