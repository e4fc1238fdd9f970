using static Plindar.Game.Const;
using static Plindar.Game.SoundManager.SOUND_ID;

namespace Plindar.Game;

// The move buttons, end turn and attack mode.
public sealed partial class HUDUI
{
    private const string BulbName = "popupAction";
    private const float TurnSoundVolume = 0.4f;

    public void NorthEast() => Step(DIRECTIONS.NORTH, flip: false, DIRECTIONS.SOUTH);

    public void NorthWest() => Step(DIRECTIONS.WEST, flip: true, DIRECTIONS.EAST);

    public void SouthEast() => Step(DIRECTIONS.EAST, flip: false, DIRECTIONS.WEST);

    public void SouthWest() => Step(DIRECTIONS.SOUTH, flip: true, DIRECTIONS.NORTH);

    public void EndTurn()
    {
        if (IsBusy())
            return;
        if (!IsTutorialDone)
            Driver._tutManager.OrNull()?.FireEvent("SKIPBUTTON");
        SoundManager.Instance.playSound(SFX_AM_TURN_INDICATOR, volume: TurnSoundVolume);
        Team.EndPlayerTurn();
    }

    /// <summary>Attack mode on or off.</summary>
    public void playerAttack()
    {
        if (Team.isAttackAnimRunning() || PopUp.IsPopupExists())
            return;
        PlayRandomCombatMusic();
        if (AMManager.Instance.OrNull()?.amsm.OrNull() is not { } machine)
            return;
        if (machine.IsCurrentState<AMStateAttack>())
        {
            // The tutorial's combat is left by its own steps.
            if (!IsTutorialDone)
                return;
            SoundManager.Instance.PlayRandomAMMusic(false);
            machine.ChangeState(typeof(AMStateIdle));
            return;
        }
        if (Officer()?.inRangeEnemies is not { } enemies)
            return;
        enemies.RemoveAll(alien => alien._subType == EnemyStateMachine.SubType.AlliedNPC);
        // Only the tutorial's own steps leave its attack mode, and with no alien in reach there would be nothing to end it.
        if (!IsTutorialDone && enemies.Count == 0)
            return;
        if (!IsTutorialDone)
            Driver._tutManager.OrNull()?.FireEvent("COMBATBUTTON");
        machine.ChangeState(typeof(AMStateAttack));
    }

    /// <summary>The officer has the turn and the health to walk; a hazard's push goes regardless.</summary>
    public bool canMove()
    {
        if (IsBusy() || Officer() is not { } officer)
            return false;
        if (AMManager.Instance.OrNull()?.isPlayerChance() != true || officer.GetHealthPoints() <= 0)
            return false;
        return !IsTappedOnInteractableBulb();
    }

    /// <summary>A tap on an action bulb belongs to the bulb, not to the move buttons under it.</summary>
    public bool IsTappedOnInteractableBulb()
    {
        if (Camera.Main is not { } camera)
            return false;
        var place = camera.ScreenToWorld(Input.Pointer).XY();
        return Physics.PointCastAll(place, LayerMask.Of("Player")).Exists(hit => hit.Node.Name == BulbName);
    }

    private static PlayerStateMachine? Officer() => Team.currentPlayerGO.OrNull()?.TryGet<PlayerStateMachine>();

    private static bool IsBusy() =>
        PopUp.IsPopupExists()
        || Team.isAttackAnimRunning()
        || AMManager.Instance.OrNull()?.isDiplomacyAnimRunning == true
        || Officer() is null;

    private void Step(DIRECTIONS direction, bool flip, DIRECTIONS comingFrom)
    {
        if (!canMove() || Officer() is not { } officer)
            return;
        Play(SFX_TAP_MOVE_CHARACTER);
        Team.inputDirection = (int)direction;
        officer.playerFlip(flip);
        Team.MovePlayer(officer);
        FloorHazardManager.Instance.lastDirection = comingFrom;
    }
}
