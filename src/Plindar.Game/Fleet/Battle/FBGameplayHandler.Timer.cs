using System.Globalization;

namespace Plindar.Game;

// The 20 s turn timer. Online only the host keeps one, and sends its seconds every frame.
public sealed partial class FBGameplayHandler
{
    private const int TurnTimerId = 1;

    public void ResetTurnTimer()
    {
        if (IsOnline && !IsHostSide)
            return;
        Drop(ref _turnTimer);
        if (IsOnline && NetPlayer is { isPeerBoardReady: false } player)
        {
            // The joiner's board is still being built: its first turn starts the timer when it stands.
            player.onPeerBoardReady -= ResetTurnTimer;
            player.onPeerBoardReady += ResetTurnTimer;
            return;
        }
        _turnTimer = new Timer(TURN_TIMER_MAXVALUE, TurnTimerId, 0, 0);
        _turnTimerLabel.OrNull()?.Text = "" + new Time_HHMMSS(_turnTimer.getRemainingTime(), true).formattedTime;
    }

    protected override void OnDestroyed() => Drop(ref _turnTimer);

    public void UpdateTurnTimerText()
    {
        if (_playerCount > 0 && _opponentCount > 0 && _turnTimer is { } timer)
            ShowTimer(timer);
    }

    public void ShowTimer(Timer timer)
    {
        if (!timer.isTimerCompleted)
        {
            var text = Math.Max(0, timer.getRemainingTime()).ToString(CultureInfo.InvariantCulture);
            if (IsHostSide)
            {
                NetPlayer!.SetNetworkTimer(text);
                NetPlayer.CallRpcNetworkTimerCFS(text);
            }
            _turnTimerLabel.OrNull()?.Text = text;
        }
        else if (!isGameOver)
            EndTurn();
    }

    /// <summary>The host's seconds, as they arrive on the client.</summary>
    public void OnTimerChanged(string text) => _turnTimerLabel.OrNull()?.Text = text;

    public void pauseTurnTimer() => _turnTimer?.Pause();

    public void resumeTurnTimer() => _turnTimer?.Resume();

    /// <summary>Marks the timer completed, which ends the turn at the next frame.</summary>
    public void destroyTimer() => _turnTimer?.isTimerCompleted = true;

    private static void Drop(ref Timer? timer)
    {
        timer?.Destroy();
        timer = null;
    }
}
