namespace Plindar.Engine;

/// <summary>
/// Calls its listeners when clicked. One that is not <see cref="Control.Interactable"/> looks dimmed and swallows
/// the click; one that is not enabled looks normal and lets its ancestors have it.
/// </summary>
public sealed class Button : Control
{
    /// <summary>A button with no listeners yet.</summary>
    public Button() => OnClick = new Listeners(this);

    /// <summary>
    /// The game's listeners, called on each click while the button is interactable; the layout's own come first.
    /// </summary>
    public Listeners OnClick { get; }

    /// <summary>Binds the layout's own listener, which clearing <see cref="OnClick"/> leaves in place.</summary>
    public Action Bound
    {
        init => OnClick.Bind(value);
    }

    /// <summary>
    /// Called on a click while the button is not <see cref="Control.Interactable"/>, so that the game can say why it is
    /// greyed; not while a fade locks it.
    /// </summary>
    public Action? Refused { get; set; }

    private protected override void Activate() => OnClick.Invoke();

    private protected override void Refuse() => Refused?.Invoke();
}
