namespace Plindar.Game;

/// <summary>What the away mission's HUD and the fleet battle's canvas show alike over a board of tiles.</summary>
internal static class BoardHud
{
    public const float BannerWidth = 220;

    /// <summary>A portrait, the away mission's news picture.</summary>
    public const float PortraitSize = 32;

    /// <summary>
    /// The plate of news at the top: a picture and a line of text, hidden until there is news. The picture's room is
    /// its largest picture's size, so that it stands at whole pixels; a larger room than the plate is clear at its rim.
    /// </summary>
    public static Node Banner(float top, float pictureWidth = PortraitSize, float pictureHeight = PortraitSize) =>
        Kit.Plate("Banner")
            .At(Anchors.Top, 0, top, BannerWidth, 36)
            .Hidden()
            .With(
                Kit.Picture("Image", pictureWidth, pictureHeight).At(Anchors.Left, 3),
                Kit.Text("Text", "", TextStyle.Heading.Left).Fill(pictureWidth + 8, 4, 8, 4)
            );

    /// <summary>The four diagonal steps in the corners of a square; the caller places it.</summary>
    public static Node StepButtons(Action northWest, Action northEast, Action southWest, Action southEast) =>
        Kit.Spot("DirectionButtonPanel")
            .With(
                Kit.IconButton("NW", "icon_step_nw", northWest).At(Anchors.TopLeft, 0, 0),
                Kit.IconButton("NE", "icon_step_ne", northEast).At(Anchors.TopRight, 0, 0),
                Kit.IconButton("SW", "icon_step_sw", southWest).At(Anchors.BottomLeft, 0, 0),
                Kit.IconButton("SE", "icon_step_se", southEast).At(Anchors.BottomRight, 0, 0)
            );
}
