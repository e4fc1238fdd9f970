namespace Plindar.Game;

/// <summary>Admits the rounds of a prize wheel: free rounds first, then rounds that cost more each time.</summary>
public sealed class PrizeWheelRounds : Component
{
    public int _InitialFreeRounds;
    public int _InitialRoundCost;
    public int _ExtraCostPerRound;

    /// <summary>The game runs from the moment the controller is enabled.</summary>
    public bool _StartOnEnable;

    /// <summary>The controller's own currency.</summary>
    public int CurrencyAmount;

    public Action? _OnRoundStarted;
    public Action? _OnShouldBuyCurrency;

    /// <summary>Offered a round's cost; true when it was paid.</summary>
    public Func<int, bool>? _OnConsumeCurrency;

    private int freeRoundsLeft;
    private int paidRounds;
    private bool isRoundRunning;

    public bool IsGameRunning { get; private set; }

    public int RoundCost => _InitialRoundCost + _ExtraCostPerRound * paidRounds;

    protected override void OnEnabled()
    {
        if (_StartOnEnable && !IsGameRunning)
            StartGame();
    }

    public void StartGame()
    {
        (IsGameRunning, freeRoundsLeft, paidRounds, isRoundRunning) = (true, _InitialFreeRounds, 0, false);
    }

    /// <summary>True when the round may start: a free round is used, or its cost is paid.</summary>
    public bool TryAdmitRound()
    {
        if (!IsGameRunning || isRoundRunning)
            return false;
        if (freeRoundsLeft > 0)
            freeRoundsLeft--;
        else if (!Pay(RoundCost))
        {
            _OnShouldBuyCurrency?.Invoke();
            return false;
        }
        else
            paidRounds++;
        isRoundRunning = true;
        _OnRoundStarted?.Invoke();
        return true;
    }

    /// <summary>The wheel has paid the round's prize.</summary>
    public void ReadyForNextRound() => isRoundRunning = false;

    private bool Pay(int cost)
    {
        if (_OnConsumeCurrency is { } consume)
            return consume(cost);
        if (CurrencyAmount < cost)
            return false;
        CurrencyAmount -= cost;
        return true;
    }
}
