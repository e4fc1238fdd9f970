namespace Plindar.Engine;

/// <summary>A switch, or in a <see cref="ToggleGroup"/> one choice of several.</summary>
public sealed class Toggle : Control
{
    private bool isOn;

    /// <summary>A toggle that is off, with no listeners yet.</summary>
    public Toggle() => OnChanged = new Listeners<bool>(this);

    /// <summary>
    /// Called with the new state when it changes, by a click or by <see cref="IsOn"/>; in a group that allows none, a
    /// click on the chosen one reports on again.
    /// </summary>
    public Listeners<bool> OnChanged { get; }

    /// <summary>
    /// Whether it is on; a change tells the listeners, and switching it on switches its group's other toggle off.
    /// </summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;
            SetQuietly(value);
            OnChanged.Invoke(value);
        }
    }

    /// <summary>The group of which it is one choice; none makes it a switch of its own.</summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>The object that is shown only while the toggle is on.</summary>
    public Node? Mark
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>Switches without telling this toggle's listeners.</summary>
    public void SetQuietly(bool on)
    {
        isOn = on;
        Show();
    }

    /// <summary>Shows its state on the mark, and takes its place in its group.</summary>
    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        Show();
    }

    private protected override void Activate()
    {
        var staysOn = IsOn && Group is { AllowNone: false };
        if (staysOn)
            OnChanged.Invoke(true);
        else
            IsOn = !IsOn;
    }

    private void Show()
    {
        if (Mark.IsAlive())
            Mark.SetActive(isOn);
        if (isOn)
            Group?.Select(this);
    }
}
