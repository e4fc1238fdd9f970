namespace Plindar.Game;

/// <summary>The puzzle of a map's devices, which count only when they are activated in their order.</summary>
public static class DeviceOrder
{
    /// <summary>True when the activations so far are the devices 1, 2, 3 … in turn; true for none.</summary>
    public static bool IsInOrder(IEnumerable<int> activatedOrders) =>
        activatedOrders.Select((order, place) => order == place + 1).All(inTurn => inTurn);

    /// <summary>The last device can no longer be analysed once it is the only one left: there is nothing after it.</summary>
    public static bool CanAnalyse(int order, int devices, int remaining) => !(remaining == 1 && order == devices);
}
