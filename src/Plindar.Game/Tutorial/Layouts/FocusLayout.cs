/*
 * Builds a group named FocusUI and puts nothing into it.
 */
namespace Plindar.Game;

internal static class FocusLayout
{
    [Pending("Tutorial")]
    public static Node Build() => Kit.Group("FocusUI");
}
