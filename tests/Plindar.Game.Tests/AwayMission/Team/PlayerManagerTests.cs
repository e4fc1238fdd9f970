/*
 * Checks that starting the team's manager clears the state of an earlier combat view, and that
 * destroying it makes the next use of Instance build a new one. The flags and references are first
 * set to non-default values, so a reset that Start leaves out shows up in the asserts.
 */
namespace Plindar.Tests;

public sealed class PlayerManagerTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewMissionKeepsNothingOfTheLastOnesCombatViewAndADestroyedTeamIsMadeAfresh()
    {
        var team = PlayerManager.Instance;
        (team.bAttackAnimRunning, team.bAttackAnimEnded, team.isAttackOver, team.isAlliedNPC) = (
            true,
            true,
            true,
            true
        );
        (team._totalAttackDone, team._attackAnimEnemyGO, team.attackedEnemyGO) = (
            2,
            new Node("Alien"),
            new Node("Alien")
        );
        team.SetAllDirection(true);

        team.Start();

        Assert.False(team.isAttackAnimRunning() || team.bAttackAnimEnded || team.isAttackOver || team.isAlliedNPC);
        Assert.Equal((0, null, null), (team._totalAttackDone, team._attackAnimEnemyGO, team.attackedEnemyGO));
        Assert.False(team.IsNorthEast() || team.IsSouthWest());

        team.Destroy();
        Assert.NotSame(team, PlayerManager.Instance);
    }
}
