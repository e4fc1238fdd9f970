using System.Globalization;

namespace Plindar.Tests;

/// <summary>What the sensible player saw in one level: its pace, its stores, its sinks and its stalls.</summary>
public sealed class LevelRecord(int level)
{
    public int Level { get; } = level;

    public double Minutes { get; set; }

    /// <summary>Command, research and power, then Zembrite, as held when the level was left.</summary>
    public int[] Held { get; } = new int[4];

    /// <summary>The storage of command, research and power when the level was left.</summary>
    public int[] Caps { get; } = new int[3];

    /// <summary>The storage when the level was reached.</summary>
    public int[] CapsAtStart { get; set; } = [0, 0, 0];

    /// <summary>The fewest things that the player could spend each of command, research and power on at any moment.</summary>
    public int[] FewestSinks { get; } = [int.MaxValue, int.MaxValue, int.MaxValue];

    public Dictionary<string, double> MinutesAtCap { get; } = [];

    /// <summary>Minutes that a resource was at its cap with nothing at the level that it could buy.</summary>
    public Dictionary<string, double> MinutesWithoutSink { get; } = [];

    /// <summary>Minutes that a room's output waited because its store was full.</summary>
    public double MinutesRoomFull { get; set; }

    /// <summary>The longest stretch with nothing to do but wait.</summary>
    public double LongestWaitMinutes { get; set; }

    public int Deeds { get; set; }

    public int Built { get; set; }

    public int Upgraded { get; set; }

    public int Missions { get; set; }

    public int Ships { get; set; }

    /// <summary>The ship that became the flagship in the level, if one did.</summary>
    public string Flagship { get; set; } = "";

    /// <summary>The rooms aboard and the crew when the level was left.</summary>
    public string Aboard { get; set; } = "";

    internal void Note(Hud hud, Func<Trade, int> sinks)
    {
        (Held[0], Held[1], Held[2], Held[3]) = (
            hud._CollectibleCommand,
            hud._CollectibleResearch,
            hud._CollectiblePower,
            hud._CollectibleZembrite
        );
        (Caps[0], Caps[1], Caps[2]) = (hud._commandTotal, hud._researchTotal, hud._powerTotal);
        for (var i = 0; i < 3; i++)
            FewestSinks[i] = Math.Min(FewestSinks[i], sinks(Trade.All[i]));
    }

    public override string ToString()
    {
        var inv = CultureInfo.InvariantCulture;
        string Store(int i) => $"{Held[i], 5}/{Caps[i], -6}";
        string Capped(string name) =>
            string.Format(
                inv,
                "{0:0}({1:0})",
                MinutesAtCap.GetValueOrDefault(name),
                MinutesWithoutSink.GetValueOrDefault(name)
            );
        return string.Format(
            inv,
            "{0,5}  {1,7:0.0}  {2} {3} {4} {5,8}  {6,-12} {7,-27} {8,9:0.0}  {9,5:0.0}   built {10}, upgraded {11}, missions {12}, fleet {13}{15}; {14}",
            Level,
            Minutes,
            Store(0),
            Store(1),
            Store(2),
            Held[3],
            string.Join('/', FewestSinks),
            string.Join(' ', Trade.All.Select(trade => Capped(trade.Name))),
            MinutesRoomFull,
            LongestWaitMinutes,
            Built,
            Upgraded,
            Missions,
            Ships,
            Aboard,
            Flagship == "" ? "" : $", flagship {Flagship}"
        );
    }
}
