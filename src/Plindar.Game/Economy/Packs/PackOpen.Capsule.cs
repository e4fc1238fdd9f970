namespace Plindar.Game;

// The capsule hands out the officers one by one.
public sealed partial class PackOpen
{
    [Pending("Economy")]
    public void SetData(List<string> codes, List<string> newCodes, string packNameKey) { }

    /// <summary>The capsule's "OnOfficerAnimCompleted".</summary>
    [Pending("Economy")]
    public void CapsuleAnimFinished() { }

    [Pending("Economy")]
    public void SetUI(string officerCode) { }

    /// <summary>The reveal's next step, and the capsule's "PlayCapsuleIdleAnimation".</summary>
    [Pending("Economy")]
    public void ShowNextOfficer() { }

    [Pending("Economy")]
    public IEnumerable<Wait> CapsuleAnimation(bool allDone, float delay) => [];

    /// <summary>The capsule of this pack, by its officer count.</summary>
    [Pending("Economy")]
    private PackClass ClassOfPack() => PackClass.Plain;
}
