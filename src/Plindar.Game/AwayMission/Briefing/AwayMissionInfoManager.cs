namespace Plindar.Game;

public sealed partial class AwayMissionInfoManager : Component
{
    public static AwayMissionInfoManager Instance => World.Cached<AwayMissionInfoManager>()!;

    [Pending("AwayMission")]
    public void AwayMissionPanelCloseButtonAction() { }
}
