namespace Plindar.Game;

// The health bar and the bar of action points over the officer.
public sealed partial class PlayerStateMachine
{
    /// <summary>"healthbarbg".</summary>
    public Node? healthBarGO;

    /// <summary>The sprite of "healthbarbg/healthbarfg".</summary>
    public SpriteRenderer? _healthBar;

    public Node? _actionPtBarGO;
    public Sprite? actionPointNormalSprite;
    public Sprite? actionPointGlowSprite;

    [Pending("AwayMission")]
    public void setHealthAndActionPtsBarLayer(string layer) { }

    [Pending("AwayMission")]
    public void EnableHealthBar(bool show) { }

    [Pending("AwayMission")]
    public void UpdateHealthBar() { }

    [Pending("AwayMission")]
    public Node? CreateActionPointBar(int count, Node parent) => null;

    [Pending("AwayMission")]
    public void EnableActionPtBar(bool show) { }

    [Pending("AwayMission")]
    public void UpdateActionPointsBar() { }

    /// <summary>Refills the bar's points.</summary>
    [Pending("AwayMission")]
    public void enableActionPoints() { }

    [Pending("AwayMission")]
    public void HighlightPlayerAPBarForTutorial(bool highlight) { }
}
