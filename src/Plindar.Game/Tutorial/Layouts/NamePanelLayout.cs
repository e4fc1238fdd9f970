/*
 * Builds the window in which the player enters a name: a prompt and an input field beside an icon,
 * with a hint and a continue button below. The prompt starts empty, so its text has to be set
 * after the build. Prompt and field share their left edge and width; the prompt ends at 40 + 24 =
 * 64, 4 above the field at 68.
 */
namespace Plindar.Game;

internal static class NamePanelLayout
{
    /// <summary>
    /// Passed to the input field as its maximum length, so this one number sets the limit for
    /// typing.
    /// </summary>
    public const int LongestName = 14;

    [Template(SelectNameIntroState.PanelTemplate)]
    public static Node Build() =>
        Kit.Group("NamePanel")
            .With(
                Kit.Panel("PopUpBG")
                    .At(Anchors.Center, 0, 70, 300, 148)
                    .With(
                        Kit.TitleStrip(),
                        Kit.Group("Scroll View")
                            .With(
                                Kit.Title("Header"),
                                Kit.Glass("Log")
                                    .AlongTop(Kit.WindowTop, 70, Kit.Margin)
                                    .With(Kit.Icon("Icon", "icon_edit", zoom: 2).At(Anchors.Left, 10)),
                                Kit.Text("Title", "", TextStyle.Accent.Left).At(Anchors.TopLeft, 64, 40, 214, 24),
                                Kit.Input("InputField", maxLength: LongestName).At(Anchors.TopLeft, 64, 68, 214, 24),
                                Kit.Spot("ContinueButton"),
                                Kit.Caption("Hint", "ENTER_NAME_HINT", TextStyle.Muted)
                                    .AlongBottom(Kit.Margin + 6, 11, Kit.Margin),
                                Kit.MainButton("Continue", "UI_CONTINUE").At(Anchors.Bottom, 0, Kit.Margin, 120, 24)
                            )
                    )
            );
}
