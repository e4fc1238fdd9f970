namespace Plindar.Engine;

/// <summary>Keeps at most one of its toggles on. The old one reports off before the new one reports on.</summary>
public sealed class ToggleGroup : Component
{
    private Toggle? selected;

    /// <summary>Lets a click switch the chosen toggle off. Otherwise that click reports "on" once more.</summary>
    public bool AllowNone { get; set; }

    /// <summary>The toggle that is on; null when none is.</summary>
    public Toggle? Selected => selected.IsAlive() && selected.IsOn && selected.Group == this ? selected : null;

    internal void Select(Toggle toggle)
    {
        var previous = Selected;
        selected = toggle;
        if (previous is not null && previous != toggle)
            previous.IsOn = false;
    }
}
