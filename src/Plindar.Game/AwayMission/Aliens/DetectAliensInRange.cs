namespace Plindar.Game;

/// <summary>A tripwire on a map: the first alien that stands in it turns hostile, and the wire goes off.</summary>
public sealed class DetectAliensInRange : Component, ITriggerListener
{
    public int enemyCountInRange;

    [Pending("AwayMission")]
    public void OnTriggerEnter(Trigger other) { }

    [Pending("AwayMission")]
    public void OnTriggerStay(Trigger other) { }
}
