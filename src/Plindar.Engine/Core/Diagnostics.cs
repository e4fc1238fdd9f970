namespace Plindar.Engine;

/// <summary>
/// Collects the faults that the player is spared. Each is logged once; in a test each is a failure.
/// </summary>
public static class Diagnostics
{
    private const int MostFaults = 1000;

    private static readonly PerRun<List<string>> Reported = new(() => []);

    /// <summary>The faults of this run so far, each once, in the order reported.</summary>
    public static IReadOnlyList<string> Faults => Reported.Value;

    /// <summary>Reports a fault, with the path of the object that it concerns.</summary>
    public static void Report(string message, SceneObject? where = null)
    {
        var fault = where is null ? message : $"{where}: {message}";
        var faults = Reported.Value;
        if (faults.Count >= MostFaults || faults.Contains(fault))
            return;
        faults.Add(fault);
        Log("FAULT " + fault);
    }

    /// <summary>Reports an exception, with its stack, as a fault of the object.</summary>
    public static void Report(Exception error, SceneObject? where = null) => Report(error.ToString(), where);

    /// <summary>Writes a line to the log that is no fault.</summary>
    public static void Log(string message) => Run.Current.Options.Log?.Invoke(message);

    /// <summary>Runs a callback so that its failure is reported and stops nothing else.</summary>
    public static void Guard(Action? action, SceneObject? where = null)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception error)
        {
            Report(error, where);
        }
    }

    /// <summary>Hands over the faults so far and forgets them.</summary>
    public static List<string> Take()
    {
        var faults = Reported.Value;
        Reported.Value = [];
        return faults;
    }
}
