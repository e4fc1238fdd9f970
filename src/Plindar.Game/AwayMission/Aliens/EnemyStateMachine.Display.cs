namespace Plindar.Game;

// The bars, the cross-hair, the selection circle and the clips of an alien.
public sealed partial class EnemyStateMachine
{
    [Pending("AwayMission")]
    public void UpdateHealthBar() { }

    [Pending("AwayMission")]
    public void EnableHealthBar(bool enable) { }

    [Pending("AwayMission")]
    public void setHealthAndActionPtsBarLayer(string layerName) { }

    [Pending("AwayMission")]
    public void UpdateActionPointsBar() { }

    [Pending("AwayMission")]
    public void enableTargetIcon(bool enable, bool enableHealthBarAndTargetIcon) { }

    [Pending("AwayMission")]
    public void changeSelectionCircle(bool isinRange) { }

    [Pending("AwayMission")]
    public void PlayHit() { }

    [Pending("AwayMission")]
    public void PlayIdle() { }

    [Pending("AwayMission")]
    public void StopShoot() { }

    [Pending("AwayMission")]
    public void DisableHandShakeAnim() { }
}
