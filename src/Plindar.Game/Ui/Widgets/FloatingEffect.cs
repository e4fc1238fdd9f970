namespace Plindar.Game;

/// <summary>Bobs its node gently around a place in the world.</summary>
public sealed class FloatingEffect : Component
{
    private Vector3 rest;
    private float amplitude;
    private float speed;

    public void setPos(Node anchor) =>
        (rest, amplitude, speed) = (anchor.Position, Chance.Range(0.01f, 0.02f), Chance.Range(9, 11));

    protected override void OnCreated() => setPos(Node);

    protected override void OnFrame() =>
        Node.Position = rest + Vector3.UnitY * amplitude * MathF.Sin(speed * Clock.Time);
}

/// <summary>Bobs its node within its parent, counting frames instead of seconds.</summary>
public sealed class FloatingEffectInObject : Component
{
    public float speed = 5;
    public int height = 20;
    public float yCenter;
    public List<Node> imageFlashMask = [];

    private int frames;

    protected override void OnEnabled() => CallLater(DisableMaskImageIndelay, 0.1f);

    protected override void OnLateFrame() =>
        Node.LocalPosition = Node.LocalPosition with
        {
            Y = yCenter + Maths.PingPong(++frames * speed, height) - height / 2f,
        };

    private void DisableMaskImageIndelay() => imageFlashMask.ForEach(mask => mask.SetActive(false));
}

/// <summary>Moves its node up and down in the world at an even pace.</summary>
public sealed class PingPongObjectPosition : Component
{
    public int speed = 5;
    public int height = 20;
    public float yCenter;

    protected override void OnLateFrame() =>
        Node.Position = Node.Position with { Y = yCenter + Maths.PingPong(Clock.Time * speed, height) - height / 2f };
}
