/*
 * Colours tinted components from the shared clock, so that pulses of equal duration keep in step;
 * the sealed classes only choose the component and the initial colours and duration.
 */
namespace Plindar.Game;

/// <summary>Sweeps the colour of a sprite, line, image or label on its node between two colours.</summary>
public abstract class ColorPulse<T>(Color start, Color end, float seconds) : Component
    where T : class, ITinted
{
    public Color colorStart = start;
    public Color colorEnd = end;
    public float duration = seconds;

    /// <summary>
    /// The share runs from 0 to 1 and back, so a full cycle takes twice the duration: 0.5 s for
    /// 0.25.
    /// </summary>
    protected override void OnFrame() =>
        Node.Get<T>().Color = Color.Lerp(colorStart, colorEnd, Maths.PingPong(Clock.Time, duration) / duration);
}

public sealed class PingPongColor() : ColorPulse<SpriteRenderer>(Color.Red, Color.Green, 1);

public sealed class PingPongColorAnim() : ColorPulse<LineRenderer>(Color.FromBytes(255, 189, 189), Color.White, 0.25f);

public sealed class PingPongColorImage() : ColorPulse<Image>(Color.White, Color.Red, 0.25f);

public sealed class PingPongColorText() : ColorPulse<Label>(Color.Red, Color.Green, 1);
