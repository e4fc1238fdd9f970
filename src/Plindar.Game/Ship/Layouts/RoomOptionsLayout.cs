namespace Plindar.Game;

internal static class RoomOptionsLayout
{
    [Pending("Ship")]
    public static Node Build() => Kit.Group("RoomOptionsPanel").With(Kit.Group("Panel")).Hidden();
}
