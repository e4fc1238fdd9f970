namespace Plindar.Game;

public sealed partial class MainDriver
{
    /// <summary>Called after missions and battles; the officers' health is saved as it changes, so nothing is left.</summary>
    public void UpdateOfficerHealth() { }
}
