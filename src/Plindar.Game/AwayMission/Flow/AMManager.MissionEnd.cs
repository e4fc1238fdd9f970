namespace Plindar.Game;

// The objectives' window at the start, the win check, the beam-out, and the mission's analytics.
public sealed partial class AMManager
{
    /// <summary>The win check: all objectives met offers the beam-out.</summary>
    [Pending("AwayMission")]
    public void hideObjectivesAtStart() { }

    [Pending("AwayMission")]
    public void hideObjectivePanelAutomatically(float delay) { }

    [Pending("AwayMission")]
    public void ShowObjectiveStartEffect() { }

    [Pending("AwayMission")]
    public void SetBeamOutFromAMStatus(bool beamout) { }

    [Pending("AwayMission")]
    public bool IsBeamOutFromAM() => false;

    [Pending("AwayMission")]
    public void PlayBeamOutButtonAnim() { }

    /// <summary>Shows the alien's child, runs <paramref name="animToDisable"/> 2 s later and closes the pop-up.</summary>
    [Pending("AwayMission")]
    public void OkButtonAction(EnemyStateMachine alien, string animName, Action animToDisable, bool returnToSystem) { }

    [Pending("AwayMission")]
    public void TriggerMissionAnalyticEvent(EVENT_NAME eventName, EnemyStateMachine.SubType enemyType) { }

    [Pending("AwayMission")]
    public void TriggerInteractableAnalyticsEvent(string interactableName, EVENT_NAME eventName) { }
}
