namespace Plindar.Game;

/// <summary>Grows a fired beam from its source to its target.</summary>
public sealed class AMVantrelAnimationHandler : Component
{
    /// <summary>Units of the beam's own space a second.</summary>
    public int vantrelBeamSpeed;

    public Vector3[] playerSideVantrelPositions = [];
    public Vector3[] enemySideVantrelPositions = [];
    public Vector3 sourcePositionOfVantrel;
    public Vector3 destinationPositionOfVantrel;
    public LineRenderer? vantrelBeam;
    public VantrelProperty? currentVantrel;

    [Pending("AwayMission")]
    public void FireVantrel(LineRenderer beam, bool isPlayerShooting) { }

    [Pending("AwayMission")]
    public void SetVantrelProperty(IEnumerable<Wait> growth) { }

    [Pending("AwayMission")]
    public IEnumerable<Wait> PlayerToEnemyVantrelAnimation() => [];

    [Pending("AwayMission")]
    public IEnumerable<Wait> EnemyToPlayerVantrelAnimation() => [];

    [Pending("AwayMission")]
    public void VantrelTravelFromSourceToDest(bool isPlayerShooting) { }

    [Pending("AwayMission")]
    public void ClampVantrelLengthToMax(float endX, bool isPlayerShooting) { }

    [Pending("AwayMission")]
    public void SetVantrelParticleProperty(Node particle, bool setTargetPos, Vector3 targetPosition) { }
}
