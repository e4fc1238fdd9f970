namespace Plindar.Game;

/// <summary>
/// While a scene's window is shown, it lies over the HUD's bars and under the HUD's own windows, so that its shade dims
/// the bars as it dims the scene: all but the window's own controls on the HUD, which stay over the shade.
/// </summary>
/// <param name="ownControls">The HUD's buttons that belong to the window while it is shown.</param>
public sealed class OverTheHudsBars(Func<Hud, Node[]>? ownControls = null) : Component
{
    protected override void OnEnabled()
    {
        if (Hud.Instance.OrNull() is { } hud)
            hud.LayOverBars(this, ownControls?.Invoke(hud) ?? []);
    }

    protected override void OnDisabled() => Hud.Instance.OrNull()?.LayOverBars(this, null);
}
