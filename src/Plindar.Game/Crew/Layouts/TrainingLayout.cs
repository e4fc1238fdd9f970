namespace Plindar.Game;

internal static class TrainingLayout
{
    [Pending("Crew")]
    public static Node Build() =>
        Kit.Group("TrainingOfficerUI").With(Kit.Group("Panel")).With(new TrainingOfficerUI()).Hidden();
}
