namespace Plindar.Game;

/// <summary>Fades the sprite or the graphic of its node towards a target alpha.</summary>
public sealed class AlphaFade : Component
{
    private static readonly PerRun<bool> Finished = new();

    public float alpha;
    public float targetAlpha = 1;

    /// <summary>Seconds for a whole change from 0 to 1.</summary>
    public float duration = 0.1f;

    public bool bDecreaseAlpha;

    /// <summary>Set when a fade stops, for all fades alike; whoever waits for it clears it.</summary>
    public static ref bool fadeFinished => ref Finished.Value;

    /// <summary>Fades the object in from 0 to 1.</summary>
    public static void In(Node obj, float seconds) => To(obj, seconds, 0, 1);

    /// <summary>Fades the object in from 0 to the target.</summary>
    public static void In(Node obj, float seconds, float target) => To(obj, seconds, 0, target);

    /// <summary>Fades the object out from 1 to 0.</summary>
    public static void Out(Node obj, float seconds) => To(obj, seconds, 1, 0);

    public static void To(Node obj, float seconds, float from, float target)
    {
        fadeFinished = false;
        if (obj.TryGet<AlphaFade>() is not { } fade)
            return;
        (fade.alpha, fade.bDecreaseAlpha, fade.duration, fade.targetAlpha) = (from, target < from, seconds, target);
    }

    /// <summary>The alpha of the node's sprite, else of its graphic; a node with neither keeps its looks.</summary>
    public static void Set(Node obj, float alpha)
    {
        if (obj.TryGet<SpriteRenderer>() is { } sprite)
            sprite.Color = sprite.Color with { A = alpha };
        else if (obj.TryGet<Graphic>() is { } graphic)
            graphic.Alpha = alpha;
    }

    /// <summary>Takes the graphic's alpha as the start where there is no sprite.</summary>
    public void initAlpha()
    {
        if (Node.TryGet<SpriteRenderer>() is null && Node.TryGet<Graphic>() is { } graphic)
            alpha = graphic.Alpha;
    }

    protected override void OnStart()
    {
        bDecreaseAlpha = targetAlpha < alpha;
        fadeFinished = false;
    }

    protected override void OnFrame()
    {
        var moving = bDecreaseAlpha ? alpha > targetAlpha : alpha < targetAlpha;
        if (duration <= 0 || !moving)
        {
            fadeFinished = true;
            return;
        }
        alpha += (bDecreaseAlpha ? -1 : 1) * Clock.Delta / duration;
        // The same bound whichever way it runs, so a fade down lands on its target at its first step.
        if (alpha > targetAlpha)
            alpha = targetAlpha;
        Set(Node, alpha);
    }
}
