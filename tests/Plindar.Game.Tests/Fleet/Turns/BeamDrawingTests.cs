/*
 * Tests the beam drawing of the battle handler on hand-made nodes, without a battle. One test
 * fires a beam and follows it from placing through switching to removal. The other reads the two
 * tuning values with and without their sliders.
 */
namespace Plindar.Tests;

public sealed class BeamDrawingTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_beam_spans_the_shot_faces_along_it_scrolls_and_goes_whole()
    {
        var battle = new Node("GameplayManager").Add(new FBGameplayHandler());
        battle.beamStartPrefab = [new Node("Flash0"), new Node("Flash1")];
        battle.beamLineRendererPrefab = [new Node("Beam0"), new Node("Beam1")];
        // Index 3 lies beyond the two beams. The shot must still work, and takes the last one,
        // Flash1.
        battle.currentBeam = 3;
        battle.line = new Node("Line").Add(new LineRenderer());
        (battle.beamStart, battle.beamEnd) = (new Node("Start"), new Node("End"));

        game.Step(); // the scroll is a frame's worth
        // The shot goes 6 units straight up, so the start turns to 90 degrees and the end to -90.
        // The flashes sit 0.1 and 0.2 along it, at heights 1.1 and 1.2, and the texture scale
        // comes to 2.
        battle.ShootBeamBetweenPoints(new Vector3(1, 1, 0), new Vector3(1, 7, 0));
        Assert.Equal([new Vector3(1, 1, 0), new Vector3(1, 7, 0)], battle.line.Points);
        Assert.Equal((90f, -90f), (battle.beamStart.Rotation, battle.beamEnd.Rotation));
        Assert.Equal(1.1f, battle.beamStart.Position.Y, 4);
        Assert.Equal(("Flash1", 1.2f), (battle.beamStart2!.Name, MathF.Round(battle.beamStart2.Position.Y, 4)));
        Assert.Equal(2f, battle.line.TextureScale);
        Assert.True(battle.line.TextureOffset < 0);

        // Both directions wrap: next goes on to 0, and previous from 0 goes to 1, the last of two.
        battle.nextBeam();
        Assert.Equal(0, battle.currentBeam);
        battle.previousBeam();
        Assert.Equal(1, battle.currentBeam);

        // Kept in a local, so the node itself can be checked after the clean-up; a step is played
        // before looking.
        var flash = battle.beamStart2;
        battle.DestroyVfx();
        game.Step();
        Assert.False(flash.IsAlive());
        Assert.Null(battle.line);
    }

    [Fact]
    public void The_tuning_sliders_set_the_scroll_speed_and_the_end_offset()
    {
        var battle = new Node("GameplayManager").Add(new FBGameplayHandler());
        // Without sliders the calls must not fail, and the values read 8 and 1.
        battle.UpdateScrollSpeed();
        battle.UpdateEndOffset();
        Assert.Equal((8f, 1f), (battle.textureScrollSpeed, battle.beamEndOffset));

        // MaxValue is set before Value, so 15 is already within the range when it is assigned.
        battle.scrollSpeedSlider = new Node("Speed").Add(new ScrollBar { MaxValue = 20, Value = 15 });
        battle.endOffSetSlider = new Node("Offset").Add(new ScrollBar { Value = 0.25f });
        battle.UpdateScrollSpeed();
        battle.UpdateEndOffset();
        Assert.Equal((15f, 0.25f), (battle.textureScrollSpeed, battle.beamEndOffset));
    }
}
