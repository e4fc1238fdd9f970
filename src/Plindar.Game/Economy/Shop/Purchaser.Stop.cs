using System.Diagnostics;
using System.Globalization;

namespace Plindar.Game;

// The developer's switch "stopInSale" ends the game between two writes of a sale's grant, as a power cut would: only
// the first files of the grant reach the disk, and the log says which. It is for the kills, which set it for the game
// that they start; it takes only a sale that this run asked the store for, not one that the store delivers again.
public sealed partial class Purchaser
{
    public const string StopSwitch = "stopInSale";

    /// <summary>The line of the log that tells where a grant stopped, followed by the files kept, their count and names.</summary>
    public const string StoppedLine = "Stopped in the grant of a sale after";

    /// <summary>The products that this run has asked the store for and whose sale it has not yet granted.</summary>
    private readonly HashSet<string> askedFor = [];

    /// <summary>
    /// With the switch set to a step, writes the first of the files that the grant has saved, as many as the step
    /// counted round all of them but the last, and ends the process there.
    /// </summary>
    private void StopInTheGrantIfSwitched(StoreSale purchase)
    {
        if (!askedFor.Remove(purchase.ProductId) || GameSettings.Current.Switch(StopSwitch) is not { Length: > 0 } text)
            return;
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var step) || step < 1)
        {
            Diagnostics.Report($"The developer switch {StopSwitch} = {text} is no step of a grant's writes.");
            return;
        }
        var files = SaveFiles.WaitingCount;
        if (files < 2)
        {
            Diagnostics.Log($"The grant of a sale of {purchase.ProductId} writes {files} file, with no step between.");
            return;
        }
        var kept = 1 + (step - 1) % (files - 1);
        var names = SaveFiles.WriteFirstWaiting(kept);
        Diagnostics.Log($"{StoppedLine} {kept} of its {files} files: {string.Join(' ', names)}.");
        Process.GetCurrentProcess().Kill();
    }
}
