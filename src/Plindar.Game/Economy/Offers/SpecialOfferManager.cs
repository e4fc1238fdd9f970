namespace Plindar.Game;

/// <summary>The shop's daily special offer. The shop has not been built yet, so no offer is shown.</summary>
public sealed partial class SpecialOfferManager : Component
{
    public static SpecialOfferManager? Instance => World.Cached<SpecialOfferManager>();

    /// <summary>
    /// Called when the player first comes aboard after starting the game. Once the shop exists, this will show the
    /// offer if it is switched on, has not been bought, and was last shown more than a day ago.
    /// </summary>
    [Pending("Economy")]
    public void CheckFor24HourseCompleted() { }
}
