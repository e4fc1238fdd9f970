namespace Plindar.Game;

/// <summary>Leaves the turn order, explodes for 4 s and then ends the ship.</summary>
public sealed class FBShipStateDie : State
{
    public const string ExplosionChild = "Explosion Die";

    public FBShipStateMachine? _instance;

    public Timer? dieTimer;

    /// <summary>The dying ship is nobody's target from now on, though it stays in sight while it burns.</summary>
    public override void Enter()
    {
        var ship = _instance = GetMachine<FBShipStateMachine>();
        dieTimer = new Timer(Const.ShipDeathDelay);
        ship._isDead = true;
        ship.showRange(null, -1, -1, false);
        if (ship.Node.Find(ExplosionChild) is { } explosion)
        {
            explosion.SetActive(true);
            explosion.TryGet<DestroyByTime>()?.StartExplosionDieTimer();
            if (explosion.TryGet<Particles>() is { } particles)
            {
                particles.Additive = true;
                particles.Play();
            }
        }
        Play(SoundManager.SOUND_ID.PVP_SHIP_EXPLODE);
        ship._currentTile.OrNull()?.TryGet<SpriteRenderer>()?.Enabled = true;
        ForgetEverywhere(ship);
        World.Cached<FBGameplayHandler>()?.RemoveShipFromBattleTurnOrderList(ship.Node);
    }

    public override void Execute()
    {
        if (dieTimer is not { } timer || _instance is not { } ship)
            return;
        ship._isActiveShip = false;
        timer.Update();
        if (!timer.isTimerCompleted)
            return;
        timer.Destroy();
        dieTimer = null;
        ForgetEverywhere(ship);
        ship.inLR_Enemies.Clear();
        ship.inSR_Enemies.Clear();
        ship.inLR_Players.Clear();
        World.Cached<FBGameplayHandler>()?.DestroyShipFromBattel(ship.Node);
    }

    public override void Exit() => base.Exit();

    /// <summary>Out of every other ship's lists, so that no shot, mine or ability seeks it.</summary>
    private static void ForgetEverywhere(FBShipStateMachine ship)
    {
        foreach (var other in FBShipManager.Instance._playerList)
        {
            if (other.OrNull()?.TryGet<FBShipStateMachine>() is not { } machine || machine == ship)
                continue;
            machine.inLR_Enemies.Remove(ship.Node);
            machine.inSR_Enemies.Remove(ship.Node);
            machine.inLR_Players.Remove(ship.Node);
        }
    }
}
