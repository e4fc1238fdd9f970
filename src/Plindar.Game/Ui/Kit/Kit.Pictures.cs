namespace Plindar.Game;

public static partial class Kit
{
    private const float HandFrameSeconds = 0.35f;

    /// <summary>A sprite at a whole multiple of its own size. It lets taps through.</summary>
    public static Node Icon(string name, string sprite, int zoom = 1)
    {
        var shown = Assets.Sprite(sprite);
        return Picture(name, shown.Width * zoom, shown.Height * zoom, sprite);
    }

    /// <summary>A place for a sprite that the game sets later, such as a portrait. It keeps the sprite's shape.</summary>
    public static Node Picture(string name, float width, float height, string sprite = "blank") =>
        Spot(name)
            .Sized(width, height)
            .With(
                new Image
                {
                    Sprite = Assets.Sprite(sprite),
                    Mode = ImageMode.Simple,
                    PreserveAspect = true,
                    CatchesTaps = false,
                }
            );

    /// <summary>A sprite repeated over the box, such as "hazard".</summary>
    public static Node Tiles(string name, string sprite) =>
        Spot(name)
            .With(
                new Image
                {
                    Sprite = Assets.Sprite(sprite),
                    Mode = ImageMode.Tiled,
                    CatchesTaps = false,
                }
            );

    public static Node Logo(string name = "Logo") => Icon(name, "logo");

    /// <summary>The tapping hand. Its fingertip is at the node's position.</summary>
    public static Node Hand(string name = "Hand")
    {
        var hand = Icon(name, "hand_0");
        hand.Box.Pivot = new(1 / 3f, 0.8f);
        return hand.With(
            new Flipbook { Frames = [Assets.Sprite("hand_0"), Assets.Sprite("hand_1")], Seconds = HandFrameSeconds }
        );
    }

    /// <summary>Deep space that fills its parent: a nebula and three layers of stars, drifting slowly.</summary>
    /// <param name="name">The node's name.</param>
    /// <param name="nebula">"nebula_blue", "nebula_violet", "nebula_teal" or "nebula_ember".</param>
    /// <param name="speed">1 is a ship at rest; 10 is one under way.</param>
    public static Node Stars(string name = "Stars", string nebula = "nebula_blue", float speed = 1) =>
        Group(name)
            .With(
                new Clip(),
                SkyLayer("Nebula", nebula, 0.6f * speed),
                SkyLayer("Far", "stars_far", 1.2f * speed),
                SkyLayer("Middle", "stars_middle", 2.4f * speed),
                SkyLayer("Near", "stars_near", 4.5f * speed)
            );

    private static Node SkyLayer(string name, string sprite, float pixelsPerSecond)
    {
        var layer = Tiles(name, sprite);
        var width = Assets.Sprite(sprite).Width;
        return layer.Fill(0, 0, -width, 0).With(new Drift { Speed = Px(pixelsPerSecond), Period = Px(width) });
    }
}
