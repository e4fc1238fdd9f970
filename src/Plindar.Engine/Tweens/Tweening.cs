namespace Plindar.Engine;

/// <summary>The everyday tweens: <c>icon.MoveTo(target, 0.5f).Eased(Ease.InCirc).OnComplete(Arrive)</c>.</summary>
public static class Tweening
{
    /// <summary>Moves to a place in the world.</summary>
    public static Tween MoveTo(this Node node, Vector3 to, float seconds) =>
        Tween.Of(node, seconds, () => node.Position, (from, t) => node.Position = Vector3.Lerp(from, to, t));

    /// <summary>Moves to a place in the parent's space.</summary>
    public static Tween MoveLocalTo(this Node node, Vector3 to, float seconds) =>
        Tween.Of(node, seconds, () => node.LocalPosition, (from, t) => node.LocalPosition = Vector3.Lerp(from, to, t));

    /// <summary>Moves along the world's X axis, leaving the other axes to other tweens.</summary>
    public static Tween MoveXBy(this Node node, float distance, float seconds) =>
        Tween.Of(
            node,
            seconds,
            () => node.Position.X,
            (from, t) => node.Position = node.Position with { X = from + distance * t }
        );

    /// <summary>Hops to a place in the world, each hop rising <paramref name="power"/> above the straight line.</summary>
    public static Tween JumpTo(this Node node, Vector3 to, float power, int jumps, float seconds) =>
        Tween
            .Of(node, seconds, () => node.Position, (from, t) => node.Position = Hop(from, to, power, jumps, t))
            .Eased(Ease.Linear);

    /// <summary>As <see cref="JumpTo"/>, in the parent's space.</summary>
    public static Tween JumpLocalTo(this Node node, Vector3 to, float power, int jumps, float seconds) =>
        Tween
            .Of(
                node,
                seconds,
                () => node.LocalPosition,
                (from, t) => node.LocalPosition = Hop(from, to, power, jumps, t)
            )
            .Eased(Ease.Linear);

    /// <summary>Scales to a local scale, each axis on its own.</summary>
    public static Tween ScaleTo(this Node node, Vector3 to, float seconds) =>
        Tween.Of(node, seconds, () => node.LocalScale, (from, t) => node.LocalScale = Vector3.Lerp(from, to, t));

    /// <summary>Scales to the same local scale on all three axes.</summary>
    public static Tween ScaleTo(this Node node, float to, float seconds) => node.ScaleTo(new Vector3(to), seconds);

    /// <summary>Turns to a local angle in degrees, the whole way and not the shortest.</summary>
    public static Tween RotateTo(this Node node, float to, float seconds) =>
        Tween.Of(node, seconds, () => node.LocalRotation, (from, t) => node.LocalRotation = float.Lerp(from, to, t));

    /// <summary>Blends the colour of an image, label, sprite or line.</summary>
    public static Tween TintTo<T>(this T target, Color to, float seconds)
        where T : Component, ITinted =>
        Tween.Of(target, seconds, () => target.Color, (from, t) => target.Color = Color.Lerp(from, to, t));

    /// <summary>Blends the alpha alone.</summary>
    public static Tween FadeTo<T>(this T target, float alpha, float seconds)
        where T : Component, ITinted =>
        Tween.Of(
            target,
            seconds,
            () => target.Color.A,
            (from, t) => target.Color = target.Color with { A = float.Lerp(from, alpha, t) }
        );

    /// <summary>Blends the alpha of a whole part of the interface.</summary>
    public static Tween FadeTo(this Fade fade, float alpha, float seconds) =>
        Tween.Of(fade, seconds, () => fade.Alpha, (from, t) => fade.Alpha = float.Lerp(from, alpha, t));

    /// <summary>Moves a part of the interface to an anchored position.</summary>
    public static Tween SlideTo(this Box box, Vector2 to, float seconds) =>
        Tween.Of(
            box,
            seconds,
            () => box.AnchoredPosition,
            (from, t) => box.AnchoredPosition = Vector2.Lerp(from, to, t)
        );

    private static Vector3 Hop(Vector3 from, Vector3 to, float power, int jumps, float t)
    {
        var phase = t * jumps % 1;
        return Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * power * phase * (1 - phase));
    }
}
