namespace Plindar.Game;

/// <summary>
/// The fleet battle's stage: the camera over the field, the turn controller and the map's manager on
/// "GameplayManager", the ability handler, the screens' manager and the battle canvas. The field comes from the map's
/// bundle, and the ships from the spawn.
/// </summary>
internal static class PvpScene
{
    /// <summary>A tile at twice its art size in the default window, as on the away mission's board.</summary>
    private const float CameraSize = Canvas.GridHeight / 2f / TilePixels;

    private const float TilePixels = 64;
    private const float ShakeReach = 0.06f;
    private const float ShakeSeconds = 0.3f;

    [Scene(nameof(Const.SCENE.PvP), (int)Const.SCENE.PvP)]
    public static void Build()
    {
        LayerMask.Fix(AMManager.MISSION_BG_LAYER, AMManager.MISSION_BG_LAYER_NUMBER);
        CameraRig();
        var battle = new FBGameplayHandler();
        new Node("GameplayManager").With(battle, new FBMapManager());
        new Node("FBShipAbilityHandler").Add(new FBShipAbilityHandler());
        var screens = new FBUIManager();
        new Node("FBUIManager").Add(screens);
        FleetBattleCanvasLayout.Build(battle, screens);
    }

    /// <summary>The main camera under a rig that can shake, following the ship whose turn it is.</summary>
    internal static Node CameraRig()
    {
        var rig = new Node("CameraRig")
        {
            new Animator(
                new AnimationClip("Still"),
                CameraShake.Clip("BattleCamShakeOnetime", ShakeReach, ShakeSeconds)
            ),
        };
        var camera = new Node("Main Camera") { Tag = Camera.MainTag }
            .With(
                new Camera
                {
                    Size = CameraSize,
                    Background = Palette.Void,
                    PixelGrid = TilePixels,
                },
                new CameraFollowPlayer(),
                new CameraFollow()
            )
            .PlacedAt(0, 0, -10);
        camera.SetParent(rig);
        return camera;
    }
}
