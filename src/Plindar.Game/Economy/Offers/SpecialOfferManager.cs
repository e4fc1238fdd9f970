namespace Plindar.Game;

/// <summary>Shows the special offer of the shop, which is still to come, once a day at the most.</summary>
public sealed partial class SpecialOfferManager : Component
{
    public static SpecialOfferManager? Instance => World.Cached<SpecialOfferManager>();

    /// <summary>
    /// Asked once the player is first aboard after a start: shows the offer when it is on, not yet bought, and its
    /// day since the last showing has passed.
    /// </summary>
    [Pending("Economy")]
    public void CheckFor24HourseCompleted() { }
}
