/*
 * Builds the pop-up as one tree of nodes around a single RushPopUp. That component is made first,
 * because the Into calls write the parts it needs into its fields while the tree is being built,
 * and the close and cancel buttons both take its RushCloseButtonAction. It joins the root last,
 * with those fields already filled. InOutcome and Below turn a part's place within an outcome or
 * the button row into a place on the panel.
 */
namespace Plindar.Game;

/// <summary>The gamble of a rush: its odds, and the two ways that it can end side by side.</summary>
internal static class RushLayout
{
    /// <summary>
    /// Measured from the panel's top: the cards end at 88 + 82 = 170 of its 214, which leaves 44
    /// for the buttons and the margin under them.
    /// </summary>
    private const float OutcomeTop = 88;
    private const float OutcomeWidth = 154;
    private const float OutcomeHeight = 82;
    private const float ButtonWidth = 120;

    [Template("Prefabs/ShipView/RushAlertPopUp")]
    public static Node Build()
    {
        var popUp = new RushPopUp();
        var (win, lose) = (Anchors.TopLeft, Anchors.TopRight);
        return Kit.Group("RushAlertPopUp")
            .With(
                Kit.Cover("Shade"),
                Kit.Panel("Panel")
                    .At(Anchors.Center, 0, 0, 340, 214)
                    .With(
                        Kit.TitleStrip(),
                        Kit.Title("titleText", "UI_RUSH"),
                        Kit.Glass("Odds").AlongTop(Kit.WindowTop, 48, Kit.Margin),
                        Kit.Text("#sucessRateValue", "", TextStyle.Huge)
                            .At(Anchors.TopLeft, 18, 42, 84, 32)
                            .Into(out popUp.chance),
                        Kit.Caption("descText", "UI_RUSH_SUCCESS_RATE", TextStyle.Accent.Left)
                            .At(Anchors.TopRight, 22, 38, 210, 22),
                        Kit.Bar("Chance", Tone.Green)
                            .At(Anchors.TopRight, 22, 61, 210, 12)
                            .Into("Fill", out popUp.chanceBar),
                        Kit.Card("Win", Tone.Green).InOutcome(win, 0, OutcomeHeight, inset: 0),
                        Kit.Caption("Success", "UI_RUSH_SUCCESS_TITLE", TextStyle.Title.In(Palette.GreenLight))
                            .InOutcome(win, 5, 16),
                        Kit.Picture("Resource", 24, 24).InOutcome(win, 26, 24).Into(out popUp.rewardIcon),
                        Kit.Text("#sucessValue").InOutcome(win, 55, 22).Into(out popUp.reward),
                        Kit.Card("Lose", Tone.Red).InOutcome(lose, 0, OutcomeHeight, inset: 0),
                        Kit.Caption("Failure", "UI_RUSH_FAILURE_TITLE", TextStyle.Title.In(Palette.RedLight))
                            .InOutcome(lose, 5, 16),
                        Kit.Icon("Fire", "icon_fire", zoom: 2).InOutcome(lose, 22, 32),
                        Kit.Caption("#redAlertStatus", "SV_RED_ALERT").InOutcome(lose, 55, 22),
                        Kit.CloseButton("Button1", popUp.RushCloseButtonAction),
                        Kit.MainButton("Button2", "UI_RUSH", icon: "icon_rush").Below(+1).Into(out popUp.rushButton),
                        Kit.Button("Button3", "UI_CANCEL", popUp.RushCloseButtonAction)
                            .Below(-1)
                            .Into(out popUp.cancelButton)
                    ),
                popUp
            );
    }

    /// <summary>
    /// The inset counts from the panel edge that the side names, so the same numbers mirror between
    /// win and lose. A card passes 0 and takes the full 154; its contents keep the default 5 and
    /// get 154 - 10 = 144, and a y of 5 lands at 88 + 5 = 93.
    /// </summary>
    private static Node InOutcome(this Node part, Anchors side, float y, float height, float inset = 5) =>
        part.At(side, Kit.Margin + inset, OutcomeTop + y, OutcomeWidth - 2 * inset, height);

    /// <summary>
    /// A side of +1 stands right of the panel's middle and -1 left. Half the width, 60, plus
    /// Kit.Gap keeps each button's inner edge one gap from the middle, so the two stand two gaps
    /// apart.
    /// </summary>
    private static Node Below(this Node button, int side) =>
        button.At(Anchors.Bottom, side * (ButtonWidth / 2 + Kit.Gap), Kit.Margin, ButtonWidth, Kit.ButtonHeight);
}
