namespace Plindar.Content;

/// <summary>One test of the baked content. Every class that derives from this one is run by the command "check".</summary>
public abstract class Check
{
    /// <summary>
    /// Runs inside a headless run of its own, in which every bundle is open. Whatever the game reports to the
    /// diagnostics meanwhile counts as a problem too.
    /// </summary>
    public abstract void Run(Inspection inspection);
}
