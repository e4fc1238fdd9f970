namespace Plindar.Game;

// The first tutorial mission's timing.
public sealed partial class TutorialStateMachine
{
    /// <summary>Seconds after which each instruction of the first tutorial mission moves on by itself.</summary>
    public int[] AMMap2SkipTimer = [8, 8, 6, 8, 8];
}
