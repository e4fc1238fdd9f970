namespace Plindar.Game;

/// <summary>The general alerts. Whoever opens one sets its texts, and hides the buttons that it does not need.</summary>
public static class AlertLayouts
{
    [Template("Prefabs/Common/" + Const.ALERT_WITH_2_BUTTONS)]
    public static Node TwoButtons() => Alert(Kit.MainButton("Button1"), Kit.Button("Button2"));

    [Template("Prefabs/Common/" + Const.ALERT_WITH_3_BUTTONS)]
    public static Node ThreeButtons() => Alert(Kit.MainButton("Button1"), Kit.Button("Button2"), Kit.Button("Button3"));

    // The buttons are the panel's own children, so the panel itself is the row that keeps them centred.
    private static Node Alert(params Node[] buttons) =>
        Kit.Group("Alert")
            .With(
                Kit.Cover("Shade"),
                Kit.Panel("Panel")
                    .At(Anchors.Center, 0, 0, 372, 176)
                    .AsRow(gap: 8, Alignment.Bottom, Kit.Margin)
                    .With(
                        Kit.TitleStrip().Floating(),
                        Kit.Title("titleText").Floating(),
                        Kit.Glass("Screen")
                            .FillWindow(aboveButtons: true)
                            .Floating()
                            .With(Kit.Icon("Icon", "icon_info", zoom: 2).At(Anchors.Left, 12)),
                        Kit.Text("descText", style: TextStyle.Body.Left).Fill(68, 38, 20, 48).Floating()
                    )
                    .With(buttons.Select(button => button.Sized(108, Kit.ButtonHeight)))
            );
}
