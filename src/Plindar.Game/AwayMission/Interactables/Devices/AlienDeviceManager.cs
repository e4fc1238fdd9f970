namespace Plindar.Game;

/// <summary>The devices of the mission and the order in which they have been activated.</summary>
[Pending("AwayMission")]
public sealed partial class AlienDeviceManager
{
    public List<Node> _alienDeviceList = [];

    /// <summary>The devices activated so far, in the order of activation.</summary>
    public List<Node> completedAlienDeviceList = [];

    public int deviceTotalCount;

    /// <summary>The ID that the next device gets.</summary>
    public int alienDeviceIndex;

    public static AlienDeviceManager Instance => PerRun.Single<AlienDeviceManager>();

    [Pending("AwayMission")]
    public void Reset() { }

    [Pending("AwayMission")]
    public void Init(AlienDeviceStateMachine device) { }

    /// <summary>The device next in the order, now marked revealed; none after the last.</summary>
    [Pending("AwayMission")]
    public Node? nextDeviceToReveal(AlienDeviceStateMachine device) => null;

    [Pending("AwayMission")]
    public Node? GetPreviousDevice(AlienDeviceStateMachine device) => null;

    [Pending("AwayMission")]
    public void resetLastActivatedDevice() { }

    [Pending("AwayMission")]
    public void completeAllAlienDevices() { }

    [Pending("AwayMission")]
    public bool isAllAlienDevicesCompleted() => false;

    [Pending("AwayMission")]
    public bool isAlienDeviceCompletedInOrder() => false;

    [Pending("AwayMission")]
    public void revealAlienDeviceTiles(Node? tile, int range) { }

    [Pending("AwayMission")]
    public int GetTotalDevicesCount() => 0;

    [Pending("AwayMission")]
    public int GetCompletedDevicesCount() => 0;

    [Pending("AwayMission")]
    public int GetRemaingingDevicesCount() => 0;

    [Pending("AwayMission")]
    public void resetAllAlienDevices() { }
}
