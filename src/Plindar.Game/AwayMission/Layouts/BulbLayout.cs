namespace Plindar.Game;

/// <summary>
/// The bulb over whatever the away team can work on: an alien, an object or a pick-up. Whoever carries it gives it its
/// tag; the taps on it are cast against the layer of the team.
/// </summary>
internal static class BulbLayout
{
    public const string TapLayer = "Player";

    /// <summary>Over the characters' bars, and under their speech, whose words it would hide.</summary>
    private const int BulbOrder = 1200;

    /// <summary>An art pixel of the mission, which is drawn at 64 to a unit.</summary>
    private const float Pixel = 1 / 64f;

    [Template("popupAction")]
    public static Node Bulb() =>
        new Node("popupAction") { Layer = TapLayer }.With(
            new SpriteRenderer { SortingLayer = SortingLayer.Layer1, SortingOrder = BulbOrder },
            new Animator(Assets.Get<AnimatorController>("popupAction")),
            // The picture stands on its point, 20 by 26 pixels.
            new BoxTrigger { Size = new Vector2(20, 26) * Pixel, Offset = new Vector2(0, 10) * Pixel },
            new BulbClearance()
        );
}
