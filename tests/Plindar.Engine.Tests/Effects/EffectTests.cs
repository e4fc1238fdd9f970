/*
 * Checks particles, lines, scrolling sprites and played films by running the game for a set time
 * and then reading counters or the colour at a place. Spark makes a particle that stays put and
 * keeps its colour, so a test can tell exactly where it should be. ColorAt turns a world position
 * into a pixel through the camera as it stands at that moment, so the places stay valid after the
 * camera has moved.
 */
namespace Plindar.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Camera camera = new Node().Add<Camera>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ParticlesReportTheirEndOnceTheLastHasDied()
    {
        var ends = 0;
        var particles = new Node().Add(
            new Particles
            {
                Burst = 5,
                Rate = 10,
                Duration = 1,
                Life = (1, 1),
            }
        );
        particles.Ended += () => ends++;
        game.Play(0.55f);
        // The burst gives 5 and half a second at 10 a second gives 5 more; none has reached its
        // life of one second.
        Assert.Equal(10, particles.Count);
        game.Play(1);
        // At 1.55 seconds emission is over, but particles born shortly before second 1 live until
        // almost second 2, so the end is not reported yet.
        Assert.Equal((true, 0), (particles.IsPlaying, ends));
        game.Play(1);
        Assert.Equal((false, 1), (particles.IsPlaying, ends));
    }

    [Fact]
    public void WorldParticlesStayBehindTheEmitterAndScreenParticlesIgnoreTheCamera()
    {
        var (local, world) = (Spark(ParticleSpace.Local), Spark(ParticleSpace.World, -2));
        Spark(ParticleSpace.Screen, 100, 100);
        // The particles have to be born before the nodes move, or there would be nothing to leave
        // behind.
        game.Step();

        local.Node.PlacedAt(2, 0);
        world.Node.PlacedAt(0, 3);
        camera.Node.PlacedAt(0.5f, 0);
        game.Step();
        var picture = Screen.Capture().Pixels;
        // The local particle went along to 2, 0 and the world one stayed at -2, 0. The screen one
        // is looked up by pixel: rows run from the top while y runs up, so y 100 of 720 is row
        // 619.
        Assert.Equal(
            [Color.Red, Color.Black, Color.Red, Color.Black, Color.Red],
            [
                ColorAt(2, 0),
                ColorAt(0, 0),
                ColorAt(-2, 0),
                ColorAt(0, 3),
                Color.FromPacked(picture[(719 - 100) * 1280 + 100]),
            ]
        );
    }

    [Fact]
    public void AdditiveParticlesAddTheirLight()
    {
        new Node { LocalScale = new Vector3(9) }.Add(new SpriteRenderer { Sprite = Sprite.White, Color = Color.Green });
        Spark(ParticleSpace.Local).Additive = true;
        game.Step();
        // Red plus green gives yellow; drawn the ordinary way, the particle would hide the green.
        Assert.Equal(new Color(1, 1, 0), ColorAt(0, 0));
    }

    [Fact]
    public void ALineCoversTheWayBetweenItsPoints()
    {
        new Node().Add(
            new LineRenderer
            {
                Points = [Vector3.Zero, new(2, 2, 0)],
                Width = 0.2f,
                Color = Color.Red,
            }
        );
        // The line reaches 0.1 to each side. The point 1, 1.3 is about 0.21 away from it, and 2.2,
        // 2.2 lies some 0.28 beyond its end.
        Assert.Equal([Color.Red, Color.Black, Color.Black], [ColorAt(1, 1), ColorAt(1, 1.3f), ColorAt(2.2f, 2.2f)]);
    }

    [Fact]
    public void AScrollingSpriteWrapsAroundInsideItsRectangle()
    {
        var stripes = new Sprite("", new Texture("", 2, 1, [Color.Red.Packed, Color.Blue.Packed]))
        {
            PixelsPerUnit = 1,
        };
        new Node().Add(new ScrollingSprite { Sprite = stripes, Velocity = new Vector2(0.5f, 0) });
        game.Play(1);
        // The two stripes have changed places, as what leaves on one side enters on the other. The
        // rectangle still spans -1 to 1, so 1.5 stays black.
        Assert.Equal([Color.Blue, Color.Red, Color.Black], [ColorAt(-0.5f, 0), ColorAt(0.5f, 0), ColorAt(1.5f, 0)]);
    }

    [Fact]
    public void AFilmPlaysToItsEndAtItsSpeedAndGoes()
    {
        var film = new Template("Film", () => new Node { new Animator(new AnimationClip("All") { Length = 11 }) });
        var player = new Node().Add(new ClipPlayer { Clip = film });
        player.Prepare();
        Assert.Equal((true, true, 11), (player.IsPrepared, player.IsPlaying, player.Length));

        game.Play(1);
        // One second has passed of 11. At tenfold speed 0.9 seconds bring it to 10, still playing,
        // and another 0.15 to 11.5, past the end, after which the film's node is gone from the
        // player.
        player.Speed = 10;
        game.Play(0.9f);
        Assert.True(player.IsPlaying);
        game.Play(0.15f);
        Assert.Equal((false, 0), (player.IsPlaying, player.Node.ChildCount));
    }

    /// <summary>One red particle, as large as 0.5 units or 5 screen pixels, that stands still for ten seconds.</summary>
    private static Particles Spark(ParticleSpace space, float x = 0, float y = 0) =>
        new Node()
            .PlacedAt(x, y)
            .Add(
                new Particles
                {
                    Space = space,
                    Burst = 1,
                    Life = (10, 10),
                    Velocity = (0, 0),
                    Frames =
                    [
                        new Sprite("spark", Sprite.White.Texture)
                        {
                            PixelsPerUnit = space == ParticleSpace.Screen ? 0.2f : 2,
                        },
                    ],
                    StartColor = Color.Red,
                    EndColor = Color.Red,
                    SortingOrder = 1,
                }
            );

    private Color ColorAt(float x, float y)
    {
        // The point must lie inside the view, since its pixel is indexed without a check.
        var place = camera.WorldToScreen(new Vector3(x, y, 0));
        return Color.FromPacked(Screen.Capture().Pixels[(Screen.Height - (int)place.Y) * Screen.Width + (int)place.X]);
    }
}
