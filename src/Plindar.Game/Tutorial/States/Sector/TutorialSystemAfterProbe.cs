namespace Plindar.Game;

/// <summary>Back on the map after the probe: points at the probed planet, whose tap opens its briefing again.</summary>
public sealed class TutorialSystemAfterProbe : SectorTutorialState
{
    private Node? planetObj;

    public override void Enter()
    {
        Report(nameof(TutorialSystemAfterProbe), 3);
        KeepToThePlanet();
        instance.LockStageBar(true);
        planetObj = null;
    }

    public override void Execute()
    {
        if (!planetObj.IsAlive() && PlanetIcon is { } icon)
        {
            planetObj = icon;
            instance.DisablePlanet(TutorialPlanet, false, false);
            instance.PointOnMap(icon);
        }
        if (Map.AwayMissionSelectionPanel.IsShown() && Store._officersContentObj.Children.Count > 1)
            instance.ChangeState<TutorialSystemAssignOfficer>();
    }

    public override void Exit() => instance.StopPointing();
}
