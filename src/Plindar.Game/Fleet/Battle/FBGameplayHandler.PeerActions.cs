namespace Plindar.Game;

// The other device's steps, attacks and abilities, applied in the order they came, each once its ship stands ready.
public sealed partial class FBGameplayHandler
{
    /// <summary>
    /// More of the other device's actions than this waiting at once end the match: a ship has only so many action
    /// points, and no true battle queues so many while one step walks or one shot flies.
    /// </summary>
    public const int MostWaitingPeerActions = 64;

    /// <summary>
    /// A step (a direction), an attack (the tapped and the hit ship's codes) or an ability's use of the other device.
    /// </summary>
    private readonly record struct PeerAction(int Direction, string Tapped = "", string Hit = "", Action? Use = null)
    {
        public bool IsAttack => Tapped.Length > 0;
    }

    /// <summary>
    /// What the other device's acting ship did and this device has not yet replayed: a message may arrive in the frame
    /// before the ship's turn has begun here, or while its last step is still walking.
    /// </summary>
    private readonly Queue<PeerAction> peerActions = new();

    /// <summary>Replays the other device's step now, or as soon as its ship has finished what it does.</summary>
    public void MovePeersShip(int direction) => Replay(new PeerAction(direction));

    /// <summary>Replays the other device's attack now, or as soon as its ship has finished what it does.</summary>
    public void AttackWithPeersShip(string tapped, string hit) => Replay(new PeerAction(0, tapped, hit));

    /// <summary>
    /// Uses the other device's ability now, or once its ship stands where the other device used it: after the steps
    /// and shots that came before it.
    /// </summary>
    public void UsePeersAbility(Action use) => Replay(new PeerAction(0, Use: use));

    private void Replay(PeerAction action)
    {
        if (peerActions.Count >= MostWaitingPeerActions)
        {
            NetPlayer?.RefuseMatch($"sent more than {MostWaitingPeerActions} actions at once");
            return;
        }
        peerActions.Enqueue(action);
        ReplayPeerActions();
    }

    private void ReplayPeerActions()
    {
        while (peerActions.Count > 0 && !isGameOver && IsReadyForPeerAction())
        {
            var action = peerActions.Dequeue();
            if (action.Use is { } use)
                use();
            else if (action.IsAttack)
                StartAttackOnline(action.Tapped, action.Hit);
            else
                movePlayer(action.Direction);
        }
    }

    /// <summary>The acting ship is in its turn and between actions.</summary>
    private bool IsReadyForPeerAction() =>
        Machine(_currentPlayerGo) is { _isDead: false } ship
        && ship.IsCurrentState<FBShipStateActive>()
        && ship.nextState is null
        && !FBShipManager.Instance.bAttackAnimRunning;

    /// <summary>A new turn begins: what was left of the last one is of no use.</summary>
    private void ForgetPeerActions() => peerActions.Clear();
}
