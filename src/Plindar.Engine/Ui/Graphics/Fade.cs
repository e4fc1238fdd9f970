namespace Plindar.Engine;

/// <summary>Fades, locks or makes transparent to taps its object and everything below it.</summary>
public sealed class Fade : Component
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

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
