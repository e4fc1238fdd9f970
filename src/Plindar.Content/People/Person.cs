namespace Plindar.Content;

/// <summary>An officer or deck hand: a line of a .people file, joined with the person's record in the game data.</summary>
/// <param name="Ramps">The palette letters of skin, hair and accent, in this order.</param>
internal sealed record Person(string Code, string Ramps, string[] Pieces, DataRecord Record, Place Origin)
{
    public const string CrewUniform = "Gray";

    public bool IsCrew => Record.Kind == "crew";

    public string Suit => Setting("generation") ?? "ZALT";

    public string Gender => Setting("gender") ?? Figure.Genders[0];

    public string Uniform => IsCrew ? CrewUniform : Setting("uniformColor") ?? "Blue";

    public string? Rarity => Setting("rarity");

    public static List<Person> ReadAll(Source source, IReadOnlyList<DataRecord> records)
    {
        var ramps = new Dictionary<string, string>();
        var people = new List<Person>();
        foreach (var line in source.Lines)
        {
            string Ramp(string name) =>
                ramps.GetValueOrDefault(name) ?? throw line.Error($"There is no ramp \"{name}\".");

            if (line.Words is ["ramp", var name, { Length: 4 } letters])
                ramps[name] = letters;
            else if (line.Words is not ["look", var code, var skin, var hair, var accent, .. var pieces])
                throw line.Error("Expected \"ramp NAME LETTERS\" or \"look CODE SKIN HAIR ACCENT PIECE...\".");
            else if (records.FirstOrDefault(record => record.Code == code) is { } record)
                people.Add(new Person(code, Ramp(skin) + Ramp(hair) + Ramp(accent), pieces, record, line));
            else
                throw line.Error($"The game data has no officer or deck hand {code}.");
        }
        return people;
    }

    public Sketch Colored(Sketch sketch) => sketch.Swapped(Sketch.Skin + Sketch.Hair + Sketch.Accent, Ramps);

    private string? Setting(string key) =>
        Record.Settings.Concat(Record.Defaults).FirstOrDefault(setting => setting.Key == key)?.Value;
}
