namespace Plindar.Engine;

/// <summary>The mouse and keyboard as they stand in this frame. The left button is the primary button and the one touch.</summary>
public static class Input
{
    /// <summary>Where the host puts what the player does.</summary>
    public static InputFeed Feed => PerRun.Single<InputFeed>();

    /// <summary>The pointer in screen pixels from the bottom left.</summary>
    public static Vector2 Pointer => Feed.Touch.Position;

    /// <summary>Where the button last went down.</summary>
    public static Vector2 LastPress => Feed.LastPress;

    /// <summary>True in the frame in which the button goes down.</summary>
    public static bool Pressed => Touch.Phase == Phase.Began;

    /// <summary>True from the frame of the press up to, but not in, the frame of the release.</summary>
    public static bool Held => Touch.Phase is Phase.Began or Phase.Moved or Phase.Stationary;

    /// <summary>True in the frame in which the button comes up, which is never the frame of its press.</summary>
    public static bool Released => Touch.Phase == Phase.Ended;

    /// <summary>1 from the frame of the press through that of the release, else 0.</summary>
    public static int TouchCount => Touch.Phase == Phase.None ? 0 : 1;

    public static Touch Touch => Feed.Touch;

    /// <summary>The pinch ends when the wheel has rested for a moment.</summary>
    public static Pinch Pinch => Feed.Pinch;

    /// <summary>This frame's wheel notches; positive is away from the player.</summary>
    public static float Wheel => Feed.Pinch.Amount;

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed => Feed.Typed;

    /// <summary>The arrow keys, each axis from -1 to 1.</summary>
    public static Vector2 Axes => new(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up));

    /// <summary>True in the frame in which the key goes down, or repeats.</summary>
    public static bool KeyPressed(Key key) => Feed.PressedKey == key;

    public static bool KeyHeld(Key key) => Feed.HeldKeys.Contains(key);

    internal static void BeginFrame() => Feed.BeginFrame();

    private static float Axis(Key negative, Key positive) => (KeyHeld(positive) ? 1 : 0) - (KeyHeld(negative) ? 1 : 0);
}
