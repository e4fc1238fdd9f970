namespace Plindar.Game;

/// <summary>A tripwire on a map: the first alien that stands in it turns hostile, and the wire goes off.</summary>
public sealed class DetectAliensInRange : Component, ITriggerListener
{
    public int enemyCountInRange;

    public void OnTriggerEnter(Trigger other)
    {
        if (other.Node.Tag == EnemySightRange.ENEMY_TAG)
            enemyCountInRange++;
    }

    /// <summary>Only the disposition changes: no colour, no spreading to the alien's kin.</summary>
    public void OnTriggerStay(Trigger other)
    {
        if (other.Node.Tag != EnemySightRange.ENEMY_TAG)
            return;
        if (enemyCountInRange > 0 && other.Node.FindAbove<EnemyStateMachine>() is { } alien)
        {
            alien._subType = EnemyStateMachine.SubType.Hostile;
            enemyCountInRange = 0;
        }
        Node.SetActive(false);
    }
}
