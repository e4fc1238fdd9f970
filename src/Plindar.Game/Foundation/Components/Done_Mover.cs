namespace Plindar.Game;

/// <summary>Launches its node the way it faces when it starts. In the flat world, forward is the node's own up.</summary>
public sealed class Done_Mover : Component
{
    public float speed;

    private Vector3 velocity;

    protected override void OnStart()
    {
        var (sin, cos) = float.SinCosPi(Node.Rotation / 180);
        velocity = new Vector3(-sin, cos, 0) * speed;
    }

    protected override void OnFixedStep() => Node.Position += velocity * Clock.Delta;
}
