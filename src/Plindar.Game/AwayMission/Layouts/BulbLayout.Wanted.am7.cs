namespace Plindar.Game;

/// <summary>
/// The bulb over an alien, an object or a pick-up that the officer whose turn it is can work on. Its owner places it
/// and shows it; a tap on it, found by a cast against the layer "Player", opens the owner's pop-up.
/// </summary>
internal static class BulbLayout
{
    private const float ArtPixel = 1f / 64;
    private const string TapLayer = "Player";

    /// <summary>The bulb's picture is 20 by 26 pixels, standing on its lowest tenth.</summary>
    private static readonly Vector2 Size = new(20 * ArtPixel, 26 * ArtPixel);

    [Template("Prefabs/AwayMission/popupAction")]
    public static Node Bulb() =>
        new Node("popupAction") { Layer = TapLayer }.With(
            new SpriteRenderer { SortingLayer = SortingLayer.Midground },
            new Animator(Assets.Get<AnimatorController>("popupAction")),
            new BoxTrigger { Size = Size, Offset = new Vector2(0, Size.Y * 0.4f) }
        );
}
