namespace Plindar.Tools;

/// <summary>What the kills came to: starts, kills inside a save or a purchase, and the tutorial.</summary>
internal sealed class KillTally
{
    public int WholeStarts { get; set; }

    public int KilledStarting { get; set; }

    public int HandPresses { get; set; }

    /// <summary>The starts that checked what a purchase or a visit before them had left.</summary>
    public int CheckedStarts { get; set; }

    public int? TutorialFinishedAt { get; set; }

    public int? TutorialLeftOutAt { get; set; }

    /// <summary>The scenes that the kills fell in, by the log, with the kills in each.</summary>
    private SortedDictionary<string, int> Scenes { get; } = [];

    /// <summary>The ways into a scene taken, and how many of them reached it.</summary>
    private SortedDictionary<string, (int Taken, int Reached)> Ways { get; } = [];

    /// <summary>Where in a purchase the kills fell, by product.</summary>
    private SortedDictionary<string, SortedDictionary<string, int>> Purchases { get; } = [];

    /// <summary>The kills in a purchase that fell between the store's answer and the close of its pop-up, by product.</summary>
    private SortedDictionary<string, int> AfterTheAnswer { get; } = [];

    /// <summary>The moments after the store's answer that each product's purchases are to be killed in.</summary>
    private SortedDictionary<string, string[]> Due { get; } = [];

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

    public void CountPurchase(string product, string moment, bool isAfterTheAnswer)
    {
        if (!Purchases.TryGetValue(product, out var moments))
            Purchases[product] = moments = [];
        moments[moment] = moments.GetValueOrDefault(moment) + 1;
        AfterTheAnswer[product] = AfterTheAnswer.GetValueOrDefault(product) + (isAfterTheAnswer ? 1 : 0);
    }

    public void ExpectPurchase(string product, string[] moments) => Due[product] = moments;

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
            + $"Kills in a purchase: {AfterTheAnswer.Values.Sum()} of {Purchases.Values.Sum(Total)} between the "
            + $"store's answer and the close of its pop-up; {Join(Purchases.Select(ByProduct))}.\n"
            + $"Moments of a purchase that no kill fell in: {Join(Missed())}.\n"
            + $"{CheckedStarts} starts checked what a purchase or a visit had left.";

        static int Total(SortedDictionary<string, int> moments) => moments.Values.Sum();

        IEnumerable<string> Missed() =>
            Due.SelectMany(product =>
                product
                    .Value.Where(moment => Purchases.GetValueOrDefault(product.Key)?.ContainsKey(moment) != true)
                    .Select(moment => $"{product.Key} {moment}")
            );

        string ByProduct(KeyValuePair<string, SortedDictionary<string, int>> product) =>
            $"{product.Key}: {string.Join(", ", product.Value.Select(moment => $"{moment.Key} {moment.Value}"))} "
            + $"({AfterTheAnswer[product.Key]} of {Total(product.Value)} after the answer)";
    }

    private static string Join(IEnumerable<string> parts) => parts.Any() ? string.Join(", ", parts) : "none";
}
