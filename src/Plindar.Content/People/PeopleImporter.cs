using Plindar.Game;

namespace Plindar.Content;

/// <summary>
/// Makes everything that shows a person from a .people file and the .figure and .faces files near it: the skin and head
/// bundles with their controllers, for each view of the figure, the portraits, and the still bodies and heads for the
/// interface.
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
        var captains = people.Where(person => person.IsCaptain).ToList();
        people.RemoveAll(person => person.IsCaptain);
        foreach (var person in people)
            if (HeadBundles.NameFor(person.Code) == "")
                throw new ContentException(person.Origin, $"{nameof(HeadBundles)} has no place for {person.Code}.");

        var faces = new Faces(inputs[".faces"]);
        foreach (var figure in inputs[".figure"].GroupBy(FigureView.NameOf).Select(view => new Figure(view)))
        {
            var studio = new PeopleStudio(figure, faces, Bake.Palette, output);
            studio.AddSuits();
            foreach (var person in people)
                studio.AddPerson(person, HeadBundles.NameFor(person.Code));
            studio.AddPreviews(people);
            if (!figure.View.IsDeck)
                continue;
            foreach (var captain in captains)
                studio.AddCaptain(captain);
            studio.AddEmptyPortrait(source.At());
        }
    }

    protected override IEnumerable<Source> Dependencies(Source source) =>
        Bake.Sources.Where(other =>
            other.Extension is ".figure" or ".faces"
            || other.Path == Palette.FileName
            || (other.Extension == ".data" && other.Folder.StartsWith("crew/", StringComparison.Ordinal))
        );
}
