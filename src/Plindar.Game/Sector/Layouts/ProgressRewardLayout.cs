/*
 * Builds the window that shows the player's progress, with a medal, a description, up to four
 * kinds of reward and a button to claim them. The script is created first; its methods become the
 * button handlers, and the nodes it changes later are stored in its fields while the tree is
 * built. Texts without a key start empty and are left for the script to fill.
 */
namespace Plindar.Game;

internal static class ProgressRewardLayout
{
    [Template("Prefabs/System/ProgressRewardsPopup")]
    public static Node Build()
    {
        // The size the script holds for a panel with no rewards to show. It keeps the panel's
        // width of 332 and differs only in height, 118 against 226, so a new panel width has to be
        // entered in both places.
        var popUp = new ProgressRewardPopup { sizeWithoutRewards = Kit.Px(332, 118) };
        // `Into` without a path stores the node it is called on, while with a path it stores a
        // descendant, such as the close button that the window brings along.
        return Kit.Group("ProgressRewardsPopup")
            .With(
                popUp,
                Kit.Cover("Shade"),
                Kit.Window("Panel", 332, 226, "PROGRESS_PANEL_TITLE", popUp.CloseButtonAction)
                    .Into(out popUp.panel)
                    .Into("CloseButton", out popUp.closeButton)
                    .With(
                        Kit.Glass("Screen")
                            .AlongTop(Kit.WindowTop, 72, Kit.Margin)
                            .With(
                                Kit.Icon("Medal", "medal_0").At(Anchors.Left, 12).Into(out popUp.medal),
                                Kit.Text("Description", "", TextStyle.Body.Left)
                                    .Fill(72, 4, 10, 4)
                                    .Into(out popUp.descriptionText)
                            ),
                        Kit.Caption("Subtitle", "PROGRESS_PANEL_SUBTITLE", TextStyle.Muted)
                            .AlongTop(111, 11, Kit.Margin)
                            .Into(out popUp.subtitleText),
                        Kit.Row("Rewards", gap: 8)
                            .AlongTop(126, 54, Kit.Margin)
                            .With(
                                Reward("Command", "big_command").Into(out popUp.commandRewardGO),
                                Reward("Research", "big_research").Into(out popUp.researchRewardGO),
                                Reward("Power", "big_power").Into(out popUp.powerRewardGO),
                                Reward("Zembrite", "big_zembrite").Into(out popUp.zembriteRewardGO)
                            ),
                        Kit.Button("ClaimButton", "PROGRESS_REWARD_CLAIMBUTTON", popUp.ClaimButtonAction, Tone.Green)
                            .At(Anchors.Bottom, 0, Kit.Margin, 120, Kit.ButtonHeight)
                            .Into(out popUp.claimButton)
                    )
            );
    }

    /// <summary>
    /// Four slots of 60 with three gaps of 8 take 264 across, which fits the row inside the 332
    /// panel, and the height of 54 is the row's own. The script receives the whole slot, so it can
    /// hide a reward together with its icon and reach the amount through the child "Text".
    /// </summary>
    private static Node Reward(string name, string icon) =>
        Kit.Slot(name)
            .Sized(60, 54)
            .With(
                Kit.Icon("Icon", icon).At(Anchors.Top, 0, 6),
                Kit.Text("Text", "", TextStyle.Heading).AlongBottom(5, 16, 3)
            );
}
