/*
 * Builds the away mission's scene without running a frame and checks that the controller's
 * references lead to the nodes that the scene holds. The checks look nodes up by name, tag or path
 * and compare them with the fields of AMManager.
 */
namespace Plindar.Tests;

public sealed class AwayMissionSceneTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_stage_holds_the_controller_a_shaking_camera_the_veil_the_arrows_and_the_beam()
    {
        Assert.True(Scenes.Exists(nameof(Const.SCENE.AwayMission)));
        // Built without a frame, so that the controller does not start a mission.
        AwayMissionScene.Build();

        var manager = World.Find("GameplayManager")!.Get<AMManager>();
        Assert.Same(manager, AMManager.Instance);
        // The controller keeps the layer both as a name and as a number, and the two must agree.
        Assert.Equal(AMManager.MISSION_BG_LAYER_NUMBER, LayerMask.NumberOf(AMManager.MISSION_BG_LAYER));

        var camera = Camera.Main!.Node;
        Assert.True(camera.Parent!.Get<Animator>().HasState("BattleCamShakeOnetime"));
        // The mission's follow steers the engine's, so it comes first.
        Assert.True(
            camera.Components.ToList().IndexOf(camera.Get<CameraFollowPlayer>())
                < camera.Components.ToList().IndexOf(camera.Get<CameraFollow>())
        );

        var veil = World.FindByTag("Fade")!;
        // The veil starts fully transparent, with its fade already attached.
        Assert.Equal((0f, true), (veil.Get<SpriteRenderer>().Color.A, veil.TryGet<AlphaFade>() is not null));

        Assert.False(manager.directionArrowObj!.ActiveSelf);
        Assert.All(manager.playerDirectionalArrows, arrow => Assert.NotNull(arrow!.TryGet<SpriteRenderer>()));
        Assert.Equal(4, manager.directionAnimator.Count(animator => animator is not null));
        // It must be the very animator under the arrow object, not merely one like it.
        Assert.Same(manager.selectionAnimation, manager.directionArrowObj.Get<Animator>("Selection/S1"));
        Assert.True(manager.amVantrelAnimHandler!.vantrelBeamSpeed > 0);
    }
}
