namespace Plindar.Game;

/// <summary>The general alerts. Whoever opens one sets its texts, and hides the buttons that it does not need.</summary>
public static class AlertLayouts
{
    private const float ButtonWidth = 108;

    [Template("Prefabs/Common/" + Const.ALERT_WITH_2_BUTTONS)]
    public static Node TwoButtons() => Closable(Alert("icon_info", Kit.MainButton("Button1"), Kit.Button("Button2")));

    [Template("Prefabs/Common/AlertWithOneButton_StoryStepComplete")]
    public static Node StoryStep() => Closable(Alert("icon_quest", Kit.MainButton("Button1"), Kit.Button("Button2")));

    [Template("Prefabs/Common/AlertWithOneButton_FBLogin")]
    public static Node Login() =>
        Closable(Alert("icon_social", Kit.MainButton("Button1"), Kit.Button("Button2"), Kit.Button("Button3")));

    [Template("Prefabs/Common/" + Const.ALERT_WITH_3_BUTTONS)]
    public static Node ThreeButtons() =>
        Alert("icon_warning", Kit.MainButton("Button1"), Kit.Button("Button2"), Kit.Button("Button3"));

    [Template("Prefabs/Common/AlertWithTwoButtonsCombat")]
    public static Node Combat() =>
        Alert(
            "icon_combat",
            Kit.Button("Button1", tone: Tone.Red),
            Kit.Button("Button2"),
            Kit.Button("Button3").Hidden()
        );

    [Template("Prefabs/Common/MaintainencePopUp")]
    public static Node Maintenance()
    {
        var alert = Alert(
            "icon_repair",
            Kit.Button("Button1").Hidden(),
            Kit.MainButton("Button2", "QUIT"),
            Kit.Button("Button3")
        );
        alert.Child("Panel/descText").Fill(68, 40, 20, 112).Tinted(Palette.AmberLight);
        alert
            .Child("Panel")
            .Add(Kit.Text("BodyDescription", style: TextStyle.Body.TopLeft).Fill(68, 68, 20, 48).Floating());
        return alert;
    }

    /// <summary>A dimmed screen and "Panel", whose loose children are centred along its foot as a row of buttons.</summary>
    public static Node Frame(float width, float height, params Node[] parts) =>
        Kit.Group("Alert")
            .With(
                Kit.Cover("Shade"),
                Kit.Panel("Panel")
                    .At(Anchors.Center, 0, 0, width, height)
                    .AsRow(gap: 8, Alignment.Bottom, Kit.Margin)
                    .With(Kit.TitleStrip().Floating(), Kit.Title("titleText").Floating())
                    .With(parts)
            );

    public static Node CornerClose(string name) => Kit.CloseButton(name).Floating();

    private static Node Alert(string icon, params Node[] buttons) =>
        Frame(
            372,
            176,
            [
                Kit.Glass("Screen")
                    .FillWindow(aboveButtons: true)
                    .Floating()
                    .With(Kit.Icon("Icon", icon, zoom: 2).At(Anchors.Left, 12)),
                Kit.Text("descText", style: TextStyle.Body.Left).Fill(68, 38, 20, 48).Floating(),
                .. buttons.Select(button => button.Sized(ButtonWidth, Kit.ButtonHeight)),
            ]
        );

    private static Node Closable(Node alert) =>
        alert.With(
            new AlertLook(() =>
            {
                alert.Child("Panel/Button2").DestroyNow();
                alert.Child("Panel").Add(CornerClose("Button2"));
            })
        );
}
