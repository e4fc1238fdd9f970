namespace Plindar.Game;

/// <summary>Lets the stand-ins answer on a later frame, as a real service does, across scene changes.</summary>
public sealed class StandInHost : Component
{
    public static void Later(Action answer) => Host.CallLater(answer, 0);

    /// <summary>Runs the steps of a request to a service, whatever scene comes meanwhile.</summary>
    public static void Run(IEnumerable<Wait> steps) => Host.StartRoutine(steps);

    private static StandInHost Host =>
        World.Cached<StandInHost>() ?? new Node("StandIns") { SurvivesScenes = true }.Add<StandInHost>();
}
