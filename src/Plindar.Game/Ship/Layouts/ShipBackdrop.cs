/*
 * Builds what is seen behind and in front of the ship: scrolling skies, passing planets and
 * drifting asteroids. Build makes two trees, each with a camera that draws only that tree's layer:
 * one at depth -1 for what lies behind the ship, one at depth 1 for the rocks that pass over it.
 * PutOn stamps the layers before the trees are joined under one root. The ship view's scene reads
 * Layers to keep both trees out of its own camera.
 */
namespace Plindar.Game;

/// <summary>The space that the ship flies through. It has cameras of its own, so it neither zooms nor pans.</summary>
internal static class ShipBackdrop
{
    public const string Layer = "Backdrop";

    private const string OverShipLayer = "OverShip";

    /// <summary>Half the height of the art grid in world units, so that its pixels are the interface's.</summary>
    private const float CameraSize = Canvas.GridHeight / 2f / Sprite.DefaultPixelsPerUnit;

    /// <summary>Far enough to either side to be off screen in the widest window.</summary>
    private const float Edge = 14;

    /// <summary>What the ship's own camera must not see.</summary>
    public static readonly string[] Layers = [Layer, OverShipLayer];

    public static Node Build()
    {
        var space = new Node("Backdrop")
        {
            View("BackgroundCamera", Layer, depth: -1).Set(view => view.Get<Camera>().Background = Palette.Void),
            Sky("Nebula", "nebula_blue", 1.5f),
            Sky("Far", "stars_far", 4),
            Sky("Middle", "stars_middle", 9),
            Sky("Near", "stars_near", 20),
            new Node("SVBGCollider") { Tag = PlanetMovement.BoundsTag }.With(new BoxTrigger { Size = new(3 * Edge) }),
            Planet("passing_giant", new Vector2(4.4f, 2), speed: 0.03f),
            Planet("passing_moon", new Vector2(-3.6f, -2.4f), speed: 0.06f),
            Asteroids("Asteroids", count: 3, isOverShip: false),
        };
        var near = new Node("NearSpace")
        {
            View("ForegroundCamera", OverShipLayer, depth: 1),
            Asteroids("NearAsteroids", count: 2, isOverShip: true),
        };
        // The trees are stamped while they are still apart. Joined first, near space would fall
        // under this walk too and would depend on the next call to set it back.
        PutOn(Layer, space);
        PutOn(OverShipLayer, near);
        return space.With(near);
    }

    public static Sprite[] Frames(string name, int count)
    {
        var frames = new Sprite[count];
        for (var frame = 0; frame < count; frame++)
            frames[frame] = Assets.Sprite($"{name}_{frame}");
        return frames;
    }

    private static void PutOn(string layer, Node tree)
    {
        foreach (var node in tree.SelfAndDescendants())
            node.Layer = layer;
    }

    private static Node View(string name, string layer, float depth) =>
        new(name)
        {
            new Camera
            {
                Size = CameraSize,
                Depth = depth,
                CullingMask = LayerMask.Of(layer),
                PixelGrid = Sprite.DefaultPixelsPerUnit,
            },
        };

    private static Node Sky(string name, string spriteName, float pixelsPerSecond)
    {
        // The sprite is fetched ahead of the node because its width is needed to work out the
        // speed below.
        var sprite = Assets.Sprite(spriteName);
        return new Node(name)
        {
            new ScrollingSprite
            {
                // Dividing by the sprite's width turns art pixels into picture widths, so skies
                // with pictures of different widths keep to the speeds given. At 4 pixels a
                // second, a picture 400 wide would move 0.01 of its width each second.
                Sprite = sprite,
                Size = new Vector2(2 * Edge, 1.2f * Edge),
                Velocity = new Vector2(pixelsPerSecond / sprite.Width, 0),
            },
        };
    }

    /// <summary>
    /// The offset makes up the distance from the planet's place to Edge, so that the two add up to
    /// 14: the giant at 4.4 gets 9.6, and the moon at -3.6 gets 17.6.
    /// </summary>
    private static Node Planet(string sprite, Vector2 place, float speed) =>
        new Node(sprite)
        {
            new SpriteRenderer { SortingOrder = 1 },
            new CircleTrigger(),
            new PlanetMovement
            {
                faces = Frames(sprite, 32),
                movementSpeed = speed,
                offset = new Vector3(Edge - place.X, 0, 0),
                maxScale = 1,
                minRotateSpeed = 4,
                maxRotateSpeed = 9,
            },
        }.PlacedAt(place.X, place.Y);

    private static Node Asteroids(string name, int count, bool isOverShip)
    {
        var layer = new Node(name)
        {
            new Node("Source").PlacedAt(Edge, 0).Out(out var source),
            new Node("Destination").PlacedAt(-Edge, 0).Out(out var destination),
        };
        var rocks = new Node[count];
        for (var i = 0; i < count; i++)
            rocks[i] = layer.Add(Rock(isOverShip ? Color.White : Palette.Muted));
        // Rocks over the ship drift four times as fast, at 0.08 to 0.2 against 0.02 to 0.05 behind
        // it, which makes them seem nearer.
        var drifts = new AsteroidsData[count];
        for (var i = 0; i < count; i++)
            drifts[i] = new AsteroidsData(rocks[i], Chance.Range(0.02f, 0.05f) * (isOverShip ? 4 : 1));
        return layer.With(
            new AsteroidMovmentScript
            {
                asteroidParticle = drifts,
                sourceGen = source,
                destinationGen = destination,
                offsetX = [0, 4],
                offsetY = [3.4f, 3.4f],
                isOverShipLayer = isOverShip,
            }
        );
    }

    /// <summary>
    /// A rock starts anywhere across the full width, not at the source, so the field is already
    /// scattered when the scene opens. Each draws its own clip value between 1 and 2, which keeps
    /// the rocks from tumbling in step.
    /// </summary>
    private static Node Rock(Color tint) =>
        new Node("Asteroid")
        {
            new SpriteRenderer { SortingOrder = 2, Color = tint },
            new Animator(
                new AnimationClip("Tumble") { Loops = true }.Frames("", Chance.Range(1f, 2f), Frames("asteroid", 8))
            ),
        }.PlacedAt(Chance.Range(-Edge, Edge), Chance.Range(-3.4f, 3.4f));
}
