namespace Plindar.Game;

/// <summary>The station's durations and refunds.</summary>
public static class StationWork
{
    /// <summary>Records give durations in minutes; timers count seconds.</summary>
    public static int Seconds(int minutes) => minutes * 60;

    /// <summary>The part of a ship's price that scrapping it gives back: the price over the divider; none with 0.</summary>
    /// <remarks>Command, research, power and Zembrite only; a price field of 0 or less comes back as it stands.</remarks>
    public static Cost ScrapRefund(Cost price, int divider)
    {
        int Part(int field) =>
            field <= 0 ? field
            : divider == 0 ? 0
            : field / divider;

        return new Cost
        {
            command = Part(price.command),
            research = Part(price.research),
            power = Part(price.power),
            zembrite = Part(price.zembrite),
        };
    }

    /// <summary>Whether the platform's ship may start a new work: only an idle one.</summary>
    public static bool CanStartWork(Const.FLEETSETUPSHIP_STATE state) => state == Const.FLEETSETUPSHIP_STATE.IDLE;

    /// <summary>Whether a speed-up has work to finish: a running countdown with time left.</summary>
    public static bool CanSpeedUp(Timer? timer) => timer is { isTimerCompleted: false } && timer.getRemainingTime() > 0;
}
