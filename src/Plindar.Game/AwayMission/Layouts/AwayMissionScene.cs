namespace Plindar.Game;

/// <summary>
/// The away mission's stage: the camera on a rig that can shake, the mission's controller, the dimming of the combat
/// view, the move arrows with the ring under the officer, and the beam's animator. The map comes from the planet's
/// bundle, and the HUD's canvases from their own layouts.
/// </summary>
internal static partial class AwayMissionScene
{
    /// <summary>The view of a tile at twice its art size in the default window: 360 art pixels high, 64 to a unit.</summary>
    private const float CameraSize = Canvas.GridHeight / 2f / TilePixels;

    private const float TilePixels = 64;
    private const float ShakeReach = 0.08f;
    private const float ShakeSeconds = 0.3f;

    /// <summary>Units a second at which a fired beam grows, before the combat view's double speed.</summary>
    private const int BeamSpeed = 10;

    /// <summary>Wide and high enough to cover the widest window at the farthest view.</summary>
    private static readonly Vector3 FadeSize = new(64, 36, 1);

    /// <summary>Over the map and its fog, under the figures of the combat view.</summary>
    private const int FadeOrder = 5000;

    /// <summary>On the ground, above every ground tile and below what stands on it.</summary>
    private const int ArrowOrder = 1000;

    [Scene(nameof(Const.SCENE.AwayMission), (int)Const.SCENE.AwayMission)]
    public static void Build()
    {
        LayerMask.Fix(AMManager.MISSION_BG_LAYER, AMManager.MISSION_BG_LAYER_NUMBER);
        var manager = new AMManager();
        CameraRig();
        Arrows(manager);
        manager.amVantrelAnimHandler = new Node("VantrelAnimationHandler").Add(
            new AMVantrelAnimationHandler { vantrelBeamSpeed = BeamSpeed }
        );
        new Node("GameplayManager").Add(manager);
        // The team panel "PlayerInfoHudPanel" is built inside the combat canvas.
        AwayMissionHudLayout.CombatCanvas();
    }

    /// <summary>The main camera under a rig whose animator shakes the view when an officer is hit.</summary>
    internal static Node CameraRig()
    {
        var camera = ShakingCamera(ShakeReach, new AMControlSM());
        ScreenFade().SetParent(camera);
        return camera;
    }

    /// <summary>
    /// The main camera over a board of tiles, following whoever's turn it is, under a rig whose animator shakes it as
    /// far as given; the fleet battle's stands so too.
    /// </summary>
    internal static Node ShakingCamera(float shakeReach, params Component[] more)
    {
        var rig = new Node("CameraRig")
        {
            new Animator(
                new AnimationClip("Still"),
                CameraShake.Clip("BattleCamShakeOnetime", shakeReach, ShakeSeconds)
            ),
        };
        var camera = new Node("Main Camera") { Tag = Camera.MainTag }
            .With([
                new Camera
                {
                    Size = CameraSize,
                    Background = Palette.Void,
                    PixelGrid = TilePixels,
                },
                new CameraFollowPlayer(),
                new CameraFollow(),
                .. more,
            ])
            .PlacedAt(0, 0, -10);
        camera.SetParent(rig);
        return camera;
    }

    /// <summary>The dark veil over the map while the combat view plays.</summary>
    private static Node ScreenFade() =>
        new Node("ScreenFade")
        {
            Tag = "Fade",
            LocalPosition = new Vector3(0, 0, 10),
            LocalScale = FadeSize,
        }.With(
            new SpriteRenderer
            {
                Sprite = Sprite.White,
                Color = Color.Black with { A = 0 },
                SortingLayer = SortingLayer.Layer1,
                SortingOrder = FadeOrder,
            },
            new AlphaFade { alpha = 0, targetAlpha = 0 }
        );

    /// <summary>The four arrows round the officer whose turn it is, and the ring under it; the group starts hidden.</summary>
    internal static void Arrows(AMManager manager)
    {
        var group = new Node("DirectionalArrows");
        foreach (var slot in Enum.GetValues<AMManager.DIRECTIONS_ARROWS>())
        {
            var arrow = new Node(AMManager.ArrowName(slot)).With(
                new SpriteRenderer { SortingLayer = SortingLayer.BG, SortingOrder = ArrowOrder },
                new Animator()
            );
            group.Add(arrow);
            manager.playerDirectionalArrows[(int)slot] = arrow;
            manager.directionAnimator[(int)slot] = arrow.Get<Animator>();
        }
        var ring = new Node("S1")
        {
            new SpriteRenderer { SortingLayer = SortingLayer.Layer0 },
            new Animator(),
        };
        group.Add(new Node("Selection").With(ring));
        group.SetActive(false);
        manager.directionArrowObj = group;
        manager.selectionAnimation = ring.Get<Animator>();
    }
}
