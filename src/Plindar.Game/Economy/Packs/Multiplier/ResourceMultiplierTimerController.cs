namespace Plindar.Game;

/// <summary>Counts down the production multiplier that runs.</summary>
public sealed class ResourceMultiplierTimerController : Component
{
    public Label? timerText;

    /// <summary>When the multiplier ends, in seconds.</summary>
    public int resetTime;

    /// <summary>The text of "MULTIPLIER_VALID_DAYS".</summary>
    public string day = "";

    [Pending("Economy")]
    protected override void OnCreated() { }

    [Pending("Economy")]
    protected override void OnEnabled() { }

    [Pending("Economy")]
    protected override void OnFrame() { }
}
