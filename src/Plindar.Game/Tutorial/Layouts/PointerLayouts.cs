/*
 * Builds the nodes that point at a target and those that mask the screen around one. The hand and
 * the marker loop a movement made by Bob, while the guard and the focus come from Cover, which
 * surrounds a hole with four covers and hands that hole to a Spotlight. The focus starts hidden,
 * and its two clips, known by name, drive its fade, its slack and whether it catches taps.
 */
namespace Plindar.Game;

/// <summary>What shows the player where to tap, and what keeps taps from everything else.</summary>
internal static class PointerLayouts
{
    public const string Hand = "HandGestures";
    public const string Marker = "TutorialStepThree";
    public const string Guard = "TutorialGuard";
    public const string FocusIn = "CircleInAnim";
    public const string FocusOut = "CircleOutAnim";

    /// <summary>From a hole to beyond the edge of any window.</summary>
    private const float Reach = 4000;

    private const int MarkerOrder = 500;

    private static readonly Color Dusk = Palette.Void with { A = 0.6f };

    [Template(Hand)]
    public static Node BuildHand()
    {
        // Created first because the finger below is stored straight into its field, which is
        // filled before the component joins the node: its update uses the finger as soon as it is
        // enabled.
        var hand = new PointingHand();
        return Kit.Spot(Hand)
            .With(Kit.Hand("Finger").Into(out hand.finger))
            .With(
                hand,
                new Animator(new AnimationClip("Tap") { Loops = true }.Anchored("Finger", Bob(Kit.Px(0, -3), default)))
            );
    }

    /// <summary>Stands on a deck cell: brackets around it and an arrow above.</summary>
    [Template(Marker)]
    public static Node BuildMarker()
    {
        // Half a cell across and a whole cell up from the node's origin; the arrow moves between
        // this point and 0.06 above it.
        var top = Deck.CellSize * new Vector2(0.5f, 1);
        return new Node(Marker)
        {
            new Node("Canvas") { Picture("Frame", "tutorial_brackets") },
            Picture("Arrow", "tutorial_arrow"),
            new Animator(
                new AnimationClip("Bob") { Loops = true }.Position("Arrow", Bob(top + new Vector2(0, 0.06f), top))
            ),
        };
    }

    [Template(Guard)]
    public static Node BuildGuard() => Cover(Guard, Kit.Spot("Hole"), Color.Clear, new Spotlight { Shuts = true });

    public static Node Focus()
    {
        // The slack around the hole, in art pixels: focusing in shrinks it from 48 to 4 in 0.3
        // seconds, focusing out widens it back in 0.25.
        var (wide, snug) = (Kit.Px(48), Kit.Px(4));
        return Cover("FocusUI", Kit.Ornament("Image", "tutorial_rim"), Dusk, new Spotlight())
            .Hidden()
            .With(
                new Fade(),
                new Animator(
                    Iris(FocusIn)
                        .Fade("", (0, 0), (0.3f, 1))
                        .Number<Spotlight>("", Widen, (0, wide), (0.3f, snug))
                        .Eased(Ease.OutQuad),
                    Iris(FocusOut).Fade("", (0, 1), (0.25f, 0)).Number<Spotlight>("", Widen, (0, snug), (0.25f, wide))
                )
            );

        static void Widen(Spotlight light, float slack) => light.Slack = slack;

        // Once it has begun to fade, it is in nobody's way.
        static AnimationClip Iris(string name) =>
            new AnimationClip(name).Number<Fade>("", (fade, _) => fade.CatchesTaps = name == FocusIn, (0, 0));
    }

    /// <summary>
    /// The covers are children of the hole, so they move and resize with it. Those above and below
    /// also reach 4000 past both sides, which fills the corners; those at the left and right need
    /// only the hole's own height.
    /// </summary>
    private static Node Cover(string name, Node hole, Color color, Spotlight light)
    {
        light.hole = hole.Box;
        return Kit.Group(name)
            .With(
                hole.With(
                    Kit.Cover("Above", color).AlongTop(-Reach, Reach, -Reach),
                    Kit.Cover("Below", color).AlongBottom(-Reach, Reach, -Reach),
                    Kit.Cover("Left", color).AlongLeft(-Reach, Reach),
                    Kit.Cover("Right", color).AlongRight(-Reach, Reach)
                ),
                light
            );
    }

    private static Node Picture(string name, string sprite) =>
        new(name)
        {
            new SpriteRenderer { Sprite = Assets.Sprite(sprite), SortingOrder = MarkerOrder },
        };

    /// <summary>
    /// Starts and ends at the same place, with the near point halfway at 0.35, so that a looping
    /// clip repeats without a jump.
    /// </summary>
    private static (float, Vector2)[] Bob(Vector2 away, Vector2 near) => [(0, away), (0.35f, near), (0.7f, away)];
}
