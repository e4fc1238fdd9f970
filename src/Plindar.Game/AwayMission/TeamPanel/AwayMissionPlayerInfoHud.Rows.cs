namespace Plindar.Game;

// What a row shows: the officer's face and name, its health, points and skills.
public sealed partial class AwayMissionPlayerInfoHud
{
    [Pending("AwayMission")]
    public void InitPlayerInHUD(PlayerStateMachine officer) { }

    [Pending("AwayMission")]
    public void UpdatePlayerInHUD() { }

    [Pending("AwayMission")]
    public void UpdatePlayerInfo(PlayerStateMachine officer) { }

    [Pending("AwayMission")]
    public void SetPlayerPropertiesInHUD(PlayerStateMachine officer) { }

    [Pending("AwayMission")]
    public void resetStepCounts() { }
}
