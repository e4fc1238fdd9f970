namespace Plindar.Game;

// The 20 s turn timer. Online only the host keeps one, and sends its seconds every frame.
public sealed partial class FBGameplayHandler
{
    [Pending("Fleet")]
    public void ResetTurnTimer() { }

    [Pending("Fleet")]
    public void UpdateTurnTimerText() { }

    [Pending("Fleet")]
    public void ShowTimer(Timer timer) { }

    /// <summary>The host's seconds, as they arrive on the client.</summary>
    [Pending("Fleet")]
    public void OnTimerChanged(string text) { }

    [Pending("Fleet")]
    public void pauseTurnTimer() { }

    [Pending("Fleet")]
    public void resumeTurnTimer() { }

    /// <summary>Marks the timer completed, which ends the turn at the next frame.</summary>
    [Pending("Fleet")]
    public void destroyTimer() { }
}
