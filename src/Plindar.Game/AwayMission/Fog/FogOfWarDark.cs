namespace Plindar.Game;

/// <summary>Blacks out the sprites under its root, each with a trigger of its own.</summary>
public sealed class FogOfWarDark : Component
{
    public Node? root;
    public List<SpriteRenderer> spriteRList = [];

    [Pending("AwayMission")]
    public void Dark() { }
}
