/*
 * Builds the pop-ups of single features: a challenge with one or two ways to take it, the entry of
 * a name, and the news of a finished ship. Both challenge templates make their cards with Option,
 * place them along the foot of the window and pass them to Challenge, which builds everything
 * around them. ShipReady borrows the frame and corner cross of AlertLayouts instead. Each call
 * makes a new tree, and no state is kept here.
 */
namespace Plindar.Game;

internal static class FeatureLayouts
{
    /// <summary>
    /// The card's height of 150 matches OptionHeight, which only Half uses, so change the two
    /// together.
    /// </summary>
    [Template("Prefabs/Loader/InitiatePanel Single")]
    public static Node SingleChallenge() => Challenge(Option("SubPanel_1").At(Anchors.Bottom, 0, Kit.Margin, 280, 150));

    /// <summary>Two ways side by side, each taking half of the window, which narrows beside the team's rows.</summary>
    [Template("Prefabs/Loader/InitiatePanel New")]
    public static Node DoubleChallenge() =>
        Challenge(
            Half(Option("SubPanel_1"), 0, Kit.Margin, Kit.Margin / 2),
            Half(Option("SubPanel_2"), 0.5f, Kit.Margin / 2, Kit.Margin)
        );

    /// <summary>
    /// The rows of an Option end 96 + 16 = 112 below its top and its button stands 8 above its
    /// foot, which leaves 150 - 112 - 8 = 30 for the button.
    /// </summary>
    private const float OptionHeight = 150;

    /// <summary>Holds a node to the lower half of its parent that starts at so much of its width.</summary>
    private static Node Half(Node node, float from, float left, float right)
    {
        var box = node.Box;
        // Both anchors lie on the parent's lower edge, so the width follows the parent while the
        // height is fixed by the offsets. In the panel of 460, a start of 0.5 spans 230 to 460
        // before the margins come off. Each card gives up half a margin on its inner side, so one
        // whole margin parts them.
        box.Anchors = new Anchors(new Vector2(from, 0), new Vector2(from + 0.5f, 0));
        box.OffsetMin = Kit.Px(left, Kit.Margin);
        box.OffsetMax = Kit.Px(-right, Kit.Margin + OptionHeight);
        return node;
    }

    [Template("Prefabs/Common/ActionPointUI")]
    public static Node ActionPoint() => Kit.Icon("ActionPoint", "mini_actionpoint");

    /// <summary>
    /// The button and the warning are children of the group, not of the window, so their distances
    /// run down from the group's middle and do not follow a change of the window's size. The
    /// warning, 22 high around 15, covers 4 to 26 below the middle, and starts hidden.
    /// </summary>
    [Template("Prefabs/Common/NameEntry")]
    public static Node NameEntry() =>
        Kit.Group("NameEntry")
            .With(
                Kit.Cover("Shade"),
                Kit.Window("PopUpBG", 280, 130, "CREATE_PROFILE")
                    .With(Kit.Input("InputField", "TAP_TO_ENTER", maxLength: 14).AlongTop(42, 24, Kit.Margin)),
                Kit.MainButton("Continue", "UI_CONTINUE").At(Anchors.Center, 0, 41),
                Kit.Caption("Text", "NAME_TOO_SHORT", TextStyle.Body.In(Palette.RedLight))
                    .At(Anchors.Center, 0, 15, 256, 22)
                    .Hidden()
            );

    [Template("Prefabs/FleetSetUp/ConstructionCompletePopup")]
    public static Node ShipReady()
    {
        // Made first so that Into can set its shipImage while the tree is built, then attached to
        // the root. The view and the words float, or they would stand in the row beside Button1.
        var stats = new ShipStatsUI();
        return AlertLayouts
            .Frame(
                372,
                220,
                Kit.Well("View")
                    .AlongTop(Kit.WindowTop, 100, Kit.Margin)
                    .Floating()
                    .With(
                        Kit.Stars().Fill(2),
                        Kit.Picture("Ship", 220, 90).At(Anchors.Center).Into(out stats.shipImage)
                    ),
                Kit.Text("DescText").AlongTop(140, 36, Kit.Margin).Floating(),
                Kit.MainButton("Button1", "COMMON_OK"),
                AlertLayouts.CornerClose("Button2")
            )
            .With(stats);
    }

    /// <summary>
    /// The options become children of the panel itself, so the halves of DoubleChallenge are halves
    /// of its 460. Unlike AlertLayouts.Frame this panel is no row, so its children keep their own
    /// anchors without Floating.
    /// </summary>
    private static Node Challenge(params Node[] options) =>
        Kit.Group("Challenge")
            .With(
                Kit.Cover("Shade"),
                Kit.Panel("Panel")
                    .At(Anchors.Center, 0, 0, 460, 276)
                    .With(
                        Kit.TitleStrip(),
                        Kit.Group("InteractiveItem")
                            .With(
                                Kit.Title("Title"),
                                Kit.Glass("Screen").AlongTop(Kit.WindowTop, 74, Kit.Margin),
                                Kit.Picture("Image", 64, 64).At(Anchors.TopLeft, 18, 39),
                                Kit.Text("TopDesc", "", TextStyle.Body.Left).Fill(92, 38, 20, 172)
                            ),
                        Kit.CloseButton("Close")
                    )
                    .With(options)
            );

    /// <summary>
    /// The label of InitiateButton is renamed to "text" in small letters, so look it up by that
    /// name. "Content" starts as an empty row, for the costs to be added to.
    /// </summary>
    private static Node Option(string name) =>
        Kit.Card(name)
            .With(
                Kit.Ornament("SubPanelTitle", "plate")
                    .AlongTop(6, 22, 6)
                    .With(Kit.Text("Heading", "", TextStyle.Title).Fill(3)),
                Kit.Text("Desc").AlongTop(32, 46, 10),
                Kit.Text("SuccessChance").AlongTop(80, 14, 6),
                Kit.Group("Cost")
                    .AlongTop(96, 16, 6)
                    .With(
                        Kit.Group("Scroll View").With(Kit.Group("Viewport").With(Kit.Group("Content").AsRow(gap: 2)))
                    ),
                Kit.MainButton("InitiateButton")
                    .AlongBottom(8, Kit.ButtonHeight, 30)
                    .Set(button => button.Child("Text").Named("text"))
            );
}
