using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Plindar.Desktop;

/// <summary>
/// Hears from the runtime which methods it compiles on the calling thread, and when. The runtime tells of them a
/// little later, on a thread of its own, so a frame's methods are asked for some frames after it.
/// </summary>
internal sealed class CompiledMethods : EventListener
{
    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords Compiling = (EventKeywords)0x10;
    private const string Loaded = "MethodLoadVerbose_V2";

    private readonly ConcurrentQueue<(DateTime When, string Name)> heard = new();
    private readonly List<(DateTime When, string Name)> kept = [];
    private long systemThread;

    /// <summary>The methods compiled on the listening thread between the two moments, by their names.</summary>
    public IEnumerable<string> Between(DateTime from, DateTime to) =>
        kept.Where(method => method.When >= from && method.When <= to).Select(method => method.Name);

    /// <summary>Takes in what the runtime has told, and forgets what is older than a moment.</summary>
    public void Take(DateTime forgetBefore)
    {
        while (heard.TryDequeue(out var method))
            kept.Add(method);
        if (kept.Count > 0 && kept[0].When < forgetBefore)
            kept.RemoveAll(method => method.When < forgetBefore);
    }

    /// <summary>Remembers the system's id of the thread that asks, which the runtime's events carry.</summary>
    public void Listen() => systemThread = OperatingSystem.IsLinux() ? GetCurrentThreadId() : 0;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeEvents)
            EnableEvents(source, EventLevel.Verbose, Compiling);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventName != Loaded || written.OSThreadId != systemThread || systemThread == 0)
            return;
        var payload = written.Payload!;
        var names = written.PayloadNames!;
        string Field(string name) => payload[names.IndexOf(name)] as string ?? "";
        heard.Enqueue((written.TimeStamp, $"{Field("MethodNamespace")}.{Field("MethodName")}"));
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "gettid")]
    [System.Runtime.InteropServices.DefaultDllImportSearchPaths(
        System.Runtime.InteropServices.DllImportSearchPath.SafeDirectories
    )]
    private static extern int GetCurrentThreadId();
}
