/*
 * Builds two pieces of the player's profile: the window with the name field and the grid of
 * avatars, and the single avatar picture that fits a cell of that grid. Each builder returns a
 * finished tree of nodes and keeps no state. PortraitSize ties the two together, since the grid's
 * cells and the picture must be equally large. The window's grid is left empty here.
 */
namespace Plindar.Game;

internal static class ProfileLayouts
{
    /// <summary>
    /// Sets both the grid's cells and the avatar picture; the larger portrait at the left doubles
    /// it, to 64 inside a slot of 72.
    /// </summary>
    private const float PortraitSize = 32;
    private const float LeftWidth = 124;
    /// <summary>
    /// The list starts 8 units right of the left column, at Kit.Margin + 132, so widening the
    /// column moves the list along with it.
    /// </summary>
    private const float ListLeft = Kit.Margin + LeftWidth + 8;

    [Template("Prefabs/Common/GetPlayerName")]
    public static Node Window() =>
        Kit.Group("GetPlayerName")
            .With(
                Kit.Cover("Shade"),
                Kit.Window("PopUpBG", 460, 222, "PROFILE_TITLE")
                    .With(
                        Kit.CloseButton("Close Button"),
                        Kit.Glass("Portrait")
                            .At(Anchors.TopLeft, Kit.Margin, Kit.WindowTop, LeftWidth, 104)
                            .With(
                                Kit.Slot("Slot").At(Anchors.Center, 0, 0, 72, 72),
                                Kit.Picture("extraSlot", 2 * PortraitSize, 2 * PortraitSize).At(Anchors.Center)
                            ),
                        Kit.Caption("Name", "UI_NAME", TextStyle.Muted.Left)
                            .At(Anchors.TopLeft, Kit.Margin + 2, 143, LeftWidth, 11),
                        Kit.Input("InputField", maxLength: NamePanelLayout.LongestName)
                            .At(Anchors.TopLeft, Kit.Margin, 156, LeftWidth, 22),
                        Kit.Caption("Avatar", "UI_AVATAR", TextStyle.Muted.Left)
                            .At(Anchors.TopLeft, ListLeft + 2, Kit.WindowTop, 300, 11),
                        Kit.Well("Well").Fill(ListLeft, 47, Kit.Margin, Kit.Margin),
                        Kit.Scroll(
                                "Scroll View",
                                Kit.Grid("Content", PortraitSize, PortraitSize, columns: 8, gap: 4)
                                    .Set(grid => grid.Get<GridLayout>().Padding = new(Kit.Px(2)))
                            )
                            .Fill(ListLeft + 3, 54, Kit.Margin + 1, Kit.Margin + 4),
                        Kit.MainButton("Continue", "UI_CONTINUE")
                            .At(Anchors.BottomLeft, Kit.Margin, Kit.Margin, LeftWidth, Kit.ButtonHeight)
                    )
            );

    /// <summary>
    /// The mark starts hidden and reaches 2 units past the picture on each side. The grid's padding
    /// of 2 and gap of 4 leave just that much room, so the marks of neighbours meet without
    /// overlapping.
    /// </summary>
    [Template("Prefabs/Common/AvatarImage")]
    public static Node Avatar() =>
        Kit.Picture("AvatarImage", PortraitSize, PortraitSize)
            .Tappable()
            .With(Kit.Ornament("Image", "avatar_mark").Fill(-2).Hidden());
}
