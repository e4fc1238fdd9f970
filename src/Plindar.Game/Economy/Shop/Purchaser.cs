namespace Plindar.Game;

public sealed partial class Purchaser
{
    public static Purchaser Instance => PerRun.Single<Purchaser>();

    [Pending("Economy")]
    public void Start() { }
}
