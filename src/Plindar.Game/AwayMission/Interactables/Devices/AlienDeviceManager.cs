namespace Plindar.Game;

/// <summary>The devices of the mission and the order in which they have been activated.</summary>
public sealed partial class AlienDeviceManager
{
    public const string Inactive = "Inactive_anim";
    public const string Active = "Active_anim";

    public List<Node> _alienDeviceList = [];

    /// <summary>The devices activated so far, in the order of activation.</summary>
    public List<Node> completedAlienDeviceList = [];

    public int deviceTotalCount;

    /// <summary>The ID that the next device gets.</summary>
    public int alienDeviceIndex;

    public static AlienDeviceManager Instance => PerRun.Single<AlienDeviceManager>();

    private IEnumerable<AlienDeviceStateMachine> Devices => Machines(_alienDeviceList);

    public void Reset()
    {
        (deviceTotalCount, alienDeviceIndex) = (0, 0);
        _alienDeviceList = [];
        completedAlienDeviceList = [];
    }

    /// <summary>Registers a placed device, which stays unseen until an officer sights it.</summary>
    public void Init(AlienDeviceStateMachine device)
    {
        device.ID = alienDeviceIndex;
        device.SetBadgeNumber();
        Board.enableSpriteRenderers(device.Node, false);
        device.ShowBulb(false);
        _alienDeviceList.Add(device.Node);
        deviceTotalCount++;
        alienDeviceIndex++;
    }

    /// <summary>The device next in the order, now marked revealed; none after the last.</summary>
    public Node? nextDeviceToReveal(AlienDeviceStateMachine device) =>
        device.alienDeviceOrder == deviceTotalCount ? null : Reveal(device.alienDeviceOrder + 1);

    /// <summary>The device before it in the order, now marked revealed; none before the first.</summary>
    public Node? GetPreviousDevice(AlienDeviceStateMachine device) => Reveal(device.alienDeviceOrder - 1);

    /// <summary>Takes back the latest activation: that device is as new again.</summary>
    public void resetLastActivatedDevice()
    {
        if (completedAlienDeviceList.Count == 0)
            return;
        var last = completedAlienDeviceList[^1];
        completedAlienDeviceList.RemoveAt(completedAlienDeviceList.Count - 1);
        if (last.OrNull()?.TryGet<AlienDeviceStateMachine>() is { } device)
            device.Deactivate();
    }

    public void completeAllAlienDevices()
    {
        foreach (var device in Devices)
        {
            device.alienDeviceState = AlienDeviceStateMachine.DEVICE_STATE.ACTIVE_REVEALED;
            (device.isEngineeringDone, device.isScienceDone) = (true, true);
        }
    }

    public bool isAllAlienDevicesCompleted() => completedAlienDeviceList.Count == _alienDeviceList.Count;

    public bool isAlienDeviceCompletedInOrder() =>
        DeviceOrder.IsInOrder(Machines(completedAlienDeviceList).Select(device => device.alienDeviceOrder));

    /// <summary>Clears the fog over the square of tiles round the tile.</summary>
    public void revealAlienDeviceTiles(Node? tile, int range) => ObjectLists.ClearFog(tile, range);

    public int GetTotalDevicesCount() => _alienDeviceList.Count;

    /// <summary>The devices activated in order and not taken back, as the objective's row shows them.</summary>
    public int GetCompletedDevicesCount() => completedAlienDeviceList.Count;

    public int GetRemaingingDevicesCount() => Math.Max(0, GetTotalDevicesCount() - GetCompletedDevicesCount());

    public void resetAllAlienDevices()
    {
        foreach (var device in Devices)
        {
            device.Deactivate();
            if (!device.IsCurrentState<AlienDeviceStateIdle>())
                device.ChangeState<AlienDeviceStateIdle>();
        }
        completedAlienDeviceList = [];
    }

    private static IEnumerable<AlienDeviceStateMachine> Machines(List<Node> nodes) =>
        ObjectLists.Machines<AlienDeviceStateMachine>(nodes);

    private static AMManager Board => AMManager.Instance;

    /// <summary>The device of that order, marked as pointed out by its neighbour.</summary>
    private Node? Reveal(int order)
    {
        if (Devices.FirstOrDefault(device => device.alienDeviceOrder == order) is not { } device)
            return null;
        device.alienDeviceState = device.alienDeviceState switch
        {
            AlienDeviceStateMachine.DEVICE_STATE.INACTIVE => AlienDeviceStateMachine.DEVICE_STATE.INACTIVE_REVEALED,
            AlienDeviceStateMachine.DEVICE_STATE.ACTIVE => AlienDeviceStateMachine.DEVICE_STATE.ACTIVE_REVEALED,
            var same => same,
        };
        return device.Node;
    }
}
