/*
 * Sets which planet and platform buttons can be pressed, and finds the platform whose ship is
 * under construction. An index into allPlatformArray also names the platform's node, through
 * PlatformButton.
 */
namespace Plindar.Game;

// Locks on the sector map's planets and the station's platforms.
public sealed partial class TutorialStateMachine
{
    /// <summary>The platform that <see cref="ConstructingShipPlatform"/> found.</summary>
    public Node? platform;

    /// <summary>Sets every planet, or else locks the rift and every planet but one.</summary>
    public void DisablePlanet(string planetCode, bool allPlanets, bool enable)
    {
        var map = PSectorManager.Instance;
        if (!allPlanets)
            MakeUsable(false, map.SectorMap.Child("RiftButton"));
        // Without allPlanets the value is false whatever enable says, and the named planet is
        // skipped, so it keeps its state.
        foreach (var planet in map.planetsPanel.Children.Where(planet => allPlanets || planet.Name != planetCode))
            planet.TryGet<Button>()?.Interactable = allPlanets && enable;
    }

    public void DisablePlatformClick(int platformIndex, bool exceptOne, bool enableAll, bool disableAll)
    {
        if (!exceptOne && !enableAll && !disableAll)
            return;
        // disableAll beats enableAll, which beats platformIndex: with exceptOne alone and index 2,
        // platform 2 is freed and the rest locked.
        for (var i = 0; i < SpaceStation.Instance!.allPlatformArray.Length; i++)
            MakeUsable(!disableAll && (enableAll || i == platformIndex), PlatformButton(i));
    }

    public void ConstructingShipPlatform()
    {
        // Numbered before the skip, so berth 1 comes first under its own index; without a match,
        // platform keeps its earlier value.
        foreach (var (index, berth) in SpaceStation.Instance!.allPlatformArray.Index().Skip(1))
        {
            if (
                berth.isEmpty
                || berth.Node.Get<FSShipStateMachine>().fs_ShipState != Const.FLEETSETUPSHIP_STATE.CONSTRUCT
            )
                continue;
            platform = PlatformButton(index);
            return;
        }
    }

    public void NewOpponentState() => ChangeState<TutorialPVPNewOpponents>();

    private static Node PlatformButton(int index) =>
        SpaceStation.Instance!.Node.Child($"PlatformHolder/Platform{index}");
}
