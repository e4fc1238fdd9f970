using static Plindar.Game.EnemyStateMachine;

namespace Plindar.Tests;

/// <summary>The turns of an injured alien, whose orange bar fills towards its death unless the team helps.</summary>
public sealed class HealTurnTests : IDisposable
{
    private readonly AlienStage stage = new();
    private readonly EnemyStateMachine injured;

    public HealTurnTests()
    {
        injured = stage.Place(AlienStage.Injured, 2, 2, EnemyManager.INJURED_NPC);
        // An officer beside it shows its bar and brings it into the turns.
        injured.healingRootOrange!.SetActive(true);
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_usual_turn_fills_a_part_of_the_bar_and_passes()
    {
        var seconds = Turn();
        Assert.InRange(injured.healingPoints, 0.15f, 0.27f);
        Assert.InRange(seconds, 3, 4.5f);
        Assert.True(injured.bIsEnemyAlive);
        Assert.Equal(injured.healingPoints, injured.HealingLoader!.FillAmount);
    }

    [Fact]
    public void An_alien_left_alone_bleeds_out_in_four_or_five_turns()
    {
        var turns = 0;
        while (injured.bIsEnemyAlive && turns < 8)
        {
            Turn();
            turns++;
        }
        Assert.InRange(turns, 4, 5);
        Assert.True(injured.IsCurrentState<EnemyStateDie>());
        Assert.False(injured.healingRootOrange!.ActiveSelf);
        // The turn passes four seconds after the death, and the alien is gone after one.
        stage.Play(4.5f);
        Assert.False(injured.bIsActive || injured.Node.ActiveSelf);
    }

    /// <summary>A kind word slows the bleeding, and it keeps doing so in every later turn.</summary>
    [Fact]
    public void Comfort_keeps_its_rate_through_the_turns()
    {
        injured.healingRate = 0.2f;
        Turn();
        Turn();
        Assert.Equal(0.2f, injured.healingRate);
        Assert.InRange(injured.healingPoints, 0.15f, 0.27f);
    }

    [Fact]
    public void After_a_failed_scan_it_bleeds_out_in_the_same_turn()
    {
        injured.bScienceFail = true;
        Turn();
        Assert.False(injured.bIsEnemyAlive);
        Assert.Equal(1, injured.healingPoints);
    }

    /// <summary>One that shows no bar, as one treated whose race gives it no side, would otherwise wait for ever.</summary>
    [Fact]
    public void A_turn_with_no_bar_shown_is_spent_at_once()
    {
        injured.healingRootOrange!.SetActive(false);
        Assert.InRange(Turn(), 0, 0.2f);
        Assert.Equal(0, injured.healingPoints);
    }

    /// <summary>Plays the alien's turn to its end, and gives the seconds that it took.</summary>
    private float Turn()
    {
        stage.Activate(injured);
        var start = Clock.Time;
        for (var frame = 0; frame < 15 * 60 && injured.bIsActive && injured.bIsEnemyAlive; frame++)
            stage.Play(1 / 60f);
        return Clock.Time - start;
    }
}
