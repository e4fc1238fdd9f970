namespace Plindar.Game;

/// <summary>
/// Back on the map after the second drill, with the station's lesson still to come: the hand rests on the bar's Fleet
/// button, which would otherwise stand out by its badge alone. The station's own lesson takes over there.
/// </summary>
public sealed class TutorialToStation : SectorTutorialState
{
    private Node? pointedAt;

    public static bool IsDue(TutorialStateMachine tutorial) =>
        MainDriver.Instance.isTutorialActive
        && MainDriver.Instance.IsAwayMissionTutorialCompleted()
        && !MainDriver.Instance.IsFleetSetupTutorialCompleted()
        && tutorial.tutorialFL_CHEAT != "NOFL"
        && Hud.Instance._currentLevel >= Hud.Instance.MIN_LVL_TO_FLEET;

    public override void Enter() => pointedAt = null;

    public override void Execute() => pointedAt = instance.KeepPointing(pointedAt, Target());

    public override void Exit() => instance.StopPointing();

    /// <summary>The Fleet button while it can be pressed on the map, with nothing open over it.</summary>
    private static Node? Target()
    {
        var driver = MainDriver.Instance;
        if (!driver.IsInSystem() || driver.IsLoadingShown)
            return null;
        if (PopUp.IsPopupExists() || Hud.IsLevelUpOpen() || Hud.IsAlertOpen())
            return null;
        var fleet = Hud.hudBottomPanel.fleetButton;
        return fleet.IsShown() && fleet.Get<Button>().Interactable ? fleet : null;
    }
}
