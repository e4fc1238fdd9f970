namespace Plindar.Tools;

/// <summary>What the kills came to: starts, kills inside a save, and the tutorial.</summary>
internal sealed class KillTally
{
    public int WholeStarts { get; set; }

    public int KilledStarting { get; set; }

    public int HandPresses { get; set; }

    public int? TutorialFinishedAt { get; set; }

    public int? TutorialLeftOutAt { get; set; }

    private int Inside { get; set; }

    private int WrittenWhole { get; set; }

    private int HalfWritten { get; set; }

    public void Count(SaveCut cut)
    {
        Inside += cut.IsInside ? 1 : 0;
        WrittenWhole += cut.WrittenWhole > 0 ? 1 : 0;
        HalfWritten += cut.HalfWritten > 0 ? 1 : 0;
    }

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
            + $"writing one. {char.ToUpperInvariant(tutorial[0])}{tutorial[1..]}.";
    }
}
