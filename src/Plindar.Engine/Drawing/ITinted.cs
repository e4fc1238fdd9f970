namespace Plindar.Engine;

/// <summary>A component with a colour that tweens and clips can drive.</summary>
public interface ITinted
{
    /// <summary>
    /// The colour that multiplies the sprite's pixels, alpha included; a fade drives the alpha alone.
    /// </summary>
    Color Color { get; set; }
}

/// <summary>A component that shows one sprite, which a clip can exchange.</summary>
public interface IShowsSprite
{
    /// <summary>The sprite shown; none shows nothing.</summary>
    Sprite? Sprite { get; set; }
}
