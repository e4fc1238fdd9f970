/*
 * Plays a mission until one of the four ways from the officer's tile is closed, checking at each
 * stop that the pad's buttons are interactable just where the map's arrows are drawn. Arrows
 * follows the mission's slots and Pad follows PadOfSlot, so the two lists compare index by index.
 * At the closed way, a tap must change neither the tile nor the step count.
 */
namespace Plindar.Tests;

/// <summary>The move pad at the bottom left agrees with the arrows on the map about which ways are open.</summary>
public sealed class MovePadJourneys : MissionJourney
{
    private const string Home6 = "o725";

    /// <summary>The pad's button for each arrow slot, in slot order.</summary>
    private static readonly string[] PadOfSlot = ["NE", "SW", "SE", "NW"];

    [Fact]
    public void A_move_button_toward_a_blocked_tile_is_disabled_as_its_arrow_hides()
    {
        Land(Home, Home6, edit: info => info["o853"]["ishostile"] = 0);
        // Each round takes a step north-east or, with no steps left, ends the turn.
        for (var taps = 0; ; taps++)
        {
            Assert.True(taps < 40, "The officer never came to a blocked tile.");
            AwaitOfficersTurn();
            Assert.Equal(Arrows(), Pad());
            // IndexOf gives -1 while every arrow shows; otherwise the index found also picks the
            // pad's button.
            if (Arrows().IndexOf(false) is var blocked and >= 0)
            {
                var from = Current.playerCurrentTile;
                var steps = Current.GetPlayerStepCount();
                game.Tap(MoveButtons + PadOfSlot[blocked]);
                game.Play(1);
                Assert.Same(from, Current.playerCurrentTile);
                Assert.Equal(steps, Current.GetPlayerStepCount());
                break;
            }
            if (Current.GetRemainingSteps() == 0)
                EndTurn();
            else
            {
                game.Tap(MoveButtons + "NE");
                game.Play(1);
            }
        }
        game.Photograph("mission-move-pad");
    }

    private static List<bool> Arrows() =>
        [.. Mission.playerDirectionalArrows.Select(arrow => arrow!.Get<SpriteRenderer>().Enabled)];

    private List<bool> Pad() => [.. PadOfSlot.Select(name => game.Find(MoveButtons + name).Get<Button>().Interactable)];
}
