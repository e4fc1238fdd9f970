/*
 * Builds the film as a screen of nodes and moves them with one eight-second clip. Home holds the
 * first part and Beyond the second, with the Flash and Dark covers laid over both. Tracks find
 * their nodes by path, so a renamed or regrouped node needs its track changed too.
 */
namespace Plindar.Game;

/// <summary>The opening film: the convoy leaves home, the Rift takes it, and one ship comes out under the title.</summary>
internal static class IntroClip
{
    public const string Name = "IntroClip";

    /// <summary>
    /// Seconds from the film's start. The rift has no size until 2.4, is a slit 0.06 wide at 2.8
    /// and is whole at 3.5, before the pull begins at 4.
    /// </summary>
    private const float RiftOpens = 2.4f;
    private const float Pulled = 4;
    /// <summary>
    /// The white cover is opaque at this second, which hides the swap of Home for Beyond. The
    /// convoy has by then shrunk away at x 230, where the rift stands.
    /// </summary>
    private const float Flash = 5;
    private const float End = 8;

    [Template(Name)]
    public static Node Build() =>
        Kit.Screen(Name, LoadingScreens.SplashOrder)
            .With(
                new Animator(Timeline()),
                Kit.Group("Home")
                    .With(
                        Kit.Stars(speed: 6),
                        Kit.Icon("Planet", "intro_home").At(Anchors.Center, -200, 110),
                        Scenery.Rift().At(Anchors.Center, 230, -10),
                        Scenery.Convoy().At(Anchors.Center, 0, -10)
                    ),
                Scenery.StrangeStars("Beyond").Hidden(),
                Kit.Cover("Flash", Color.White),
                Kit.Cover("Dark", Palette.Void)
            );

    private static AnimationClip Timeline() =>
        new AnimationClip("Film") { Length = End }
            .Alpha("Dark", (0, 1), (0.8f, 0))
            .Glide("Home/Planet", (0, -170), (Flash, -250))
            .Stretch(
                "Home/Rift",
                (0, Vector2.Zero),
                (RiftOpens, Vector2.Zero),
                (RiftOpens + 0.4f, new(0.06f, 1)),
                (RiftOpens + 1.1f, Vector2.One)
            )
            .Glide("Home/Convoy", (0, -230), (Pulled, -50), (Pulled + 0.5f, 10), (Flash, 230))
            .Stretch("Home/Convoy", (Pulled, Vector2.One), (Pulled + 0.6f, new(1.25f, 0.7f)), (Flash, new(0.1f, 0.05f)))
            .Alpha("Flash", (0, 0), (Flash - 0.2f, 0), (Flash, 1), (Flash + 0.8f, 0))
            .Active("Home", (0, true), (Flash, false))
            .Active("Beyond", (0, false), (Flash, true))
            .Glide("Beyond/Hauler", (Flash, -420), (End - 0.5f, -40))
            .Eased(Ease.OutQuad)
            .Alpha("Beyond/Logo", (Flash + 1.2f, 0), (Flash + 2, 1));
}
