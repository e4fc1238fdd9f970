/*
 * Builds the template registered under ShopItem.BoxTemplate: a crate that pops up to full size in
 * 0.4 s, with a stack of icons on the same centre, ready to be sent off one by one.
 */
namespace Plindar.Game;

/// <summary>The crate that a bought resource pack bursts out of, with the icons that fly on to the HUD.</summary>
internal static class ResourceBoxLayout
{
    /// <summary>
    /// The icons are named "0" to "8", in invariant digits so that a search by number works in
    /// every language. They all start with the command picture.
    /// </summary>
    private const int Particles = 9;
    private const float Size = 64;

    [Template(ShopItem.BoxTemplate)]
    public static Node Build() =>
        Kit.Cover("Box")
            .With(
                Kit.Spot("Crate")
                    .At(Anchors.Center, 0, 10, Size, Size)
                    .With(
                        Kit.Ornament("Glow", "highlight").Fill(-10),
                        Kit.Ornament("01", "slot").Fill(),
                        Kit.Ornament("OL", "card_selected").Fill(4)
                    ),
                Kit.Group("ResourceCommand")
                    .With(
                        Enumerable
                            .Range(0, Particles)
                            .Select(i =>
                                Kit.Icon(i.ToString(System.Globalization.CultureInfo.InvariantCulture), "commandIcon")
                                    .At(Anchors.Center, 0, 10)
                            )
                    ),
                Kit.Button("SkipButton", "SKIP").At(Anchors.Bottom, 0, 60, 96, 24),
                new Animator(new AnimationClip("Open").Scale("Crate", (0, 0.2f), (0.3f, 1.1f), (0.4f, 1)))
            );
}
