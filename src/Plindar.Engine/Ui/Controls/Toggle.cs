namespace Plindar.Engine;

/// <summary>A switch, or in a <see cref="ToggleGroup"/> one choice of several.</summary>
public sealed class Toggle : Control
{
    private bool isOn;

    public Toggle() => OnChanged = new Listeners<bool>(this);

    public Listeners<bool> OnChanged { get; }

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
