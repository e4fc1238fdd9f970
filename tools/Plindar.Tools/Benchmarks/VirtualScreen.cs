using System.Diagnostics;

namespace Plindar.Tools;

/// <summary>An X display of its own, on which nothing but what a benchmark starts is drawn.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly Process server;

    public VirtualScreen(int width, int height)
    {
        // The server picks a free display and writes its number once it accepts connections.
        server = Process.Start(
            new ProcessStartInfo(
                "Xvfb",
                ["-displayfd", "1", "-nolisten", "tcp", "-screen", "0", $"{width}x{height}x24"]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLine();
        if (string.IsNullOrWhiteSpace(number))
            throw new InvalidOperationException("Xvfb did not start.");
        Name = $":{number.Trim()}";
    }

    public string Name { get; }

    public void Dispose()
    {
        if (!server.HasExited)
            server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
