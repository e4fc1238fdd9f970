/*
 * Registers a callback with SDL that sees each event as it is queued, so clicks shorter than a
 * frame are not lost. Watch sorts the events by kind: pointer, key and text input goes straight to
 * the input feed, while minimising, focus and Alt+Enter only set properties. PlayWindow reads
 * those when it next updates, so the callback itself never resizes or pauses anything. Listening
 * lasts from construction until Dispose.
 */
using System.Numerics;
using System.Text;

namespace Plindar.Desktop;

/// <summary>Passes every event of the window on to the run, in order, and keeps what the window must act on.</summary>
internal sealed class WindowEvents : IDisposable
{
    private static readonly Dictionary<int, Key> KeysByScanCode = new()
    {
        [40] = Key.Enter,
        [41] = Key.Escape,
        [42] = Key.Backspace,
        [43] = Key.Tab,
        [74] = Key.Home,
        [76] = Key.Delete,
        [77] = Key.End,
        [79] = Key.Right,
        [80] = Key.Left,
        [81] = Key.Down,
        [82] = Key.Up,
        [88] = Key.Enter,
    };

    private readonly InputFeed feed = Input.Feed;
    /// <summary>
    /// Held in a field because native code keeps only a function pointer: without this reference
    /// the delegate could be collected while SDL still calls it. Removal must also pass the same
    /// delegate.
    /// </summary>
    private readonly Sdl.EventWatch watch;

    public WindowEvents()
    {
        watch = Watch;
        Sdl.AddEventWatch(watch, 0);
    }

    public bool IsMinimized { get; private set; }

    /// <summary>
    /// Starts true like the window's own hadFocus, so the first comparison reports no change.
    /// </summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>Set by Alt+Enter; the window clears it.</summary>
    public bool WantsFullScreenSwitch { get; set; }

    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    private int Watch(nint userData, in Sdl.Event happening)
    {
        switch (happening.Kind)
        {
            case Sdl.MouseMotion:
                MovePointer(happening);
                break;
            case Sdl.MouseDown when happening.Button == Sdl.LeftButton:
                // Moves first, so that the press lands where the click happened.
                MovePointer(happening);
                feed.Press();
                break;
            case Sdl.MouseUp when happening.Button == Sdl.LeftButton:
                feed.Release();
                break;
            case Sdl.MouseWheel:
                feed.Scroll(happening.WheelNotches);
                break;
            case Sdl.KeyDown when KeysByScanCode.TryGetValue(happening.ScanCode, out var key):
                PressKey(key, happening);
                break;
            case Sdl.KeyUp when KeysByScanCode.TryGetValue(happening.ScanCode, out var key):
                feed.KeyUp(key);
                break;
            case Sdl.TextInput:
                Type(happening.Text);
                break;
            case Sdl.WindowEvent:
                Note(happening.Change);
                break;
        }
        return 0;
    }

    /// <summary>
    /// SDL counts rows down from the top, the feed up from the bottom: at a height of 720, row 0
    /// becomes 719 and row 719 becomes 0.
    /// </summary>
    private void MovePointer(in Sdl.Event happening) =>
        feed.MoveTo(new Vector2(happening.X, Screen.Height - 1 - happening.Y));

    private void PressKey(Key key, in Sdl.Event happening)
    {
        // A held Escape would close one window after another and then flicker the offer to quit.
        if (happening.IsRepeat != 0 && key is Key.Escape or Key.Enter)
            return;
        if (key == Key.Enter && (happening.Modifiers & Sdl.AltKeys) != 0)
            WantsFullScreenSwitch = true;
        else
            feed.KeyDown(key);
    }

    // Taken here, beside the keys, so that a letter typed just before Enter is not fed after it.
    private void Type(in Sdl.TextBytes text)
    {
        ReadOnlySpan<byte> bytes = text;
        // No zero means that the text fills all 32 bytes; a zero at the start gives an empty
        // string, which is not fed.
        var end = bytes.IndexOf((byte)0);
        var typed = Encoding.UTF8.GetString(end < 0 ? bytes : bytes[..end]);
        if (typed.Length > 0 && !typed.Any(char.IsControl))
            feed.Type(typed);
    }

    private void Note(Sdl.WindowChange change)
    {
        // Maximized counts too, since it also means that the window is no longer minimised. Other
        // changes leave both properties alone.
        if (change is Sdl.WindowChange.Minimized or Sdl.WindowChange.Restored or Sdl.WindowChange.Maximized)
            IsMinimized = change == Sdl.WindowChange.Minimized;
        else if (change is Sdl.WindowChange.FocusGained or Sdl.WindowChange.FocusLost)
            HasFocus = change == Sdl.WindowChange.FocusGained;
    }
}
