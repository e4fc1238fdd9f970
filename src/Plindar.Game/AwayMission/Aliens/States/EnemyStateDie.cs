using static Plindar.Game.EnemyStateMachine;

namespace Plindar.Game;

/// <summary>The alien falls, is counted, and frees the officers that fought it.</summary>
public sealed class EnemyStateDie : State
{
    /// <summary>Seconds in which an injured alien sinks before it is taken away.</summary>
    public const float InjuredCleanUp = 1;

    private static readonly SoundManager.SOUND_ID[] DeathSounds = [SFX_ENEMY_DEAD1, SFX_ENEMY_DEAD2, SFX_ENEMY_DEAD3];

    public EnemyStateMachine? _instance;
    public AMManager? _ammanager;

    /// <summary>
    /// The hooks of a defeat, the base tile and the turn list; the rest only for an alien that was still alive, so
    /// that a second death, as a shot injured alien has, counts for nothing.
    /// </summary>
    public override void Enter()
    {
        var alien = _instance = GetMachine<EnemyStateMachine>();
        var board = _ammanager = World.Cached<AMManager>();
        if (alien.bIsEnemyAlive)
        {
            AchievementManager.Instance.CheckDefeatEnemyAchievement();
            QuestManager.Instance.CheckDefeatEnemyQuest();
        }
        alien.tilesAnimator.OrNull()?.Node.SetActive(false);
        alien.changeSelectionCircle(false);
        if (board is not null && board._combatCharsList.Contains(alien.Node))
            board.RemovePlayerFromList(alien.Node);
        if (!alien.bIsEnemyAlive)
            return;

        if (alien.enemyCurrentTile.OrNull() is { } tile)
            tile.Tag = Const.WALKABLE;
        board?.setNodeConnection();
        var team = PlayerManager.Instance;
        if (alien._subType == SubType.InjuredNPC)
        {
            alien.anim.OrNull()?.Play(alien.ANIM_INJURED_DIE);
            alien.healingRootOrange.OrNull()?.SetActive(false);
            alien.CallLater(alien.DisableEnemyAfterDeath, InjuredCleanUp);
        }
        else if (
            alien._subType == SubType.Hostile
            && team._attackAnimPlayerGO.OrNull()?.TryGet<EnemyStateMachine>() is not null
        )
            alien.anim.OrNull()?.Play(alien.ANIM_DIE);

        alien.bIsEnemyAlive = alien.bIsEnemySelectable = false;
        if (alien.Node.Find("Collision")?.TryGet<CircleTrigger>() is { } body)
            body.Enabled = false;
        if (alien.Node.TryGet<BoxTrigger>() is { } box)
            box.Enabled = false;
        alien.EnableHealthBar(false);
        World.Cached<AMStateMachine>()?.resetAllCombat(true);
        ReleaseOfficers(alien, team);
        ReleaseFoes(alien, board);
        alien.attackedPlayers.Clear();
        alien.inRangePlayers.Clear();
        alien.inRangeAlliedEnemies.Clear();
        Play(alien.IsPlant ? SFX_AM_DEATH_PLANT : Chance.Pick(DeathSounds));
    }

    public override void Execute() { }

    public override void Exit() { }

    public void ResetPlayer(PlayerStateMachine psm)
    {
        psm.EnableHealthBar(false);
        if (_instance is { } alien && psm.inRangeEnemies.Remove(alien))
            alien.EnableBaseTileAnimator(false);
    }

    private void ReleaseOfficers(EnemyStateMachine alien, PlayerManager team)
    {
        foreach (var officer in alien.inRangePlayers.ToArray())
            if (officer.OrNull() is { bIsInCombat: true } fighting && fighting.combatEnemies.Count <= 1)
            {
                ResetPlayer(fighting);
                fighting.combatEnemies.Remove(alien);
            }
        foreach (var node in team._playerList.ToArray())
        {
            if (node.OrNull()?.TryGet<PlayerStateMachine>() is not { } officer)
                continue;
            if (officer.IsPlayerActive())
            {
                ResetPlayer(officer);
                officer.combatEnemies.Remove(alien);
            }
            officer.inRangeAlliedNPC.Remove(alien);
        }
    }

    /// <summary>Aliens of the other side lose sight of it; one left with no foe in sight leaves the turn list.</summary>
    private static void ReleaseFoes(EnemyStateMachine alien, AMManager? board)
    {
        foreach (var foe in alien.inRangeAlliedEnemies.ToArray())
        {
            if (foe.OrNull() is not { } other)
                continue;
            other.inRangeAlliedEnemies.Remove(alien);
            if (
                other.inRangeAlliedEnemies.Count == 0
                && board is not null
                && board._combatCharsList.Contains(other.Node)
            )
                board.RemovePlayerFromList(other.Node);
        }
    }
}
