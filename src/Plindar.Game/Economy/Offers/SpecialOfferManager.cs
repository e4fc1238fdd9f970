namespace Plindar.Game;

public sealed partial class SpecialOfferManager : Component
{
    public static SpecialOfferManager? Instance => World.Cached<SpecialOfferManager>();

    [Pending("Economy")]
    public void CheckFor24HourseCompleted() { }
}
