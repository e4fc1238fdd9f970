namespace Plindar.Game;

/// <summary>The events of an officer's shooting clip.</summary>
public sealed class PlayerVantrelAttackStarted : Component
{
    [Pending("AwayMission")]
    public void PlayerReactionOnEnemy() { }

    [Pending("AwayMission")]
    public void PlayAnim() { }

    [Pending("AwayMission")]
    public void EndPlayerReactionOnEnemy() { }
}
