namespace Plindar.Game;

/// <summary>On an alien's sight range: who it sees, and whether that brings it into the turn list.</summary>
public sealed class EnemySightRange : Component, ITriggerListener
{
    public const string PLAYER_TAG = "Player";
    public const string ENEMY_TAG = "Enemy";

    public EnemyStateMachine? esm;

    [Pending("AwayMission")]
    public void OnTriggerEnter(Trigger other) { }

    [Pending("AwayMission")]
    public void OnTriggerStay(Trigger other) { }

    [Pending("AwayMission")]
    public void OnTriggerExit(Trigger other) { }
}
