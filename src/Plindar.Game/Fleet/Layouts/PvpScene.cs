namespace Plindar.Game;

/// <summary>
/// The fleet battle's stage: the camera over the field, the turn controller and the map's manager on
/// "GameplayManager", the ability handler, the screens' manager and the battle canvas. The field comes from the map's
/// bundle, and the ships from the spawn.
/// </summary>
internal static class PvpScene
{
    /// <summary>A gentler shake than an officer's hit, with the away mission's board camera otherwise.</summary>
    private const float ShakeReach = 0.06f;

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
    internal static Node CameraRig() => AwayMissionScene.ShakingCamera(ShakeReach);
}
