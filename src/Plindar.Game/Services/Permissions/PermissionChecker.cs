/*
 * Runs in the first scene: it picks the splash picture by the screen's shape, then goes straight
 * to the loader scene if the system is older than the first that asks for permissions. Otherwise
 * it loads nothing, and the scene stays for the permission flow.
 */
namespace Plindar.Game;

/// <summary>Shows the splash picture, and skips the permission flow on a system that never asks.</summary>
public sealed class PermissionChecker : Component
{
    private const float TabletAspect = 4f / 3;
    /// <summary>
    /// Allows for rounding only: 1024 by 768 counts as 4:3, while 1280 by 800, at 1.6, gets the
    /// wide picture.
    /// </summary>
    private const float AspectTolerance = 1e-5f;

    private static readonly (string Sprite, Vector3 Scale) TabletSplash = (
        "UI/Images/splashScreen_iPad_sp",
        new(0.0131f, 0.0131f, 1)
    );
    private static readonly (string Sprite, Vector3 Scale) WideSplash = (
        "UI/Images/splashScreen_iPhone5_sp",
        new(0.0151f, 0.01565f, 1)
    );

    protected override void OnStart()
    {
        var (sprite, scale) = MathF.Abs(Screen.Aspect - TabletAspect) < AspectTolerance ? TabletSplash : WideSplash;
        var splash = Node.Child("splashScreen");
        splash.Add(new SpriteRenderer { Sprite = Assets.Sprite(sprite) });
        splash.LocalScale = scale;

        PermissionGranter.checkOS();
        // A version equal to FirstLevelThatAsks does ask, so it stays here.
        if (PermissionController.osVersion < PermissionController.FirstLevelThatAsks)
            Scenes.Load(nameof(Const.SCENE.Loader));
    }
}
