namespace Plindar.Game;

/// <summary>Keeps a marker on an overlay canvas under the held pointer, and starts what the marker plays afresh.</summary>
public sealed class OnTapHandler : Component
{
    public required Node tapObject;

    protected override void OnEnabled() => tapObject.SetActive(false);

    protected override void OnFrame()
    {
        if (!Input.Held)
            return;
        tapObject.SetActive(false);
        tapObject.SetActive(true);
        tapObject.Position = Input.Pointer.WithZ(tapObject.Position.Z);
    }
}
