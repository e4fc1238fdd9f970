/*
 * Builds the rating popup as a fixed frame holding a strip of stars, a text, four answer buttons
 * and a corner close; Button3 and Button4 start hidden, so a fresh popup offers only yes, later
 * and close.
 */
namespace Plindar.Game;

internal static class RateMeLayout
{
    private const int StarCount = 5;

    [Template("Prefabs/Common/RateMePopup")]
    public static Node Build() =>
        AlertLayouts.Frame(
            340,
            190,
            Kit.Glass("Screen")
                .FillWindow(aboveButtons: true)
                .Floating()
                .With(Kit.Row("Stars", gap: 6).AlongTop(12, 32).With(Enumerable.Range(0, StarCount).Select(Star))),
            Kit.Text("descText").Fill(24, 84, 24, 50).Floating(),
            Answer(Kit.MainButton("Button1", "RATE_ME_YES")),
            Answer(Kit.Button("Button2", "RATE_ME_LATER")),
            Answer(Kit.MainButton("Button3", "RATE_ME_REVIEW", icon: "icon_star")).Hidden(),
            Answer(Kit.Button("Button4", "RATE_ME_FEEDBACK", icon: "icon_mail")).Hidden(),
            AlertLayouts.CornerClose("Button5")
        );

    /// <summary>
    /// The index runs from 0 to StarCount - 1, so the nodes are named Star0 to Star4.
    /// </summary>
    private static Node Star(int index) => Kit.Icon($"Star{index}", "icon_star", zoom: 2);

    /// <summary>
    /// Gives the answers one size, whichever of them are shown.
    /// </summary>
    private static Node Answer(Node button) => button.Sized(140, Kit.ButtonHeight);
}
