namespace Plindar.Game;

/// <summary>The station's durations and refunds.</summary>
public static class StationWork
{
    /// <summary>Records give durations in minutes; timers count seconds.</summary>
    [Pending("Fleet")]
    public static int Seconds(int minutes) => 0;

    /// <summary>The part of a ship's price that scrapping it gives back: the price over the divider; none with 0.</summary>
    [Pending("Fleet")]
    public static Cost ScrapRefund(Cost price, int divider) => default;

    /// <summary>Whether the platform's ship may start a new work: only an idle one.</summary>
    [Pending("Fleet")]
    public static bool CanStartWork(Const.FLEETSETUPSHIP_STATE state) => false;

    /// <summary>Whether a speed-up has work to finish: a running countdown with time left.</summary>
    [Pending("Fleet")]
    public static bool CanSpeedUp(Timer? timer) => false;
}
