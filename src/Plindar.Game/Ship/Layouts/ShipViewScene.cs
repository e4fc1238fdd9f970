/*
 * Sets up the ship view: the backdrop, the main camera, the canvas with its row of fleet ships,
 * and the objects that run the view. Build makes the ShipView first and fills its references while
 * it creates the other nodes, then puts it on a node of its own at the very end, when its camera,
 * shell root and UI manager are all set.
 */
namespace Plindar.Game;

/// <summary>The ship view's stage. The ship itself is brought in by its loader.</summary>
internal static class ShipViewScene
{
    [Scene(nameof(Const.SCENE.ShipView), (int)Const.SCENE.ShipView)]
    public static void Build()
    {
        var view = new ShipView
        {
            cameraUniverse = ShipBackdrop.Build().Get<Camera>("BackgroundCamera"),
            shellFGRoot = new Node("ShellFGRoot"),
        };
        // This camera leaves out both backdrop layers, which have cameras of their own. Without
        // that mask, space would be drawn a second time and would move with the ship.
        new Node("Camera") { Tag = Camera.MainTag }.With(
            new Camera
            {
                CullingMask = LayerMask.All.Except(ShipBackdrop.Layers),
                PixelGrid = Sprite.DefaultPixelsPerUnit,
            },
            new MoveCameraWithObject()
        );
        view._uiManager = new Node("UIManager").Add(
            new UIManager { _canvasObj = Kit.Screen("Canvas").With(FleetShips()) }
        );
        new Node("GameManager").Add(new SVPlayerManager());
        new Node("ShipViewScene").Add(new ShipViewDrag());
        new Node("ShipViewSceneObject").Add(view);
    }

    private static Node FleetShips() =>
        Kit.Group("Hud")
            .With(
                Kit.Group("HudTopPanel")
                    .With(
                        Kit.Plate("FleetShipsPanel")
                            .At(Anchors.Top, 0, 56, 424, 68)
                            .AsRow(padding: 6)
                            .Hidden()
                            .With(FleetShip(1), FleetShip(2), FleetShip(3), FleetShip(4))
                    )
            );

    private static Node FleetShip(int number) =>
        Kit.Slot($"FleetShip{number}")
            .Sized(100, 56)
            .Hidden()
            .With(
                Kit.Spot("ShipImage").AlongTop(3, 38, 3).With(new Image { PreserveAspect = true }),
                Kit.Text("ShipName").AlongBottom(3, 12, 3)
            );
}
