namespace Plindar.Game;

// Where the item groups stand, by what the pack holds.
public sealed partial class ComboPackItem
{
    [Pending("Economy")]
    public TypePack GetPackType() => TypePack.DEFAULT;

    [Pending("Economy")]
    public void AlignUIByPack() { }

    [Pending("Economy")]
    public void AlignmentDataAndAssign(
        Vector3 officerPosition,
        Vector3 zembritePosition,
        Vector3 commandPosition,
        Vector3 researchPosition,
        Vector3 powerPosition
    ) { }

    /// <summary>How many of command, research and power the pack holds.</summary>
    [Pending("Economy")]
    public int ResourcePackPresent() => 0;

    [Pending("Economy")]
    public bool IsOfficerPackPresent() => false;

    [Pending("Economy")]
    public bool IsZembritePresent() => false;

    [Pending("Economy")]
    public void ChildIndexUpdate(
        int officerIndex,
        int zembriteIndex,
        int commandIndex,
        int researchIndex,
        int powerIndex
    ) { }
}
