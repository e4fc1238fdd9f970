/*
 * Turns the host's calls into the per-frame state that Input exposes. The public methods only
 * enqueue, so nothing they report shows until BeginFrame runs. BeginFrame passes queued happenings
 * through Apply, then derives the touch and the pinch by comparing the result with the frame
 * before, so it should run once a frame, ahead of the code that reads input. What it leaves queued
 * waits for the next frame; button and held keys carry over, while PressedKey and Typed last one
 * frame.
 */
namespace Plindar.Engine;

/// <summary>
/// Queues what the player does and deals it out to frames in order. A frame takes at most one press, release or key,
/// so that a click shorter than a frame is seen as a press and then a release.
/// </summary>
public sealed class InputFeed
{
    private const float PinchRestSeconds = 0.15f;

    private readonly Queue<Happening> queue = new();
    private bool isDown;
    private double pinchEndsAt;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
    }

    /// <summary>
    /// The pointer starts outside the screen, at (-1, -1), until the first move is applied.
    /// </summary>
    internal Touch Touch { get; private set; } = new(Phase.None, new Vector2(-1), default);

    internal Pinch Pinch { get; private set; }

    internal Vector2 LastPress { get; private set; }

    internal Key? PressedKey { get; private set; }

    internal HashSet<Key> HeldKeys { get; } = [];

    internal string Typed { get; private set; } = "";

    /// <summary>Moves the pointer to a place in screen pixels from the bottom left.</summary>
    public void MoveTo(Vector2 place) => queue.Enqueue(new Happening(Kind.Move, place));

    public void Press() => queue.Enqueue(new Happening(Kind.Press));

    public void Release() => queue.Enqueue(new Happening(Kind.Release));

    public void Scroll(float notches) => queue.Enqueue(new Happening(Kind.Wheel, new Vector2(0, notches)));

    public void KeyDown(Key key) => queue.Enqueue(new Happening(Kind.KeyDown, Key: key));

    public void KeyUp(Key key) => queue.Enqueue(new Happening(Kind.KeyUp, Key: key));

    public void Type(string text) => queue.Enqueue(new Happening(Kind.Text, Text: text));

    internal void BeginFrame()
    {
        var (wasDown, place, notches) = (isDown, Touch.Position, 0f);
        (PressedKey, Typed) = (null, "");
        // Stops as soon as the button changes or a key goes down. With Press, Move, Release
        // queued, the first frame takes the Press alone and is Began; the second takes the Move
        // and the Release and is Ended, its delta holding that move.
        while (isDown == wasDown && PressedKey is null && queue.TryPeek(out var next))
        {
            // Text and an editing key in one frame would lose their order.
            if (next.Kind == Kind.KeyDown && Typed.Length > 0)
                break;
            Apply(queue.Dequeue(), ref place, ref notches);
        }
        UpdateTouch(wasDown, place);
        UpdatePinch(notches);
    }

    private void Apply(Happening happening, ref Vector2 place, ref float notches)
    {
        switch (happening.Kind)
        {
            case Kind.Move:
                place = happening.Value;
                break;
            case Kind.Press or Kind.Release:
                // A repeated press leaves isDown unchanged, so it neither stops the loop nor
                // begins a new touch.
                isDown = happening.Kind == Kind.Press;
                break;
            case Kind.Wheel:
                notches += happening.Value.Y;
                break;
            case Kind.KeyDown:
                PressedKey = happening.Key;
                // A set, so a repeating key is held once and a single KeyUp clears it.
                HeldKeys.Add(happening.Key);
                break;
            case Kind.KeyUp:
                HeldKeys.Remove(happening.Key);
                break;
            case Kind.Text:
                Typed += happening.Text;
                break;
        }
    }

    private void UpdateTouch(bool wasDown, Vector2 place)
    {
        // Travel before the press is not counted, so a Began touch has no delta.
        var delta = wasDown ? place - Touch.Position : Vector2.Zero;
        var phase = (wasDown, isDown) switch
        {
            (false, false) => Phase.None,
            (false, true) => Phase.Began,
            (true, false) => Phase.Ended,
            _ => delta == Vector2.Zero ? Phase.Stationary : Phase.Moved,
        };
        Touch = new Touch(phase, place, delta);
        if (phase == Phase.Began)
            LastPress = place;
    }

    /// <summary>
    /// A notch at 10.00 s gives Began and sets the end to 10.15; a frame at 10.10 without notches
    /// is Stationary, one at 10.16 Ended, the next None. Opposite notches that sum to 0 in a frame
    /// count as rest.
    /// </summary>
    private void UpdatePinch(float notches)
    {
        var wasPinching = Pinch.Phase is not (Phase.None or Phase.Ended);
        if (notches != 0)
            pinchEndsAt = Clock.ExactUnscaledTime + PinchRestSeconds;
        var phase =
            notches != 0 ? (wasPinching ? Phase.Moved : Phase.Began)
            : !wasPinching ? Phase.None
            : Clock.ExactUnscaledTime < pinchEndsAt ? Phase.Stationary
            : Phase.Ended;
        Pinch = new Pinch(phase, notches);
    }

    /// <summary>
    /// Key defaults to Escape, so it means something only for KeyDown and KeyUp.
    /// </summary>
    private readonly record struct Happening(Kind Kind, Vector2 Value = default, Key Key = default, string Text = "");
}
