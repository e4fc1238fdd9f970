/*
 * Carries an alien from a hit to its removal from play. ReduceHealth takes the damage and, at 0,
 * enters the die state itself, unless the alien is in its attack state or an ally fired; for an
 * ally's shot, HitReactionWithDelay settles between death and recovery later.
 * DisableEnemyAfterDeath then hides the body, reports the defeat to the roster and moves the
 * mission's objective on. Health and the bar are separate, so a change to one has to be followed
 * by UpdateHealthBar.
 */
using static Plindar.Game.AMObjective;

namespace Plindar.Game;

// Damage, healing and death.
public sealed partial class EnemyStateMachine
{
    public const string CameraShake = "BattleCamShakeOnetime";
    public const float HitRecovery = 1;

    private const string HitReaction = "hitReaction_01";
    private const float ShakeDelay = 0.001f;

    private static readonly SoundManager.SOUND_ID[] TakeHitSounds =
    [
        SFX_ENEMY_TAKEHIT1,
        SFX_ENEMY_TAKEHIT2,
        SFX_ENEMY_TAKEHIT3,
    ];

    /// <summary>
    /// AddStates finds both roots for an injured alien and sets them to null for the other
    /// dispositions.
    /// </summary>
    public Node? healingRootOrange;
    public Node? healingRootGreen;

    /// <summary>The fill of the injured alien's bar.</summary>
    public Image? HealingLoader;

    public float healingPoints;
    public float destHealingPoints;
    public Timer? _healingTimer;
    public float healingRate = 0.4f;

    /// <summary>The death has been counted; a second clean-up, as the close-up and the bar both ask for, only hides.</summary>
    private bool isDefeatCounted;

    /// <summary>Takes damage, with the plants' rules; at 0 the alien dies.</summary>
    public void ReduceHealth(int damage)
    {
        StartRoutine(ShakeCameraAnim());
        var byAlly = PlayerManager.Instance.isAlliedNPC;
        if (IsPlant)
            anim.OrNull()?.Play(PlantHit);
        else
        {
            // An ally's shot plays the flinch at its impact.
            if (!byAlly)
                anim.OrNull()?.Play(ANIM_HIT);
            // The effect is mirrored to match the body: X is 1 for a flipped sprite and -1
            // otherwise, also when there is no sprite.
            if (Node.Find(HitReaction) is { } reaction)
                reaction.LocalScale = new Vector3(Sprite?.FlipX == true ? 1 : -1, 1, 1);
        }
        // Called before the damage is taken off, so the manager still meets the plant with its old
        // health.
        if (IsPlant)
            EnemyManager.Instance.PlantHit(this);
        _health -= damage;
        Play(IsPlant ? SFX_ENEMY_PLANT_TAKEHIT : Chance.Pick(TakeHitSounds));
        if (_health < 1)
        {
            // Damage may overshoot: 3 health less 5 gives -2, which would turn the bar's scale
            // negative.
            _health = 0;
            // When the change of state is held back, health is already 0 while bIsEnemyAlive is
            // untouched here. IsDying covers that gap by testing both.
            if (!IsCurrentState<EnemyStateAttack>() && !byAlly)
                ChangeState<EnemyStateDie>();
            World.Cached<AMManager>()?.TriggerMissionAnalyticEvent(EVENT_NAME.MISSION_COMBAT_SUCCESS, _subType);
        }
        UpdateHealthBar();
    }

    public void AddHealth(int health)
    {
        // Capped at the maximum: 8 of 10 plus 5 gives 10.
        _health = Math.Min(_health + health, _maxHealth);
        UpdateHealthBar();
    }

    public int GetHealth() => _health;

    /// <summary>
    /// Neither clamps nor redraws; the bar keeps its old length until UpdateHealthBar runs.
    /// </summary>
    public void SetHealth(int health) => _health = health;

    public int GetMaxHealth() => _maxHealth;

    public int RemainingHealth() => _health;

    /// <summary>Hurt to death, or already down.</summary>
    public bool IsDying() => _health < 1 || !bIsEnemyAlive;

    /// <summary>
    /// An iterator, so it has to be handed to StartRoutine; a plain call runs none of its body.
    /// </summary>
    public IEnumerable<Wait> ShakeCameraAnim()
    {
        yield return Wait.Seconds(ShakeDelay);
        if (Camera.Main?.Node.Parent?.TryGet<Animator>() is { } rig)
        {
            rig.Enabled = true;
            rig.Play(CameraShake);
        }
    }

    /// <summary>A second after an ally's shot has hit it.</summary>
    public void HitReactionWithDelay()
    {
        if (_health < 1)
            DieAfterHit();
        else
            CallLater(PlayIdle, HitRecovery);
    }

    public void DieAfterHit()
    {
        // Keeps a second call from entering the die state again.
        if (!IsCurrentState<EnemyStateDie>())
            ChangeState<EnemyStateDie>();
    }

    /// <summary>Takes the dead alien out of play, and counts it once towards the mission's objectives.</summary>
    public void DisableEnemyAfterDeath()
    {
        Node.SetActive(false);
        if (isDefeatCounted)
            return;
        // Set before the calls below, so that a clean-up set off by one of them would not count
        // the death twice.
        isDefeatCounted = true;
        MainDriver.Instance.OrNull()?._tutManager.OrNull()?.FireEvent("KILLEDENEMY");
        var roster = EnemyManager.Instance;
        // The roster is told first, because DefeatsOf is read from it further down.
        roster.UpdateEnemiesDefeatCount(this);

        var objectives = AMObjective.Instance;
        // Once befriending this race has failed as an objective, its deaths no longer move the
        // defeat objective.
        if (objectives.IsObjectiveFailed(OBJECTIVES.MAKEALIENFRIEND, _enemyRaceType))
            return;
        if (
            !objectives.IsObjectiveAvailableInCurrentMission(
                OBJECTIVES.DEFEATALIENS,
                _enemyRaceType,
                RESOURCE_TYPE.NONE
            )
        )
            return;
        var key = ObjectiveKey.Of(OBJECTIVES.DEFEATALIENS, _enemyRaceType, RESOURCE_TYPE.NONE);
        if (!objectives.missionObjectives.TryGetValue(key, out var record))
            return;
        objectives.UpdateObjectiveRelatedToAliens(1, _enemyRaceType, OBJECTIVES.DEFEATALIENS);
        var (defeated, total) = roster.DefeatsOf(record.raceType);
        // A goal of AllOnMap stands for the roster's total. With 5 such aliens it needs 5 defeats,
        // while a plain goal of 3 is met at the third.
        var needed = record.objectiveGoalCount == ObjectiveKey.AllOnMap ? total : record.objectiveGoalCount;
        CheckObjectiveComplete(OBJECTIVES.DEFEATALIENS, _enemyRaceType, needed, defeated);
    }

    public void CheckObjectiveComplete(OBJECTIVES objType, RaceType racetype, int countNeeded, int countAchieved)
    {
        // Falling short changes nothing; the objective is not marked as undone.
        if (countAchieved >= countNeeded)
            AMObjective.Instance.SetObjectiveIsDone(objType, racetype, true, RESOURCE_TYPE.NONE);
    }
}
