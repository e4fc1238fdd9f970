namespace Plindar.Game;

/// <summary>
/// Back on the map before the second drill is won: the hand leads to the tutorial planet again, through its probe and
/// its briefing, to the landing that is next. That is the second, or the first again for a player who left it part way,
/// by quitting say. A team that the player has left short is made up on the way.
/// </summary>
public sealed class AMTutorialBackToPlanet : SectorTutorialState
{
    private const string BeginButton = "AwayMission/NextButton";

    /// <summary>The guided landings: the fight, then the devices.</summary>
    private const int Drills = 2;

    private Node? pointedAt;
    private bool isKept;

    /// <summary>The map's lesson is done, and a drill is still to come.</summary>
    public static bool IsDue(TutorialStateMachine tutorial) =>
        MainDriver.Instance.IsSystemTutorialCompleted()
        && !MainDriver.Instance.IsAwayMissionTutorialCompleted()
        && tutorial.tutorial_AM != "NOAM"
        && tutorial.tutorialSessionData.tutorialHashSavedData.Int(Const.TUTORIAL_STEP_NO_OF_TUTMAP_FINISHED) < Drills;

    public override void Enter() => (pointedAt, isKept) = (null, false);

    public override void Execute()
    {
        if (!MainDriver.Instance.IsInSystem() || MainDriver.Instance.IsLoadingShown)
            return;
        if (!isKept)
        {
            isKept = true;
            // The HUD's own lock is left alone: the missions' states lock and free it in their scene, not on the map.
            instance.DisablePlanet(TutorialPlanet, false, false);
            instance.LockStageBar(true);
        }
        pointedAt = instance.KeepPointing(pointedAt, NextTarget(), onMap: true);
    }

    public override void Exit()
    {
        instance.StopPointing();
        if (isKept)
            instance.LockStageBar(false);
    }

    private static Node? NextTarget()
    {
        if (Map.isProbing)
            return null;
        if (ProbeQuestion is { } question)
            return question.Find("Button1");
        if (!Map.AwayMissionSelectionPanel.IsShown())
            return PlanetIcon;
        // Begin waits for a whole team: a team left short is made up first, from the list's free officers.
        var begin = Map.AwayMissionSelectionPanel.Find(BeginButton);
        if (begin?.TryGet<Button>() is { Interactable: false } && Store.GetFreeOfficerStats(1) is [var free, ..])
            return free.Get<OfficerStatsItem>().assignButton;
        return begin;
    }
}
