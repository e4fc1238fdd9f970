/*
 * Taps the bulbs of objects placed in adjacent pairs and checks that the pop-up belongs to the
 * tapped one. The objects are placed once; each pass shows the bulbs again, brings the tapped bulb
 * into view, taps it and closes the pop-up, so that the next pass starts afresh.
 */
using static Plindar.Game.Shortcuts;

namespace Plindar.Tests;

public sealed class BulbTests : ObjectTest
{
    /// <summary>The two bulbs stand side by side; a tap on the second must not open the first one's pop-up.</summary>
    [Fact]
    public void A_tap_on_a_bulb_opens_the_pop_up_of_the_object_that_carries_it()
    {
        Start();
        Place(
            6,
            6,
            (2, 2, IOManager.BLOCKAGES, "o890"),
            (3, 2, IOManager.BLOCKAGES, IOManager.TurnedBlockage),
            (2, 4, IOManager.ALIEN_TRANSPONDER, "o900"),
            (3, 4, IOManager.ZEMBRITE_OUTCROP, "o920")
        );
        PlayerManager.Instance.currentPlayerGO = Officer.Node;
        Officer._playerMaxStepsCount = 10;
        var placed = IOManager.Instance.interactableList.Select(node => node.Get<IOBase>()).ToList();
        // Indexes into the placing order: 1 is the turned blockage beside blockage 0, and 3 the
        // outcrop beside transponder 2.
        foreach (var (tapped, beside) in new[] { (1, 0), (3, 2) })
        {
            foreach (var shown in placed)
                shown.ShowBulb(true);
            var bulb = placed[tapped].popupAction!;
            var camera = Camera.Main!;
            // The map is moved instead of the camera, by the distance from bulb to view centre;
            // the bulb's position is read again afterwards for the tap.
            Stage.Map.Position += new Vector3(camera.View.Center - bulb.Position.XY(), 0);
            game.TapAt(camera.WorldToScreen(bulb.Position));

            Assert.Equal(
                LocalizationManager.Instance.EncounterName(placed[tapped].label),
                PopUp.Instance._popupObject!.Get<Label>("Panel/InteractiveItem/Title").Text
            );
            Assert.False(placed[tapped].isPopupEnabled());
            Assert.True(placed[beside].isPopupEnabled());
            PopUp.Instance.Destroy(0, null);
            game.Play(1);
        }
    }
}
