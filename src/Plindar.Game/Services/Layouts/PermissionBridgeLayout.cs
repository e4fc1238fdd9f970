namespace Plindar.Game;

public static class PermissionBridgeLayout
{
    /// <summary>The contents of a first scene that asks through the permission plug-in, in place of the usual gate.</summary>
    public static void Build()
    {
        new Node("Main Camera").Add(new Camera { Size = 5, Background = Palette.Void });
        new Node("Splash").With(new PermissionChecker(), new Node("splashScreen"));
        new Node(PermissionGranter.PERMISSION_GRANTER).Add<PermissionGranter>();
        Kit.Screen("Canvas").Add<PermissionController>();
    }
}
