/*
 * Builds the revive pop-up: a portrait on the left, the name, description and countdown to its
 * right, and two buttons along the bottom. Build puts the tree together from Portrait and
 * PayButton, with its changing texts left empty. Both buttons get their place from Placed, which
 * CentrePayButton calls again to move the pay button to the middle.
 */
namespace Plindar.Game;

/// <summary>The offer to bring a downed officer back: the officer, the seconds left, and what it costs.</summary>
internal static class ReviveLayout
{
    private const float Width = 312;
    private const float Height = 200;
    private const float PictureWidth = 84;
    private const float PictureHeight = 100;
    private const float TextLeft = Kit.Margin + PictureWidth + 8;
    /// <summary>
    /// What is left beside the portrait: 312 less the picture's 84, the gap of 8 and both margins,
    /// which is 220 - 2 * Kit.Margin.
    /// </summary>
    private const float TextWidth = Width - TextLeft - Kit.Margin;
    private const float ButtonWidth = 116;
    private const float CostWidth = 30;
    /// <summary>
    /// The name takes 18 and the description runs from 20 to 54 below WindowTop, so 58 leaves a gap
    /// of 4 before the countdown.
    /// </summary>
    private const float CountdownTop = Kit.WindowTop + 58;
    private const float CountdownWidth = 72;
    private const int FigureZoom = 2;
    /// <summary>
    /// Height of the feet above the bottom of the well. The plate reaches from 6 to Floor + 2 = 14,
    /// so the figure stands slightly inside it. The body, 24 high, ends at 36 and the head starts
    /// at 12 + 18 = 30, overlapping it by 6 so that no gap shows at the neck.
    /// </summary>
    private const float Floor = 12;

    [Template("Prefabs/AwayMission/RevivePopUp")]
    public static Node Build() =>
        Kit.Group("RevivePopUp")
            .With(
                Kit.Cover("Shade"),
                Kit.Panel("Panel")
                    .At(Anchors.Center, 0, 0, Width, Height)
                    .With(
                        Kit.TitleStrip(),
                        Kit.Title("titleText"),
                        Kit.CloseButton("Button2"),
                        Portrait().At(Anchors.TopLeft, Kit.Margin, Kit.WindowTop, PictureWidth, PictureHeight),
                        Kit.Text("OfficerName", "", TextStyle.Title.Left)
                            .At(Anchors.TopLeft, TextLeft, Kit.WindowTop, TextWidth, 18),
                        Kit.Text("Description", "", TextStyle.Body.TopLeft)
                            .At(Anchors.TopLeft, TextLeft, Kit.WindowTop + 20, TextWidth, 34),
                        Kit.Glass("Countdown")
                            .At(Anchors.TopLeft, TextLeft, CountdownTop, CountdownWidth, 30)
                            .With(Kit.Icon("Icon", "icon_time").At(Anchors.Left, 6, 0)),
                        Kit.Text("Timer", "", TextStyle.Huge)
                            .At(Anchors.TopLeft, TextLeft + 24, CountdownTop, CountdownWidth - 28, 30),
                        Kit.Caption("VideoAdDescription", null, TextStyle.Accent.TopLeft)
                            .At(Anchors.TopLeft, TextLeft, CountdownTop + 34, TextWidth, 24),
                        PayButton().Placed(-1),
                        Kit.Button("Button3", "UI_WATCH", tone: Tone.Green, icon: "icon_play").Placed(+1)
                    )
            );

    /// <summary>With no video to offer, the pay button stands alone in the middle.</summary>
    public static void CentrePayButton(Node button) => button.Placed(0);

    /// <summary>
    /// The side is -1 for left, 0 for the middle and +1 for right. The centres stand 58 + Kit.Gap
    /// from the middle, so half a button fits on each side and two gaps lie between the pair.
    /// </summary>
    private static Node Placed(this Node button, int side) =>
        button.At(Anchors.Bottom, side * (ButtonWidth / 2 + Kit.Gap), Kit.Margin, ButtonWidth, Kit.ButtonHeight);

    /// <summary>The price stands at the right end of the button, its word in the rest.</summary>
    private static Node PayButton()
    {
        var button = Kit.Button("Button1", "UI_REVIVE", tone: Tone.Violet)
            .With(
                Kit.Amount("Cost", "mini_zembrite", "", TextStyle.Value)
                    .At(Anchors.Right, 6, -1, CostWidth, Kit.ButtonHeight - 6)
            );
        // Runs after the button exists, because it resizes the button's own "Text" child. The 38
        // kept free on the right hold the price, 30 wide and 6 from the edge, and 2 to spare.
        button.Child("Text").Fill(4, 0, CostWidth + 8, 2);
        return button;
    }

    /// <summary>The officer standing on the floor of a well.</summary>
    private static Node Portrait() =>
        Kit.Well("OfficerImage")
            .With(
                Kit.Stars(nebula: "nebula_ember").Fill(2),
                Kit.Ornament("Floor", "plate_light").AlongBottom(6, Floor - 4, 12),
                Kit.Picture("body", 16 * FigureZoom, 12 * FigureZoom).At(Anchors.Bottom, 0, Floor),
                Kit.Picture("head", 16 * FigureZoom, 16 * FigureZoom).At(Anchors.Bottom, 0, Floor + 9 * FigureZoom)
            );
}
