/*
 * Starts the backend from command-line and environment settings and keeps it up until SIGINT or
 * SIGTERM. Main turns the arguments into options, starts the backend, prints its address and waits
 * in Interrupted; leaving the try block disposes the backend. The exit code tells the outcome: 0
 * after a signal, 1 for a recognised set-up error, 2 for unusable options.
 */
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Configuration;

namespace Plindar.Server;

/// <summary>Runs the server alone, until it is interrupted.</summary>
internal static class Program
{
    private const string Usage =
        "Usage: Plindar.Server --data DIR --content DIR [--urls URL[;URL]]\n"
        + "Set PLINDAR_OPERATORTOKEN to allow the developer tools.";

    private static async Task<int> Main(string[] args)
    {
        if (ReadOptions(args) is not { } options)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        try
        {
            await using var backend = await Backend.StartAsync(options);
            Console.WriteLine($"Listening on {backend.Address}");
            await Interrupted();
            return 0;
        }
        catch (Exception error) when (IsBadSetUp(error))
        {
            Console.Error.WriteLine($"The server cannot start: {error.Message}");
            return 1;
        }
    }

    private static BackendOptions? ReadOptions(string[] args)
    {
        // Arguments must come as pairs of name and value, so an odd count or "--data=x" ends in
        // the usage text. The operator token is not among the names, so it can only come from the
        // environment.
        string[] known = ["--urls", "--data", "--content"];
        if (!args.Chunk(2).All(pair => pair.Length == 2 && known.Contains(pair[0])))
            return null;

        // The command line is added last, so it wins over a PLINDAR_ variable of the same name;
        // without "--data", PLINDAR_DATA can supply the folder.
        var settings = new ConfigurationBuilder().AddEnvironmentVariables("PLINDAR_").AddCommandLine(args).Build();
        if (settings["data"] is not { Length: > 0 } data || settings["content"] is not { Length: > 0 } content)
            return null;

        return new BackendOptions
        {
            DataFolder = data,
            ContentFolder = content,
            Urls = settings["urls"]?.Split(';', StringSplitOptions.RemoveEmptyEntries) ?? [],
            OperatorToken = settings["OperatorToken"],
            ReportError = Console.Error.WriteLine,
            Log = Console.WriteLine,
        };
    }

    private static bool IsBadSetUp(Exception error) =>
        error
            is IOException
                or UnauthorizedAccessException
                or FormatException
                or InvalidOperationException
                or SqliteException
                or System.Net.Sockets.SocketException;

    private static async Task Interrupted()
    {
        // Continuations run asynchronously, so the shutdown in Main does not run inside the signal
        // handler.
        var signalled = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        await signalled.Task;

        void Stop(PosixSignalContext signal)
        {
            // Cancelling the default handling keeps the process alive while the backend is
            // disposed; a second signal finds the task completed, and TrySetResult ignores it.
            signal.Cancel = true;
            signalled.TrySetResult();
        }
    }
}
