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
        Assert.Equal(10, particles.Count);
        game.Play(1);
        Assert.Equal((true, 0), (particles.IsPlaying, ends));
        game.Play(1);
        Assert.Equal((false, 1), (particles.IsPlaying, ends));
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
        player.Speed = 10;
        game.Play(0.9f);
        Assert.True(player.IsPlaying);
        game.Play(0.15f);
        Assert.Equal((false, 0), (player.IsPlaying, player.Node.ChildCount));
    }

    private Color ColorAt(float x, float y)
    {
        var place = camera.WorldToScreen(new Vector3(x, y, 0));
        return Color.FromPacked(Screen.Capture().Pixels[(Screen.Height - (int)place.Y) * Screen.Width + (int)place.X]);
    }
}
