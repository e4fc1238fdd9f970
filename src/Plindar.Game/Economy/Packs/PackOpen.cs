namespace Plindar.Game;

public sealed partial class PackOpen : Component
{
    [Pending("Economy")]
    public void CapsuleAnimFinished() { }

    [Pending("Economy")]
    public void ShowNextOfficer() { }

    [Pending("Economy")]
    public void CalltextFlashOndisplay() { }
}
