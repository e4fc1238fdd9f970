namespace Plindar.Game;

/// <summary>The pick-ups of the mission.</summary>
[Pending("AwayMission")]
public sealed class CollectibleManager
{
    /// <summary>In spawn order; a collect objective's goal of "all" is their number.</summary>
    public List<Node> collectibleList = [];

    public static CollectibleManager Instance => PerRun.Single<CollectibleManager>();

    /// <summary>Places the map's pick-ups that the mission has not yet collected.</summary>
    [Pending("AwayMission")]
    public void Start() { }
}
