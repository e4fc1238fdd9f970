namespace Plindar.Game;

/// <summary>Lets the stand-ins answer on a later frame, as a real service does, across scene changes.</summary>
public sealed class StandInHost : Component
{
    public static void Later(Action answer)
    {
        var host = World.Cached<StandInHost>() ?? new Node("StandIns") { SurvivesScenes = true }.Add<StandInHost>();
        host.CallLater(answer, 0);
    }
}
