using System.Diagnostics;
using Plindar.Server;

namespace Plindar.Tools;

/// <summary>The backend as a shared server runs it: its own program in a process of its own, with its own runtime.</summary>
internal static class ServerProcess
{
    /// <summary>Starts the server over the folders and waits until it listens; the address ends in a slash.</summary>
    public static Process Start(string dataFolder, string contentFolder, out string address)
    {
        var program = Path.Combine(Path.GetDirectoryName(typeof(Backend).Assembly.Location)!, "Plindar.Server.dll");
        string[] arguments = [program, "--data", dataFolder, "--content", contentFolder];
        var server = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var line = server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The server did not start.");
        address = line.Split(' ')[^1];
        // What the server logs of what it refuses is read, so that its output never fills and holds it.
        _ = Task.Run(() => server.StandardOutput.ReadToEnd());
        return server;
    }
}
