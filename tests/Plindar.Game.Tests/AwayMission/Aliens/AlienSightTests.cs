using static Plindar.Game.EnemyStateMachine;

namespace Plindar.Tests;

/// <summary>Who an alien sees within its two tiles, and the tripwire that sets the first alien in it against the team.</summary>
public sealed class AlienSightTests : IDisposable
{
    private readonly AlienStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void An_alien_sees_officers_within_two_tiles_and_loses_them_beyond()
    {
        var raider = stage.Place(AlienStage.Raider, 4, 4);
        var near = stage.Officer(6, 3);
        stage.Officer(7, 4);
        stage.Game.Step(2);
        Assert.Equal([near], raider.inRangePlayers);

        near.Node.Position = stage.Centre(4, 7);
        stage.Game.Step(2);
        Assert.Empty(raider.inRangePlayers);
    }

    [Fact]
    public void Foes_see_each_other_and_kin_of_no_side_are_kept_for_a_talk()
    {
        var hostile = stage.Place(AlienStage.Brawler, 4, 4);
        var ally = stage.Place(AlienStage.Ally, 4, 6);
        var neutral = stage.Place(AlienStage.Neutral, 5, 5);
        var injured = stage.Place(AlienStage.Injured, 3, 3, EnemyManager.INJURED_NPC);
        stage.Game.Step(2);

        Assert.Equal([ally], hostile.inRangeAlliedEnemies);
        Assert.Equal([hostile], ally.inRangeAlliedEnemies);
        Assert.True(ally.bIsInRangeOfPlayer && hostile.bIsInRangeOfPlayer);
        Assert.Equal([hostile], neutral.inRangeEnemies);
        Assert.DoesNotContain(injured, hostile.inRangeEnemies);

        // An alien that comes over to the team is no foe of the ally's any more.
        hostile._subType = SubType.AlliedNPC;
        stage.Game.Step(2);
        Assert.Empty(ally.inRangeAlliedEnemies);
    }

    [Fact]
    public void A_tripwire_sets_the_first_alien_in_it_against_the_team_and_goes_off()
    {
        var first = stage.Place(AlienStage.Neutral, 2, 2);
        var second = stage.Place(AlienStage.Neutral, 2, 3);
        stage.Officer(3, 2);
        var wire = new Node("Tripwire") { Position = stage.Centre(2, 2) }.With(
            new BoxTrigger { Size = new Vector2(3, 2) },
            new DetectAliensInRange()
        );
        stage.Game.Step(3);

        Assert.Equal(1, new[] { first, second }.Count(alien => alien._subType == SubType.Hostile));
        Assert.Equal(SubType.NeturalNPC, (first._subType == SubType.Hostile ? second : first)._subType);
        Assert.False(wire.ActiveSelf);
        // Only the disposition changes: the tile keeps its colour, and the alien its disposition at spawn.
        Assert.Equal(AlienTraits.White, first.tilesAnimator!.CurrentState);
        Assert.Equal(ActualSubType.NeturalNPC, first._actualSubType);
    }
}
