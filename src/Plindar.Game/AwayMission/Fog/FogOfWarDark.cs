namespace Plindar.Game;

/// <summary>Blacks out the sprites under its root, each with a trigger of its own.</summary>
public sealed class FogOfWarDark : Component
{
    public Node? root;
    public List<SpriteRenderer> spriteRList = [];

    public void Dark()
    {
        foreach (var renderer in spriteRList)
            if (renderer.IsAlive())
                renderer.Color = Color.Black;
    }

    protected override void OnStart()
    {
        spriteRList = root.OrNull()?.FindAllBelow<SpriteRenderer>() ?? [];
        Dark();
        foreach (var renderer in spriteRList)
            renderer.Node.Add(FittedTo(renderer.Sprite));
    }

    /// <summary>A box over the sprite's picture, or a unit square without one.</summary>
    private static BoxTrigger FittedTo(Sprite? sprite) =>
        sprite is null
            ? new BoxTrigger()
            : new BoxTrigger { Size = sprite.Size, Offset = (new Vector2(0.5f) - sprite.Pivot) * sprite.Size };
}
