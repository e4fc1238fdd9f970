namespace Plindar.Tools;

/// <summary>What the kills came to: starts, kills inside a save, and the tutorial.</summary>
internal sealed class KillTally
{
    public int WholeStarts { get; set; }

    public int KilledStarting { get; set; }

    public int HandPresses { get; set; }

    public int? TutorialFinishedAt { get; set; }

    public int? TutorialLeftOutAt { get; set; }

    /// <summary>The scenes that the kills fell in, by the log, with the kills in each.</summary>
    private SortedDictionary<string, int> Scenes { get; } = [];

    /// <summary>The ways into a scene taken, and how many of them reached it.</summary>
    private SortedDictionary<string, (int Taken, int Reached)> Ways { get; } = [];

    /// <summary>Where in a purchase the kills fell.</summary>
    private SortedDictionary<string, int> Purchases { get; } = [];

    private int Inside { get; set; }

    private int WrittenWhole { get; set; }

    private int HalfWritten { get; set; }

    public void Count(SaveCut cut)
    {
        Inside += cut.IsInside ? 1 : 0;
        WrittenWhole += cut.WrittenWhole > 0 ? 1 : 0;
        HalfWritten += cut.HalfWritten > 0 ? 1 : 0;
    }

    public void CountScene(string scene) => Scenes[scene] = Scenes.GetValueOrDefault(scene) + 1;

    public void CountWay(string way, bool reached, string scene)
    {
        var (taken, count) = Ways.GetValueOrDefault(way);
        Ways[way] = (taken + 1, count + (reached ? 1 : 0));
        CountScene(scene);
    }

    public void CountPurchase(string moment) => Purchases[moment] = Purchases.GetValueOrDefault(moment) + 1;

    public string Summary(int kills)
    {
        var tutorial = (TutorialFinishedAt, TutorialLeftOutAt) switch
        {
            ({ } kill, _) => $"the tutorial was played to its end by {HandPresses} presses on its hand, by kill {kill}",
            (_, { } kill) => $"the tutorial was left out from kill {kill} on, as its clicks led nowhere",
            _ => $"the tutorial was still under way, after {HandPresses} presses on its hand",
        };
        return $"{kills} kills: {WholeStarts} starts reached the ship and came back whole, and {KilledStarting} were "
            + $"killed while starting. {Inside} kills fell inside a save: "
            + $"{WrittenWhole} between writing a file beside its place and putting it there, {HalfWritten} while "
            + $"writing one. {char.ToUpperInvariant(tutorial[0])}{tutorial[1..]}.\n"
            + $"Kills by scene: {Join(Scenes.Select(pair => $"{pair.Key} {pair.Value}"))}.\n"
            + $"Ways into a scene: {Join(Ways.Select(pair => $"{pair.Key} {pair.Value.Reached} of {pair.Value.Taken}"))}.\n"
            + $"Kills in a purchase: {Join(Purchases.Select(pair => $"{pair.Key} {pair.Value}"))}.";
    }

    private static string Join(IEnumerable<string> parts) => parts.Any() ? string.Join(", ", parts) : "none";
}
