namespace Plindar.Game;

/// <summary>The bought ship's flight onto its platform, and a place for an officer on a fleet ship.</summary>
internal static class StationTemplates
{
    private const float FlightSeconds = 1.4f;
    private const float LandedPause = 0.2f;

    /// <summary>From high up to the left, off the station, down onto the pad; in art pixels from the platform.</summary>
    private static readonly Vector2 FlightStart = new(-260, -170),
        Landed = new(0, -FleetSetupScene.ShipLift);

    [Template(FleetBattleSetup.FlyInTemplate)]
    public static Node ShipFlyIn()
    {
        var flight = new AnimationClip("FlyIn")
            .Anchored("Ship", (0, Up(FlightStart)), (FlightSeconds, Up(Landed)))
            .Scale("Ship", (0, 0.4f), (FlightSeconds, 1))
            .Alpha("Ship", (0, 0), (0.3f, 1))
            .Eased(Ease.OutQuad)
            .Event(FlightSeconds + LandedPause, nameof(AnimationEvent.OnShipLandingAnimationOver));
        return Kit.Spot("ShipFlyIN")
            .Sized(128, 72)
            .With(
                Kit.Picture("Ship", 112, 80).At(Anchors.Center, FlightStart.X, FlightStart.Y).Set(Untappable),
                new Animator(flight),
                new AnimationEvent()
            );
    }

    [Template(ShipOption.SlotTemplate)]
    public static Node OfficerSlot() => CrewLayouts.Slot("FleetOfficerSlot", showsDetails: true);

    private static void Untappable(Node picture) => picture.Get<Image>().CatchesTaps = false;

    // Art pixels down the screen, as layouts give them, to a box's anchored place, which runs up.
    private static Vector2 Up(Vector2 place) => Kit.Px(place.X, -place.Y);
}
