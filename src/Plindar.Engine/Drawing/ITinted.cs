namespace Plindar.Engine;

/// <summary>A component with a colour that tweens and clips can drive.</summary>
public interface ITinted
{
    Color Color { get; set; }
}

/// <summary>A component that shows one sprite, which a clip can exchange.</summary>
public interface IShowsSprite
{
    Sprite? Sprite { get; set; }
}
