namespace Plindar.Game;

[Pending("Sector")]
public sealed partial class PSectorManager : Component
{
    private static readonly PerRun<bool> FromCheatButton = new();

    public Node planetsPanel = null!;
    public Node AwayMissionSelectionPanel = null!;
    public bool isProbing;

    public static PSectorManager Instance => World.Cached<PSectorManager>()!;

    public static ref bool isFromCheatButton => ref FromCheatButton.Value;

    public bool isCutSceneCompleted;

    [Pending("Sector")]
    public void RiftLockedStatus() { }

    [Pending("Sector")]
    public void OnClickShipViewButton() { }

    [Pending("Sector")]
    public void ShowPopUpMsg(string key, float seconds, Color background) { }
}
