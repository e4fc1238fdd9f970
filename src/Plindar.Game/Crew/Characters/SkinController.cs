namespace Plindar.Game;

/// <summary>The drawings of one skin, each named like the frame that it stands in for.</summary>
public sealed class SpriteCollection
{
    public Sprite[] sprites = [];
}

/// <summary>Shows a skin's drawing in place of the like-named frame that the animation has chosen.</summary>
public sealed class SkinController : Component
{
    public SpriteCollection skins = new();

    private SpriteRenderer renderer = null!;

    protected override void OnStart() => renderer = Node.Get<SpriteRenderer>();

    protected override void OnLateFrame()
    {
        foreach (var sprite in skins.sprites)
        {
            if (sprite.Name != renderer.Sprite?.Name)
                continue;
            renderer.Sprite = sprite;
            return;
        }
    }
}
