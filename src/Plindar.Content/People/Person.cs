namespace Plindar.Content;

/// <summary>An officer or deck hand: a line of a .people file, joined with the person's record in the game data.</summary>
/// <param name="Ramps">The palette letters of skin, hair and accent, in this order.</param>
internal sealed record Person(string Code, string Ramps, string[] Pieces, DataRecord Record, Place Origin)
{
    public const string CrewUniform = "Gray";

    /// <summary>The player, whose portrait stands in the interface until they choose an officer's.</summary>
    public const string Captain = "captain";

    public bool IsCrew => Record.Kind == "crew";

    public bool IsCaptain => Record.Kind == Captain;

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

            switch (line.Words)
            {
                case ["ramp", var name, { Length: 4 } letters]:
                    ramps[name] = letters;
                    break;
                case [Captain, var sprite, var skin, var hair, var accent, var uniform, .. var pieces]:
                    var ramp = Ramp(skin) + Ramp(hair) + Ramp(accent);
                    people.Add(new Person(sprite, ramp, pieces, Stand(uniform, line), line));
                    break;
                case ["look", var code, var skin, var hair, var accent, .. var pieces]:
                    var record =
                        records.FirstOrDefault(record => record.Code == code)
                        ?? throw line.Error($"The game data has no officer or deck hand {code}.");
                    people.Add(new Person(code, Ramp(skin) + Ramp(hair) + Ramp(accent), pieces, record, line));
                    break;
                default:
                    throw line.Error(
                        "Expected \"ramp NAME LETTERS\", \"look CODE SKIN HAIR ACCENT PIECE...\" or "
                            + "\"captain SPRITE SKIN HAIR ACCENT UNIFORM PIECE...\"."
                    );
            }
        }
        return people;
    }

    public Sketch Colored(Sketch sketch) => sketch.Swapped(Sketch.Skin + Sketch.Hair + Sketch.Accent, Ramps);

    /// <summary>The captain has no record in the game data, only a uniform.</summary>
    private static DataRecord Stand(string uniform, Place place) =>
        new(Captain, "", place) { Settings = { new Setting("uniformColor", uniform, place) } };

    private string? Setting(string key) =>
        Record.Settings.Concat(Record.Defaults).FirstOrDefault(setting => setting.Key == key)?.Value;
}
