namespace Plindar.Game;

public sealed class AsteroidsData(Node obj, float speed)
{
    public Node obj = obj;
    public float speed = speed;
    public Timer? timer;
}

/// <summary>Drifts rocks from a source to a destination. A layer over the ship keeps away while the player looks inside.</summary>
public sealed class AsteroidMovmentScript : Component
{
    private const int ShortestWait = 15;

    private static readonly PerRun<bool> ZoomedIn = new();

    public AsteroidsData[] asteroidParticle = [];
    public Node sourceGen = null!;
    public Node destinationGen = null!;

    /// <summary>How far to the left and to the right of the source a rock may appear.</summary>
    public float[] offsetX = [0, 0];

    /// <summary>How far below and above it.</summary>
    public float[] offsetY = [0, 0];

    public bool isOverShipLayer;
    public int waitForDelay = 30;

    public static ref bool inZoomInState => ref ZoomedIn.Value;

    protected override void OnFrame()
    {
        var isShown = !isOverShipLayer || (!inZoomInState && MainDriver.Instance.IsShipViewTutorialCompleted());
        foreach (var rock in asteroidParticle)
        {
            rock.obj.SetActive(isShown);
            if (isShown)
                Move(rock);
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var rock in asteroidParticle)
            rock.timer?.Destroy();
    }

    private void Move(AsteroidsData rock)
    {
        var destination = destinationGen.Position;
        if (rock.obj.Position.X <= destination.X || (isOverShipLayer && rock.timer is null))
            Restart(rock);
        else if (rock.timer is null or { isTimerCompleted: true })
            rock.obj.Position += (destination with { Z = 0 }) * Clock.Delta * rock.speed;
    }

    private void Restart(AsteroidsData rock)
    {
        var scatter = new Vector3(Chance.Range(-offsetX[0], offsetX[1]), Chance.Range(-offsetY[0], offsetY[1]), 0);
        rock.obj.Position = sourceGen.Position + scatter;
        if (!isOverShipLayer)
            return;
        rock.timer?.Destroy();
        rock.timer = new Timer(Chance.Range(ShortestWait, waitForDelay));
    }
}
