namespace Plindar.Engine;

/// <summary>
/// Behaviour attached to a node. The engine calls the handlers that a class overrides; an error in one is reported to
/// the <see cref="Diagnostics"/> and stops no other.
/// </summary>
public abstract partial class Component : SceneObject
{
    private bool enabled = true;
    private bool saidFarewell;
    private LinkedListNode<Component>? typeEntry;

    /// <summary>The node that carries the component. It is set on attaching, so not yet in a constructor.</summary>
    public Node Node { get; private set; } = null!;

    /// <summary>A disabled component gets no start or frame handlers; its routines and delayed calls go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Node?.Stage.Awaken(this);
        }
    }

    /// <summary>True from the enabled handler to the disabled one.</summary>
    public bool IsRunning { get; private set; }

    internal Handlers Overrides { get; private set; }

    /// <summary>The stage's lists that hold the component. It leaves them some time after it stops running.</summary>
    internal Handlers Listed { get; set; }

    internal bool IsCreated { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>
    /// Takes the component off its node before the call returns; its disabled and destroyed handlers run first.
    /// </summary>
    public override void DestroyNow()
    {
        if (IsDestroyed || saidFarewell)
            return;
        SayFarewell();
        Bury();
        Node.Detach(this);
    }

    /// <summary>The node's path and the component's type, as reports name it.</summary>
    public override string ToString() => $"{Node} ({GetType().Name})";

    /// <summary>Runs once, as soon as the component is on a node that is active in the scene.</summary>
    protected internal virtual void OnCreated() { }

    /// <summary>Runs whenever the component begins to be both enabled and on an active node.</summary>
    protected internal virtual void OnEnabled() { }

    /// <summary>Runs once before the first frame handler, and never inside the call that added the component.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Runs at the start of each frame, before triggers are tested.</summary>
    protected internal virtual void OnFixedStep() { }

    /// <summary>Runs once a frame, after the fixed step and the pointer, before delayed calls and animation.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>Runs after all frame handlers, routines and animation.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>
    /// Runs whenever the component stops being both enabled and on an active node, and before it is destroyed.
    /// </summary>
    protected internal virtual void OnDisabled() { }

    /// <summary>Runs once, and only if the created handler has run.</summary>
    protected internal virtual void OnDestroyed() { }

    /// <summary>Runs after a scene's created and enabled handlers and before its start handlers.</summary>
    protected internal virtual void OnSceneLoaded(Scene scene) { }

    /// <summary>Runs when the game's window gets (true) or loses (false) the keyboard's focus.</summary>
    protected internal virtual void OnFocus(bool focused) { }

    /// <summary>Runs when the game goes to the background (true) and comes back (false).</summary>
    protected internal virtual void OnPause(bool paused) { }

    /// <summary>Runs once as the game closes, while everything is still there to save.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>Runs on a clone before its created handler, to drop what must not be shared with the source.</summary>
    protected internal virtual void OnCloned() { }

    /// <summary>Runs, perhaps more than once, when the node is hidden; also on a disabled component.</summary>
    internal virtual void OnHidden() { }

    internal void Attach(Node node)
    {
        if (Node is not null)
            throw new InvalidOperationException($"{this} is attached already.");
        Node = node;
        Id = node.Stage.NextId();
        Overrides = HandlerTable.Of(GetType());
        typeEntry = node.Stage.Types.Add(GetType(), this);
        node.Stage.Awaken(this);
    }

    internal void CreateWhenActive()
    {
        if (IsCreated || saidFarewell || !Node.ActiveInScene)
            return;
        IsCreated = true;
        Call(static component => component.OnCreated());
    }

    internal void RefreshRunning()
    {
        if (!Node.ActiveInScene)
        {
            StopRoutines();
            OnHidden();
        }
        var shouldRun = IsCreated && enabled && !saidFarewell && Node.ActiveInScene;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        Node.Stage.TreeVersion++;
        if (shouldRun)
        {
            Node.Stage.Enlist(this);
            Call(static component => component.OnEnabled());
        }
        else
        {
            Call(static component => component.OnDisabled());
        }
    }

    internal void SayFarewell()
    {
        if (saidFarewell)
            return;
        saidFarewell = true;
        RefreshRunning();
        if (IsCreated)
            Call(static component => component.OnDestroyed());
    }

    internal void Bury()
    {
        IsDestroyed = true;
        StopRoutines();
        Node.Stage.Types.Remove(typeEntry);
    }

    internal void Call(Action<Component> handler)
    {
        try
        {
            handler(this);
        }
        catch (Exception error)
        {
            Diagnostics.Report(error, this);
        }
    }

    /// <summary>A shallow copy that is attached to nothing and has lived through nothing.</summary>
    internal Component UnattachedCopy()
    {
        var copy = (Component)MemberwiseClone();
        copy.Node = null!;
        copy.typeEntry = null;
        copy.routines = null;
        copy.Listed = Handlers.None;
        copy.IsCreated = copy.IsRunning = copy.HasStarted = false;
        return copy;
    }
}
