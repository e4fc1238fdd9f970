namespace Plindar.Game;

/// <summary>The panel of the players who have visited the player's ship, and its rows.</summary>
internal static class FriendVisitLayout
{
    public const string PanelPath = "Prefabs/Social/FriendVisitPanel";
    public const string RowPath = "Prefabs/Social/FriendVisitRow";
    public const float Width = 240;
    public const float Height = 200;

    [Template(PanelPath)]
    public static Node Panel()
    {
        var list = new FriendVisitUI { rowTemplate = Assets.Template(RowPath) };
        var scroll = Kit.ScrollList("Scroll View").Fill(4);
        list.scrollBarContent = scroll.Child("Viewport/Content");
        // It comes up by itself at the start, so it dims the game as every window does, and no other opens beneath it.
        return Kit.Cover("FriendVisitPanel")
            .With(
                Kit.Window("Window", Width, Height, "FRIEND_VISITORS_TITLE", () => list.Node.SetActive(false))
                    .With(Kit.Well("Visitors").FillWindow(aboveButtons: false).With(scroll)),
                list
            );
    }

    [Template(RowPath)]
    public static Node Row()
    {
        var status = new FriendActionStatus();
        return Kit.ListRow("FriendVisitRow")
            .Sized(0, SocialWindowLayout.FaceSlot + 4)
            .With(
                Kit.Slot("Portrait")
                    .At(Anchors.Left, 4, 0, SocialWindowLayout.FaceSlot, SocialWindowLayout.FaceSlot)
                    .With(
                        Kit.Picture("Picture", SocialWindowLayout.Face, SocialWindowLayout.Face, "icon_social")
                            .At(Anchors.Center)
                            .Into(out status.portrait)
                    ),
                Kit.Text("Name", "", TextStyle.Body.Left).Fill(SocialWindowLayout.FaceSlot + 12, 2, 4, 2),
                status
            );
    }
}
