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

    [Pending("Economy")]
    public bool IsGameRunning => false;

    [Pending("Economy")]
    public int RoundCost => 0;

    [Pending("Economy")]
    protected override void OnEnabled() { }

    [Pending("Economy")]
    public void StartGame() { }

    /// <summary>True when the round may start: a free round is used, or its cost is paid.</summary>
    [Pending("Economy")]
    public bool TryAdmitRound() => false;

    /// <summary>The wheel has paid the round's prize.</summary>
    [Pending("Economy")]
    public void ReadyForNextRound() { }
}
