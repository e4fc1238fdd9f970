/*
 * Answers every sprite name with null, so callers must handle that.
 */
namespace Plindar.Engine;

internal static class BuiltinSprites
{
    public static Sprite? Find(string name) => null;
}
