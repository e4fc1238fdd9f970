/*
 * Narrows what a projectile touches down to ships opposed to its shooter, sets _bulletHit for
 * those and, while the tutorial is unfinished, reports a player's hit on a bot.
 */
namespace Plindar.Game;

/// <summary>Tells the turn controller that a projectile has reached a ship of the other side.</summary>
public sealed class FBBulletTrigger : Component, ITriggerListener
{
    /// <summary>The ship that fired.</summary>
    public FBShipStateMachine? fbpsm;

    /// <summary>
    /// A shooter assigned beforehand is kept; otherwise the ship whose turn it is now is taken.
    /// Without a live shooter, touches are ignored.
    /// </summary>
    protected override void OnStart() =>
        fbpsm ??= FBGameplayHandler.Instance._currentPlayerGo.OrNull()?.TryGet<FBShipStateMachine>();

    public void OnTriggerEnter(Trigger other)
    {
        if (other.Node.Tag is not ("Player" or "Enemy") || fbpsm.OrNull() is not { } shooter)
            return;
        if (
            other.Node.TryGet<FBShipStateMachine>() is not { } ship
            || !BattleSides.AreOpposed(shooter._type, ship._type)
        )
            return;
        FBGameplayHandler.Instance._bulletHit = true;
        if (
            shooter._type == FBShipStateMachine.PlayerType.PLAYER
            && ship._type == FBShipStateMachine.PlayerType.BOTS
            && World.Cached<TutorialManager>() is { } tutorial
            && !Driver.IsPvPTutorialCompleted()
        )
            tutorial.FireEvent("MOVEONGRID");
    }
}
