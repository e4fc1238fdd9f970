namespace Plindar.Game;

/// <summary>Which of an officer's lists an alien in sight belongs to, and when the team still sees it.</summary>
public static class SightRules
{
    /// <summary>An alien on the team's side, listed among the officer's allies.</summary>
    public static bool IsFriend(EnemyStateMachine.SubType side) =>
        side is EnemyStateMachine.SubType.AlliedNPC or EnemyStateMachine.SubType.Nutralized;

    /// <summary>An alien that the officer may shoot: neither a friend nor an injured stranger.</summary>
    public static bool IsTarget(EnemyStateMachine.SubType side) =>
        !IsFriend(side) && side != EnemyStateMachine.SubType.InjuredNPC;

    /// <summary>
    /// An alien that leaves one officer's sight stays seen while another officer or a revealed ally still sees it;
    /// with one officer left nobody else does.
    /// </summary>
    public static bool IsStillSeen(int officersLeft, bool seenByOfficer, bool seenByAlly) =>
        officersLeft >= 2 && (seenByOfficer || seenByAlly);
}
