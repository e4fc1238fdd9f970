namespace Plindar.Game;

/// <summary>
/// An effect that hides when its lifetime is over, sets the active officer back to idle 0.8 s later, and is gone
/// after one more fifth of a second.
/// </summary>
public sealed class Done_DestroyByTime : Component
{
    private const float IdleAfter = 0.8f;
    private const float GoneAfter = 1;

    public float lifetime;

    /// <summary>Seconds of age.</summary>
    public float timer;

    protected override void OnStart()
    {
        timer = 0;
        // Delayed calls fire on a hidden node too, where a frame's step would stop.
        CallLater(Hide, lifetime);
        CallLater(BackToIdle, lifetime + IdleAfter);
        CallLater(Remove, lifetime + GoneAfter);
    }

    protected override void OnFrame() => timer += Clock.Delta;

    private void Hide() => Node.SetActive(false);

    private static void BackToIdle() =>
        PlayerManager.Instance.currentPlayerGO.OrNull()?.TryGet<PlayerStateMachine>()?.playAnimation(0);

    private void Remove() => Node.Destroy();
}
