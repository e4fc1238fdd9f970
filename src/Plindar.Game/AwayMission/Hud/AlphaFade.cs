namespace Plindar.Game;

/// <summary>Fades the sprite or the graphic of its node towards a target alpha.</summary>
public sealed class AlphaFade : Component
{
    private static readonly PerRun<bool> Finished = new();

    public float alpha;
    public float targetAlpha = 1;

    /// <summary>Seconds for a whole change from 0 to 1.</summary>
    public float duration = 0.1f;

    public bool bDecreaseAlpha;

    /// <summary>Set when a fade stops, for all fades alike; whoever waits for it clears it.</summary>
    public static ref bool fadeFinished => ref Finished.Value;

    /// <summary>Fades the object in from 0 to the target.</summary>
    [Pending("AwayMission")]
    public static void In(Node obj, float seconds, float target) { }

    /// <summary>Fades the object out from 1 to 0.</summary>
    [Pending("AwayMission")]
    public static void Out(Node obj, float seconds) { }
}
