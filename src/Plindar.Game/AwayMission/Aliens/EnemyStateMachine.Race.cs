namespace Plindar.Game;

// The race of the record, and the disposition and base colour that follow from it.
public sealed partial class EnemyStateMachine
{
    /// <summary>A race name that is not known leaves the race as it is.</summary>
    [Pending("AwayMission")]
    public void SetRaceType(string raceName) { }

    [Pending("AwayMission")]
    public void UpdateSubtypeBasedOnRace(RaceType racetype) { }

    /// <summary>Red for a hostile, white for a neutral, blue for an ally.</summary>
    [Pending("AwayMission")]
    public void UpdateBaseColor() { }

    [Pending("AwayMission")]
    public void EnableBaseTileAnimator(bool enable) { }
}
