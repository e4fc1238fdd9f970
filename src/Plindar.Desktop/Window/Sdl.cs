using System.Runtime.InteropServices;

namespace Plindar.Desktop;

/// <summary>
/// The few calls to the window system that MonoGame does not pass on. It offers only the mouse's state once a frame,
/// which loses quick clicks, and says nothing of minimising.
/// </summary>
internal static class Sdl
{
    public const uint WindowEvent = 0x200;
    public const uint KeyDown = 0x300;
    public const uint KeyUp = 0x301;
    public const uint TextInput = 0x303;
    public const uint MouseMotion = 0x400;
    public const uint MouseDown = 0x401;
    public const uint MouseUp = 0x402;
    public const uint MouseWheel = 0x403;

    public const byte LeftButton = 1;
    public const ushort AltKeys = 0x300;

    private const string Library = "SDL2";

    static Sdl() =>
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (name, assembly, searchPath) => name == Library ? NativeLibrary.Load(FileName, assembly, searchPath) : 0
        );

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in Event happening);

    public enum WindowChange : byte
    {
        Minimized = 7,
        Maximized = 8,
        Restored = 9,
        FocusGained = 12,
        FocusLost = 13,
    }

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    /// <param name="pixels">The picture's pixels, top row first, in a pinned array.</param>
    public static void SetIcon(nint window, int width, int height, uint[] pixels)
    {
        var address = Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0);
        var surface = CreateSurface(address, width, height, 32, width * 4, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
        SetWindowIcon(window, surface);
        FreeSurface(surface);
        GC.KeepAlive(pixels);
    }

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static extern void ShowWindow(nint window);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetMinimumSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static extern nint CreateSurface(
        nint pixels,
        int width,
        int height,
        int bits,
        int pitch,
        uint r,
        uint g,
        uint b,
        uint a
    );

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static extern void SetWindowIcon(nint window, nint surface);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static extern void FreeSurface(nint surface);

    /// <summary>The fields that we read, of several kinds of event laid over each other.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public struct Event
    {
        [FieldOffset(0)]
        public uint Kind;

        [FieldOffset(12)]
        public WindowChange Change;

        [FieldOffset(13)]
        public byte IsRepeat;

        [FieldOffset(16)]
        public byte Button;

        [FieldOffset(16)]
        public int ScanCode;

        [FieldOffset(20)]
        public int X;

        [FieldOffset(24)]
        public int Y;

        [FieldOffset(24)]
        public ushort Modifiers;

        [FieldOffset(32)]
        public float WheelNotches;

        [FieldOffset(12)]
        public TextBytes Text;
    }

    /// <summary>What a key typed, in UTF-8 and ended by a zero unless it fills all of it.</summary>
    [System.Runtime.CompilerServices.InlineArray(32)]
    public struct TextBytes
    {
        private byte first;
    }
}
