using Plindar.Game;

namespace Plindar.Content;

/// <summary>
/// Makes everything that shows a person from a .people file and the .figure and .faces files near it: the skin and head
/// bundles with their controllers, the portraits, and the still bodies and heads for the interface.
/// </summary>
internal sealed class PeopleImporter : FileImporter
{
    public override IReadOnlyList<string> Extensions => [".people"];

    public override void Import(Source source, Output output)
    {
        var inputs = Dependencies(source).ToLookup(input => input.Extension);
        // Faults in the data files are for their own importer to report.
        var records = inputs[".data"].SelectMany(data => DataFile.Parse(data, new Output()));
        var people = Person.ReadAll(source, [.. records.Where(record => record.Kind is "officer" or "crew")]);
        var studio = new PeopleStudio(new Figure(inputs[".figure"]), new Faces(inputs[".faces"]), Bake.Palette, output);

        studio.AddSuits();
        foreach (var captain in people.Where(person => person.IsCaptain))
            studio.AddCaptain(captain);
        people.RemoveAll(person => person.IsCaptain);
        foreach (var person in people)
        {
            var bundle = HeadBundles.NameFor(person.Code);
            if (bundle == "")
                throw new ContentException(person.Origin, $"{nameof(HeadBundles)} has no place for {person.Code}.");
            studio.AddPerson(person, bundle);
        }
        studio.AddEmptyPortrait(source.At());
        studio.AddPreviews(people);
    }

    protected override IEnumerable<Source> Dependencies(Source source) =>
        Bake.Sources.Where(other =>
            other.Extension is ".figure" or ".faces"
            || other.Path == Palette.FileName
            || (other.Extension == ".data" && other.Folder.StartsWith("crew/", StringComparison.Ordinal))
        );
}
