/*
 * Creates the main camera and, behind the map, four star layers with a sun and a galaxy among
 * them. Sky makes each layer with its own drift, the motion handler shares the layers and their
 * drift scripts, and a mouse handler passes drags on to it. Build puts the nodes together and
 * returns the camera, which the scene's canvas needs.
 */
namespace Plindar.Game;

/// <summary>The space behind the map, in layers that drift by themselves and slide after a drag.</summary>
internal static class SectorBackdrop
{
    /// <summary>
    /// Half the grid's height in world units, since the camera's size runs from its centre to an
    /// edge. A sprite pixel at the default scale then covers one grid pixel.
    /// </summary>
    private const float CameraSize = Canvas.GridHeight / 2f / Sprite.DefaultPixelsPerUnit;

    /// <summary>How far a drag can pull the layers, in world units.</summary>
    private const float Reach = 5;

    /// <summary>Enough for the widest window at the end of the longest drag.</summary>
    private static readonly Vector2 LayerSize = new(40, 28);

    /// <returns>The camera that shows the backdrop and the map.</returns>
    public static Camera Build()
    {
        var camera = new Camera
        {
            Size = CameraSize,
            Background = Palette.Void,
            PixelGrid = Sprite.DefaultPixelsPerUnit,
        };
        // The node isn't kept: the camera is reached through the return value or its tag.
        _ = new Node("Main CameraFG") { Tag = Camera.MainTag }.With(camera);

        // Listed from back to front. The drift speed and the second figure both grow towards the
        // front, which gives the depth, and sorting order -7 is left free for the landmarks.
        ShipViewBGdataClass[] layers =
        [
            new(Sky("Nebula", "sector_nebula", order: -9, pixelsPerSecond: 0.5f), 0.25f),
            new(Sky("Far", "stars_far", order: -8, pixelsPerSecond: 0.8f), 0.6f),
            new(Sky("Middle", "stars_middle", order: -6, pixelsPerSecond: 1.5f), 1.5f),
            new(Sky("Near", "stars_near", order: -5, pixelsPerSecond: 2.6f), 4),
        ];
        // As children of the nebula layer, the landmarks slide with the slowest layer, yet their
        // order of -7 draws them in front of the far stars and behind the middle ones.
        layers[0].BGTrans.Add(Landmark("sector_sun", -4.2f, 1.6f));
        layers[0].BGTrans.Add(Landmark("sector_galaxy", 5f, -2.1f));

        // The drift scripts are taken from the layers in the same order, so an index means the
        // same layer in both arrays. Each layer must carry a BackgroundFollow, as those from Sky
        // do.
        var motion = new SpaceShipMotionHandler
        {
            allBGToMove = layers,
            BGMoveScriptsOnIdeal = Array.ConvertAll(layers, layer => layer.BGTrans.Get<BackgroundFollow>()),
            xMinLimit = -Reach,
            xMaxLimit = Reach,
            yMinLimit = -Reach,
            yMaxLimit = Reach,
        };
        // Held in a variable because it is both a child of the backdrop and the object the mouse
        // handler holds.
        var finger = new Node("Finger");
        _ = new Node("Backdrop")
            .With(layers.Select(layer => layer.BGTrans))
            .With(
                finger,
                motion,
                new OnMouseHandler
                {
                    holdObject = finger,
                    DragObj = motion,
                    cameraMain = camera,
                }
            );
        return camera;
    }

    /// <summary>
    /// Turns a speed in pixels per second into the drift script's unit: pixels per step, then a
    /// share of the sprite's width. Dividing by the width lets pictures of different widths keep
    /// the pixel speed asked for.
    /// </summary>
    private static Node Sky(string name, string spriteName, int order, float pixelsPerSecond)
    {
        var sprite = Assets.Sprite(spriteName);
        return new Node(name)
        {
            new ScrollingSprite
            {
                Sprite = sprite,
                Size = LayerSize,
                SortingOrder = order,
            },
            new BackgroundFollow
            {
                scrollSpeed = pixelsPerSecond * Run.StepSeconds / BackgroundFollow.StepPerFrame / sprite.Width,
            },
        };
    }

    private static Node Landmark(string sprite, float x, float y) =>
        new Node(sprite)
        {
            new SpriteRenderer { Sprite = Assets.Sprite(sprite), SortingOrder = -7 },
        }.PlacedAt(x, y);
}
