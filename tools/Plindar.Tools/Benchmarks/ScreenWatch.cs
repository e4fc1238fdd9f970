using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Plindar.Tools;

/// <summary>
/// Times what a player sees of a program's start on an X display: it starts the program, reads the whole screen every
/// two milliseconds, and tells when a window first stood on it and when the screen first held more than one colour.
/// </summary>
internal sealed class ScreenWatch : IDisposable
{
    private const string Library = "libX11.so.6";
    private const ulong AllPlanes = ulong.MaxValue;
    private const int ZPixmap = 2;
    private const int IsViewable = 2;
    private const int PixelMask = 0xFFFFFF;

    // Offsets in Xlib's structures on a 64-bit system.
    private const int ImageData = 16;
    private const int ImageBytesPerLine = 44;
    private const int AttributesSize = 136;
    private const int AttributesWidth = 8;
    private const int AttributesMapState = 92;

    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(2);
    private static readonly TimeSpan Gone = TimeSpan.FromSeconds(10);

    private readonly nint display;
    private readonly nint root;
    private readonly int width;
    private readonly int height;
    private readonly nint image;
    private readonly int[] pixels;
    private readonly nint attributes = Marshal.AllocHGlobal(AttributesSize);

    // A window that closes between the listing of the windows and the reading of its attributes is an error, on which
    // Xlib would otherwise end this process; here it only leaves that window out.
    private static readonly ErrorHandler IgnoreErrors = (_, _) => 0;

    public ScreenWatch(string displayName)
    {
        XSetErrorHandler(IgnoreErrors);
        display = XOpenDisplay(displayName);
        if (display == 0)
            throw new InvalidOperationException($"Cannot open the display {displayName}.");
        DisplayName = displayName;
        var screen = XDefaultScreen(display);
        root = XRootWindow(display, screen);
        (width, height) = (XDisplayWidth(display, screen), XDisplayHeight(display, screen));
        image = XGetImage(display, root, 0, 0, (uint)width, (uint)height, AllPlanes, ZPixmap);
        pixels = new int[Marshal.ReadInt32(image, ImageBytesPerLine) / sizeof(int) * height];
    }

    public string DisplayName { get; }

    /// <summary>When a program's window stood on the screen, and when its first picture did, in seconds from its start.</summary>
    public readonly record struct Seen(double Window, double Picture);

    /// <summary>
    /// Starts the program on the display, watches the screen until it holds a picture, then ends the program and waits
    /// until the screen is one colour again.
    /// </summary>
    public Seen Watch(ProcessStartInfo program, TimeSpan patience)
    {
        if (!IsOneColour())
            throw new InvalidOperationException($"The display {DisplayName} shows something before the start.");
        program.Environment["DISPLAY"] = DisplayName;
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(program)!;
        Drain(process, program);
        double window = -1;
        try
        {
            while (watch.Elapsed < patience && !process.HasExited)
            {
                if (window < 0 && HasWindow())
                    window = watch.Elapsed.TotalSeconds;
                if (!IsOneColour())
                    return new(window < 0 ? watch.Elapsed.TotalSeconds : window, watch.Elapsed.TotalSeconds);
                Thread.Sleep(Poll);
            }
            throw new InvalidOperationException(
                process.HasExited
                    ? $"{program.FileName} {string.Join(' ', program.ArgumentList)} ended before it showed a picture."
                    : $"{program.FileName} {string.Join(' ', program.ArgumentList)} showed no picture in {patience}."
            );
        }
        finally
        {
            End(process);
            for (var waiting = Stopwatch.StartNew(); !IsOneColour() && waiting.Elapsed < Gone; )
                Thread.Sleep(Poll);
        }
    }

    public void Dispose()
    {
        XDestroyImage(image);
        XCloseDisplay(display);
        Marshal.FreeHGlobal(attributes);
    }

    /// <summary>Reads what the program writes, so that it never waits for a full pipe.</summary>
    private static void Drain(Process process, ProcessStartInfo program)
    {
        if (program.RedirectStandardOutput)
        {
            process.OutputDataReceived += (_, _) => { };
            process.BeginOutputReadLine();
        }
        if (program.RedirectStandardError)
        {
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
        }
    }

    /// <summary>Asks the program to close, as the system does when it shuts down, and kills it if it will not.</summary>
    private static void End(Process process)
    {
        if (!process.HasExited)
            _ = Terminate(process.Id, SignalTerminate);
        if (!process.WaitForExit(Gone))
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    private bool IsOneColour()
    {
        XGetSubImage(display, root, 0, 0, (uint)width, (uint)height, AllPlanes, ZPixmap, image, 0, 0);
        Marshal.Copy(Marshal.ReadIntPtr(image, ImageData), pixels, 0, pixels.Length);
        var first = pixels[0] & PixelMask;
        foreach (var pixel in pixels)
            if ((pixel & PixelMask) != first)
                return false;
        return true;
    }

    private bool HasWindow()
    {
        if (XQueryTree(display, root, out _, out _, out var children, out var count) == 0)
            return false;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var child = Marshal.ReadIntPtr(children, i * nint.Size);
                if (
                    XGetWindowAttributes(display, child, attributes) != 0
                    && Marshal.ReadInt32(attributes, AttributesMapState) == IsViewable
                    && Marshal.ReadInt32(attributes, AttributesWidth) > 1
                )
                    return true;
            }
            return false;
        }
        finally
        {
            if (children != 0)
                XFree(children);
        }
    }

    private const int SignalTerminate = 15;

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Terminate(int process, int signal);

    private delegate int ErrorHandler(nint display, nint error);

    [DllImport(Library)]
    private static extern nint XSetErrorHandler(ErrorHandler handler);

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Library)]
    private static extern int XDefaultScreen(nint display);

    [DllImport(Library)]
    private static extern nint XRootWindow(nint display, int screen);

    [DllImport(Library)]
    private static extern int XDisplayWidth(nint display, int screen);

    [DllImport(Library)]
    private static extern int XDisplayHeight(nint display, int screen);

    [DllImport(Library)]
    private static extern nint XGetImage(
        nint display,
        nint drawable,
        int x,
        int y,
        uint width,
        uint height,
        ulong planes,
        int format
    );

    [DllImport(Library)]
    private static extern nint XGetSubImage(
        nint display,
        nint drawable,
        int x,
        int y,
        uint width,
        uint height,
        ulong planes,
        int format,
        nint into,
        int intoX,
        int intoY
    );

    [DllImport(Library)]
    private static extern int XDestroyImage(nint image);

    [DllImport(Library)]
    private static extern int XQueryTree(
        nint display,
        nint window,
        out nint root,
        out nint parent,
        out nint children,
        out uint count
    );

    [DllImport(Library)]
    private static extern int XGetWindowAttributes(nint display, nint window, nint attributes);

    [DllImport(Library)]
    private static extern int XFree(nint data);
}
