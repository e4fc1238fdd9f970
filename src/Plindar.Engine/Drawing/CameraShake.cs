namespace Plindar.Engine;

/// <summary>
/// Clips that shake the view. An animator on the camera's parent plays one, so that the jolt adds to wherever the
/// camera's own components put it (see <see cref="CameraFollow"/>).
/// </summary>
public static class CameraShake
{
    /// <summary>
    /// A clip that throws its node to and fro, each swing smaller than the one before, and leaves it where it began.
    /// It is the same every time, so a hit looks alike however often it comes.
    /// </summary>
    /// <param name="name">The state that an animator plays it under.</param>
    /// <param name="reach">How far the first swing goes, in world units.</param>
    /// <param name="seconds">How long the shaking lasts.</param>
    /// <param name="swings">How many times the node is thrown.</param>
    public static AnimationClip Clip(string name, float reach, float seconds, int swings = 6)
    {
        var keys = new (float Time, Vector2 Value)[swings + 2];
        keys[0] = (0, Vector2.Zero);
        for (var swing = 1; swing <= swings; swing++)
        {
            var size = reach * (swings + 1 - swing) / swings;
            var side = swing % 2 == 0 ? -1 : 1;
            keys[swing] = (seconds * swing / (swings + 1), new Vector2(side * size, -side * size / 2));
        }
        keys[^1] = (seconds, Vector2.Zero);
        return new AnimationClip(name) { Length = seconds }.Position("", keys);
    }
}
