namespace Plindar.Engine;

/// <summary>The look that a control shows.</summary>
public enum ControlState
{
    /// <summary>At rest.</summary>
    Normal,

    /// <summary>The pointer is over it.</summary>
    Hover,

    /// <summary>It is held down under the pointer.</summary>
    Pressed,

    /// <summary>It cannot be used, by its own flag or by a <see cref="Fade"/> above it.</summary>
    Disabled,
}

/// <summary>
/// Something to click, which shows its state on an image. The image keeps its own sprite throughout. The look for a
/// state is the one given here, else the built-in sprite of the same name ending in "_hover", "_pressed" or
/// "_disabled", else a tint; so a button whose sprite the game replaces still has looks that match.
/// </summary>
public abstract class Control : Component, IPointerDown, IPointerUp, IPointerClick, IPointerHover
{
    private static readonly Color PressedTint = new(0.8f, 0.8f, 0.8f);

    private bool isHovered;
    private bool isPressed;
    private (Sprite? Own, ControlState State, Sprite? Look) namedLook;

    private protected Control() { }

    /// <summary>
    /// False leaves the control dimmed, and a click on it does nothing; see <see cref="IsInteractable"/>.
    /// </summary>
    public bool Interactable { get; set; } = true;

    /// <summary>
    /// Held locked from outside the rules that set <see cref="Interactable"/>, as a lesson that frees one control at a
    /// time holds the others: it looks and acts as not interactable whatever those rules say, and refuses silently.
    /// </summary>
    public bool Locked { get; set; }

    /// <summary>The image that shows the state; by default the one on the same node.</summary>
    public Image? Target
    {
        get;
        set
        {
            field?.Owner = null;
            field = value;
            value?.Owner = this;
        }
    }

    /// <summary>The sprite that the other three go with; by default the target's when first enabled.</summary>
    public Sprite? NormalSprite { get; set; }

    /// <summary>
    /// The look while the pointer is over it; none takes the built-in "_hover" sprite, else the normal one.
    /// </summary>
    public Sprite? HoverSprite { get; set; }

    /// <summary>
    /// The look while it is held down; none takes the built-in "_pressed" sprite, else a darker tint.
    /// </summary>
    public Sprite? PressedSprite { get; set; }

    /// <summary>
    /// The look while it is not interactable; none takes the built-in "_disabled" sprite, else
    /// <see cref="DisabledTint"/>.
    /// </summary>
    public Sprite? DisabledSprite { get; set; }

    /// <summary>How far the children are drawn from their places while it is pressed, in canvas units.</summary>
    public Vector2 PressedNudge { get; set; } = new(0, -Canvas.UnitsPerPixel);

    /// <summary>Dims the children, and the image if it has no look of its own, while it is not interactable.</summary>
    public Color DisabledTint { get; set; } = new(0.6f, 0.6f, 0.6f);

    /// <summary>The colours of the pictures among the children while it is not interactable, such as greys for an icon.</summary>
    public ColorSwap? DisabledSwap { get; set; }

    /// <summary>False also when it is <see cref="Locked"/> or a <see cref="Fade"/> above locks it.</summary>
    public bool IsInteractable => Interactable && !Locked && !IsLockedByFade;

    private bool IsLockedByFade
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
                if (node.FindEnabled<Fade>() is { Interactable: false })
                    return true;
            return false;
        }
    }

    /// <summary>The look that it shows now.</summary>
    public ControlState State =>
        !IsInteractable ? ControlState.Disabled
        : !isHovered ? ControlState.Normal
        : isPressed ? ControlState.Pressed
        : ControlState.Hover;

    void IPointerDown.OnPointerDown(PointerEvent pointer) => isPressed = true;

    void IPointerUp.OnPointerUp(PointerEvent pointer) => isPressed = false;

    void IPointerHover.OnPointerEnter(PointerEvent pointer) => isHovered = true;

    void IPointerHover.OnPointerExit(PointerEvent pointer) => isHovered = false;

    void IPointerClick.OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Activate();
        else if (!Interactable && !Locked && !IsLockedByFade)
            Refuse();
    }

    /// <summary>A click while the control is greyed of its own, not while a fade locks it.</summary>
    private protected virtual void Refuse() { }

    internal (Sprite? Sprite, Color Tint) LookOf(Sprite? own)
    {
        var state = State;
        var (given, suffix, tint) = state switch
        {
            ControlState.Hover => (HoverSprite, "_hover", Color.White),
            ControlState.Pressed => (PressedSprite, "_pressed", PressedTint),
            ControlState.Disabled => (DisabledSprite, "_disabled", DisabledTint),
            _ => (null, null, Color.White),
        };
        if (suffix is null)
            return (own, tint);
        if (given is not null && own == NormalSprite)
            return (given, Color.White);
        if ((namedLook.Own, namedLook.State) != (own, state))
            namedLook = (own, state, own is null ? null : Assets.Builtin.Find<Sprite>(own.Name + suffix));
        return namedLook.Look is { } look ? (look, Color.White) : (own, tint);
    }

    internal void AdjustContent(ref UiFrame frame)
    {
        var state = State;
        if (state == ControlState.Disabled)
            (frame.Tint, frame.Swap) = (frame.Tint * DisabledTint, DisabledSwap ?? frame.Swap);
        else if (state == ControlState.Pressed)
            frame.ToScreen = Matrix3x2.CreateTranslation(PressedNudge / Canvas.UnitsPerPixel) * frame.ToScreen;
    }

    /// <summary>Takes the image on its node as the <see cref="Target"/>, unless it was given one.</summary>
    protected internal override void OnEnabled() => TakeTarget();

    // Outside a builder the image may be added after the control.
    /// <summary>Takes the image on its node, should it have been added after the control.</summary>
    protected internal override void OnStart() => TakeTarget();

    /// <summary>Forgets the hover and the press, so that the control looks normal when shown again.</summary>
    protected internal override void OnDisabled() => isHovered = isPressed = false;

    /// <summary>A copy is neither hovered nor pressed.</summary>
    protected internal override void OnCloned() => isHovered = isPressed = false;

    private protected abstract void Activate();

    private void TakeTarget()
    {
        Target ??= Node.TryGet<Image>();
        NormalSprite ??= Target?.Sprite;
    }
}
