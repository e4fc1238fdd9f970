namespace Plindar.Engine;

public enum ControlState
{
    Normal,
    Hover,
    Pressed,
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

    public bool Interactable { get; set; } = true;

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

    public Sprite? HoverSprite { get; set; }

    public Sprite? PressedSprite { get; set; }

    public Sprite? DisabledSprite { get; set; }

    /// <summary>How far the children are drawn from their places while it is pressed, in canvas units.</summary>
    public Vector2 PressedNudge { get; set; } = new(0, -Canvas.UnitsPerPixel);

    /// <summary>Dims the children, and the image if it has no look of its own, while it is not interactable.</summary>
    public Color DisabledTint { get; set; } = new(0.6f, 0.6f, 0.6f);

    /// <summary>The colours of the pictures among the children while it is not interactable, such as greys for an icon.</summary>
    public ColorSwap? DisabledSwap { get; set; }

    /// <summary>False also when a <see cref="Fade"/> above locks it.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
                if (node.FindEnabled<Fade>() is { Interactable: false })
                    return false;
            return Interactable;
        }
    }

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
    }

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

    protected internal override void OnEnabled() => TakeTarget();

    // Outside a builder the image may be added after the control.
    protected internal override void OnStart() => TakeTarget();

    protected internal override void OnDisabled() => isHovered = isPressed = false;

    protected internal override void OnCloned() => isHovered = isPressed = false;

    private protected abstract void Activate();

    private void TakeTarget()
    {
        Target ??= Node.TryGet<Image>();
        NormalSprite ??= Target?.Sprite;
    }
}
