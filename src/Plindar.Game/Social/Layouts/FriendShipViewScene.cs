/*
 * Builds the friend's ship scene from a backdrop, a draggable camera rig, a canvas and the
 * managers, and gives the view its references before it joins the scene.
 */
namespace Plindar.Game;

/// <summary>The stage of a visit to a friend's ship. The ship itself is brought in by the friend's map loader.</summary>
internal static class FriendShipViewScene
{
    [Scene(nameof(Const.SCENE.FriendShipView), (int)Const.SCENE.FriendShipView)]
    public static void Build()
    {
        var view = new FriendShipView
        {
            cameraUniverse = ShipBackdrop.Build().Get<Camera>("BackgroundCamera"),
            shellFGRoot = new Node("ShellFGRoot"),
        };
        new Node(FriendShipViewDrag.SceneObjectName)
        {
            new Node("Pivot")
            {
                new Node("Camera") { Tag = Camera.MainTag }.With(
                    new Camera
                    {
                        CullingMask = LayerMask.All.Except(ShipBackdrop.Layers),
                        PixelGrid = Sprite.DefaultPixelsPerUnit,
                    }
                ),
            },
        }.Add(new FriendShipViewDrag());
        Kit.Screen("Canvas");
        new Node("GameManager").Add(new SVPlayerManager());
        new Node("FriendShipUIManager").Add(new FriendShipUIManager());
        new Node(FriendShipView.SceneObjectName).Add(view);
    }
}
