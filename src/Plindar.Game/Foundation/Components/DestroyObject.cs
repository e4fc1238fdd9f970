namespace Plindar.Game;

/// <summary>Lets an animation event or a button destroy its node.</summary>
public sealed class DestroyObject : Component
{
    public void destroyObject() => Node.Destroy();
}
