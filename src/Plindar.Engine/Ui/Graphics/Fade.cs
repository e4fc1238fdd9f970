namespace Plindar.Engine;

/// <summary>Fades, locks or makes transparent to taps its object and everything below it.</summary>
public sealed class Fade : Component
{
    /// <summary>
    /// Multiplies the alpha of everything drawn at and below its object, for fading a whole window in or out.
    /// </summary>
    public float Alpha { get; set; } = 1;

    /// <summary>
    /// False locks every control at and below its object, which then look dimmed, as while a window fades in.
    /// </summary>
    public bool Interactable { get; set; } = true;

    /// <summary>
    /// False lets the pointer pass through its object and everything below it, as through a picture laid over the game.
    /// </summary>
    public bool CatchesTaps
    {
        get;
        set
        {
            field = value;
            Node?.InterfaceChanged();
        }
    } = true;
}
