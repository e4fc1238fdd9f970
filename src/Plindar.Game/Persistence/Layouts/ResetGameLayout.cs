/*
 * Builds the screen of the ResetGame scene: a window that holds a waiting message and a refusal
 * message with Quit and Retry buttons. Build creates the ResetGame object first, because the tree
 * needs it twice: Into stores the two panels in its fields, and Retry calls its TryAgain. Build
 * itself neither shows nor hides a panel.
 */
namespace Plindar.Game;

public static class ResetGameLayout
{
    // Above the HUD, which is still there from the scene before.
    private const int SortingOrder = 32000;

    [Scene(nameof(Const.SCENE.ResetGame), (int)Const.SCENE.ResetGame)]
    public static void Build()
    {
        // C# evaluates the nested arguments before it calls the outer With, so waiting and refused
        // are already set when With receives this object.
        var reset = new ResetGame();
        Kit.Screen("ResetGame", SortingOrder)
            .With(
                reset,
                Kit.Cover("Cover"),
                Kit.Stars(nebula: "nebula_ember"),
                Kit.Window("Window", 320, 150, "RESET_SCENE_TITLE")
                    .With(
                        Kit.Glass("Waiting")
                            .FillWindow(aboveButtons: false)
                            .Into(out reset.waiting)
                            .With(Message("icon_refresh", "RESET_SCENE_WAITING")),
                        Kit.Group("Refused")
                            .Into(out reset.refused)
                            .With(
                                Kit.Glass("Message")
                                    .FillWindow(aboveButtons: true)
                                    .With(Message("icon_warning", "RESET_SCENE_REFUSED")),
                                Kit.Button("Quit", "QUIT", App.Quit)
                                    .At(Anchors.BottomLeft, Kit.Margin, Kit.Margin, 120, 24),
                                Kit.MainButton("Retry", "RETRY", reset.TryAgain)
                                    .At(Anchors.BottomRight, Kit.Margin, Kit.Margin, 120, 24)
                            )
                    )
            );
    }

    /// <summary>
    /// Both panels use this one layout, so icon and text keep their places when one message gives
    /// way to the other.
    /// </summary>
    private static Node Message(string icon, string key) =>
        Kit.Group("Content")
            .With(
                Kit.Icon("Icon", icon, zoom: 2).At(Anchors.Left, 14, 0),
                Kit.Caption("Text", key, TextStyle.Body.Left).Fill(60, 6, 10, 6)
            );
}
