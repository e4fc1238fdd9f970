namespace Plindar.Game;

internal static class StoreLayout
{
    [Pending("Ship")]
    public static void Fill(Node panel, Hud hud) { }
}
