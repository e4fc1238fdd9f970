namespace Plindar.Game;

/// <summary>Sets how far the pointer must move before a press becomes a drag, as a length on the screen.</summary>
public sealed class PhysicalDragValueChanger : Component
{
    private const float CentimetresPerInch = 2.54f;

    public float dragThresholdCM = 0.5f;
    public float dotsPerInch = 96;

    protected override void OnCreated() =>
        UiPointer.DragThreshold = (int)(dragThresholdCM * dotsPerInch / CentimetresPerInch);
}
