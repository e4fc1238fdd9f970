namespace Plindar.Game;

/// <summary>
/// The map's objects, "IO_" and the code of their records. Each stands on the middle of its cell, its picture on
/// "renderImage" among the props of "Layer 0", played by the clips of its code.
/// </summary>
internal static class InteractableLayouts
{
    private const string Folder = "Prefabs/AwayMission/";
    private const string Picture = "renderImage";
    private const float ArtPixel = 1f / 64;

    /// <summary>The order badge stands on the plinth, in front of the device and to its right.</summary>
    private static readonly Vector2 BadgePlace = new(0.3f, 0.12f);

    // The tall middles, in art pixels, that hide an officer behind them: width, and top above the picture's bottom.
    private static readonly (float, float) Ring = (36, 64);
    private static readonly (float, float) Spire = (20, 94);
    private static readonly (float, float) Crystals = (30, 60);

    [Template(Folder + "IO_o880")]
    public static Node Device(string name)
    {
        var device = new AlienDeviceStateMachine();
        return new Node(name) { device }.With(
            Drawn(name, out device.anim).With(new SeeThrough { Tall = Ring }),
            OrderBadge()
        );
    }

    [Template(Folder + "IO_o900")]
    public static Node Transponder(string name)
    {
        var transponder = new AlienTransponderStateMachine();
        return new Node(name) { transponder }.With(
            Drawn(name, out transponder.anim).With(new SeeThrough { Tall = Spire })
        );
    }

    /// <summary>A rockfall, or a force fence whose art is lit for the turn that it is given on the map.</summary>
    [Template(Folder + "IO_o890")]
    [Template(Folder + "IO_o152")]
    public static Node Blockage(string name)
    {
        var blockage = new BlockageStateMachine();
        return new Node(name) { blockage }.With(Drawn(name, out blockage.anim));
    }

    /// <summary>Its clip raises the end of the reveal, which the relay passes to the stranger.</summary>
    [Template(Folder + "IO_o910")]
    public static Node Stranger(string name)
    {
        var stranger = new CloakedStateMachine();
        return new Node(name) { stranger }.With(Drawn(name, out stranger.anim).With(new AnimationEvent()));
    }

    /// <summary>The crystals stand on a mound of their own, which stays as rubble once they are mined.</summary>
    [Template(Folder + "IO_o920")]
    public static Node Outcrop(string name)
    {
        var outcrop = new ZembriteOutcropStateMachine();
        var rubble = new Node("pile-of-rubble")
        {
            new SpriteRenderer { Sprite = Assets.Sprite(name + "_rubble"), SortingLayer = SortingLayer.Layer0 },
            new AutoSort { Bias = -1 },
        };
        return new Node(name) { outcrop }.With(
            Drawn(name, out outcrop.anim).With(new SeeThrough { Tall = Crystals }).With(rubble)
        );
    }

    private static Node Drawn(string name, out Animator? animator)
    {
        animator = new Animator(Assets.Get<AnimatorController>(name));
        return new Node(Picture)
        {
            new SpriteRenderer { SortingLayer = SortingLayer.Layer0 },
            animator,
            new AutoSort(),
        };
    }

    /// <summary>Hidden until the analysis of the device before it, or its own activation, shows its number.</summary>
    private static Node OrderBadge()
    {
        var sorting = new AutoSort { Foot = -BadgePlace.Y, Bias = 2 };
        return new Node("orderNumber")
        {
            new SpriteRenderer { Sprite = Assets.Sprite("IO_orderBadge"), SortingLayer = SortingLayer.Layer0 },
            sorting,
        }
            .With(
                new Node("Canvas").With(
                    new Node("orderText")
                    {
                        new WorldText
                        {
                            PixelsPerUnit = 1 / ArtPixel,
                            Color = Palette.AmberLight,
                            SortingLayer = SortingLayer.Layer0,
                        },
                        new AutoSort { Foot = -BadgePlace.Y, Bias = 3 },
                    }
                )
            )
            .PlacedAt(BadgePlace.X, BadgePlace.Y)
            .Hidden();
    }
}
